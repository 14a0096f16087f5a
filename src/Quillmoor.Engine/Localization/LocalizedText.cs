namespace Quillmoor.Engine;

/// <summary>
/// Keeps a text translated while it is enabled. Words that code has put in its place stay until <see cref="Refresh"/>
/// is called or the binding is switched off and on again.
/// </summary>
public sealed class LocalizedText : Component
{
    private readonly ITextDisplay display;
    private string? written;

    public LocalizedText(ITextDisplay display, string key, string? fallback = null)
    {
        (this.display, Key, Fallback) = (display, key, fallback);
        Refresh();
    }

    public string Key { get; private set; }

    public string? Fallback { get; private set; }

    public void SetKey(string key, string? fallback = null)
    {
        (Key, Fallback) = (key, fallback);
        Refresh();
    }

    public void Refresh() => display.Text = written = Localization.Get(Key, Fallback);

    protected override void OnEnable()
    {
        Localization.Changed.Add(Follow);
        Follow();
    }

    protected override void OnDisable()
    {
        Localization.Changed.Remove(Follow);
        if (!Enabled)
            written = null;
    }

    private void Follow()
    {
        if (written is null || written == display.Text)
            Refresh();
    }
}
