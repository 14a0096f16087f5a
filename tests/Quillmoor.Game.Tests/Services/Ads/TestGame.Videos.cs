using Quillmoor.Game.Services;
using Quillmoor.LocalServices;

namespace Quillmoor.Game.Tests;

public sealed partial class TestGame
{
    public LocalVideos Videos => App.Get<LocalVideos>();

    public int Tickets
    {
        get => Amount(Constants.ID.TICKET_ID);
        set => DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, Constants.ID.TICKET_ID, value);
    }

    /// <summary>Clicks a button as soon as the pointer can reach it, and lets the click take effect.</summary>
    public void Tap(Control button)
    {
        WaitUntil(() => button.IsClickable, maxSeconds: 10);
        Click(button.Node.ScreenPoint);
        Step(2);
    }

    public void WaitForVideo() => WaitUntil(() => AdsController.Instance.IsRewardVideoAdsReady());

    /// <summary>Watches to the end the video of a button, or the one that is starting.</summary>
    public void WatchVideo(VideoAdsBtnController? button = null)
    {
        StartVideo(button);
        WaitUntil(() => Videos.Playing is null);
    }

    /// <summary>Closes early the video of a button, or the one that is starting.</summary>
    public void SkipVideo(VideoAdsBtnController? button = null) => Tap(StartVideo(button).CloseButton);

    public VideoScreen StartVideo(VideoAdsBtnController? button = null)
    {
        if (button is not null)
        {
            WaitForVideo();
            Tap(button.adsButton);
        }
        WaitUntil(() => Videos.Playing is not null, maxSeconds: 10);
        return Videos.Playing!;
    }
}
