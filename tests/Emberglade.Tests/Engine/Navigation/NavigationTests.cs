/*
 * Checks walking and path finding on one flat piece of ground, 20 by 20 units, that each test gets
 * afresh from the constructor. Tests place obstacles and agents on it, then either step the player
 * until an agent arrives or ask NavWorld directly for samples and paths. Those direct questions
 * come without a step in between, so a changed obstacle or surface must show in the very next
 * answer.
 */
namespace Emberglade.Tests.Engine.Navigation;

public sealed class NavigationTests : EmptySceneTest
{
    /// <summary>
    /// Reaches from 0 to 20 along x and from -20 to 0 along z, so the obstacles' z values are
    /// negative.
    /// </summary>
    readonly NavSurface ground;

    public NavigationTests() => ground = new SceneObject("ground").AddToScene().Add(new NavSurface { Area = new(0, -20, 20, 20) });

    [Fact]
    public void AnAgentWalksRoundWhatIsBuiltInItsWayAndLandsExactlyOnItsGoal()
    {
        var agent = new SceneObject("walker") { Position = new(2, 0, -10) }.AddToScene().Add(new NavAgent { StoppingDistance = 0.005f });
        var goal = new Vector3(18.3f, 0, -10.2f);
        agent.SetDestination(goal);
        player.Wait(0.5f);

        // Built across the straight way only after the agent has set out, so the path it already
        // follows has to be found anew.
        var house = Obstacle(new(10, 0, -10), new(4, 2, 8));
        player.WaitUntil(() =>
        {
            // Slightly shrunk, since an agent may walk along the very face of the house.
            Assert.False(new Bounds(house.Host.Position, house.Size * 0.99f).Contains(agent.Host.Position));
            return agent.RemainingDistance == 0;
        }, seconds: 7);

        Assert.Equal(goal, agent.Host.Position);
    }

    /// <summary>
    /// A walker who gives way goes round a body standing on its way, or one that steps onto it halfway, keeping both radii apart, and
    /// still arrives; one that does not give way walks through, and a walker sent to the body itself is let through to it.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    public void AWalkerWhoGivesWayGoesRoundABodyInItsWayAndStillArrives(bool givesWay, bool stepsIn, bool goesToTheBody)
    {
        // The two body radii together: centres closer than this mean overlapping bodies.
        const float Reach = 0.3f + 0.8f;
        var walker = new SceneObject("walker") { Position = new(2, 0, -10) }.AddToScene()
            .Add(new NavAgent { GivesWay = givesWay, BodyRadius = 0.3f });
        var body = new SceneObject("dragon") { Position = stepsIn ? new(10, 0, -14) : new(10, 0, -10) }.AddToScene()
            .Add(new NavAgent { BodyRadius = 0.8f });
        // The goal at 10.5 is only half a unit from the body's centre, well within both radii, so
        // it can be reached only if the body lets the walker through.
        var goal = goesToTheBody ? new Vector3(10.5f, 0, -10) : new Vector3(18, 0, -10);
        walker.SetDestination(goal);
        var nearest = float.MaxValue;
        player.WaitUntil(() =>
        {
            // Moves the body once, from z -14 onto the walker's line, when the walker is past x 5
            // and already under way.
            if (stepsIn && walker.Host.Position.X > 5 && body.Host.Position.Z < -10) body.Warp(new(10, 0, -10));
            if (!goesToTheBody) nearest = MathF.Min(nearest, Vector2.Distance(walker.Host.Position.XZ(), body.Host.Position.XZ()));
            return walker.RemainingDistance == 0;
        }, seconds: 10);

        Assert.Equal(goal, walker.Host.Position);
        // Works both ways: one who gives way must keep 1.05 or more, and one who does not must
        // come nearer than that.
        if (!goesToTheBody) Assert.Equal(givesWay, nearest >= Reach - 0.05f);
    }

    [Fact]
    public void TheGroundReachesRightUpToAnObstacleAndAWalledOffGoalGivesAPartialPath()
    {
        // Covers x 9 to 11 over the whole depth of the ground, so there is no way round.
        var wall = Obstacle(new(10, 0, -10), new(2, 2, 20));
        Assert.True(NavWorld.Current.TrySample(new(9, 0, -5), 0.1f, out _));
        Assert.False(NavWorld.Current.TrySample(new(9.5f, 0, -5), 0.1f, out _));

        var path = NavWorld.Current.FindPath(new(2, 0, -5), new(15, 0, -5));
        Assert.Equal(PathStatus.Partial, path.Status);
        // The partial path ends at the wall's near face: from x 2 to x 9 is 7.
        Assert.Equal(7, path.Length, 0.01f);

        wall.Enabled = false;
        Assert.Equal(PathStatus.Complete, NavWorld.Current.FindPath(new(2, 0, -5), new(15, 0, -5)).Status);
    }

    [Fact]
    public void TheGroundStopsAWalkersRadiusShortOfASolidObstacleOnly()
    {
        ground.AgentRadius = 0.3f;
        var (wall, mist) = (Obstacle(new(5, 0, -10), new(2, 2, 10)), Obstacle(new(15, 0, -10), new(2, 2, 20)));
        mist.IsSolid = false;
        // The solid wall's face is at x 4, so ground within 0.3 of it is gone, while 3.4 is clear.
        Assert.False(NavWorld.Current.TrySample(new(3.7f, 0, -10), 0.1f, out _));
        Assert.True(NavWorld.Current.TrySample(new(3.4f, 0, -10), 0.1f, out _));
        // Only 0.1 from the mist's face at x 14: what is not solid keeps no radius free.
        Assert.True(NavWorld.Current.TrySample(new(13.9f, 0, -10), 0.1f, out _));

        // The way round the wall's end keeps the radius off it all along, corners and all.
        var path = NavWorld.Current.FindPath(new(3, 0, -10), new(7, 0, -10));
        Assert.Equal(PathStatus.Complete, path.Status);
        var footprint = Area.Around(new(5, -10), new(2, 10));
        for (int corner = 1; corner < path.Corners.Count; corner++)
            for (float share = 0; share <= 1; share += 0.05f)
            {
                // Points along each leg are tested, not just the corners, because a straight leg
                // could cut past the wall's end. The limit of 0.29 leaves room for rounding.
                var point = Vector2.Lerp(path.Corners[corner - 1].XZ(), path.Corners[corner].XZ(), share);
                Assert.True(Vector2.Distance(footprint.ClosestPoint(point), point) >= 0.29f, $"{point} beside {wall.Size}");
            }
    }

    [Fact]
    public void AnObstacleThatCutsCellsInPartHasNoWalkableGroundInsideIt()
    {
        // Between the half-unit cells' edges on every side: 3.7 to 4.8 across, -15.65 to -14.35 deep.
        Obstacle(new(4.25f, 0, -15), new(1.1f, 2, 1.3f));
        // Each probe is 0.05 inside one face, and the reach of 0.01 is too short to find the
        // ground outside.
        foreach (var inside in (Vector3[])[new(3.75f, 0, -15), new(4.75f, 0, -15), new(4.25f, 0, -15.6f), new(4.25f, 0, -14.4f)])
            Assert.False(NavWorld.Current.TrySample(inside, 0.01f, out _), $"{inside}");
        Assert.True(NavWorld.Current.TrySample(new(5.1f, 0, -15), 0.01f, out _));
    }

    [Fact]
    public void AnAgentStepsOutWhenBuiltOverOrLeftOnABuildingButStaysWhereItIsPutElsewhere()
    {
        var agent = new SceneObject("walker") { Position = new(10.5f, 0, -10) }.AddToScene().Add<NavAgent>();
        player.Step();
        // Covers x 8 to 12 around the agent, whose shortest way out is 1.5 to the right, at x 12.
        Obstacle(new(10, 0, -10), new(4));
        player.Step();
        Assert.Equal(12, agent.Host.Position.X, 0.01f);

        agent.Host.Position = new(10.5f, 1, -10);
        player.Step(3);
        Assert.Equal(12, agent.Host.Position.X, 0.01f);

        // Open ground, though a unit above it: here the agent is neither moved aside nor drawn
        // down.
        agent.Host.Position = new(5, 1, -5);
        player.Step(3);
        Assert.Equal(new Vector3(5, 1, -5), agent.Host.Position);
    }

    [Fact]
    public void AnObstacleThatMovesOrGrowsIsCutWhereItNowIs()
    {
        var (left, right) = (new Vector3(5, 0, -10), new Vector3(15, 0, -10));
        var shed = Obstacle(left, new(2));
        Assert.False(NavWorld.Current.TrySample(left, 0.1f, out _));

        // Moves the parent and not the obstacle itself, which comes to stand at x 15.
        shed.Host.Parent!.Position = new(10, 0, 0);
        Assert.True(NavWorld.Current.TrySample(left, 0.1f, out _));
        Assert.False(NavWorld.Current.TrySample(right, 0.1f, out _));

        // Now reaches from x 11 to 19, so 18.5 is covered, which the old width of 2 left free.
        shed.Size = new(8, 2, 2);
        Assert.False(NavWorld.Current.TrySample(right + new Vector3(3.5f, 0, 0), 0.1f, out _));
    }

    // Under a parent of its own, so that a test can move it as a building's model is moved with the building.
    static NavObstacle Obstacle(Vector3 position, Vector3 size)
    {
        var site = new SceneObject("site").AddToScene();
        return site.AddChild("obstacle", position).Add(new NavObstacle { Size = size });
    }
}
