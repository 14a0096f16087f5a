namespace Quillmoor.Game.UI;

/// <summary>The ring that completes a delivery point at once, for a few gems or a video.</summary>
public sealed class UnlockByGemAdsUI : HoldRing
{
    public const int GemPrice = 3;
    public const string ADS_TYPE = "quest_ads";

    public required Node gemState;
    public required Node adsState;

    private ShortcutFace state;
    private ObjectTakeResource? objectTakeResource;

    public void SetState(ShortcutFace face, Vector2 position, ObjectTakeResource point)
    {
        Node.SetActive(true);
        Node.Position = position;
        (state, objectTakeResource) = (face, point);
        gemState.SetActive(face == ShortcutFace.Gems);
        adsState.SetActive(face == ShortcutFace.Video);
        point.onFullyTakeResource.AddListenerOnce(Close);
        if (face == ShortcutFace.Video)
            DrelmController.Existing?.LogAdShow(ADS_TYPE, "");
    }

    public void Claim()
    {
        // Closed first, because the owner may offer its next level at the same point.
        var point = objectTakeResource;
        Close();
        point?.onFullyTakeResource.Invoke();
    }

    protected override void OnFilled()
    {
        if (state == ShortcutFace.Gems)
            PayGems();
        else if (AdsController.Instance.IsRewardVideoAdsReady(""))
            AdsController.Instance.ShowVideoReward(OnVideoEarned, () => Log.Info("The shortcut's video was closed"));
    }

    private void PayGems()
    {
        if (!Gems.TrySpend(GemPrice, "quest_gem"))
            return;
        var scatter = new Vector2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.25f, 0.25f));
        var player = PlayerController.Instance.Node;
        var head = player.Get<Deliverer>().headTransform ?? player;
        NoninteractiveProp.Spawn(Constants.ID.GEM_ID, head.Position, Node.Position + scatter);
        Claim();
    }

    private void OnVideoEarned()
    {
        Claim();
        DrelmController.Existing?.LogAdViewed(ADS_TYPE, "");
    }

    /// <summary>Also runs when the point is paid in the ordinary way, after which there is nothing left to cut short.</summary>
    private void Close()
    {
        if (objectTakeResource is { } point)
        {
            point.onFullyTakeResource.Remove(Close);
            UnlockByGemAdsController.Existing?.RemoveUI(point);
        }
        objectTakeResource = null;
        Node.SetActive(false);
    }
}
