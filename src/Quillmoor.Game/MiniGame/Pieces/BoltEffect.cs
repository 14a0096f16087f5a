/*
 * Animates a bolt from three pictures: the head slides, the slot turns and the shank stretches. Up
 * and Down each call Begin, which stops running tweens and sets the starting pose, and then Screw,
 * which tweens to the end pose over the same time. OnWake picks the skin and seats the bolt
 * without any movement.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>The look of a bolt, which screws out of its hole and back in. It moves in real time.</summary>
public sealed class BoltEffect : Component
{
    private const float MoveSeconds = 0.2f;
    private const float TurnDegrees = 180;
    private static readonly Vector2 UpPos = new(0, 0.7f);
    private static readonly Vector2 DefaultScaleEffect = new(1, 0.5f);

    /// <summary>The head.</summary>
    public required SpriteRenderer bolt;

    /// <summary>The whole screw, hidden behind the head until that is lifted.</summary>
    public required SpriteRenderer boltEffect;

    /// <summary>The slot in the head, which turns.</summary>
    public required SpriteRenderer boltCover;
    public required Particles effect;
    public BoltProfile? boltProfile;

    public void SetSkinBolt(int index)
    {
        // Without a profile the pictures given at building stay.
        if (boltProfile is null)
            return;
        bolt.Sprite = boltProfile.GetFaceGraphic(index);
        boltCover.Sprite = boltProfile.GetCoverGraphic(index);
        boltEffect.Sprite = boltProfile.GetFullGraphic(index);
    }

    public void Default()
    {
        bolt.Node.SetActive(true);
        boltEffect.Node.LocalScale = DefaultScaleEffect;
    }

    public void Up()
    {
        Begin(Vector2.Zero, 0, BoardOrder.LiftedBolt);
        Screw(UpPos, Vector2.One, TurnDegrees);
    }

    public void Down()
    {
        Begin(UpPos, TurnDegrees, BoardOrder.Bolt);
        Screw(Vector2.Zero, DefaultScaleEffect, -TurnDegrees);
    }

    protected override void OnWake()
    {
        SetSkinBolt(DataManager.Existing?.RealBoltIndex ?? 0);
        SortAt(BoardOrder.Bolt);
        Default();
    }

    /// <summary>
    /// Snaps the head and slot to the start of the move, since a tap may interrupt the previous
    /// one. The slot needs this most: TurnBy is relative, so an unfinished turn would otherwise
    /// leave it askew. The shank goes on from whatever scale it has.
    /// </summary>
    private void Begin(Vector2 headPosition, float coverDegrees, int order)
    {
        effect.Cloud.Clear();
        effect.Cloud.Play();
        bolt.Node.StopTweens();
        boltEffect.Node.StopTweens();
        boltCover.Node.StopTweens();
        bolt.Node.LocalPosition = headPosition;
        boltCover.Node.LocalRotation = coverDegrees;
        SortAt(order);
    }

    private void Screw(Vector2 headPosition, Vector2 shankScale, float degrees)
    {
        bolt.Node.MoveLocalTo(headPosition, MoveSeconds).InRealTime();
        boltEffect.Node.ScaleTo(shankScale, MoveSeconds).InRealTime();
        boltCover.Node.TurnBy(degrees, MoveSeconds).InRealTime();
    }

    /// <summary>
    /// Keeps shank, head and slot stacked in that order: a seated bolt at 15 uses 13, 14 and 15, a
    /// lifted one 998, 999 and 1000, in front of the bars.
    /// </summary>
    private void SortAt(int order) =>
        (boltEffect.SortingOrder, bolt.SortingOrder, boltCover.SortingOrder) = (order - 2, order - 1, order);
}
