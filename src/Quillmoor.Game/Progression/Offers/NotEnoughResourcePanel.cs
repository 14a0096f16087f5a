/*
 * Shows what a zone's price lacks and lets the player settle it. SetData takes the missing amount
 * of each item, fills the requirement rows, prices the whole in gems and gives each
 * ResourceMissing its share of a video. Both ways of paying work from that last call: gems pay out
 * currentProress, a video pays out each part's value. ResourceRequirement also leads the player to
 * where an item comes from.
 */
namespace Quillmoor.Game.Progression;

/// <summary>
/// Lists what a zone's price still lacks, beside its board, and offers it all for gems, part or all of it for a video,
/// or the way to where it comes from.
/// </summary>
public sealed class NotEnoughResourcePanel : Component
{
    public const string Source = "notEnoughResource";

    public IReadOnlyList<ResourceRequirement> resourceRequirements = [];
    public IReadOnlyList<ResourceMissing> resourceMissings = [];
    public required UiNode resourceTransform;
    public required Label gemText;
    public SoundClip OpenToolTipClip = Sounds.ToolTip;
    public required Animator animator;

    /// <summary>The missing amounts last shown.</summary>
    public Dictionary<string, int> currentProress = [];
    public int gemValue = 10;

    /// <summary>Each showing pays once for gems.</summary>
    public ClaimGuard Claim { get; } = new();

    /// <summary>
    /// Kept at 1 or more because SetData divides by it, and a whole-number division by zero would
    /// throw.
    /// </summary>
    private static int Rate => Math.Max(1, DataWrapperItem.ExchangeRateGemToCoin);

    public void SetData(IReadOnlyDictionary<string, int> progress)
    {
        // A new dictionary, not a cleared one: OnWatchAdsComplete passes the current one in as
        // progress, and clearing it would empty the input.
        currentProress = [];
        var currency = DataWrapperInfo.HotelCurrency;
        var (items, cash, row) = (0, 0, 0);
        foreach (var (key, amount) in progress)
        {
            // An entry with no row left ends the loop, so it enters neither the gem price nor
            // currentProress.
            if (resourceRequirements.ElementAtOrDefault(row) is not { } requirement)
                break;
            requirement.Node.SetActive(true);
            if (key != currency)
            {
                requirement.Setup(key, $"x{amount}");
                items += amount;
            }
            else
            {
                requirement.Setup(key, $"{amount}");
                cash += amount;
            }
            // An item with nothing missing hides its row, but the row stays used up and the amount
            // is still recorded.
            if (amount <= 0)
                requirement.Node.SetActive(false);
            currentProress[key] = amount;
            row++;
        }
        foreach (var unused in resourceRequirements.Skip(row))
            unused.Node.SetActive(false);

        // One gem covers three pieces or Rate of cash, and the sum is rounded up once. At a rate
        // of 100, 7 pieces and 150 cash make 2.33 + 1.5 = 3.83, so 4 gems.
        var price = (int)Math.Ceiling(items / 3.0 + cash / (double)Rate);
        // The whole-number division is 0 while cash is below Rate. At a rate of 100, 10 pieces and
        // 99 cash are given for one video; 11 pieces or 100 cash are not.
        var giveAll = items <= 10 && cash / Rate <= 0;
        var offer = 0;
        foreach (var (key, amount) in progress.Where(entry => entry.Value > 0))
        {
            // The counter moves on even when no part is left, so the Skip below clears just the
            // parts that were not filled.
            if (resourceMissings.ElementAtOrDefault(offer++) is { } part)
                part.Setup(key, amount, items, giveAll);
        }
        foreach (var unused in resourceMissings.Skip(offer))
            unused.Clear();

        animator.Play(KitMotion.Appear);
        AudioManager.Instance.PlayOneShot(OpenToolTipClip, overlap: true);
        gemValue = price;
        gemText.Text = $"{price}";
        // Opens the gem claim again, which an earlier purchase from this panel has used up.
        Claim.Reset();
        Layout.Rebuild(resourceTransform);
    }

    public void Disappear()
    {
        if (Node.IsActive)
            animator.Play(KitMotion.Disappear);
    }

    public void OnClickGemBtn()
    {
        // The claim is taken last, so a tap without enough gems does not use it up.
        if (!Claim.IsOpen || !DataWrapperItem.CheckEnoughGem(gemValue) || !Claim.TryClaim())
            return;
        foreach (var (key, amount) in currentProress.Where(entry => entry.Value > 0))
            DataWrapperItem.AddItem(
                Constants.ID.PLAYER_ID,
                key,
                amount,
                nameof(DrelmController.SOURCE_RESOURCE.GEM),
                Source
            );
        // Charges gemValue, which SetData set together with the amounts just paid out, so price
        // and goods belong to the same showing.
        DataWrapperItem.RemoveItem(
            Constants.ID.PLAYER_ID,
            Constants.ID.GEM_ID,
            gemValue,
            DailyCalendar.Gameplay,
            Source
        );
        TopRegionController.Existing?.UpdateGem(0.5f, 0.25f);
        Disappear();
    }

    /// <summary>The video was watched, or a ticket spent.</summary>
    public void OnClickWatchAds(string source) => OnWatchAdsComplete();

    public void OnWatchAdsComplete()
    {
        // Cleared parts have a value of 0 and are passed over.
        foreach (var part in resourceMissings.Where(part => part.value > 0))
            DataWrapperItem.AddItem(
                Constants.ID.PLAYER_ID,
                part.id,
                part.value,
                nameof(DrelmController.SOURCE_RESOURCE.IAA),
                Source
            );
        SetData(currentProress);
    }

    public void OnClickFindResource(string itemId) => ResourceRequirement.Find(itemId);
}

/// <summary>A row of what is still to pay, with the way to where it comes from.</summary>
public sealed class ResourceRequirement : Component
{
    private const string GymQuest = "q_zn_2_gym";
    private static readonly string[] StoredItems = ["s_1", "s_2", "s_4", "s_5"];
    private static readonly string[] Currencies = ["c_1", "c_2", "c_4", "c_5", "c_6", "c_7", "c_8"];
    private static readonly string[] Baked = ["f_3", "f_4", "f_5"];
    private static readonly string[] Served = ["f_9", "f_10", "f_11"];

    public string id = "";
    public required Image icon;
    public required Label quantityText;

    /// <summary>Shown only for an item that has a place to be shown.</summary>
    public Node? findButton;

    public void Setup(string itemId, string text)
    {
        // Kept for OnClickFindResource, which runs later and gets no argument from the click.
        id = itemId;
        SpriteManager.LoadIconUI($"{itemId}_icon", sprite => icon.Sprite = sprite);
        quantityText.Text = text;
        findButton?.SetActive(CanFind(itemId));
    }

    public void OnClickFindResource() => Find(id);

    /// <summary>Whether <see cref="Find"/> has somewhere to show for the item.</summary>
    public static bool CanFind(string itemId) =>
        Currencies.Contains(itemId)
        || (StoredItems.Contains(itemId) && Storage() is not null)
        || itemId == "s_3"
        || Makers(itemId).Any();

    /// <summary>
    /// Shows where an item comes from: the shop for money, the storehouse for supplies, the machines and counters for
    /// food.
    /// </summary>
    public static void Find(string itemId)
    {
        // The order settles s_3: once the gym quest is completed it leads to the storehouse, and
        // until then to the quest itself. What matches no earlier case is looked for among the
        // makers.
        if (Currencies.Contains(itemId))
            ShopPanelController.Instance.OnClickShowCoinPackages();
        else if (StoredItems.Contains(itemId) || (itemId == "s_3" && DataWrapperQuest.IsQuestCompleted(GymQuest)))
            FocusStorage();
        else if (itemId == "s_3")
            QuestUI.Existing?.FocusQuestByIdQuest(GymQuest);
        else
        {
            // Each maker of the item is added as a focus, by its focusAnchor where it has one.
            foreach (var maker in Makers(itemId))
                CameraController.Existing?.AddObjectFocus(maker.focusAnchor ?? maker.Node);
        }
    }

    /// <summary>
    /// Picks the kind of building by the item's list, then keeps those that return this very item:
    /// f_4 looks through the production machines, f_10 through the serveries. Other items, or a map
    /// that does not exist yet, give an empty sequence, which CanFind reads as nowhere to go.
    /// </summary>
    private static IEnumerable<MapObject> Makers(string itemId)
    {
        var found =
            Baked.Contains(itemId) ? ProductionAutoBuilding.Key
            : Served.Contains(itemId) ? Servery.RegistryKey
            : null;
        if (found is null || MapManager.Existing is not { } map)
            return [];
        return map.GetObjectsById(found)
            .Where(maker =>
                maker switch
                {
                    ProductionAutoBuilding machine => machine.itemReturn == itemId,
                    Servery servery => servery.itemReturn == itemId,
                    _ => false,
                }
            );
    }

    private static StorageBuilding? Storage() => SceneTree.Find<StorageBuilding>();

    private static void FocusStorage()
    {
        // Without a storehouse in the scene nothing happens.
        if (Storage() is { } storage)
            CameraController.Existing?.AddObjectFocus(storage.Node);
    }
}

/// <summary>A row of what one video gives toward the price.</summary>
public sealed class ResourceMissing : Component
{
    /// <summary>The items' share of a video is this many pieces in all.</summary>
    public const int ItemPieces = 9;

    public string id = "";
    public required Image icon;
    public required Label missingText;
    public int value;

    /// <summary>
    /// Sets what one video pays for an item and shows it against what is missing. The caller passes
    /// the total of missing pieces, so each item can take its part of ItemPieces.
    /// </summary>
    public void Setup(string itemId, int missing, int itemsMissing, bool giveAll)
    {
        (id, Node.ActiveSelf) = (itemId, true);
        SpriteManager.LoadIconUI($"{itemId}_icon", sprite => icon.Sprite = sprite);
        var isCash = itemId == DataWrapperInfo.HotelCurrency;
        var rate = Math.Max(1, DataWrapperItem.ExchangeRateGemToCoin);
        // Cash gives one gem's worth. Items divide the nine pieces by their part of the shortage:
        // with 18 missing in all, an item lacking 12 gets 6 and one lacking 6 gets 3. The lower
        // bound of 1 keeps the division from meeting a zero total.
        var share = isCash
            ? rate
            : (int)Math.Round(ItemPieces * (double)missing / Math.Max(1, itemsMissing), MidpointRounding.ToEven);
        // Gives the whole missing amount when SetData decided so or the share is too large: 60
        // cash at a rate of 100 pays 60. Items compare their share with the total missing, so a
        // lone item lacking 6 has a share of 9 and pays 6.
        if (giveAll || (isCash && missing < rate) || (!isCash && itemsMissing < share))
            (missingText.Text, value) = ($"{missing.Shorten()}/{missing.Shorten()}", missing);
        else
            (missingText.Text, value) = ($"{share.Shorten()}/{missing.Shorten()}", share);
    }

    /// <summary>
    /// Zeroing the value matters as much as hiding the row, because the video payout goes by value
    /// and does not look at visibility.
    /// </summary>
    public void Clear()
    {
        (id, value) = ("", 0);
        Node.SetActive(false);
    }
}
