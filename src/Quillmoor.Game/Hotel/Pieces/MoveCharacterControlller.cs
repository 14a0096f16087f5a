/*
 * Turns one direction per fixed step into a walk or a rest. The joystick and body are looked up at
 * start, and without a body nothing moves. moveTimer adds up walking time until a rest clears it.
 */
namespace Quillmoor.Game.Hotel;

/// <summary>Walks a drawn figure by the player's joystick, or in a set direction while the stick rests.</summary>
public sealed class MoveCharacterControlller : Component
{
    private const float LeastPush = 0.05f;

    public Skeleton? skeleton;
    public Joystick? joyStick;
    public float speed = 2;
    public Vector2 moveDirection;
    public float moveTimer;
    public Body? rb;
    public bool lockMovement;

    public Vector2 ForceDirection { get; set; }

    protected override void OnStart()
    {
        joyStick = Joystick.Named(PlayScreen.JoystickName);
        rb = Node.Find<Body>();
    }

    protected override void OnFixedUpdate()
    {
        if (lockMovement || rb is null)
            return;
        rb.Velocity = Vector2.Zero;
        moveDirection = joyStick is { } stick ? new Vector2(stick.Horizontal, stick.Vertical) : Vector2.Zero;
        if (moveDirection == Vector2.Zero)
            moveDirection = ForceDirection;
        // Also keeps a zero vector from Normalize, which would yield NaN. A push of (0.03, 0.03),
        // length about 0.042, counts as rest.
        if (moveDirection.Length() < LeastPush)
        {
            moveTimer = 0;
            skeleton?.Track.Enqueue("front_idle");
            return;
        }
        // Normalized, so a slight push walks as fast as a full one.
        rb.MovePosition(rb.Position + speed * Time.Delta * Vector2.Normalize(moveDirection));
        skeleton?.Track.Enqueue("front_walk");
        moveTimer += Time.Delta;
    }

    /// <summary>It never turns.</summary>
    public void ChangePose(Vector2 direction) { }
}
