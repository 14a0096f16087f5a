/*
 * Reads the pointer each frame and turns a press into one action on the current wave. Tap collects
 * the colliders under the point and decides by priority: the screwdriver if it is active, then an
 * unlocked bolt, then a hole. At most one lifted bolt is remembered in boltSelected, and a later
 * tap on a free hole moves it there.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>Turns presses on the board into moves. It takes none unless time runs at its normal speed.</summary>
public sealed class PlayerController : SingleInstance<PlayerController>
{
    public required Camera mainCamera;
    public required LevelManager levelManager;
    public BoosterController? boosterController;

    private Bolt? boltSelected;

    /// <summary>The screwdriver missed, and is put away when the pointer is released.</summary>
    private bool freeScrewdriver;

    /// <summary>Raised just before a bolt is moved or removed.</summary>
    public static Signal OnChangeEvent => BoardEvents.Current.AboutToChange;

    /// <summary>Forgets the lifted bolt without dropping it.</summary>
    public void Clear() => boltSelected = null;

    protected override void OnUpdate()
    {
        if (Time.Scale != 1 || Time.IsHeld)
            return;
        if (Input.PointerPressed)
            Tap(mainCamera.ScreenToWorld(Input.PointerPosition));
        else if (Input.PointerReleased && freeScrewdriver)
        {
            boosterController?.ScrewdriverBoosterDone();
            freeScrewdriver = false;
        }
    }

    private void Tap(Vector2 point)
    {
        // Without a wave the list is empty, so nothing is targeted.
        var hits = levelManager.CurrentWave is { } wave ? PhysicsWorld.Of(wave.Node).OverlapPoint(point) : [];
        // A locked bolt counts as no bolt: it cannot be lifted, and the screwdriver misses on it.
        var bolt = Target<Bolt>(hits, Settings.BoltSelectLayer) is { Locked: false } loose ? loose : null;
        if (boosterController is { isScrewdriver: true })
            Unscrew(bolt, boosterController);
        else if (bolt is not null)
            TapBolt(bolt);
        else if (Target<BoardHole>(hits, Settings.BoardHoleSelectLayer) is { } hole)
            TapHole(hole);
    }

    private void Unscrew(Bolt? bolt, BoosterController boosters)
    {
        if (bolt is null)
        {
            freeScrewdriver = true;
            return;
        }
        // Comes before the removal, so listeners still find the board as it was.
        OnChangeEvent.Invoke();
        boosters.CompleteScrewdriverBooster(bolt);
        if (bolt == boltSelected)
            boltSelected = null;
    }

    private void TapBolt(Bolt bolt)
    {
        // Must be read before DropLiftedBolt, which clears both values. Tapping A twice lifts and
        // drops it; tapping A and then B drops A and lifts B.
        var wasLifted = bolt == boltSelected && bolt.IsSelected;
        DropLiftedBolt();
        if (wasLifted)
            return;
        bolt.Select();
        boltSelected = bolt;
    }

    private void TapHole(BoardHole hole)
    {
        // A hole still to be paid for only opens its popup. Any other must be unlocked and
        // uncovered, and a lifted bolt must exist.
        if (hole.Reward)
            hole.RewardHole();
        else if (!hole.Locked && !hole.CheckIfCollidingWithBars() && boltSelected.Exists())
        {
            OnChangeEvent.Invoke();
            // The bolt moves first and is dropped second, so it screws down into the new hole.
            boltSelected.Node.Position = hole.Node.Position;
            DropLiftedBolt();
        }
    }

    private void DropLiftedBolt()
    {
        // A bolt destroyed in the meantime is skipped, but still forgotten.
        boltSelected.OrNull()?.Deselect();
        boltSelected = null;
    }

    /// <summary>
    /// Takes the last hit on the layer and looks on its parent, because the hit is the Tap child
    /// and not the piece itself.
    /// </summary>
    private static T? Target<T>(List<Collider> hits, int layer)
        where T : Component => hits.FindLast(hit => hit.Node.Layer == layer)?.Node.Parent?.Find<T>();
}
