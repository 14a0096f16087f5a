using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Hotel;

/// <summary>The car park's attendant, who stands at the barrier and waves the cars through.</summary>
public sealed class ParkingAttendant : NPCHarvest
{
    [SetsRequiredMembers]
    public ParkingAttendant(StaffTemplate.Parts person)
        : base(person) { }

    protected override void OnStart() => PlayAnimActive();

    public override IEnumerator<Wait> IELoopJob()
    {
        yield return Wait.NextFrame;
    }

    public void PlayAnimActive() => Body.SetBool("Active", true);

    public void StopAnimActive() => Body.SetBool("Active", false);
}
