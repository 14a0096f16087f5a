namespace Quillmoor.Engine;

/// <summary>One line of text that the player types after clicking it. Enter, Escape or a press elsewhere ends the edit.</summary>
/// <param name="show">Draws what the field shows: its text, and a caret while it is edited.</param>
public class InputField(Action<string> show) : Control
{
    private const float BlinkSeconds = 0.5f;

    private bool showsCaret;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Show();
            Changed.Invoke(value);
        }
    } = "";

    public int MaxLength { get; init; } = 64;

    /// <summary>Which characters can be typed.</summary>
    public Func<char, bool> Accepts { get; init; } = static _ => true;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Node? Placeholder { get; init; }

    public bool IsEditing => App.Local<PointerRouter>().Typing == this;

    public Signal<string> Changed { get; } = new();

    public Signal<string> EditEnded { get; } = new();

    private bool IsCaretDue => IsEditing && Time.RealNow % (2 * BlinkSeconds) < BlinkSeconds;

    public void BeginEdit()
    {
        if (IsEditing)
            return;
        var router = App.Local<PointerRouter>();
        router.Typing?.EndEdit();
        router.Typing = this;
        Show();
    }

    public void EndEdit()
    {
        if (!IsEditing)
            return;
        App.Local<PointerRouter>().Typing = null;
        Show();
        EditEnded.Invoke(Text);
    }

    protected override void OnEnable() => Show();

    protected override void OnUpdate()
    {
        if (!IsEditing)
            return;

        foreach (var character in Input.TypedText)
        {
            if (Text.Length < MaxLength && !char.IsControl(character) && Accepts(character))
                Text += character;
        }
        if (Input.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];

        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape))
            EndEdit();
        else if (showsCaret != IsCaretDue)
            Show();
    }

    protected override void OnDisable() => EndEdit();

    protected internal override void OnClick()
    {
        if (IsInteractable)
            BeginEdit();
    }

    private void Show()
    {
        showsCaret = IsCaretDue;
        show(showsCaret ? Text + "|" : Text);
        Placeholder?.SetActive(Text.Length == 0 && !IsEditing);
    }
}
