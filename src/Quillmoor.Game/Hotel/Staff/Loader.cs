/*
 * Runs a restocker as a small state machine that Step advances about every half second. None picks
 * a target, then chooses GetPaper for an empty bag or Filling for one with anything in it.
 * GetPaper lasts until the bag is full; Filling walks to the target and on arrival falls back to
 * None, so that target and bag are judged afresh. Step starts a walk only while isMoving is false,
 * and the arrival callbacks clear that flag. LoopJob looks up the storehouse and empties the bag
 * before the first step.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Hotel;

/// <summary>
/// A restocker: fills its bag at the storehouse, carries it to the nearest toilet or towel stack that has run out, and
/// stands at its fill point while the supplies are taken from it. With nothing to do it goes home.
/// </summary>
public sealed class Loader : StaffMember, IMessageHandle
{
    public enum State
    {
        None,
        GetPaper,
        Filling,
    }

    private const float StepSeconds = 0.5f;
    private const int FirstSupply = 1;
    private const int LastSupply = 10;
    private static readonly Vector2 HandRaise = new(0.001f, 0.001f);
    private static readonly Vector2 HandLow = new(0.001f, 0);

    public Vector2 defPosition;
    public State jobState;

    /// <summary>Set by <see cref="SetLevel"/> alone, which its storehouse calls before the first walk.</summary>
    public float currentSpeed;
    public MapObject? storage;
    public Toilet? toiletTarget;
    public CharacterParam param = new("");
    public bool isMoving;
    public string idStorage = "st_7_1";
    /// <summary>
    /// The registry key under which FindWcNeedFill looks for work; Restocker replaces this default
    /// and that of idStorage.
    /// </summary>
    public string ld_id = "ld_0";
    public float offsetAnimationSpeed = 2;
    public List<string> skinIds = [];

    private Walker? walker;

    [SetsRequiredMembers]
    public Loader(StaffTemplate.Parts person)
        : base(person) { }

    /// <summary>
    /// ArrivesInOwnCell matters because Step asks for the same spot again while it stands there.
    /// Each such walk must still run its callback, or isMoving would stay set and the loop would
    /// stall.
    /// </summary>
    private Walker Walker => walker ??= new Walker(Node, animator, animatorHand) { ArrivesInOwnCell = true };

    protected override void OnWake()
    {
        base.OnWake();
        param = DataWrapperCharacter.GetCharacterParam(id);
        harvester.onStartingHarvest.AddListenerOnce(OnHarvest);
        Walker.Turned.Bind(direction => handObject.LocalPosition = direction.Y > 0 ? HandRaise : HandLow);
    }

    protected override void OnStart()
    {
        defPosition = Node.Position;
        param = DataWrapperCharacter.GetCharacterParam(id);
        LoadSkin();
    }

    protected override void OnEnable()
    {
        jobState = State.None;
        StartRoutine(LoopJob());
    }

    public void Handle(Message message) { }

    /// <summary>Its storehouse's choice; the walking speed follows the storehouse's own level.</summary>
    public void SetLevel(int level)
    {
        Log.Info($"Set level npc : {level}");
        param.LevelSpeedMove = level;
        param.LevelSpeedActive = level;
        var storageLevel = DataWrapperBuilding.GetBuilding(idStorage).Level;
        // Two storehouse levels share one speed step, rounded up by integer division: levels 1 and
        // 2 give 1, 3 and 4 give 2, 5 gives 3. The level passed in sets the uniform, not this
        // speed.
        currentSpeed = ConfigWrapperCharacter.GetCharacterParamConfig("speedMove_npc", (storageLevel + 1) / 2);
        LoadSkin();
    }

    /// <summary>
    /// The level is used directly as the index into skinIds; one outside the list leaves the
    /// present look on.
    /// </summary>
    public void LoadSkin()
    {
        var level = param.LevelSpeedMove;
        if (level < 0 || level >= skinIds.Count)
            return;
        NPCHarvest.Dress(animator, $"{skinIds[level]}_body", $"skin_{id}_{skinIds[level]}_body");
        NPCHarvest.Dress(animatorHand, $"{skinIds[level]}_hand", $"skin_{id}_{skinIds[level]}_hand");
    }

    public void FindStorage() => storage = MapManager.Instance.GetObjectById(idStorage);

    /// <summary>The nearest toilet of an open zone that has run out. Without one the last target stays.</summary>
    public void FindWcNeedFill()
    {
        // Asked several times a second, so by a plain loop.
        var zones = ZoneManager.Instance;
        // Distance is measured in a straight line, not along the road. Of two equally near toilets
        // the first one found wins, as the comparison is strict.
        var (nearest, distance) = (default(Toilet), float.MaxValue);
        foreach (var candidate in MapManager.Instance.GetObjectsById(ld_id))
        {
            if (
                candidate is not Toilet toilet
                || !toilet.Exists()
                || !toilet.IsActive
                || !toilet.NeedFill
                || !zones.IsZoneUnlock(toilet.Node.Position)
            )
                continue;
            var away = Vector2.Distance(toilet.Node.Position, Node.Position);
            if (away < distance)
                (nearest, distance) = (toilet, away);
        }
        // Keeping the old target has an effect: if the last toilet empties the bag, None still
        // sees a target, sends it to GetPaper for a full bag, and Filling then drops the target
        // and lets it go home.
        if (nearest is not null)
            toiletTarget = nearest;
    }

    /// <summary>What it carried when the scene was left is not carried on.</summary>
    public void DropAllItem()
    {
        for (var supply = FirstSupply; supply <= LastSupply; supply++)
            DataWrapperItem.SetItem(inventory.InventoryId, $"s_{supply}", 0);
        // The counts above are written straight to the stored items, so the inventory has to be
        // told afterwards.
        inventory.ChangeHolding();
    }

    /// <summary>
    /// Walks by the road. One that is already in the target's cell arrives at once; one with no route stays where it is
    /// and keeps <see cref="isMoving"/> until a step clears it.
    /// </summary>
    public void Move(Vector2 position, Action? onArrive)
    {
        // Set before WalkTo, which may run onArrive at once; set after it, the flag would
        // overwrite the callback's false and block later walks.
        isMoving = true;
        var outcome = Walker.WalkTo(position, currentSpeed, onArrive);
        if (outcome != WalkOutcome.Started)
            return;
        // Animation keeps pace with the feet relative to the player's first speed: at half that
        // speed, with an offset of 2, it plays at 1.
        var playback = currentSpeed / ConfigWrapperCharacter.GetCharacterParamConfig("speedMove_player", 1);
        foreach (var part in (ReadOnlySpan<AnimationStateController>)[animator, animatorHand])
        {
            part.Animator.SetFloat("Speed", 1);
            part.Animator.Speed = playback * offsetAnimationSpeed;
        }
    }

    public void EndMove()
    {
        foreach (var part in (ReadOnlySpan<AnimationStateController>)[animator, animatorHand])
        {
            part.Animator.SetFloat("Speed", -1);
            part.Animator.Speed = 1;
        }
        this.DelayInvoke(() => Trigger("Idle"), 0);
    }

    public void ChangePose(Vector2 direction) => Walker.Face(direction);

    public void OnHarvest() => ChangePose(harvester.NearestObjectPosition - Node.Position);

    private IEnumerator<Wait> LoopJob()
    {
        yield return Wait.NextFrame;
        FindStorage();
        DropAllItem();
        while (true)
        {
            Step();
            yield return Wait.Seconds(StepSeconds);
        }
    }

    private void Step()
    {
        switch (jobState)
        {
            case State.None:
                FindWcNeedFill();
                if (toiletTarget is null)
                {
                    if (!isMoving)
                        Move(
                            defPosition,
                            () =>
                            {
                                isMoving = false;
                                EndMove();
                                ChangePose(new Vector2(-1, 0));
                            }
                        );
                    Trigger("Idle");
                    break;
                }
                // The way home may be unfinished; clearing the flag lets the next state start its
                // own walk.
                isMoving = false;
                jobState = inventory.IsEmpty ? State.GetPaper : State.Filling;
                break;

            case State.GetPaper:
                // Nothing here loads the bag: it stands at the pick-up point until the bag is
                // full. A partly filled bag never ends this state, though None accepts one for
                // Filling.
                if (inventory.IsFullBag)
                {
                    isMoving = false;
                    jobState = State.Filling;
                }
                else if (!isMoving && storage is StorageBuilding { activePoint: var pickUp })
                    Move(
                        pickUp.Position,
                        () =>
                        {
                            isMoving = false;
                            EndMove();
                        }
                    );
                break;

            case State.Filling when toiletTarget is { } toilet:
                // Checked before walking, so a target that no longer needs filling is dropped even
                // on the way there.
                if (!toilet.NeedFill)
                {
                    isMoving = false;
                    jobState = State.None;
                    toiletTarget = null;
                }
                else if (!isMoving && toilet.fillPoint is { } spot)
                    Move(
                        spot.Position,
                        () =>
                        {
                            // Filling never looks at the bag, so each arrival goes back through
                            // None. While supplies remain it returns here; once the bag is empty
                            // it leaves for GetPaper.
                            jobState = State.None;
                            // Arrival can come from elsewhere in the spot's cell, so it is placed
                            // exactly on the point.
                            Node.Position = spot.Position;
                            isMoving = false;
                            EndMove();
                        }
                    );
                break;
        }
    }

    private void Trigger(string name)
    {
        animator.Animator.SetTrigger(name);
        animatorHand.Animator.SetTrigger(name);
    }
}
