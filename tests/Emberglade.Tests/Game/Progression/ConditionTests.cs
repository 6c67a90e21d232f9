/*
 * Checks the conditions behind goals and tutorials: whether they hold, how they remember progress,
 * and where their Go buttons lead. Track puts a condition on a scene object and initializes it,
 * which has to happen before it is asked anything. Go presses the goal's button, lets the camera
 * settle and returns what the tutorial arrow points at, so a test can follow a player's next step
 * by tag. The village comes from a prepared situation, with extra state seeded on top.
 */
using static Emberglade.Content.Catalog.StructureNames;

namespace Emberglade.Tests.Game.Progression;

public sealed class ConditionTests
{
    [Fact]
    public void EachKindJudgesAKnownVillage()
    {
        // The seeds supply what the working village lacks for the cases below: a happy dragon, one
        // victory, one attempt, one breeding and a decoration.
        using var player = Player.In(Situations.WorkingVillage.Then(() =>
        {
            // Level 2 with 10 happiness makes both dragon cases meaningful. Against minimum level
            // 1 the dragon is already past it, so the 99 happiness asked for does not matter.
            // Against level 2 it is level with the minimum, and 10 falls short of 11.
            Seed.Dragon(Breeds.Fire, level: 2).happinessExp = 10;
            Seed.Victory(DungeonNames.MossyHollow);
            Account.instance.MarkDungeonAttempted(DungeonNames.SnakeTemple);
            Account.instance.IncrementNumBreedAttempts(Breeds.Leaf, Breeds.Fire);
            Seed.Building(FlowerBed);
        }));
        // The workshop now waits for a worker. It still counts towards a plain build goal, but not
        // towards one that demands finished construction.
        player.Owned(Workshop).constructionState = Structure.ConstructionState.PendingWorker;
        // Home has moved past being locked by trees, so it satisfies that state unless later
        // states are excluded. The garden's land still has obstacles on it.
        var (home, far) = (player.Owned(TownHall).GetLand()!.landId, player.Owned(StructureNames.Garden).GetLand()!.landId);

        (Condition Condition, bool Holds)[] cases =
        [
            (new BuildCondition { structureName = Workshop, level = 2, quantity = 1 }, true),
            (new BuildCondition { structureName = Workshop, level = 2, quantity = 1, constructionMustBeFinished = true }, false),
            (new BuildCondition { structureName = TownHall, level = 1, quantity = 2 }, false),
            (new BuildDecorationCondition { anyHabitat = true, quantity = 1 }, true),
            (new BuildDecorationCondition { habitatId = Habitats.Forest, quantity = 1 }, false),
            (new ClaimCondition { structureName = StructureNames.Garden, quantity = 1 }, false),
            (new AffordCondition { structureName = Workshop, level = 2 }, true),
            (new AffordCondition { structureName = Workshop, level = 4 }, false),
            (new OwnItemCondition { itemIdentifier = Items.Coin, quantityRequired = 399 }, true),
            (new OwnItemCondition { itemIdentifier = Items.Coin, quantityRequired = 399, mustBeExactAmount = true }, false),
            (new DragonLevelCondition { dragonClassId = Breeds.Fire, minLevel = 1, minHappinessAmount = 99 }, true),
            (new DragonLevelCondition { dragonClassId = Breeds.Fire, minLevel = 2, minHappinessAmount = 11 }, false),
            (new HaveBredCondition { dragonClassId1 = Breeds.Fire, dragonClassId2 = Breeds.Leaf, minBreedAttempts = 1 }, true),
            (new EggIncubationCondition { dragonEggStructureName = Egg(Breeds.Leaf) }, false),
            (new CollectedDragondexRewardsCondition(), false),
            (new DungeonDefeatedCondition { dungeonName = DungeonNames.MossyHollow }, true),
            (new RecordedDungeonLevelCondition { dungeonId = DungeonNames.SnakeTemple }, true),
            (new RecordedDungeonLevelCondition
            {
                dungeonId = DungeonNames.SnakeTemple,
                status = RecordedDungeonLevelCondition.Status.Completed,
            }, false),
            (new LandCondition { landId = home, landState = Land.LandState.LockedByTrees }, true),
            (new LandCondition { landId = home, landState = Land.LandState.LockedByTrees, laterStatesDontCount = true }, false),
            (new LandClearOfObstaclesCondition { landId = far }, false),
            (new HaveReachedLandCondition { landId = home }, true),
            (new ChopQueueEmptyCondition(), true),
            (new ImpossibleCondition { not = true }, true),
        ];
        // The whole list is initialized before any of it is judged, so no condition is asked too
        // early and a later set-up cannot go unnoticed by an earlier answer.
        foreach (var (condition, _) in cases)
            Track(condition);
        Assert.All(cases, row => Assert.Equal(row.Holds, row.Condition.IsSatisfied()));
    }

    /// <summary>
    /// Asking is what uses an event up, so the order of the two calls in the last line matters. The
    /// two pings add up to one satisfied answer, and the pong that follows does not cancel them.
    /// </summary>
    [Fact]
    public void AnEventSatisfiesOneEvaluationEvenThroughAnOr()
    {
        using var player = Player.In(Situations.NewVillage);
        var either = Track(new OrCondition());
        // The branch that can never hold comes first, so the Or has to go on to the event branch
        // to succeed.
        either.Host.AddChild("Never").Add<ImpossibleCondition>();
        either.Host.AddChild("Event").Add(new EventCondition { eventIdentifier = "ping" });
        player.Step();
        foreach (var identifier in new[] { "ping", "ping", "pong" })
            EventQueue.instance.Queue(new TutorialEvent(identifier));
        player.Wait(0.2f);
        Assert.Equal([true, false], [either.IsSatisfied(), either.IsSatisfied()]);
    }

    /// <summary>
    /// Progress is measured from the count at the moment the goal was first tracked. One game
    /// before that gives 0, one more gives 1 after the restart, and a third reaches the 2 required.
    /// Had the baseline been taken anew on restart, the middle figure would be 0.
    /// </summary>
    [Fact]
    public void AGainKeepsItsBaselineAcrossARestart()
    {
        using var player = Player.In(Situations.NewVillage);
        Play();
        Assert.Equal(0, Track(Gain()).GetProgressAmount());
        Play();
        player.Restart();
        var resumed = Track(Gain());
        Assert.Equal((1, false), (resumed.GetProgressAmount(), resumed.IsSatisfied()));
        Play();
        Assert.True(resumed.IsSatisfied());
        // The resumed condition still holds the persistence id, and two live conditions sharing it
        // would share one stored baseline.
        player.ExpectError("already used by another", () => Track(Gain()));

        static void Play() =>
            Account.instance.statistics.IncrementStatisticCount(AccountStatistics.DragonMinigameEvents, MinigameNames.Pet);

        static GainCompletedDragonMinigameCondition Gain() =>
            new() { persistenceId = "pets", dragonMinigameId = MinigameNames.Pet, minAmountGained = 2 };
    }

    /// <summary>
    /// The same goal is asked three times while the quarry advances, and its button must follow: to
    /// the build menu entry, then to the progress bar of the site, then to the finished level 1
    /// quarry, selected because level 2 is still to come.
    /// </summary>
    [Fact]
    public void ABuildGoButtonLeadsFromTheMenuToTheFinishButtonToTheUpgrade()
    {
        using var player = Player.In(Situations.NewVillage);
        var goal = Track(new BuildCondition { structureName = Quarry, level = 2, quantity = 1, constructionMustBeFinished = true });
        Assert.Equal($"Build {Quarry}", Go(player, goal)?.tags[0]);

        var quarry = player.StartPlacing(Quarry);
        player.ConfirmPlacement();
        // Placing does not start the work at once, and time skipped before the start would not
        // advance the building.
        player.WaitUntil(() => quarry.buildStartTime is not null);
        player.SkipTime(TimeSpan.FromMinutes(1));
        Assert.Equal("Construct Quarry 0 build progress bar", Go(player, goal)?.tags[0]);

        player.Wait(2);
        player.FinishConstruction(quarry);
        Go(player, goal);
        // No arrow is checked here. The upgrade is reached through the selected building itself.
        Assert.Same(quarry, Structure.selection);
    }

    /// <summary>
    /// A goal that cannot be met yet points at what stands in its way. The lava dragon leads to its
    /// breeding option, while the dungeon and the playground both lead to the land marker over the
    /// den.
    /// </summary>
    [Fact]
    public void OtherGoButtonsPointAtTheNextUsefulTap()
    {
        using var player = Player.In(Situations.NewVillage);
        var den = player.Owned(Entrance(DungeonNames.MossyHollow)).GetLand()!;
        (Condition Goal, string Tag)[] cases =
        [
            (new BuildDecorationCondition { anyHabitat = true, quantity = 1 }, $"Build {FlowerBed}"),
            (new DragonLevelCondition { dragonClassId = Breeds.Fire }, Egg(Breeds.Fire)),
            (new DragonLevelCondition { dragonClassId = Breeds.Lava }, $"{Breeds.Lava} dragon option"),
            (new CollectedDragondexRewardsCondition(), "Dragondex HUD Button"),
            (new DungeonDefeatedCondition { dungeonName = DungeonNames.MossyHollow }, $"Land {den.landId} floater"),
            (Needs.Built(StructureNames.Playground)(), $"Land {den.landId} floater"),
        ];
        // The pause after each goal lets one arrow and its menu settle before the next button is
        // pressed.
        foreach (var (goal, tag) in cases)
        {
            Assert.Contains(tag, TagsOf(Go(player, Track(goal))));
            player.Wait(2);
        }

        // The caverns are too far to reach directly, so the goal suggests a land on the way. That
        // land is still under fog and yet counts as reached, which shows that reaching a land does
        // not mean having cleared it.
        var remote = player.Owned(Entrance(DungeonNames.CrystalCaverns)).GetLand()!;
        var suggested = Track(new HaveReachedLandCondition { landId = remote.landId }).FindSuggestedLand();
        Assert.Equal(Land.LandState.LockedByFog, suggested.state);
        Assert.True(Track(new HaveReachedLandCondition { landId = suggested.landId }).IsSatisfied());
    }

    /// <summary>
    /// Returns the same condition it was given, so a test can create, register and question it in
    /// one expression. The object joins the scene before the condition is added and initialized.
    /// </summary>
    static T Track<T>(T condition) where T : Condition
    {
        new SceneObject(condition.GetType().Name).AddToScene().Add(condition).Initialize();
        return condition;
    }

    /// <summary>An egg's bubble, which the arrow points at while it beckons, stands for its egg.</summary>
    static string[] TagsOf(TutorialTarget? target) =>
        [.. target?.tags ?? [], .. target?.Host.Find<UIDragonEggFloatingDisplay>()?.dragonEgg.Host.Find<TutorialTarget>()?.tags ?? []];

    /// <summary>
    /// The result is null when the button ends without an arrow, as with a building that is merely
    /// selected. Waiting for the camera matters, since an arrow may appear only after the pan.
    /// </summary>
    static TutorialTarget? Go(Player player, Condition goal)
    {
        goal.GoButtonAction();
        player.WaitForCamera();
        return UITutorialArrow.instance.target;
    }
}
