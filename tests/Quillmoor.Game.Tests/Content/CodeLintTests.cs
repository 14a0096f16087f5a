/*
 * Reads the game's source through SourceScan, pulls out the names written as literals, and checks
 * each against the shipped content or against what other source declares. Findings go through
 * Source into the list of ContentLint, whose Dispose fails the test with all of them, so one run
 * reports every bad name. Pictures are the exception in method: they are really loaded in a
 * running game, and judged only after it has stepped. The last test runs the same scans over a
 * sample text, since a scan that misses a form of writing would let the other tests pass
 * unnoticed.
 */
using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Tests.Content;

/// <summary>
/// What the game's code names by a literal must exist: a missing text shows its key to the player, a missing animation
/// state leaves a figure still, a missing quest leaves a guide or a dialog waiting for ever, a missing picture leaves a
/// question mark or nothing where it belongs, and a sound slot that nothing fills stays silent.
/// </summary>
public class CodeLintTests : ContentLint
{
    [Fact]
    public void The_texts_and_quests_that_code_names_exist()
    {
        foreach (var (file, code) in SourceScan.Files())
        {
            foreach (var key in SourceScan.TextKeys(code))
                Source(file).HasText(key);
            foreach (var id in SourceScan.QuestIds(code))
                Source(file).NamesQuest(id);
        }
    }

    [Fact]
    public void The_animation_states_and_triggers_that_code_names_exist()
    {
        // The list is kept because it is walked twice: a state may be declared in one file and
        // played in another, so the declarations of all files must be known before the first is
        // checked.
        var files = SourceScan.Files().ToList();
        var declared = SourceScan.DeclaredStates(files.Select(file => file.Code));
        foreach (var (file, code) in files)
        foreach (var state in SourceScan.PlayedStates(code))
            Source(file).Must(declared.Contains(state), $"plays \"{state}\", which no clip or rule of an animator has");
    }

    [Fact]
    public void Every_sound_slot_that_starts_empty_is_given_a_sound()
    {
        var files = SourceScan.Files().ToList();
        // A slot is often filled from another file than the one that declares it, so the search
        // runs over the joined code. It goes by the slot's name alone, so a fill of a slot of the
        // same name elsewhere counts too.
        var everything = string.Join('\n', files.Select(file => file.Code));
        foreach (var (file, code) in files)
        foreach (var slot in SourceScan.EmptySoundSlots(code))
            Source(file)
                .Must(
                    SourceScan.Fills(everything, slot),
                    $"never gives the sound \"{slot}\" a clip, so it stays silent"
                );
    }

    [Fact]
    public void The_icons_and_pictures_that_code_names_exist()
    {
        var files = SourceScan.Files().ToList();
        var constants = SourceScan.Constants(files.Select(file => file.Code));
        // A callback may answer after Load has returned, so each load keeps a box that the
        // callback can still write to and that is read at the end.
        var loads = new List<(string File, string Loader, string Address, StrongBox<bool> Found)>();
        // The shipped game in the first hotel, whose scene serves the tiles of its rooms.
        using var game = TestGame.In("Surface_1");
        foreach (var (file, code) in files)
        {
            foreach (var name in SourceScan.IconNames(code, constants))
                Source(file).HasIcon(name);
            foreach (var (loader, address) in SourceScan.PictureAddresses(code, constants))
            {
                var found = new StrongBox<bool>();
                Load(loader, address, found);
                loads.Add((file, loader, address, found));
            }
        }
        // Gives loads that are still pending two steps to answer. Reading the boxes before this
        // would report pictures that are merely late.
        game.Step(2);

        // Without any load the loop below would check nothing and the test would pass, so a scan
        // that finds no address must fail here.
        Assert.NotEmpty(loads);
        foreach (var (file, loader, address, found) in loads)
            Source(file).Must(found.Value, $"loads \"{address}\" by {loader}, which serves no picture for it");
    }

    /// <summary>
    /// Sends the address through the loader that the code itself names, since one may serve an
    /// address that another does not. The box stays false when the loader answers null and also
    /// when it never answers, so both count as missing.
    /// </summary>
    private static void Load(string loader, string address, StrongBox<bool> found)
    {
        void Found(object? picture) => found.Value = picture is not null;
        switch (loader)
        {
            case "Sprite":
                Found(Assets.LoadNow<Sprite>(address));
                break;
            case "Tile":
                Found(Assets.LoadNow<Tile>(address));
                break;
            case nameof(SpriteManager.LoadSprite):
                SpriteManager.LoadSprite(address, Found);
                break;
            case nameof(SpriteManager.LoadTile):
                SpriteManager.LoadTile(address, Found);
                break;
            case nameof(SpriteManager.LoadIconUI):
                SpriteManager.LoadIconUI(address, Found);
                break;
            case nameof(SpriteManager.LoadIcon):
                SpriteManager.LoadIcon(address, Found);
                break;
            // Any loader name without a case above ends here, so a further loader that SourceScan
            // learns to return needs its own case, or it is tested as a map icon.
            default:
                SpriteManager.LoadMapIcon(address, Found);
                break;
        }
    }

    [Fact]
    public void The_scan_finds_a_name_in_every_form_that_code_writes_it()
    {
        // The sample mixes names to be found with near misses: a prefix joined to a variable, a
        // prefix given to StartsWith, a name held in a variable, and a comparison or lambda that
        // resembles an assignment.
        const string Code = """
            label.Text = GameUtils.GetTranslateText("text_level", "Level") + Localization.Get("text_loading");
            Kit.Button(("text_claim", "Claim"), ("name_speaker_olive", "Olive"));
            Dialog(("q_rm_0_1_2", "d_1"));
            if (id.StartsWith("q_zn", StringComparison.Ordinal)) Show("q_h2_rc_0_1_1");
            var key = "noti_" + kind; var quest = "q_tut_h" + number;
            var wave = new Clip("Wave", 1); graph.OnTrigger("Jump", wave.Name); var bow = new Clip(Looks.BowState, 1);
            animator.Play("Wave"); animator.SetTrigger("Jump"); animator.Restart(BowState); animator.Play("Spin");
            var bed = Icons.Get("bed", 60); Pay.AddBoard(new BoardStyle { Icon = "hammer" }); new BuildingFrame(place, icon: "box");
            brush.Icon(Tin, 1, 2, 3); Icons.Find(name); Assets.Load<Sprite>("Map[Surface_1]", Show);
            SpriteManager.LoadIcon(Constants.ID.EXP_ID, Show); SpriteManager.LoadIconUI(itemId, Show);
            public SoundClip? knock; public SoundClip? ring = Sounds.Bell; private SoundClip? fill; SoundClip? clip;
            (board.knock, ring) = (Sounds.Knock, null); var fillsSoon = fill == null; clip => Play(clip);
            """;
        const string Constants =
            """const string BowState = "Bow"; const string Tin = "tin"; const string EXP_ID = "exp";""";

        Assert.Equal(
            ["name_speaker_olive", "text_claim", "text_level", "text_loading"],
            SourceScan.TextKeys(Code).Order(StringComparer.Ordinal)
        );
        // "q_zn" is only a prefix test and "q_tut_h" is completed at run time, so neither is a
        // whole quest id and both must be left out.
        Assert.Equal(["q_h2_rc_0_1_1", "q_rm_0_1_2"], SourceScan.QuestIds(Code).Order(StringComparer.Ordinal));
        // "Spin" is played here but absent from the declared states below, which is just what the
        // animation test reports. BowState is passed as a constant, and is not among the played
        // names.
        Assert.Equal(["Jump", "Spin", "Wave"], SourceScan.PlayedStates(Code).Order(StringComparer.Ordinal));
        // "Bow" is found only because the constant's value is given in the second text, so
        // declarations have to be read with all files together.
        Assert.Equal(
            ["Bow", "Jump", "Wave"],
            SourceScan.DeclaredStates([Code, Constants]).Order(StringComparer.Ordinal)
        );
        var constants = SourceScan.Constants([Constants]);
        Assert.Equal(
            ["bed", "box", "hammer", "tin"],
            SourceScan.IconNames(Code, constants).Order(StringComparer.Ordinal)
        );
        // The constant EXP_ID is resolved to "exp", while the call with the variable itemId names
        // no fixed address and yields nothing.
        Assert.Equal(
            [("LoadIcon", "exp"), ("Sprite", "Map[Surface_1]")],
            SourceScan.PictureAddresses(Code, constants).Order()
        );
        // The slot ring starts with a sound, so it is not empty, although it is set to null later.
        Assert.Equal(["clip", "fill", "knock"], SourceScan.EmptySoundSlots(Code).Order(StringComparer.Ordinal));
        // Only knock is filled, by way of a tuple assignment. For fill the text has a comparison,
        // and for clip a lambda's arrow, and neither may pass for a fill.
        Assert.Equal(
            [true, false, false],
            new[] { "knock", "fill", "clip" }.Select(slot => SourceScan.Fills(Code, slot))
        );
    }
}
