/*
 * Shows pieces of interface on a bare canvas over the running managers, without playing up to
 * them. Each entry goes through OnCanvas, which waits for the managers, builds the piece and lets
 * time pass; Film adds only a film's number and the moment to stop at.
 */
using Quillmoor.Art;
using Quillmoor.Game.Data;
using Quillmoor.Game.Framework;
using Quillmoor.Game.Progression;
using Quillmoor.Game.Scenes;
using Quillmoor.Game.Services;
using Quillmoor.Game.UI;
using Quillmoor.LocalServices;

namespace Quillmoor.Playtest;

/// <summary>The films, the rewarded button and the no-internet panel.</summary>
internal sealed class VideoShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Film("suitcase-chase", 0, 0.8),
            Film("suitcase-end", 0, 5.4),
            Film("cat-asleep", 1, 2),
            Film("cat-caught", 1, 5.4),
            Film("balloons", 2, 3),
            OnCanvas("video-button", canvas => ShowButton(canvas, tickets: 0)),
            OnCanvas("video-button-ticket", canvas => ShowButton(canvas, tickets: 1)),
            OnCanvas("video-no-connection", ShowRetry),
        ];

    /// <summary>
    /// The film's node goes beside the empty canvas, under the same parent, and both callbacks do
    /// nothing, so the film leads nowhere.
    /// </summary>
    private static Shot Film(string name, int number, double seconds) =>
        OnCanvas(
            $"video-{name}",
            canvas => canvas.Parent?.AddChild(VideoScreen.Build(number, _ => { }, () => { }).Node),
            seconds
        );

    private static void ShowButton(UiNode canvas, int tickets)
    {
        // The ticket count is stored before the button is built; 0 or 1 is the only difference
        // between the two button shots.
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, Constants.ID.TICKET_ID, tickets);
        var frame = PopupFrame.Create("Offer");
        var card = frame.AddCard("A gift!");
        card.AddRewardCell("c_2", "5");
        var buttons = card.AddRow(spacing: 34).FitContent();
        buttons.AddFatButton(Palette.Blue, "Claim");
        buttons.AddRewardedButton(AdsTypeEnum.x2_reward_login, "Get x2", _ => { }).needShowNoti = true;
        canvas.AddChild(frame.Node);
    }

    private static void ShowRetry(UiNode canvas)
    {
        // The connection is cut before the retry is pressed, so the panel is pictured after an
        // attempt made offline.
        LocalBackend.Current.Conditions.Reachability = NetworkReachability.None;
        var panel = CheckInternetLayout.BuildFirstGame();
        canvas.AddChild(panel.Node);
        panel.Display();
        panel.OnClickTryAgain();
    }

    private static Shot OnCanvas(string name, Action<UiNode> show, double seconds = 1) =>
        new(
            name,
            game =>
            {
                // The pattern also fails while no container exists, so this waits through its
                // creation, start and initialisation.
                game.WaitUntil(() => ManagerContainer.Existing is { HasStarted: true, HasInit: true });
                game.App.Run(() => show(game.Root.AddChild(Canvas.OnScreen("Canvas").Node)));
                // Time counts from the moment the piece is shown, so 5.4 stops a film 5.4 seconds
                // after it was added.
                game.Wait(seconds);
            }
        )
        {
            FirstScene = ManagersScene.Name,
        };
}
