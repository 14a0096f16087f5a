using System.Globalization;

namespace Quillmoor.Game.Progression;

/// <summary>One day card of the login calendar.</summary>
public sealed class DailyRewardElement : Component
{
    public const string KEY_CLAIM = "claim_day";
    public const string RewardDetail = "daily_reward";

    public required Node completeGroup;
    public required Node highlight;
    public required Node FX;
    public required Label textDay;
    public required Image[] icon;
    public required Label[] textAmount;
    public required Node[] rewards;

    /// <summary>The names of the card's gifts.</summary>
    public Label? textName;

    /// <summary>An arrow on a slot whose cash follows the hotel's level, and so may grow before it is claimed.</summary>
    public Node[] growMarks = [];

    /// <summary>Whether a gift on show follows the hotel's level.</summary>
    public bool Grows { get; private set; }

    /// <summary>What the card pays: its rewards with "gem_cash" turned into cash, then the gift box of its day.</summary>
    public List<CountObject> data = [];
    public int day;

    public bool CanClaim => highlight.ActiveSelf;

    public void SetupData(DailyRewardConfig row)
    {
        day = row.day;
        data = [.. row.rewards];
        if (
            data.FindIndex(reward => reward.id.StartsWith(Constants.ID.GEM_CASH, StringComparison.Ordinal))
            is >= 0
                and var gemCash
        )
        {
            var gems = data[gemCash];
            data.RemoveAt(gemCash);
            data.Add(GemCash.AsCash(new CountObject(Constants.ID.GEM_CASH, gems.Count)));
        }

        shownCount = data.Count;
        // A claimed day keeps what it paid, though its cash would now be another hotel's.
        var isPaid = day <= DailyRewardUI.Claimed && Paid(day) is { Count: > 0 };
        var shown = isPaid ? Paid(day)! : data;
        var grows =
            day > DailyRewardUI.Claimed
            && row.rewards.Any(reward => reward.id.StartsWith(Constants.ID.GEM_CASH, StringComparison.Ordinal));
        Grows = false;
        foreach (var (slot, node) in rewards.Index())
        {
            node.SetActive(slot < shown.Count);
            if (slot < shown.Count)
                ShowSlot(slot, shown[slot]);
            // The cash that stands for gems is the last gift of the card.
            var marks = grows && slot == shown.Count - 1;
            growMarks.ElementAtOrDefault(slot)?.SetActive(marks);
            Grows |= marks;
        }
        if (textName is not null)
            textName.Text = string.Join(
                " + ",
                shown.Select(reward => NameOf(reward.id)).Where(name => name.Length > 0)
            );
        data.AddRange(row.rewardsProcessing);
    }

    private int shownCount;

    /// <summary>The rewards that the day showed when it was claimed, as "id:count" pairs.</summary>
    public static List<CountObject>? Paid(int day) =>
        Prefs.GetString(PaidKey + day) is { Length: > 0 } text
            ?
            [
                .. text.Split(';')
                    .Select(pair => pair.Split(':'))
                    .Where(pair => pair.Length == 2 && int.TryParse(pair[1], CultureInfo.InvariantCulture, out _))
                    .Select(pair => new CountObject(pair[0], int.Parse(pair[1], CultureInfo.InvariantCulture))),
            ]
            : null;

    private const string PaidKey = "daily_paid_";

    public void Init()
    {
        var (claimedToday, distance) = (DailyRewardUI.IsClaimedToday, day - DailyRewardUI.Claimed);
        highlight.SetActive(distance == 1 && !claimedToday);
        completeGroup.SetActive(distance <= 0);
        textDay.Text =
            (distance == 2 && !claimedToday) || (distance == 1 && claimedToday)
                ? GameUtils.GetTranslateText("text_tomorrow", "Tomorrow")
                : string.Format(CultureInfo.InvariantCulture, GameUtils.GetTranslateText("day_", "Day {0}"), day);
    }

    public void OnClaim(int scale)
    {
        FX.SetActive(true);
        DataWrapperTimestamp.SetTimestamp(DailyRewardUI.CLAIM_KEY, TimeManager.TimeLocalDevice);
        DataManager.Instance.gameData.dailyRewardClaimed++;
        DataManager.RequestSave();

        foreach (var reward in data)
        {
            var id = reward.id;
            if (id.StartsWith(Constants.ID.SKIN_ITEM, StringComparison.OrdinalIgnoreCase))
                RewardPayment.GiveSkin(id);
            else if (id == Constants.ID.BUFF_SPEED)
                RewardPayment.GiveVehicle(minutes: reward.Count, RewardDetail);
            else
                DataWrapperItem.AddItem(
                    Constants.ID.PLAYER_ID,
                    id,
                    reward.Count * scale,
                    DailyCalendar.Gameplay,
                    RewardDetail
                );

            // The icons show the day's own amounts, one for a ride.
            var shown = id == Constants.ID.BUFF_SPEED ? new CountObject(id, 1) : reward;
            if (!RewardPayment.FlyToCounter(shown, Node))
                ItemProp.Spawn(id, shown.Count, Node);
        }

        Prefs.SetString(
            PaidKey + day,
            string.Join(
                ";",
                data.Take(shownCount)
                    .Select(reward => $"{reward.id}:{reward.Count.ToString(CultureInfo.InvariantCulture)}")
            )
        );
        highlight.SetActive(false);
        completeGroup.SetActive(true);
        Bus.Send(KeshMessageType.OnClaimDailyReward);
        Prefs.SetInt(KEY_CLAIM + day, 1);
    }

    /// <summary>An item's name, in its short form where it has one that fits a card.</summary>
    private static string NameOf(string id) =>
        id.StartsWith(Constants.ID.SKIN_ITEM, StringComparison.OrdinalIgnoreCase)
            ? GameUtils.GetTranslateText("text_outfit", "Outfit")
            : GameUtils.GetTranslateText($"short_{id}", GameUtils.GetTranslateText($"name_{id}", ""));

    private void ShowSlot(int slot, CountObject reward)
    {
        var id = reward.id;
        if (id.StartsWith(Constants.ID.SKIN_ITEM, StringComparison.OrdinalIgnoreCase))
        {
            SpriteManager.LoadSprite($"icon_{id.ToLowerInvariant()}.png", sprite => icon[slot].Sprite = sprite);
            textAmount[slot].Text = "x1";
            return;
        }
        SpriteManager.LoadIconUI($"{id}_icon", sprite => icon[slot].Sprite = sprite);
        textAmount[slot].Text =
            id.StartsWith("buff_", StringComparison.Ordinal)
            || id.StartsWith(Constants.ID.BUFF_SPEED, StringComparison.Ordinal)
                ? $"{reward.Count} {GameUtils.GetTranslateText("text_min", "min")}"
                : $"x{reward.Count.Shorten()}";
    }
}
