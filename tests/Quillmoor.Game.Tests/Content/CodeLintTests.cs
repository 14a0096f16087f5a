namespace Quillmoor.Game.Tests.Content;

/// <summary>
/// What the game's code names by a literal must exist: a missing text shows its key to the player, a missing animation
/// state leaves a figure still, and a missing quest leaves a guide or a dialog waiting for ever.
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
        var files = SourceScan.Files().ToList();
        var declared = SourceScan.DeclaredStates(files.Select(file => file.Code));
        foreach (var (file, code) in files)
        foreach (var state in SourceScan.PlayedStates(code))
            Source(file).Must(declared.Contains(state), $"plays \"{state}\", which no clip or rule of an animator has");
    }

    [Fact]
    public void The_scan_finds_a_name_in_every_form_that_code_writes_it()
    {
        const string Code = """
            label.Text = GameUtils.GetTranslateText("text_level", "Level") + Localization.Get("text_loading");
            Kit.Button(("text_claim", "Claim"), ("name_speaker_olive", "Olive"));
            Dialog(("q_rm_0_1_2", "d_1"));
            if (id.StartsWith("q_zn", StringComparison.Ordinal)) Show("q_h2_rc_0_1_1");
            var key = "noti_" + kind; var quest = "q_tut_h" + number;
            var wave = new Clip("Wave", 1); graph.OnTrigger("Jump", wave.Name); var bow = new Clip(Looks.BowState, 1);
            animator.Play("Wave"); animator.SetTrigger("Jump"); animator.Restart(BowState); animator.Play("Spin");
            """;
        const string Constants = """const string BowState = "Bow";""";

        Assert.Equal(
            ["name_speaker_olive", "text_claim", "text_level", "text_loading"],
            SourceScan.TextKeys(Code).Order(StringComparer.Ordinal)
        );
        Assert.Equal(["q_h2_rc_0_1_1", "q_rm_0_1_2"], SourceScan.QuestIds(Code).Order(StringComparer.Ordinal));
        Assert.Equal(["Jump", "Spin", "Wave"], SourceScan.PlayedStates(Code).Order(StringComparer.Ordinal));
        Assert.Equal(
            ["Bow", "Jump", "Wave"],
            SourceScan.DeclaredStates([Code, Constants]).Order(StringComparer.Ordinal)
        );
    }
}
