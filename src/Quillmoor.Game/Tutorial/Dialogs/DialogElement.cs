/*
 * Fills one speech bubble with a line's translated text and its speaker's art. Init sets
 * everything first, flushes the layout and only then restarts the appear animation.
 */
namespace Quillmoor.Game.Tutorial;

/// <summary>One speech bubble: who speaks, and what.</summary>
public sealed class DialogElement : Component
{
    public required Animator animator;
    public required Image avatarBg;
    public required Image characterImage;
    public required Image nameBg;
    public required Label textName;
    public required Label textContent;

    public void Init(DialogData line, CharacterInfo? speaker)
    {
        if (speaker is { avatar.Length: > 0 })
        {
            // An emotion outside the array is clamped: with a single picture, emotions 0 and 3
            // both give index 0.
            characterImage.Sprite = speaker.avatar[Math.Clamp(line.emotion, 0, speaker.avatar.Length - 1)];
            avatarBg.Sprite = speaker.background;
            nameBg.Sprite = speaker.nameBackground;
        }
        var name = speaker?.name ?? line.characterName;
        textName.Text = GameUtils.GetTranslateText($"name_speaker_{name}", name);
        textContent.Text = GameUtils.GetTranslateText(line.dialogTranslationKey);
        Layout.Flush();
        animator.Restart(KitMotion.Appear);
    }
}
