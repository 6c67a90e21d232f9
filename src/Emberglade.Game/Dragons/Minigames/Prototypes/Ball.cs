/*
 * Holds a ball in front of the camera, lets it trail the pointer once pressed, and turns an upward
 * swipe into a physics force. OnFrame drives it: Press records where the swipe starts, and the
 * release passes the end point to Throw and sets the flag that DummyFetch waits for. After a
 * throw, presses and releases are ignored until Reset puts the ball back.
 */
namespace Emberglade.Game.Dragons.Minigames.Prototypes;

/// <summary>The fetch prototype's ball: picked up with a press, thrown with an upward swipe.</summary>
public sealed class Ball : Component
{
    const float ReachDistance = 100;
    const float FollowRate = 50;
    const float RestingYaw = 200;
    static readonly Vector2 RestingViewportPoint = new(0.5f, 0.1f);

    [Authored] public float throwSpeed = 35;

    /// <summary>The held ball's distance from the camera, in near-plane distances.</summary>
    [Authored] public float ballCloseness = 7.5f;

    [Authored] public DummyFetch dummyFetch = null!;

    /// <summary>What the ball hangs under once it is thrown.</summary>
    [Authored] public SceneObject parent = null!;

    Vector2 lastMouse;
    bool thrown, holding;

    Body Body => Host.Get<Body>();
    float HeldDepth => Camera.Main.Near * ballCloseness;

    public void Reset()
    {
        thrown = holding = false;
        Body.UsesGravity = false;
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
        Host.Position = Camera.Main.ViewportToWorld(RestingViewportPoint.ToVector3(HeldDepth));
        Host.Rotation = Rotations.Yaw(RestingYaw);
        Host.SetParent(Camera.Main.Host);
    }

    protected override void OnFrame()
    {
        if (holding)
        {
            var newPosition = Camera.Main.ScreenToWorld(Pointer.Position.ToVector3(HeldDepth));
            Host.LocalPosition = Vectors.Lerp(Host.LocalPosition, newPosition, Time.Delta * FollowRate);
        }
        if (thrown) return;

        if (Pointer.WentDown) Press();
        if (!Pointer.WentUp) return;
        if (Pointer.Position.Y > lastMouse.Y) Throw(Pointer.Position);
        dummyFetch.ballThrown = true;
    }

    void Press()
    {
        lastMouse = Pointer.Position;
        if (!PhysicsWorld.Current.Raycast(Camera.Main.RayThrough(lastMouse), out var hit, ReachDistance) || hit.Collider.Host != Host)
            return;
        holding = true;
        // Without a parent, local and world position are the same, which OnFrame needs when it
        // moves LocalPosition towards a world point.
        Host.SetParent(null);
    }

    void Throw(Vector2 releasedAt)
    {
        // Measured in shares of the screen, not pixels. With throwSpeed 35, a straight swipe of
        // 0.2 upward gives speed 700: a force of 350 forward and 700 up.
        var swipe = (releasedAt - lastMouse) / Screen.Size;
        var speed = throwSpeed * swipe.Y * 100;
        // Squared with its sign kept: 0.1 gives 1, but 0.05 only 0.25, so slight sideways drift
        // hardly bends the throw.
        var side = swipe.X * MathF.Abs(swipe.X) * 100;
        var direction = Camera.Main.Host.DirectionToWorld(new Vector3(side, 0, 1));
        Body.UsesGravity = true;
        Body.AddForce(direction * speed / 2 + Vectors.Up * speed);
        (thrown, holding) = (true, false);
        Host.SetParent(parent);
    }
}
