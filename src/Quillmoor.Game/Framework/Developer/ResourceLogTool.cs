/*
 * Keeps running totals in fields and redraws four labels from them. UpdateResource picks a counter
 * by currency id and direction, SpawnCash adds to a counter of its own, and Refresh then rewrites
 * the text. A level-up message reaches Handle, which zeroes the counters through Clear. The
 * component subscribes as it starts and leaves the bus when destroyed.
 */
namespace Quillmoor.Game.Framework;

/// <summary>A tally of the currencies earned, spent and spawned since the last level-up, for the testers' panel.</summary>
public sealed class ResourceLogTool : SingleInstance<ResourceLogTool>, IMessageHandle
{
    public const int Earn = 1;
    public const int Spend = 2;

    public required Label cashText;
    public required Label gemtext;
    public required Label tokenText;
    public required Label ticketText;

    private int cashEarn;
    private int gemEarn;
    private int tokenEarn;
    private int ticketEarn;
    private int cashSpend;
    private int gemSpend;
    private int tokenSpend;
    private int ticketSpend;
    private int cashSpawn;

    protected override void OnStart()
    {
        // Clearing also writes the labels, so they show zeros before anything is counted.
        Clear();
        Bus.Subscribe(this, KeshMessageType.OnLevelUp);
    }

    /// <summary>
    /// GetManager may return null here, whereas Bus.Unsubscribe would throw if the message manager
    /// were not registered.
    /// </summary>
    protected override void OnDestroy() =>
        ManagerContainer.GetManager<MessageManager>()?.RemoveSubscriber(KeshMessageType.OnLevelUp, this);

    /// <summary>Counts a gain (<see cref="Earn"/>) or a loss (<see cref="Spend"/>) of a currency.</summary>
    public void UpdateResource(string id, int count, int type)
    {
        if (!id.StartsWith("c_", StringComparison.Ordinal))
            return;

        // Any type but Spend selects the earned counter, but Add changes it only for Earn or
        // Spend, so a type of 3 leaves the totals as they were.
        var spent = type == Spend;
        switch (id)
        {
            // Two ids share the coin totals. A prefixed id that matches no case changes no
            // counter.
            case Constants.ID.COIN_ID or "c_5":
                Add(ref spent ? ref cashSpend : ref cashEarn, count, type);
                break;
            case Constants.ID.GEM_ID:
                Add(ref spent ? ref gemSpend : ref gemEarn, count, type);
                break;
            case Constants.ID.ABILITY_RESOURCE:
                Add(ref spent ? ref tokenSpend : ref tokenEarn, count, type);
                break;
            case Constants.ID.TICKET_ID:
                Add(ref spent ? ref ticketSpend : ref ticketEarn, count, type);
                break;
        }
        Refresh();
    }

    public void SpawnCash(string id, int count)
    {
        cashSpawn += count;
        Refresh();
    }

    public void Handle(Message message)
    {
        if (message.type == KeshMessageType.OnLevelUp)
            Clear();
    }

    private static void Add(ref int counter, int count, int type)
    {
        if (type is Earn or Spend)
            counter += count;
    }

    private void Clear()
    {
        (cashEarn, gemEarn, tokenEarn, ticketEarn) = (0, 0, 0, 0);
        (cashSpend, gemSpend, tokenSpend, ticketSpend, cashSpawn) = (0, 0, 0, 0, 0);
        Refresh();
    }

    private void Refresh()
    {
        // With 50 earned, 20 spent and 80 spawned this reads 50 / 20 / 80; the other currencies
        // have no third number.
        cashText.Text =
            $"<color=#12FF00>{cashEarn}</color> / <color=#FFFC00>{cashSpend}</color> / <color=#FF2400>{cashSpawn}</color>";
        gemtext.Text = Pair(gemEarn, gemSpend);
        tokenText.Text = Pair(tokenEarn, tokenSpend);
        ticketText.Text = Pair(ticketEarn, ticketSpend);
    }

    private static string Pair(int earned, int spent) =>
        $"<color=#12FF00>{earned}</color> / <color=#FFFC00>{spent}</color>";
}
