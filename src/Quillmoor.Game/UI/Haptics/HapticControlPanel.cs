namespace Quillmoor.Game.UI;

/// <summary>The scene's table of how long and how strongly each occasion vibrates.</summary>
public sealed class HapticControlPanel : SingleInstance<HapticControlPanel>
{
    public required HapticElementCheat[] listHaptic;

    /// <summary>A table with the default values and no tuning fields.</summary>
    public static Template<HapticControlPanel> Template { get; } =
        new(() =>
        {
            var root = new Node(nameof(HapticControlPanel));
            var types = Enum.GetValues<HapticType>().Where(type => type != HapticType.MoneyIntoPlayer);
            return root.Add(
                new HapticControlPanel
                {
                    listHaptic = [.. types.Select(type => root.Add(new HapticElementCheat { type = type }))],
                }
            );
        });

    protected override void OnStart() => OnClickSave();

    public HapticElementCheat? GetHapticElement(HapticType type)
    {
        foreach (var entry in listHaptic)
        {
            if (entry.type == type)
                return entry;
        }
        return null;
    }

    public void OnClickSave() => Array.ForEach(listHaptic, entry => entry.SaveData());
}
