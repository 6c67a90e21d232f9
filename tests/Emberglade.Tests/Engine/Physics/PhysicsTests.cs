namespace Emberglade.Tests.Engine.Physics;

public sealed class PhysicsTests : EmptySceneTest
{
    [Fact]
    public void RaysHitEveryShapeNearestFirstAndHonourMasksAndSwitches()
    {
        var box = Place(new BoxCollider { Size = new(2) }, new(0, 0, 10));
        box.Host.Rotation = Rotations.Yaw(45);
        var sphere = Place(new SphereCollider { Radius = 1, IsTrigger = true }, new(0, 0, 3));
        Place(new CapsuleCollider { Radius = 0.5f, Height = 3 }, new(0, 0.5f, 6)).Host.Layer = Layers.Named("Obstacle");
        var ray = new Ray(default, Vectors.Forward);

        Assert.Equal([2, 5.5, 8.59], PhysicsWorld.Current.RaycastAll(ray).Select(hit => Math.Round(hit.Distance, 2)));
        Assert.True(PhysicsWorld.Current.Raycast(ray, out var masked, mask: Layers.Mask("Obstacle")));
        Assert.Equal(Vectors.Back, masked.Normal);
        sphere.Enabled = false;
        Assert.False(PhysicsWorld.Current.Raycast(ray, out _, maxDistance: 5));
    }

    [Fact]
    public void AMaskedRayFindsWhatJoinedOrMovedOntoTheLayerSinceItsLastCast()
    {
        var (ray, wall) = (new Ray(default, Vectors.Forward), Layers.Named("Obstacle"));
        Place(new BoxCollider(), new(0, 0, 8)).Host.Layer = wall;
        float Nearest() => PhysicsWorld.Current.Raycast(ray, out var hit, mask: 1 << wall) ? hit.Distance : float.NaN;
        Assert.Equal(7.5f, Nearest());

        // Neither a step nor another cast comes between these and the casts that must see them.
        var nearest = Place(new BoxCollider(), new(0, 0, 2));
        var nearer = Place(new BoxCollider(), new(0, 0, 4));
        nearer.Host.Layer = wall;
        Assert.Equal(3.5f, Nearest());
        nearer.Enabled = false;
        Assert.Equal(7.5f, Nearest());
        nearer.Enabled = true;
        Assert.Equal(3.5f, Nearest());

        // Long after joining, in a later step, a collider in play moves onto the layer and off it again.
        player.Step();
        nearest.Host.Layer = wall;
        Assert.Equal(1.5f, Nearest());
        player.Step();
        nearest.Host.Layer = Layers.Default;
        Assert.Equal(3.5f, Nearest());
    }

    [Fact]
    public void ALevelBodySlidesAlongAWallAndIgnoresTheFloorItStandsIn()
    {
        Place(new BoxCollider { Size = new(40, 0.2f, 1) }, new(0, 0, 2.5f));
        Place(new BoxCollider { Size = new(40, 1, 40) }, new(0, -0.4f, 0));
        var body = Place(new SphereCollider(), default).Host.Add(new Body { Locks = BodyLocks.Y });

        for (int frame = 0; frame < 120; frame++)
        {
            body.Velocity = new(2, 0, 4);
            player.Step();
        }

        Assert.True(Vector3.Distance(new(4, 0, 1.5f), body.Host.Position) < 0.1f, $"{body.Host.Position}");
    }

    [Fact]
    public void AThrownBodyComesToRestOnTheGround()
    {
        Place(new BoxCollider { Size = new(40, 1, 40) }, new(0, -0.5f, 0));
        var body = Place(new SphereCollider(), new(0, 2, 0)).Host.Add(new Body { UsesGravity = true, Bounciness = 0.3f });
        body.Velocity = new(0, 3, 4);

        player.Wait(4);

        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(0.5f, body.Host.Position.Y, 0.01f);
    }

    /// <summary>A body switched off, even in a step in which nothing else is, stays where it is until switched on.</summary>
    [Fact]
    public void ASwitchedOffBodyStandsStillUntilSwitchedOnAgain()
    {
        var body = Place(new SphereCollider(), new(0, 2, 0)).Host.Add(new Body { Velocity = new(0, 0, 4) });
        player.Step();
        body.Enabled = false;
        var stopped = body.Host.Position;

        player.Wait(1);
        Assert.Equal(stopped, body.Host.Position);
        body.Enabled = true;
        body.Velocity = new(0, 0, 4);
        player.Wait(1);
        Assert.True(body.Host.Position.Z > stopped.Z + 3, $"{body.Host.Position}");
    }

    [Fact]
    public void TriggersTellBothSidesReenterAfterASwitchAndFollowTheLayerMatrix()
    {
        var (zone, ball) = (Place(new BoxCollider { IsTrigger = true }, default), Place(new SphereCollider(), default));
        ball.Host.Add(new Body { IsKinematic = true });
        var (inZone, onBall) = (zone.Host.Add<Tally>(), ball.Host.Add<Tally>());

        player.Wait(0.2f);
        ball.Enabled = false;
        ball.Enabled = true;
        player.Wait(0.2f);
        Assert.Equal((2, 0, 2), (inZone.Entries, inZone.Exits, onBall.Entries));

        ball.Host.Layer = Layers.Named("Obstacle");
        PhysicsWorld.Current.SetLayersCollide(ball.Host.Layer, Layers.Default, false);
        player.Wait(0.2f);
        Assert.Equal((2, 1), (inZone.Entries, inZone.Exits));
    }

    /// <summary>Touches that end from the first, middle and last of a zone's several keep the others going without a new entry.</summary>
    [Fact]
    public void OneOfSeveralTouchesCanEndAndBeginAgainWithoutDisturbingTheRest()
    {
        var zone = Place(new BoxCollider { Size = new(10), IsTrigger = true }, default);
        var inZone = zone.Host.Add<Tally>();
        var balls = ((float[])[-2, 0, 2]).Select(x => Place(new SphereCollider(), new(x, 0, 0))).ToList();
        foreach (var ball in balls) ball.Host.Add(new Body { IsKinematic = true });
        player.Wait(0.1f);

        void Move(int ball, float y)
        {
            balls[ball].Host.Position = balls[ball].Host.Position with { Y = y };
            player.Wait(0.1f);
        }
        Move(1, 20);
        Move(1, 0);
        Move(0, 20);
        Move(2, 20);
        Move(1, 20);
        Move(2, 0);

        Assert.Equal((5, 4), (inZone.Entries, inZone.Exits));
        Assert.Equal([balls[0], balls[1], balls[2], balls[1], balls[2]], inZone.Entered);
    }

    /// <summary>A stay is told to each listener that hears stays, whichever side of the touch it is on, and to no other.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void StaysReachOnlyTheListenersThatHearThem(bool zoneHears, bool ballHears)
    {
        var (zone, ball) = (Place(new BoxCollider { IsTrigger = true }, default), Place(new SphereCollider(), default));
        ball.Host.Add(new Body { IsKinematic = true });
        var (inZone, onBall) = (zone.Host.Add(new Tally { HearsStays = zoneHears }), ball.Host.Add(new Tally { HearsStays = ballHears }));
        player.Wait(0.2f);
        Assert.Equal((zoneHears, ballHears), (inZone.Stays > 0, onBall.Stays > 0));

        // Asked in every step, so a listener that begins to hear them mid-touch hears the next.
        (inZone.HearsStays, onBall.HearsStays) = (true, true);
        var (zoneBefore, ballBefore) = (inZone.Stays, onBall.Stays);
        player.Wait(0.1f);
        Assert.True(inZone.Stays > zoneBefore && onBall.Stays > ballBefore);
        Assert.Equal((1, 1), (inZone.Entries, onBall.Entries));
    }

    /// <summary>
    /// A listener that hears nothing of one touch is passed over for as long as it lasts, while it hears the stays of another and
    /// the entry and exit of both.
    /// </summary>
    [Fact]
    public void AListenerDeafToATouchHearsOnlyItsEntryAndExit()
    {
        var zone = Place(new BoxCollider { IsTrigger = true, Size = new(4, 1, 1) }, default);
        var (ignored, heard) = (Place(new SphereCollider(), new(-1, 0, 0)), Place(new SphereCollider(), new(1, 0, 0)));
        foreach (var ball in (Collider[])[ignored, heard]) ball.Host.Add(new Body { IsKinematic = true });
        var inZone = zone.Host.Add(new Tally { DeafTo = ignored });
        player.Wait(0.2f);

        // Asked once a touch: turning away later does not stop the stays of a touch that was heard.
        inZone.DeafTo = heard;
        int before = inZone.Stays;
        player.Wait(0.1f);
        Assert.True(inZone.Stays > before);
        ignored.Host.Position = heard.Host.Position = new(0, 20, 0);
        player.Wait(0.1f);

        Assert.Equal((2, 2), (inZone.Entered.Distinct().Count(), inZone.Exits));
        Assert.Equal([heard], inZone.StayedIn.Distinct());
    }

    /// <summary>A listener that comes later is heard too, and a collider whose body is removed stops meeting what has none.</summary>
    [Fact]
    public void ATouchEndsWhenTheBodyIsRemovedAndALateListenerHearsIt()
    {
        var (zone, ball) = (Place(new BoxCollider { IsTrigger = true }, default), Place(new SphereCollider(), default));
        var body = ball.Host.Add(new Body { IsKinematic = true });
        var inZone = zone.Host.Add<Tally>();
        player.Wait(0.2f);

        var late = ball.Host.Add<Tally>();
        body.RemoveNow();
        player.Wait(0.2f);

        Assert.Equal((1, 1, 1, null), (inZone.Entries, inZone.Exits, late.Exits, ball.Body));
    }

    /// <summary>Bodies are moved only after all the pushes of a step, so one that rides on another must keep both moves.</summary>
    [Fact]
    public void ABodyRidingOnAPushedBodyKeepsBothPushes()
    {
        Place(new BoxCollider(), new(0.9f, 0, 0));
        Place(new BoxCollider(), new(10, 0, 0.9f));
        var carrier = Place(new SphereCollider(), default).Host.Add(new Body { Locks = BodyLocks.Y });
        var rider = carrier.Host.AddChild("rider", new(10, 0, 0)).Add(new SphereCollider()).Host.Add(new Body { Locks = BodyLocks.Y });

        player.Wait(0.1f);

        Assert.True(Vector3.Distance(new(-0.1f, 0, 0), carrier.Host.Position) < 1e-3f, $"{carrier.Host.Position}");
        Assert.True(Vector3.Distance(new(9.9f, 0, -0.1f), rider.Host.Position) < 1e-3f, $"{rider.Host.Position}");
    }

    /// <summary>
    /// Which body is pushed first and which touch is told first follow the order along x, then the order of arrival, whether the
    /// bodies are few, or many enough to be swept.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void TouchesAreToldInOrderAlongXAndThenOfArrival(int bystanders)
    {
        for (int i = 0; i < bystanders; i++)
            Place(new SphereCollider { Radius = 0.1f }, new(i, 50, 0)).Host.Add(new Body { IsKinematic = true });
        var zones = ((float[])[5, 1, 3, 1]).Select((x, i) => Place(new BoxCollider { IsTrigger = true }, new(x, 0, 0))).ToList();
        var sweeper = Place(new BoxCollider { Size = new(40, 1, 1) }, default);
        sweeper.Host.Add(new Body { IsKinematic = true });
        var heard = sweeper.Host.Add<Tally>();

        player.Wait(0.1f);

        Assert.Equal([zones[1], zones[3], zones[2], zones[0]], heard.Entered);
    }

    static T Place<T>(T collider, Vector3 position) where T : Collider =>
        new SceneObject("solid") { Position = position }.AddToScene().Add(collider);

    sealed class Tally : Component, ITriggerListener
    {
        public int Entries, Exits, Stays;
        public List<Collider> Entered = [];

        public void OnTriggerEnter(Collider other)
        {
            Entries++;
            Entered.Add(other);
        }

        public void OnTriggerExit(Collider other) => Exits++;

        public List<Collider> StayedIn = [];
        public Collider? DeafTo;

        public void OnTriggerStay(Collider other)
        {
            Stays++;
            StayedIn.Add(other);
        }

        public bool HearsStays { get; set; } = true;

        public bool HearsStaysOf(Collider other) => other != DeafTo;
    }
}
