/*
 * Stages the hero's backpack and its panels for pictures, each shot being a name and a method that
 * leaves the game at the view wanted. Dress brings the save to an open dungeon and adds pieces and
 * materials, and returns the driver so that OpenBackpack or EnterDungeon can follow in one line.
 * The backpack has to be opened before a method reaches into its panel for a cell, slot or tab.
 * Clicks go through Press, which waits for the button first.
 */
namespace Quillmoor.Playtest;

/// <summary>The hero's backpack in a hotel and in the dungeon, a piece's details, the materials, and every piece by tier.</summary>
internal sealed class EquipmentShots : IShotList
{
    private const float CellSide = 140;
    private static readonly Vector2 Sheet = new(1440, 1440);

    /// <summary>
    /// ShowMissing does without Dress, and ShowTiers fills a sheet of its own instead of opening
    /// the backpack.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Of("equipment-backpack", game => OpenBackpack(Dress(game))),
            Of("equipment-info", ShowInfo),
            Of("equipment-info-worn", ShowWornInfo),
            Of("equipment-materials", ShowMaterials),
            Of("equipment-missing", ShowMissing),
            Of("equipment-dungeon", ShowInDungeon),
            new("equipment-tiers", ShowTiers) { FirstScene = null, ScreenSize = Sheet },
        ];

    private static Shot Of(string name, Action<GameDriver> setUp) => new(name, setUp) { FirstScene = null };

    /// <summary>A hotel whose dungeon is open, with a few pieces found and some worn.</summary>
    private static GameDriver Dress(GameDriver game)
    {
        game.After("q_m4");
        (string Id, int Tier)[] found =
        [
            ("e_1_1", 1),
            ("e_0_2", 3),
            ("e_3_2", 2),
            ("e_5_3", 5),
            ("e_2_1", 0),
            ("e_4_2", 4),
            ("e_1_3", 2),
        ];
        foreach (var (id, tier) in found)
        {
            // AddEquipment's UniqueId names this very copy, which is what Equip takes. Three of
            // the seven are worn; e_3_2 is not, and ShowInfo looks for it among the grid's cells.
            var piece = DataWrapperEquipment.AddEquipment(id, tier, level: 1)!;
            if (id is "e_0_2" or "e_1_1" or "e_5_3")
                DataWrapperEquipment.Equip(piece.UniqueId);
        }
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "c_11", 3);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "c_12", 1);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "c_14", 2);
        return game;
    }

    private static void OpenBackpack(GameDriver game)
    {
        var gear = BottomRegionController
            .Instance.rightArea.FindAllInChildren<KitButton>()
            .Find(b => b.Node.Name == "equipment")!;
        Press(game, gear);
        game.Wait(0.8);
    }

    private static void ShowInfo(GameDriver game)
    {
        OpenBackpack(Dress(game));
        var grid = DungeonBackpackPanelController.Instance.Node.FindInChildren<EquipmentPanelController>()!;
        Press(game, grid.spawnedElements.Find(cell => cell.Equipment.EquipmentId == "e_3_2")!.Node.Get<Button>());
        game.Wait(0.8);
    }

    private static void ShowWornInfo(GameDriver game)
    {
        OpenBackpack(Dress(game));
        var grid = DungeonBackpackPanelController.Instance.Node.FindInChildren<EquipmentPanelController>()!;
        // Presses the piece in the ring slot itself, not a cell of the grid.
        Press(
            game,
            grid.activeEquipments.First(slot => slot.SlotEnum == EquipmentSlot.Ring).equipmentElement.Node.Get<Button>()
        );
        game.Wait(0.8);
    }

    /// <summary>A tier-up without the shard that it needs.</summary>
    private static void ShowMissing(GameDriver game)
    {
        // Dress is left out because its added materials could pay for the tier-up. The save must
        // already own a piece, as the first cell is taken below.
        game.After("q_m4");
        OpenBackpack(game);
        var panel = DungeonBackpackPanelController.Instance.Node.FindInChildren<EquipmentPanelController>()!;
        Press(game, panel.spawnedElements[0].Node.Get<Button>());
        game.Wait(0.8);
        Press(game, panel.equipmentInfoPanel.tierUpBtn);
        game.Wait(0.8);
    }

    private static void ShowMaterials(GameDriver game)
    {
        OpenBackpack(Dress(game));
        // The tab is known by its label, so the button to press is looked up among the label's
        // parents.
        var change = DungeonBackpackPanelController.Instance.rightTabTxt.Node.FindInParents<KitButton>()!;
        Press(game, change);
        game.Wait(0.6);
    }

    private static void ShowInDungeon(GameDriver game)
    {
        Dress(game).EnterDungeon();
        game.Wait(1);
        // Searched from the scene's root, since the hotel's bottom region is not the place to look
        // in the dungeon.
        var gear = game.Root.FindAllInChildren<KitButton>().Find(b => b.Node.Name == "equipment")!;
        Press(game, gear);
        game.Wait(0.8);
    }

    /// <summary>Every piece in rows, from the common to the mythical.</summary>
    private static void ShowTiers(GameDriver game)
    {
        game.After("q_m4");
        var canvas = game.Root.AddChild(Canvas.OnScreen("Sheet", 500).Node);
        canvas.AddFill(Palette.Cream);
        // Twelve columns take two pieces of six tiers a row, so nine rows have room for 18 pieces:
        // 12 × 148 = 1776 wide and 9 × 148 = 1332 high.
        var grid = canvas
            .AddGrid(new Vector2(CellSide), spacing: 8, columns: 12)
            .Sized(12 * (CellSide + 8), 9 * (CellSide + 8));
        // Sorted, so that a piece keeps its place on the sheet from run to run.
        foreach (var id in ConfigWrapperEquipment.AllEquipment.Order())
        {
            for (var tier = 0; tier < 6; tier++)
            {
                var piece = DataWrapperEquipment.AddEquipment(id, tier, level: 1)!;
                var cell = HeroBackpackLayout.BuildCell(CellSide);
                grid.Node.AddChild(cell.Node);
                cell.SetupData(piece.UniqueId);
            }
        }
        game.Wait(0.5);
    }

    private static void Press(GameDriver game, Button button)
    {
        // A click on a button that does not answer yet would be lost. The screen point is read
        // after the wait, when a panel sliding in has had time to arrive.
        game.WaitUntil(() => button.IsClickable, maxSeconds: 10);
        game.Click(button.Node.ScreenPoint);
        game.Step(2);
    }
}
