/*
 * Writes the first stretch of the game, in the order that Write calls its steps: the arrival and
 * naming, the first grove, the Lumber Mill, the egg, and the first village buildings. Scenes and
 * tasks carry the story forward, while asides add hints and spare wood under conditions of their
 * own. Several of these are tied together by name or by state, such as the chest hint that waits
 * for the mill hint, so a renamed or moved step can silence another.
 */
using static Emberglade.Content.Campaign.Writing.Goals;
using static Emberglade.Content.Campaign.Writing.Steps;
using static Emberglade.Content.Catalog.StructureNames;

namespace Emberglade.Content.Campaign.Chapters;

/// <summary>The opening: Veska welcomes a newcomer, who chops, builds, and hatches the island's last egg.</summary>
sealed class MeadowChapter(MainScene scene, Story story, Cast cast) : Chapter(scene, story, cast)
{
    /// <summary>
    /// Names the aside that points at the mill, and is also the key that the chest hint waits on.
    /// One constant keeps the two the same.
    /// </summary>
    const string PointAtTheMill = "Point at the Mill";

    /// <summary>
    /// Grid cells offered to the player as a place to build. They are suggestions, for the goals
    /// ask only that the structure is begun and not where.
    /// </summary>
    static readonly GridPoint MillCell = new(18, -54), FlowerBedCell = new(23, -47);

    public override void Write()
    {
        Arrive();
        Chop();
        BuildTheMill();
        MeetTheHatchling();
        SettleIn();
    }

    void Arrive()
    {
        // The region must exist and have a camera for the device in use, since the scene below
        // reads its position.
        var home = Scene.Find<Region>(region => region.regionName == RegionNames.HearthMeadow).GetDeviceSpecificRegionCamera()!;
        // The camera snaps 14 units back on both axes, about 19.8 in all, then pans home. Veska is
        // placed before the pan, and because the pan is waited for, her run starts only when the
        // view has settled.
        Story.Scene("Arrival",
            Step(new SnapCameraStep
            {
                shouldSnapCameraPosition = true,
                snapCameraPosition = home.Host.Position + new Vector3(-14, 0, -14)
            }),
            Veska.Wanders(false),
            Veska.Appears(IslandPlan.Plaza + new Vector3(7, 0, 3)),
            Step(new PanCameraStep { panToCameraPosition = home.Host.Position, panSpeed = 14, shouldWaitUntilPanFinish = true }),
            Veska.RunsTo(IslandPlan.Plaza + new Vector3(-1, 0, -1)),
            Veska.Calls("A visitor! Oh, I had almost stopped hoping."),
            Veska.Cheers("I'm Veska. Welcome to Emberglade, the last dragon sanctuary in the world!"),
            Veska.Frets("Mist has swallowed the island, and goblins have carried off our eggs. All but one."),
            Veska.Says("Will you help me start again? A new village needs a new name. You choose!"));
        // Comes before Welcome, whose first line uses the chosen name. If the menu is closed with
        // no name given, the arrow points at the player display until one is.
        Story.Scene("Village Name",
            Step(new ShowStep { objectToShow = Scene.Find<UIChooseNameMenu>().root }),
            PointUntil(new NameCondition())
                .Over(Scene.Find<UIPlayerInfoDisplay>(), new NameCondition().Not(), Showing(Scene.Find<UIChooseNameMenu>().root).Not()));
        Story.Scene("Welcome",
            Veska.Cheers("<PLAYER>! I love it already."),
            Veska.Says("Do look around! Drag to move, and scroll or pinch to zoom."),
            Veska.Says("First we need wood, and room to build. Tap a tree and I'll fetch my axe."),
            Veska.Wanders(true),
            Objective("Clear the grove"));
    }

    void Chop()
    {
        var centre = IslandPlan.CenterOf(IslandPlan.FirstGrove);
        // Works out the grove's corner cells, both ends included. With a centre of 20 and a width
        // of 10, say, the lowest is 20 - 5 = 15 and the highest 15 + 10 - 1 = 24, which makes ten
        // cells.
        var (minX, minZ) = ((int)centre.X - IslandPlan.LandWidth / 2, (int)centre.Z - IslandPlan.LandWidth / 2);
        var (maxX, maxZ) = (minX + IslandPlan.LandWidth - 1, minZ + IslandPlan.LandWidth - 1);
        // The guided step and the goal use the same bounds, so the trees pointed out are the ones
        // that count. The third chop is set to drop a chest with 20 coins, which the hint about
        // chests depends on.
        Story.Task("Clear the Grove", "Chop the trees in the grove", Icons.Axe, Coins(25), Step(
            new GuidedTreeChoppingStep
            {
                minGridX = minX,
                maxGridX = maxX,
                minGridZ = minZ,
                maxGridZ = maxZ,
                shouldShowGrid = true,
                showArrow = true,
                rigTreeChestDrops = true,
                dropChestOnChopNumber = 3,
                coinAmountInChest = 20,
            },
            new ClearObstacleCondition { minGridX = minX, maxGridX = maxX, minGridZ = minZ, maxGridZ = maxZ }));
    }

    void BuildTheMill()
    {
        // Waits for the queued chopping to end first, so that Veska does not praise work still
        // going on.
        Story.Scene("About the Mill",
            Until(new ChopQueueEmptyCondition()),
            Veska.Cheers("Well done! Now we have wood, and room to build."),
            Veska.Says("Each tree takes one energy. Don't fret: a little comes back every minute."),
            Veska.Says("Now for a Lumber Mill. Whenever you're unsure what to do, tap Go on your task."));

        // The grove's chest is often opened while the trees still fall; this is said only of one left shut, once the arrow to the mill
        // is done with, so that the two do not talk over each other.
        Story.Aside("About Chests", [Begun(StructureNames.WoodChest), Finished(PointAtTheMill)],
            Veska.Says("Did you see the chest? Tap it to see what's inside."));
        // Open only until the mill is begun. The suggested cell is set before the arrow appears,
        // and the arrow goes to the mill's build option only when level 1 can be afforded.
        Story.Aside(PointAtTheMill, [Begun(LumberMill).Not()],
            Step(new SuggestNextNewBuildingPositionStep { gridX = MillCell.X, gridZ = MillCell.Y }),
            PointUntil(Begun(LumberMill))
                .Over(TaskScreens.GoButtonTag)
                .Over(UIBuildOption.TutorialTargetTag(LumberMill), new AffordCondition { structureName = LumberMill, level = 1 }));
        // The name must equal the one that Build gives its task. The goal is that the mill is
        // begun, not built: the wood is spent by then, and a goal of built would keep offering
        // more while the timer runs.
        Spare($"Build {LumberMill}", Wood(50), () => Begun(LumberMill), "Short of wood for the mill? Take some from my fireside pile.");
        Build(LumberMill, Wood(40));
    }

    void MeetTheHatchling()
    {
        // Skipped for a player whose Fire Dragon has already hatched.
        Story.Aside("The Egg Stirs", [Raised(Breeds.Fire).Not()],
            Veska.Says("The mill saws while we work. Tap its bubble now and then to collect the wood."),
            CloseUp(Egg(Breeds.Fire)),
            Veska.Cheers("Did you hear that? The egg is moving! Quick, go and tap it!"));
        // Given no meanwhile, so this writes only the hatching task and no separate one for
        // warming the egg.
        Hatch(Breeds.Fire, Food(50));

        Story.Scene("About Wishes",
            Veska.Cheers("A real Fire Dragon! When a bubble appears over its head, it wants to play. Tap the bubble!"));
        Story.Task("First Cuddle", "Pet your dragon", Icons.Petting, Gems(5), Wish(MinigameNames.Pet));
        Story.Task(Milestones.HighFive, "Give your dragon a high five", Icons.HighFive, Coins(15), Wish(MinigameNames.HighFive));
        Story.Scene("About Nests",
            Veska.Says("Games fill a dragon's heart, and a full heart makes it grow. But it needs somewhere to sleep, too."));
        // Written ahead of the nest task it helps with. It is open until the nest is begun, and
        // its arrow goes away once a Go button has been tapped.
        Story.Aside("Point at Go", [Begun(Nest(Breeds.Fire)).Not()],
            PointUntil(new TappedHotlinkButtonCondition()).Over(TaskScreens.GoButtonTag));
        Rebuild(Nest(Breeds.Fire), Wood(50));
        Story.Task("First Peekaboo", "Catch your dragon's eye", Icons.LookAtMe, Coins(15), Wish(MinigameNames.LookAtMe));
        Story.Scene(Milestones.RandomWishes, Veska.Cheers("You're a natural! From now on it will ask for games all by itself."));
        // The first of the Fire Dragon's level goals, which later chapters carry on to 3 and 4.
        Raise(Breeds.Fire, 2, Gems(10));
        ClaimInTheDragondex("Dragondex", Wood(60));
    }

    void SettleIn()
    {
        Story.Scene("About the Village",
            Objective("Hatch the last egg of Emberglade", isNew: false),
            Veska.Says("Dragons love berries, and lifting the mist costs coins. Let's make <PLAYER> a proper village."));
        // Counts towards 15 games while the building tasks go on, with the count saved under the
        // task's own name.
        KeepCompany("Good Company", games: 15, Coins(100));
        Build(BerryPatch, Wood(60));
        Story.Scene("About Berries",
            Veska.Cheers("Berries grow slowly, but the first crop is a wonder. Pick what we can store. The rest will keep!"));

        // A relaunch replays the step, which would find no finished patch during an upgrade.
        Story.Aside("Bumper Crop", [Begun(BerryPatch, 2).Not()], Step(new HarvestStep { producerClassId = BerryPatch }));
        Build(MarketStall, Coins(30));
        // Met when no pet egg is held: with one in store the goal is open, and once it has left
        // the store for the Incubator the count is 0 and the task is done.
        Story.Task("Hatch a Pet", "See what is wriggling in the Incubator", Icons.PetEgg, Wood(30),
            At(StructureNames.Incubator, Holding(Items.PetEgg, 1).Not()));
        // Veska asks for the bed within its task, so that the card shows the bed while she does rather than the task before it.
        Story.Task(Milestones.Flowers, "Plant a Flower Bed", Buildings.Portrait(FlowerBed, 1), Energy(5),
            Veska.Cheers("What a darling! A place this lively deserves flowers. Drag the bed wherever you like."),
            Step(new PlaceNewStructureStep { structureId = FlowerBed, locationGridX = FlowerBedCell.X, locationGridZ = FlowerBedCell.Y }),
            Until(Begun(FlowerBed)));
    }
}
