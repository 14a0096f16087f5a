/*
 * Draws one row of the ability ladder, taking its level from its place in the node tree.
 * WriteTexts works out levelIndex and fills texts and icons from the config tables; Setup runs it
 * again and then compares levelIndex with the player's stored level to switch the row between
 * reached and not reached. Enabling the row writes only the texts, so Setup has to be called for
 * the reached look, and again after the player's level changes. Template builds the node tree in
 * code and hands its parts to the component.
 */
using System.Globalization;

namespace Quillmoor.Game.Progression;

/// <summary>
/// A row of a fixed ladder of abilities, in place of the scrolling list: its level is its place among its siblings, the
/// first being level 2.
/// </summary>
public sealed class ContentAbility : Component
{
    private const int FirstLevel = 2;
    private const string TipId = "tipBonus";

    private static readonly Color Reached = new(1, 0.9294f, 0.3372f);
    private static readonly Color PlainLabel = new(0.898f, 0.4705f, 0.1215f);

    public required Label level;
    public required Label levelAbility;
    public required Node levelAbilityObject;
    public required Node levelAbilityObjectDone;
    public required Label levelAbility_Done;
    public required Label levelAbility_spe;
    public required Node levelAbilitySpecialObject;
    public required Label lableText;
    public required Label valueText;
    public required Image iconUpgrade;
    public required Image lableImage;
    public required Node finishedState;
    public required Node unFinishedState;
    public required Node bg_1;
    public required Node bg_2;
    public required Node bg_3;
    public required Node bg_spe_1;
    public required Node bg_spe_2;
    public required Node whileBolder;
    public required Node whiteBackground;
    public required Node SpecialBackground;
    public required Node SpecialBackgroundIcon;
    public required Node LockIcon;
    public required Image TypeIcon;
    public required Image TypeIconDone;
    public required Node fx_upgrade;

    /// <summary>
    /// Written by WriteTexts. Config and IsSpecial look up their row by it, so they mean nothing
    /// for this row until WriteTexts has run.
    /// </summary>
    public int levelIndex;

    /// <summary>
    /// Looked up on each read, and null when the table has no row for the level.
    /// </summary>
    private AbilityConfig? Config => ConfigWrapperAbility.GetAbilityByLevel(levelIndex);

    /// <summary>Every ability but the income and the walking speed is shown large.</summary>
    public bool IsSpecial => Config?.id is not ("hotelBonus" or "speedMove_player");

    protected override void OnEnable()
    {
        // An InvalidOperationException while filling the row becomes a warning, so the row still
        // enables; other exceptions pass through.
        try
        {
            WriteTexts();
        }
        catch (InvalidOperationException error)
        {
            Log.Warning(error.Message);
        }
    }

    public void WriteTexts()
    {
        // The third child has sibling index 2 and so shows level 4. Moving, adding or removing
        // siblings changes the level that a row stands for.
        levelIndex = Node.SiblingIndex + FirstLevel;
        // Two numbers are in play: levelIndex is the place on the whole ladder, while step is what
        // the config gives as the ability's own level there.
        var step = ConfigWrapperAbility.GetLevelAbilityByLevel(levelIndex);
        level.Text = GameUtils.LevelTag(levelIndex);
        levelAbility.Text = levelAbility_Done.Text = step.ToString(CultureInfo.InvariantCulture);
        // All three step labels are written whatever the kind of row; the switches below decide
        // which of their nodes can be seen.
        levelAbility_spe.Text = GameUtils.LevelTag(step);
        lableText.Text = ConfigWrapperAbility.GetAbilityNameByLevel(levelIndex);
        valueText.Text = Config?.value ?? "";

        var id = Config?.id ?? "";
        lableImage.Sprite = AbilityIcons.Of(id, lableImage.Node.Width);
        iconUpgrade.Sprite = AbilityIcons.Of(id, iconUpgrade.Node.Width);
        // Without a config row the id is null, which matches neither plain ability, so IsSpecial
        // is true and the special badge is shown.
        levelAbilityObjectDone.SetActive(!IsSpecial);
        levelAbilitySpecialObject.SetActive(IsSpecial);
        levelAbilityObject.SetActive(!IsSpecial);
        // Only special rows are set to white here; the tint of a plain row is left to Setup.
        if (IsSpecial)
            lableImage.Color = Color.White;
        // For other ids the type icons keep the sprite they have, which in a row built from
        // Template is none.
        if (id == TipId)
            TypeIcon.Sprite = TypeIconDone.Sprite = AbilityIcons.Of(TipId, TypeIcon.Node.Width);
    }

    /// <summary>A row as wide as a popup's card, in no scene yet.</summary>
    public static Template<ContentAbility> Template { get; } =
        new(() =>
        {
            const float Width = 770;
            const float Height = 150;
            var root = new UiNode(nameof(ContentAbility)).Sized(Width, Height);
            // Each call adds one full-size panel under the root. They cover the same area, so
            // Setup's switches decide which ones are seen.
            Node Ground(string name, Color color) => root.AddImage(PanelArt.Cell(color)).Fill().Named(name).Node;
            var (bg1, bg2, bg3) = (
                Ground("bg_1", Palette.Sand),
                Ground("bg_2", Palette.Sand),
                Ground("bg_3", Palette.Sand)
            );
            var (special1, special2) = (Ground("bg_spe_1", Palette.Gold), Ground("bg_spe_2", Palette.Gold));
            var white = Ground("White", Palette.Cream);
            var special = Ground("Special", Palette.Amber);
            // The inside is fully transparent, so only the green edge shows. Setup turns it on for
            // the player's current level alone.
            var bolder = root.AddImage(PanelArt.Rounded(Color.White.WithAlpha(0), Palette.Green, 24)).Fill(-2).Node;
            var fx = root.AddRays(300).Hidden().Node;
            var specialIcon = root.AddIcon("star_empty", 60).CenteredOn(Anchor.TopLeft, 20, -20).Node;
            var label = root.AddIcon(null, 90).CenteredOn(Anchor.Left, 70, 0);
            var upgradeIcon = label.AddIcon(null, 40).CenteredOn(Anchor.BottomRight);
            var levelText = root.AddLabel(TextStyle.Name).Sized(160, 44).At(Anchor.TopRight, -20, -14);
            var name = root.AddLabel(TextStyle.Name)
                .Sized(420, 48)
                .At(Anchor.TopLeft, 140, -20)
                .Aligned(TextAlignment.Left);
            var value = root.AddLabel(TextStyle.Note)
                .Sized(420, 44)
                .At(Anchor.BottomLeft, 140, 20)
                .Aligned(TextAlignment.Left);
            // The three pills share one spot. WriteTexts chooses between plain and special, and
            // Setup hides the plain one once the level is reached.
            Node Step(string name, out Label text)
            {
                var pill = root.AddImage(ControlArt.Pill(Palette.Violet, 48, Palette.Ink))
                    .Sized(110, 48)
                    .At(Anchor.Right, -20, -24);
                text = pill.AddLabel(TextStyle.Small).Fill(6);
                return pill.Named(name).Node;
            }
            var plainStep = Step("Step", out var step);
            var doneStep = Step("StepDone", out var stepDone);
            var specialStep = Step("StepSpecial", out var stepSpecial);
            var locked = root.AddIcon("lock", 60).CenteredOn(Anchor.TopRight, -10, -10).Node;
            var type = root.AddIcon(null, 50).CenteredOn(Anchor.BottomLeft, 120, 20);
            var typeDone = root.AddIcon(null, 50).CenteredOn(Anchor.BottomLeft, 120, 20);
            return root.Add(
                new ContentAbility
                {
                    level = levelText,
                    levelAbility = step,
                    levelAbilityObject = plainStep,
                    levelAbilityObjectDone = doneStep,
                    levelAbility_Done = stepDone,
                    levelAbility_spe = stepSpecial,
                    levelAbilitySpecialObject = specialStep,
                    lableText = name,
                    valueText = value,
                    iconUpgrade = upgradeIcon,
                    lableImage = label,
                    finishedState = root.AddNode("Finished"),
                    unFinishedState = root.AddNode("Unfinished"),
                    bg_1 = bg1,
                    bg_2 = bg2,
                    bg_3 = bg3,
                    bg_spe_1 = special1,
                    bg_spe_2 = special2,
                    whileBolder = bolder,
                    whiteBackground = white,
                    SpecialBackground = special,
                    SpecialBackgroundIcon = specialIcon,
                    LockIcon = locked,
                    TypeIcon = type,
                    TypeIconDone = typeDone,
                    fx_upgrade = fx,
                }
            );
        });

    public void Setup()
    {
        // Has to come first: it sets levelIndex, on which the comparison below and each use of
        // IsSpecial depend.
        WriteTexts();
        var ladder = DataWrapperInfo.LevelAbility;
        // With the player at level 5, the rows for levels 2 to 5 are reached and the row for 6 is
        // not.
        var reached = levelIndex <= ladder;
        finishedState.SetActive(reached);
        unFinishedState.SetActive(!reached);
        // A row not yet reached shows the special ground, icon and lock only if its ability is
        // special. Text colours, type icons and the two bg_spe grounds are left as they are.
        if (!reached)
        {
            SpecialBackground.SetActive(IsSpecial);
            SpecialBackgroundIcon.SetActive(IsSpecial);
            LockIcon.SetActive(IsSpecial);
            foreach (var hidden in (Node[])[whileBolder, whiteBackground, bg_1, bg_2, bg_3, fx_upgrade])
                hidden.SetActive(false);
            return;
        }

        LockIcon.SetActive(false);
        TypeIconDone.Node.SetActive(true);
        // WriteTexts has just switched this on for plain rows, so hiding it must come after that
        // call; the done pill then stands alone.
        levelAbilityObject.SetActive(false);
        level.Color = valueText.Color = lableText.Color = Reached;
        // Only the highest reached row gets the border and the rays. With the player at level 5,
        // rows 2 to 4 are reached but have neither.
        whileBolder.SetActive(levelIndex == ladder);
        fx_upgrade.SetActive(levelIndex == ladder);
        SpecialBackground.SetActive(IsSpecial);
        SpecialBackgroundIcon.SetActive(IsSpecial);
        bg_spe_1.SetActive(IsSpecial);
        bg_spe_2.SetActive(IsSpecial);
        // Special rows keep the white that WriteTexts gave them, so their icon appears in its own
        // colours.
        if (!IsSpecial)
            lableImage.Color = PlainLabel;
        foreach (var shown in (Node[])[whiteBackground, bg_1, bg_2, bg_3])
            shown.SetActive(true);
    }
}
