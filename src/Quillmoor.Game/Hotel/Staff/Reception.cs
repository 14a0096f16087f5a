using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Hotel;

/// <summary>A receptionist, who stands at a staff desk and checks guests in. A fire sends it away from the desk.</summary>
public sealed class Reception : NPCHarvest
{
    private const float SettleSeconds = 4.5f;

    /// <summary>Its reach at the desk, switched on once it has settled.</summary>
    public required Collider colider;

    /// <summary>Its own trigger, which no desk feels during a fire.</summary>
    public Collider? bodyTrigger;

    /// <summary>Its reach at the desk is the person's work radius.</summary>
    [SetsRequiredMembers]
    public Reception(StaffTemplate.Parts person)
        : base(person) => colider = person.Kit.WorkRadius;

    protected override void OnStart() => ActiveAction(true);

    protected override void OnDisable()
    {
        base.OnDisable();
        Bus.Unsubscribe(this, KeshMessageType.OnRoomFire, KeshMessageType.OnRoomFireComplete);
    }

    public override IEnumerator<Wait> IELoopJob()
    {
        colider.Enabled = false;
        yield return Wait.Seconds(SettleSeconds);
        Bus.Unsubscribe(this, KeshMessageType.OnRoomFire, KeshMessageType.OnRoomFireComplete);
        Bus.Subscribe(this, KeshMessageType.OnRoomFire, KeshMessageType.OnRoomFireComplete);
        colider.Enabled = true;
        while (true)
            yield return Wait.NextFrame;
    }

    public override void Handle(Message message)
    {
        base.Handle(message);
        if (bodyTrigger is null)
            return;
        if (message.type == KeshMessageType.OnRoomFire)
            bodyTrigger.Enabled = false;
        else if (message.type == KeshMessageType.OnRoomFireComplete)
            bodyTrigger.Enabled = true;
    }

    /// <summary>It never turns from the desk.</summary>
    public override void ChangePose(Vector2 direction) { }

    public void ActiveAction(bool isActive)
    {
        Body.SetBool("Active", isActive);
        animatorHand.animator?.SetBool("Active", isActive);
    }
}
