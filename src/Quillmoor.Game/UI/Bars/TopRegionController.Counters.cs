namespace Quillmoor.Game.UI;

// The counters. Whoever pays or charges calls the matching Update afterwards.
public sealed partial class TopRegionController
{
    /// <summary>A change that nobody counts up is shown after this long, when its icons would have landed.</summary>
    private const float LateRefreshSeconds = 2;

    public required Canvas resourceHolder;

    // What flying icons aim at.
    public required UiNode coinIcon;
    public required UiNode gemIcon;
    public required UiNode expIcon;
    public required UiNode abilityIcon;
    public required UiNode ticketIcon;

    public required Label coinTxt;
    public required Label gemTxt;
    public required Label r_3Txt;
    public required Label ticketText;

    private CurrencyCounter Cash => field ??= new(coinTxt, () => DataWrapperItem.Coin);

    private CurrencyCounter Gems => field ??= new(gemTxt, () => DataWrapperItem.Gem);

    private CurrencyCounter Tokens => field ??= new(r_3Txt, () => DataWrapperItem.AbilityResource);

    private CurrencyCounter Tickets => field ??= new(ticketText, () => DataWrapperItem.Ticket);

    public void UpdateCoin(float time, float delay, Action? callback = null) => Cash.Count(time, delay, callback);

    public void UpdateGem(float time, float delay) => Gems.Recount(time, delay);

    public void UpdateAbilityResource(float time, float delay) => Tokens.Recount(time, delay);

    public void UpdateTicket(float time, float delay) => Tickets.Recount(time, delay);

    /// <summary>Counts the counter of an item to what is held, as its own Update does; false for an item without one.</summary>
    public bool UpdateCounter(string itemId, float time, float delay)
    {
        if (itemId == DataWrapperInfo.HotelCurrency)
            UpdateCoin(time, delay);
        else if (CounterOf(itemId) is { } counter)
            counter.Recount(time, delay);
        else
            return false;
        return true;
    }

    /// <summary>Lifts the counters above the open panel.</summary>
    public void OnOverrideLayerResource() => resourceHolder.OverrideSorting = true;

    public void OffOverrideLayerResource() => resourceHolder.OverrideSorting = false;

    private void ShowCounters()
    {
        Cash.Show();
        Gems.Show();
        Tickets.Show();
        r_3Txt.Text = $"{DataWrapperItem.AbilityResource}";
    }

    private void RefreshCounter(string itemId, bool now)
    {
        var counter = itemId == DataWrapperInfo.HotelCurrency ? Cash : CounterOf(itemId);
        if (now)
            counter?.Show();
        else if (counter is not null)
            this.DelayInvoke(counter.ShowUnlessCounting, LateRefreshSeconds, followTimeScale: false);
    }

    private CurrencyCounter? CounterOf(string itemId) =>
        itemId switch
        {
            Constants.ID.GEM_ID => Gems,
            Constants.ID.ABILITY_RESOURCE => Tokens,
            Constants.ID.TICKET_ID => Tickets,
            _ => null,
        };
}
