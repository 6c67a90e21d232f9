using static Emberglade.Game.Village.Workers.WorkerTask;

namespace Emberglade.Tests.Game.Village;

public sealed class WorkerQueueTests
{
    /// <summary>Units from the centre of the feet to the side of a walker's body, a little under what the ground keeps clear.</summary>
    const float BodyHalfWidth = .2f;

    static Worker Veska => Worker.GetWorkerByIdentifier(People.Veska);
    static Worker Bram => Worker.GetWorkerByIdentifier(People.Bram);

    [Fact]
    public void TasksDisplaceOnlyLessImportantOnesWhichThenWaitTheirTurnAgain()
    {
        using var player = Player.In(Situations.NewVillage.Then(() => Seed.Worker(People.Bram)));
        Chore[] chores = [Queue(Priority.Medium), Queue(Priority.Low), Queue(Priority.Low), Queue(Priority.High)];

        // The first worker gave way although the second was on less; its task then displaced the second's.
        Assert.Equal([chores[3], chores[0], chores[2], chores[1]], WorkerManager.instance.GetExistingTasks<Chore>());
        chores[3].isFinished = true;
        player.Step(2);
        Assert.Same(chores[2], Veska.currentTask);
        Assert.Equal(0, chores[3].Steps);
    }

    [Fact]
    public void AChopThatGivesWayAsItStartsOverDoesNotSendItsWorkerOff()
    {
        using var player = Player.In(Situations.NewVillage);
        player.TapGround(player.NearestTree());
        player.WaitUntil(() => Veska.currentTask is ChopTreeWorkerTask { CurrentPriority: Priority.High });
        var (emergency, rival) = (Queue(Priority.Critical), Queue(Priority.High));

        // The chop is claimed again first, but starting over lowers it below its rival.
        emergency.isFinished = true;
        player.WaitUntil(() => Veska.currentTask == rival);
        Assert.True(Veska.navMeshAgent.IsStopped);

        rival.isFinished = true;
        player.WaitForChopping();
        Assert.Equal(1, TreeManager.instance.numberTreesChopped);
    }

    [Fact]
    public void OnlyUnimportantTasksTimeOut()
    {
        using var player = Player.In(Situations.NewVillage);
        var (urgent, idle) = (Queue(Priority.High, timeout: 1), Queue(Priority.Medium, timeout: 1));
        player.Wait(1.5f);
        Assert.Equal([urgent], WorkerManager.instance.GetExistingTasks<Chore>());
        Assert.True(idle.isFinished);
    }

    [Theory]
    [InlineData(12, -46)]
    [InlineData(20, -20)] // under fog, where no path leads
    public void ALockedWorkerCanBeSentToAnExactSpotAndThenTakesTheFollowUp(float x, float z)
    {
        using var player = Player.In(Situations.NewVillage);
        var (spot, next, hasArrived) = (new Vector3(x, 0, z), new Chore(Priority.Low) { canLockedWorkersClaim = true }, false);
        WorkerManager.instance.QueueTask(
            new MoveToLocationWorkerTask(spot, MoveToLocationWorkerTask.MovementSpeedType.Run, new(0, 90, 0), () => hasArrived = true,
                Priority.Critical, next)
            {
                requiresSpecificWorker = Bram,
                canLockedWorkersClaim = true,
            });
        player.WaitUntil(() => hasArrived);
        Assert.Equal(spot, Bram.Host.Position);
        player.Step(2);
        Assert.Same(next, Bram.currentTask);
    }

    /// <summary>A spot chosen before a building stood on it, such as a visitor's, is stood beside rather than slid into.</summary>
    [Fact]
    public void AWorkerSentToASpotThatIsBuiltOverStandsBesideTheBuilding()
    {
        using var player = Player.In(Situations.NewVillage);
        var hall = player.Owned(StructureNames.TownHall);
        var hasArrived = false;
        WorkerManager.instance.QueueTask(
            new MoveToLocationWorkerTask(hall.Host.Position, MoveToLocationWorkerTask.MovementSpeedType.Run, null, () => hasArrived = true,
                Priority.Critical, null)
            {
                requiresSpecificWorker = Bram,
                canLockedWorkersClaim = true,
            });
        player.WaitUntil(() =>
        {
            Assert.False(IsWithin(hall, Bram.Host.Position, 0), $"Bram walked into the hall, at {Bram.Host.Position}");
            return hasArrived;
        });
        Assert.InRange(Vector3.Distance(Bram.Host.Position, hall.Host.Position), hall.tileWidth / 2f, hall.tileWidth);
    }

    [Fact]
    public void IdleWorkersStrollOnClearLandAndLockedOnesStand()
    {
        using var player = Player.In(Situations.NewVillage);
        var (start, post) = (Veska.Host.Position, Bram.Host.Position);
        player.Wait(40);
        Assert.NotEqual(start, Veska.Host.Position);
        Assert.Equal(post, Bram.Host.Position);
        Assert.Equal(RegionNames.HearthMeadow, Region.GetRegionContainingPosition(Veska.Host.Position)?.regionName);
    }

    /// <summary>
    /// Every walker, the people and the dragons, against the buildings that stand in its way at that moment: the feet keep a body's
    /// half-width off each footprint, or the body brushes through a look that fills it, such as the incubator's arch.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StrollersKeepOutOfEveryBuilding(bool isLate)
    {
        using var player = Player.In(isLate ? Situations.BusyLateGame : Situations.NewVillage);
        var walkers = World.Current.FindAll<NavAgent>();
        for (int quarter = 0; quarter < 360; quarter++)
        {
            player.Wait(.25f);
            foreach (var building in Buildings())
                foreach (var walker in walkers.Where(walker => walker.IsLive))
                {
                    var feet = walker.Host.Position;
                    Assert.False(IsWithin(building, feet, BodyHalfWidth),
                        $"{walker.Host.Name} brushed {building.structureName} at {feet} after {quarter / 4f} s");
                }
        }
    }

    /// <summary>A builder heads for open ground at a building's edge, and is put there without walking if none is within reach.</summary>
    [Fact]
    public void EveryBuildingHasGroundBesideItsWallsThatABuilderWalksTo()
    {
        using var player = Player.In(Situations.LateGame);
        foreach (var building in Buildings())
        {
            var finder = new NavMeshAgentStructurePathFinder(Veska.navMeshAgent, building, BuildStructureWorkerTask.SearchDistance);
            while (finder.HasMoreToProcess()) finder.CalculateNextPath();
            var path = finder.GetShortestPathCalculatedSoFar();
            Assert.True(path is { Status: PathStatus.Complete } && !IsWithin(building, path.Corners[^1], BodyHalfWidth),
                $"{building.structureName}: {path?.Status}");
        }
    }

    static IEnumerable<Structure> Buildings() =>
        World.Current.FindAll<Structure>().Where(structure => structure.Host.Find<NavObstacle>() is { IsLive: true });

    /// <summary>The centre of the feet within so many units of the footprint's edge, or inside it.</summary>
    static bool IsWithin(Structure building, Vector3 feet, float margin)
    {
        var bounds = building.Host.Get<BoxCollider>().Bounds;
        return new Bounds(bounds.Center, bounds.Size + new Vector3(2 * margin, 0, 2 * margin)).Contains(feet with { Y = bounds.Center.Y });
    }

    [Fact]
    public void AWandererRoamsAroundTheOriginAndAnAdmirerRunsUpToItsEgg()
    {
        using var player = Player.In(Situations.NewVillage);
        Bram.Enabled = false;
        var egg = Bram.characterBrain.DragonEggToLookAt!;
        Bram.navMeshAgent.IsStopped = false;
        Bram.Host.Add(new LookAtEgg { dragonEgg = egg });
        player.WaitUntil(() => Vector3.Distance(Bram.Host.Position, egg.Host.Position) < 3.1f);

        LandManager.instance.SetShouldAllowWorkingIntoLockedLand(true);
        Bram.navMeshAgent.Warp(new Vector3(2, 0, -2));
        Bram.StandStill();
        var wanderer = Bram.Host.Add<NavMeshAgentRandomMove>();
        player.WaitUntil(wanderer.IsWandering, seconds: 3);
        Assert.InRange(Bram.navMeshAgent.Destination.Length(), 0, 2 * wanderer.wanderRange);
    }

    static Chore Queue(Priority priority, float timeout = NoTimeout)
    {
        var chore = new Chore(priority, timeout);
        WorkerManager.instance.QueueTask(chore);
        return chore;
    }

    sealed class Chore(Priority priority, float timeout = NoTimeout) : WorkerTask
    {
        public int Steps { get; private set; }
        public override Priority CurrentPriority => priority;

        public override float TaskTimeoutTimeInSeconds() => timeout;
        public override void Execute(Worker worker) => Steps++;
        public override void Interrupt(Worker worker) { }
        public override void CancelUnstartedTask() => isFinished = true;
    }
}
