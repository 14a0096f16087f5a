/*
 * Checks how a popup class gets its one instance per scene and how the message box closes. The
 * constructor waits until the popup queue runs and then registers a template for Counted, a popup
 * that only counts its initializations. Calls that may create a popup go through game.App.Run, so
 * they happen inside the app.
 */
namespace Quillmoor.Game.Tests;

public sealed class PopupBaseTests : IDisposable
{
    private readonly TestGame game = new();

    public PopupBaseTests()
    {
        game.WaitUntil(() => PopupManager.Existing is { IsQueueRunning: true });
        game.App.Run(() =>
        {
            BasePopup<Counted>.AssignTemplate(new(() => new UiNode("Counted").Add(new Counted())));
            // The count is static and outlives a test, so it starts from zero here.
            Counted.Made = 0;
        });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_scene_makes_one_hidden_instance_under_its_host()
    {
        Counted first = null!;
        game.App.Run(() => first = Counted.Instance);
        Assert.Same(first, Counted.Instance);
        Assert.Equal((1, false), (Counted.Made, first.Node.IsActive));
        Assert.Same(PopupManager.Instance.Node, first.Node.Parent);

        // Loading the same hotel again still replaces the scene, so the popup is made a second
        // time under the new host.
        SceneController.Instance.LoadScene("Surface_1");
        game.WaitUntil(() => !SceneController.Instance.IsSwitching);

        Counted second = null!;
        game.App.Run(() => second = Counted.Instance);
        Assert.NotSame(first, second);
        Assert.Equal(2, Counted.Made);
        Assert.Same(PopupManager.Instance.Node, second.Node.Parent);
    }

    [Fact]
    public void A_popup_that_the_scene_has_placed_under_the_host_is_taken_as_it_is()
    {
        // The count of 1 at the end comes from this placed popup's own initialization, which
        // proves that the template was not used.
        var placed = PopupManager.Instance.Node.AddChild("Placed").Add(new Counted());
        placed.Node.SetActive(false);

        game.App.Run(BasePopup<Counted>.SelfInstantiate);

        Assert.Same(placed, Counted.Instance);
        Assert.Equal(1, Counted.Made);
    }

    [Fact]
    public void The_message_box_confirms_at_once_and_hides_a_quarter_second_later()
    {
        var box = SceneTree.Find<SystemNotificationUI>(includeInactive: true)!;
        var confirmed = 0;
        box.ShowNotification(NotificationType.Confirmation, "Saved.", "Ignored", () => confirmed++);
        game.Step();
        Assert.Equal(("Saved.", "Confirmation"), (box.messageTxt.Text, box.buttonGroup.CurrentState?.Name));

        box.OnClickConfirm();
        Assert.Equal((1, KitMotion.Disappear), (confirmed, box.panel.State));
        // The box is still there after 0.2 seconds and gone after 0.3, which brackets the quarter
        // second.
        game.Wait(0.2);
        Assert.True(box.panel.Node.IsActive);
        game.Wait(0.1);

        Assert.False(box.panel.Node.IsActive);
        // The callback is spent after the first confirmation, so a late second click does not
        // repeat it.
        box.OnClickConfirm();
        Assert.Equal(1, confirmed);
    }

    private sealed class Counted : BasePopup<Counted>
    {
        public static int Made { get; set; }

        protected override void Initialize() => Made++;
    }
}
