/*
 * Plays the job assignment screen inside a test game and checks what its worker rows, its material
 * chooser and its inventory list show against the game's own data. The tests on jobs show the
 * panel and give it half a second before they read a row; the inventory test builds its list in a
 * holder of its own. Jobs and Chooser look the panel up through its singleton at each use, so they
 * need a running game first.
 */
namespace Quillmoor.Game.Tests.UI;

public class JobPanelTests
{
    private static JobAssignUI Jobs => JobAssignUI.Instance;

    private static ChooseResourcePanel Chooser => Jobs.chooseResourcePanel;

    [Theory]
    [MemberData(nameof(Fitting.Languages), MemberType = typeof(Fitting))]
    public void Every_worker_name_and_job_fits_the_list_at_a_readable_size_in_every_language(string language)
    {
        using var game = TestGame.In("Surface_1").After("q_m5");
        Localization.Select(language);
        Jobs.Show();
        game.Wait(0.5);
        // One active row stands for the list: the texts are measured against its labels without
        // being put into them.
        var row = Jobs.workerElements.Values.First(worker => worker.Node.ActiveSelf);
        // Every hotel's workers, whose names the table gives by the worker's id.
        var texts = Localization.TextsOf(Localization.Language);
        var names = texts.Where(text =>
            text.Key.StartsWith("name_", StringComparison.Ordinal) && text.Key.Contains("_npc")
        );
        var jobs = texts.Where(text => text.Key.StartsWith("status_des_", StringComparison.Ordinal));

        // With no names found, the overflow check below would measure nothing and pass.
        Assert.NotEmpty(names);
        Assert.Empty(
            row.textCharacterName.Overflowing(names.Select(text => text.Value))
                .Concat(Chooser.textWorkerName.Overflowing(names.Select(text => text.Value)))
                .Concat(row.textCharacterStatus.Overflowing(jobs.Select(text => text.Value)))
        );
    }

    [Fact]
    public void The_chooser_counts_workers_per_material_shows_the_change_to_come_and_saves_only_on_confirm()
    {
        using var game = TestGame.In("Surface_1").After("q_m5");
        var workers = DataWrapperCharacter.GetAllWorkers();
        var (first, second, third) = (workers[0], workers[1], workers[2]);
        (first.CurrentMaterial, second.CurrentMaterial, third.CurrentMaterial) = ("m_1", "m_1", "m_2");
        // Listening starts after the materials are set by hand, so only what the panel sends is
        // counted.
        var heard = game.Listen(KeshMessageType.OnAssignJob);
        Jobs.Show();
        game.Wait(0.5);

        Jobs.OnClickChangeMaterial(third.ID);
        // Two of the three workers are on m_1, hence 2/3 in white. Picking m_1 for the third
        // previews 3/3 in red and takes m_2 from one to none.
        Assert.Equal("<color=#FFFFFF>2</color>/3", Chooser.elements["m_1"].textCount.Text);
        Assert.True(Chooser.elements["m_2"].selection.ActiveSelf);
        game.Tap(Chooser.elements["m_1"].Node.Get<Button>());
        Assert.Equal("<color=#FF0000>3</color>/3", Chooser.elements["m_1"].textCount.Text);
        Assert.Equal("<color=#FFFFFF>0</color>/3", Chooser.elements["m_2"].textCount.Text);
        // The pick lives in the chooser alone until it is confirmed, so the worker keeps m_2 and
        // closing drops the pick without a message.
        Assert.Equal("m_2", third.CurrentMaterial);

        Chooser.OnClickClose();
        game.Wait(0.5);
        Assert.Equal(("m_2", 0), (third.CurrentMaterial, heard.Count));

        Jobs.OnClickChangeMaterial(third.ID);
        Chooser.OnClickElement("m_1");
        game.Tap(Chooser.btnConfirm.Get<Button>());
        Assert.Equal("m_1", third.CurrentMaterial);
        Assert.Equal([third.ID, "m_1"], heard.Single().data);

        // Three on a material: it cannot be picked, not even by one of them.
        Jobs.OnClickChangeMaterial(first.ID);
        // The first worker is already on m_1, so m_2 is picked first; only then does an ignored
        // click on m_1 show, as the selection staying on m_2.
        Chooser.elements["m_2"].OnClick();
        Chooser.elements["m_1"].OnClick();
        Assert.Equal("m_2", Chooser.currentSelectedMaterial);
    }

    [Fact]
    public void Remove_all_clears_every_job_without_telling_the_workers_and_unbuilt_posts_have_no_row()
    {
        using var game = TestGame.In("Surface_1").After("q_m5");
        var heard = game.Listen(KeshMessageType.OnAssignJob);
        Jobs.Show();
        game.Wait(0.5);
        game.Tap(Jobs.Node.FindAllInChildren<KitButton>().First(button => button.Caption.Text == "Remove all"));

        Assert.All(DataWrapperCharacter.GetAllWorkers(), worker => Assert.Equal("", worker.CurrentMaterial));
        // Unlike a confirmed pick, which sends OnAssignJob with the worker and the material,
        // clearing sends nothing.
        Assert.Empty(heard);
        var shown = Jobs.workerElements.Values.Where(row => row.Node.ActiveSelf).ToList();
        Assert.All(shown, row => Assert.True(row.addMaterialPanel.ActiveSelf && !row.changeMaterialPanel.ActiveSelf));
        // A hidden row has either no building or one at level 0. The empty id is tested first, so
        // no building is looked up by it.
        Assert.All(
            Jobs.workerElements.Values.Where(row => !row.Node.ActiveSelf),
            row =>
                Assert.True(
                    row.workerBuildingId.Length == 0 || DataWrapperBuilding.GetBuilding(row.workerBuildingId).Level == 0
                )
        );
        // The label counts shown rows whose worker stands active on the map; a worker with no map
        // object compares as not true and is left out.
        Assert.Equal(
            $"x{shown.Count(row => MapManager.Instance.GetObjectById(row.workerId)?.Node.IsActive == true)}",
            Jobs.textWorkerCount.Text
        );
    }

    [Fact]
    public void The_inventory_list_follows_materials_and_products_but_never_cash()
    {
        using var game = TestGame.In("Surface_1").After("q_m5");
        var holder = new UiNode("Inventory").Sized(800, 200);
        var list = JobAssignLayout.AddInventoryList(holder, 800);
        game.Root.AddChild(holder);
        game.Step();

        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "p_1", 3);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, Constants.ID.COIN_ID, 30);
        Assert.Equal("3", list.inventory["p_1"].textQuantity.Text);
        Assert.False(list.inventory.ContainsKey(Constants.ID.COIN_ID));

        // At zero the entry stays in the dictionary and its node is hidden, so the lookup by p_1
        // still works.
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, "p_1", 0);
        Assert.False(list.inventory["p_1"].Node.ActiveSelf);
    }
}
