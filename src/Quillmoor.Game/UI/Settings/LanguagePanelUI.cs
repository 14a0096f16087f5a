namespace Quillmoor.Game.UI;

/// <summary>The list of languages. A tap switches the game's language at once; confirming only closes the list.</summary>
public sealed class LanguagePanelUI : Component
{
    /// <summary>The distance between two entries of the list.</summary>
    public const float RowPitch = 130;

    private const float FirstRowOffset = -118;
    private const float LongestScroll = 1550;

    /// <summary>The languages by English name, and the game's own code of each.</summary>
    public static readonly IReadOnlyDictionary<string, string> languageCodes = Language.All.ToDictionary(
        language => language.Name,
        language => language.Code
    );

    public required IReadOnlyList<Toggle> toogles;
    public required ScrollView scrollContent;
    public required Animator animator;

    /// <summary>The name of the language last chosen in the list.</summary>
    public static string CURRENT_LANGUAGE
    {
        get => App.Local<Choice>().Name;
        set => App.Local<Choice>().Name = value;
    }

    /// <summary>Where the list opens: the chosen language near its top.</summary>
    public float ScrollTarget { get; private set; }

    /// <summary>"en" for a name that is empty or not in the table.</summary>
    public static string GetLanguageCode(string name) => languageCodes.GetValueOrDefault(name) ?? "en";

    protected override void OnEnable()
    {
        CURRENT_LANGUAGE = Localization.Language.Name;
        var index = toogles.Count;
        foreach (var (i, toggle) in toogles.Index())
        {
            if (toggle.Node.Get<LanguageElement>().language.Contains(CURRENT_LANGUAGE, StringComparison.Ordinal))
            {
                toggle.SetWithoutNotify(true);
                index = i;
                break;
            }
        }
        ScrollTarget = Math.Max(0, Math.Min(FirstRowOffset + RowPitch * index, LongestScroll));
        animator.Play(KitMotion.Appear);
        // Once the list is laid out, and before it can be seen: a list that moves under the pointer gets the wrong tap.
        this.DelayInvoke(ScrollToChoice, 0, followTimeScale: false);
    }

    public void OnClickConfirm()
    {
        Localization.Select(CURRENT_LANGUAGE);
        Bus.Send(KeshMessageType.OnChangeLanguage);
        OnClickClose();
    }

    public void OnClickClose()
    {
        animator.Play(KitMotion.Disappear);
        this.DelayInvoke(Node.Destroy, PopupExtension.UsualSeconds, followTimeScale: false);
    }

    private void ScrollToChoice() =>
        scrollContent.Offset = new Vector2(0, Math.Min(ScrollTarget, scrollContent.Range.Y));

    private sealed class Choice
    {
        public string Name { get; set; } = "";
    }
}

/// <summary>One entry of the language list.</summary>
public sealed class LanguageElement : Component
{
    public string language = Language.English.Name;
    public required Node tick;

    public void OnToggleClick(bool isOn)
    {
        if (!isOn)
            return;
        LanguagePanelUI.CURRENT_LANGUAGE = language;
        Localization.Select(language);
        Bus.Send(KeshMessageType.OnChangeLanguage);
    }
}
