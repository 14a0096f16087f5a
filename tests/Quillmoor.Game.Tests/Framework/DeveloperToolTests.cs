/*
 * Runs a whole game and checks its developer tools: when the cheat canvas is active, what typed
 * item entries add, how the resource tally counts and which colour a frame rate gets. The
 * constructor steps the game until CheatUtils has started, so a test can go straight to its canvas
 * and input fields. The tools are found through the static scene tree and not through the game
 * object, so they are looked up again at each use.
 */
using Quillmoor.LocalServices;

namespace Quillmoor.Game.Tests;

public sealed class DeveloperToolTests : IDisposable
{
    private readonly TestGame game = new();

    public DeveloperToolTests() => game.WaitUntil(() => SceneTree.Find<CheatUtils>() is { HasStarted: true });

    private static CheatUtils Cheats => SceneTree.Find<CheatUtils>()!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Drelm.Environment.Production, false)]
    [InlineData(Drelm.Environment.Development, true)]
    public void The_panel_shows_on_a_device_that_the_backend_names_a_test_one(Drelm.Environment environment, bool shown)
    {
        // The environment has to be in place before the first frame, so this case starts a second
        // game with a hook and waits for its tools anew.
        using var device = new TestGame(beforeFirstFrame: () =>
            LocalBackend.Current.Conditions.Config.environment = environment
        );
        device.WaitUntil(() => SceneTree.Find<CheatUtils>() is { HasStarted: true });
        device.Wait(1);

        Assert.Equal(shown, Cheats.toolCanvas.IsActive);
    }

    [Fact]
    public void Items_experience_and_equipment_are_added_and_what_cannot_be_read_is_ignored()
    {
        var (cash, exp) = (game.Amount(Constants.ID.COIN_ID), DataWrapperInfo.Exp);
        var swords = Swords();

        // For equipment the amount is read as a tier: "2" adds a single piece of tier 2 and "9"
        // adds nothing. The unreadable amount, the empty id and the combat experience leave coins,
        // experience and swords as they were.
        Add(Constants.ID.COIN_ID, "25");
        Add(Constants.ID.EXP_ID, "40");
        Add("e_0_1", "2");
        Add(Constants.ID.COIN_ID, "lots");
        Add("e_0_1", "9");
        Add("", "5");
        Add(Constants.ID.EXP_COMBAT_ID, "5");

        Assert.Equal(cash + 25, game.Amount(Constants.ID.COIN_ID));
        Assert.Equal(exp + 40, DataWrapperInfo.Exp);
        Assert.Equal([.. swords, 2], Swords());
    }

    [Fact]
    public void The_tally_counts_currencies_until_the_next_level_up()
    {
        Cheats.toolCanvas.SetActive(true);
        game.Tap(Cheats.toolCanvas.FindInChildren<Button>()!);
        var tally = ResourceLogTool.Instance;
        // Coins earned make the first number (30) and "c_5" spent makes the second (5), while
        // "s_1" changes neither. Spawned cash goes to the third (7), and gems have a text of their
        // own.
        tally.UpdateResource(Constants.ID.COIN_ID, 30, ResourceLogTool.Earn);
        tally.UpdateResource("c_5", 5, ResourceLogTool.Spend);
        tally.UpdateResource("s_1", 99, ResourceLogTool.Earn);
        tally.SpawnCash(Constants.ID.COIN_ID, 7);
        tally.UpdateResource(Constants.ID.GEM_ID, 2, ResourceLogTool.Spend);

        Assert.Equal(
            "<color=#12FF00>30</color> / <color=#FFFC00>5</color> / <color=#FF2400>7</color>",
            tally.cashText.Text
        );
        Assert.Equal("<color=#12FF00>0</color> / <color=#FFFC00>2</color>", tally.gemtext.Text);

        Bus.Send(KeshMessageType.OnLevelUp);

        Assert.Equal(
            "<color=#12FF00>0</color> / <color=#FFFC00>0</color> / <color=#FF2400>0</color>",
            tally.cashText.Text
        );
    }

    [Theory]
    [InlineData(9.5f, "9.50 FPS", 1, 0)]
    [InlineData(25, "25.00 FPS", 1, 0.92156863f)]
    [InlineData(60, "60.00 FPS", 0, 1)]
    public void The_frame_rate_reads_red_yellow_or_green(float rate, string text, float red, float green)
    {
        // The search includes inactive nodes, so the display is found even when it is hidden.
        var display = SceneTree.Find<FPSDisplay>(includeInactive: true)!;

        display.Show(rate);

        Assert.Equal((text, red, green), (display.txtFPS.Text, display.txtFPS.Color.R, display.txtFPS.Color.G));
    }

    private static int[] Swords() =>
        [
            .. DataWrapperEquipment
                .GetAllEquipments()
                .Where(piece => piece.EquipmentId == "e_0_1")
                .Select(piece => piece.Tier),
        ];

    /// <summary>
    /// Fills the two input fields and runs the button's handler inside the app, so entries pass
    /// through the same parsing as typed ones.
    /// </summary>
    private void Add(string itemId, string amount)
    {
        Cheats.ifItemId.Text = itemId;
        Cheats.ifItemCount.Text = amount;
        game.App.Run(Cheats.OnClickAddItem);
    }
}
