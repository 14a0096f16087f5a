namespace Quillmoor.Game.Tests.UI;

/// <summary>Which texts stick out of a label's box even at their least size, each laid out as the frame would.</summary>
internal static class Fitting
{
    public static List<string> Overflowing(this Label label, IEnumerable<string> texts)
    {
        var kept = label.Text;
        var tooLong = texts
            .Where(text =>
            {
                label.Text = text;
                // A label that grows with its text takes its new height first.
                Layout.Flush();
                return label.Arranged.Overflows;
            })
            .ToList();
        label.Text = kept;
        return tooLong;
    }

    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Name)];
}
