namespace Quillmoor.Game.MiniGame;

/// <summary>Gives the puzzle's buttons the puzzle's own click, which its sound switch silences.</summary>
public static class ShellButtons
{
    public static void Sound(params Button[] buttons)
    {
        foreach (var button in buttons)
        {
            button.Node.Find<ButtonAudioClick>()?.clickClip = null;
            if (button.Node.Find<ScaleButton>() is null)
                button.Node.Add(new ScaleButton { isNotScale = true, btn = button });
        }
    }

    public static void SoundAll(Node root) => Sound([.. root.FindAllInChildren<Button>(includeInactive: true)]);
}
