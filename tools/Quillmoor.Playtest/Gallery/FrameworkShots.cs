using Quillmoor.Game.Framework;
using Quillmoor.Game.Progression;

namespace Quillmoor.Playtest;

/// <summary>The way into the game, and the framework's own popups.</summary>
internal sealed class FrameworkShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("launch-splash", game => game.WaitUntil(() => SceneTree.Find<VersionText>() is { HasStarted: true }))
            {
                FirstScene = null,
            },
            new("launch-loading", game => game.WaitUntil(() => LoadSceneController.Existing is { Progress: > 0.6f }))
            {
                FirstScene = null,
            },
            InHotel(
                "notice-message-box",
                () =>
                    SystemNotificationUI.Instance.ShowNotification(
                        NotificationType.Confirmation,
                        GameUtils.GetTranslateText("save_progress_des"),
                        ""
                    )
            ),
            InHotel("tester-tools", ShowTesterTools),
        ];

    private static void ShowTesterTools()
    {
        var tools = SceneTree.Find<CheatUtils>()!;
        tools.toolCanvas.SetActive(true);
        tools.toolCanvas.FindInChildren<PopupFrame>(includeInactive: true)!.Node.OpenPopup();
        (tools.ifItemId.Text, tools.ifItemCount.Text) = ("c_2", "50");
    }

    private static Shot InHotel(string name, Action show) =>
        new(
            name,
            game =>
            {
                game.WaitUntil(() => PopupManager.Existing is not null && !SceneController.Instance.IsSwitching);
                game.App.Run(show);
                game.Wait(1);
            }
        )
        {
            FirstScene = null,
        };
}
