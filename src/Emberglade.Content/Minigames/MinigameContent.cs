/*
 * Lists the games as sheets and builds them into the main scene. A sheet holds texts, an icon and
 * a function that returns the game's steps: staging from StageDirections, then usually the play
 * itself from Plays, in many games a cheer, and last the way back. Install has each sheet add a
 * template under one parent object, gives that parent to the minigame manager, and then connects
 * the minigame canvas and the training button. The step functions run only during Install, so a
 * scene gets steps and effects of its own.
 */
using static Emberglade.Content.Minigames.StageDirections;
using Building = Emberglade.Game.Dragons.Minigames.DragonMinigame.RequiredDragonBuildingType;
using CameraSet = Emberglade.Game.Dragons.Minigames.Staging.LerpWorkerCameraMinigameStep.CameraSet;

namespace Emberglade.Content.Minigames;

/// <summary>The games that a dragon asks to play.</summary>
public static class MinigameContent
{
    /// <summary>The worker's distance from the dragon, in units.</summary>
    const float ArmsLength = 1.55f, ChattingDistance = 2.6f, WatchingDistance = 3.4f, CourtingDistance = 8;

    /// <summary>Lets a grown dragon curl up inside its nest's rim.</summary>
    const float CurledUpScale = 0.85f;

    /// <summary>
    /// A sheet without a Reward pays the default 25 happiness for a win and 10 for a loss, and one
    /// without a Building keeps the enum's default value. The games that name a building are staged
    /// with MeetAtBuilding and LeaveBuilding, the others with MeetInTheOpen and ReturnToVillage, so
    /// change both together when a game moves. Steps play in the order written. Sleep sets the
    /// dragon's scale before the meeting and sets it again, to the step's default, only after
    /// leaving, so the dragon keeps the 0.85 through the nap and the cheer.
    /// </summary>
    static readonly MinigameSheet[] Sheets =
    [
        new(MinigameNames.Pet, Icons.Petting, "DRAGON is nudging your hand and purring. Time for a cuddle?", "Stroke DRAGON to and fro!",
            () =>
            [
                .. MeetInTheOpen(ArmsLength, CameraSet.Close, PlayProps.Rug()),
                Plays.Stroking(), .. Celebrate("DRAGON loved that!"), .. ReturnToVillage(),
            ]),

        new(MinigameNames.HighFive, Icons.HighFive, "DRAGON is waving a paw at you. Don't leave it hanging!", "Give DRAGON a high five!",
            () =>
            [
                .. MeetInTheOpen(ArmsLength, CameraSet.Close, PlayProps.Rug()),
                .. Plays.HighFive(), .. Celebrate("What a team!"), .. ReturnToVillage(),
            ]),

        new(MinigameNames.LookAtMe, Icons.LookAtMe, "DRAGON has practised a new dance and needs an audience.",
            "DRAGON has something to show you...",
            () =>
            [
                .. MeetInTheOpen(WatchingDistance, CameraSet.Far, PlayProps.Theatre()),
                new LookAtMeMinigameStep { secsToWait = 5 }, .. ReturnToVillage(),
            ]),

        new(MinigameNames.FavouriteColour, Icons.GuessColour, "DRAGON has a favourite colour, and it never changes. Do you know it?",
            "What is DRAGON's favourite colour?",
            () => [.. MeetInTheOpen(ChattingDistance, CameraSet.Mid, PlayProps.Studio()), .. Plays.GuessingColour(), .. ReturnToVillage()]),

        new(MinigameNames.Element, Icons.GuessElement, "DRAGON wonders how well you know your dragons.", "What is DRAGON's element?",
            () =>
            [
                .. MeetInTheOpen(ChattingDistance, CameraSet.Mid, PlayProps.Shrine()),
                .. Plays.GuessingElement(), .. ReturnToVillage(),
            ]),

        new(MinigameNames.WaffleToss, Icons.WaffleToss, "DRAGON's tummy is rumbling. Are there any waffles left?",
            "Waffle time for DRAGON!",
            () =>
            [
                .. MeetInTheOpen(ChattingDistance, CameraSet.Mid, PlayProps.Rug()),
                Plays.TossingWaffles(), .. Celebrate("DRAGON is full up!"), .. ReturnToVillage(),
            ]),

        new(MinigameNames.Dance, Icons.Dance, "DRAGON can't keep its feet still. Will you join in?", "Dance with DRAGON!",
            () =>
            [
                .. MeetInTheOpen(ChattingDistance, CameraSet.Mid, PlayProps.Rug()),
                Plays.Dancing(), .. Celebrate("What moves, DRAGON!"), .. ReturnToVillage(),
            ]),

        new(MinigameNames.Sleep, Icons.Sleep, "DRAGON can hardly keep its eyes open. Time for a nap in the nest?", "Tap to tuck DRAGON in!",
            () =>
            [
                new TeleportDragonToNestMinigameStep(), new SetDragonScaleMinigameStep { dragonScale = CurledUpScale },
                .. MeetAtBuilding(PlayProps.Nightfall()), .. Plays.Napping(), .. Celebrate("What a lovely nap!"), .. LeaveBuilding(),
                new SetDragonScaleMinigameStep(),
            ]) { Building = Building.Nest },

        new(MinigameNames.Bathe, Icons.Bathe, "DRAGON has been rolling in the mud again. Bath time!", "Swish the water all over DRAGON!",
            () => [.. MeetAtBuilding(), Plays.Bathing(), .. Celebrate("Squeaky clean!"), .. LeaveBuilding()]) { Building = Building.Bath },

        new(MinigameNames.Zoomies, Icons.Zoomies, "DRAGON has the zoomies and simply has to run!", "Tap the mats to send DRAGON zooming!",
            () => [.. MeetAtBuilding(PlayProps.Racecourse()), .. Plays.Zooming(), .. Celebrate("What a run!"), .. LeaveBuilding()])
        { Building = Building.Playground },

        new(MinigameNames.TargetPractice, Icons.TargetPractice, "DRAGON is puffing smoke rings and looking for something to aim at.",
            "Tap the target, and DRAGON will fire!",
            () => [.. MeetAtBuilding(PlayProps.Range()), .. Plays.Shooting(), .. Celebrate("Bullseye!"), .. LeaveBuilding()])
        { Building = Building.Garden },

        // The reel's prize is the reward, so there is no meter to fill.
        new(MinigameNames.Breed, Icons.Breed, "DRAGON would love to dance with another dragon. Who knows what may hatch?",
            "Choose a partner for DRAGON!",
            () =>
            [
                .. MeetInTheOpen(CourtingDistance, CameraSet.FirstPerson, PlayProps.Bower()),
                new BreedMinigameChoosePartnerStep(), new BreedMinigameSpinStep(), .. ReturnToVillage(),
            ])
        { Reward = (0, 0) },

        new(MinigameNames.LevelUp, Icons.LevelUp, "DRAGON is ready to grow.", "Something is happening to DRAGON!",
            () =>
            [
                .. MeetInTheOpen(WatchingDistance, CameraSet.Far, PlayProps.Halo()),
                .. Plays.Growing(), CentreOnDragon(), .. ReturnToVillage(),
            ])
        { Reward = (0, 0) },
    ];

    /// <summary>
    /// The ids come in table order and are read afresh at each enumeration. No step function runs
    /// for them, so they can be asked for without building any effects.
    /// </summary>
    public static IEnumerable<string> Identifiers => Sheets.Select(sheet => sheet.Id);

    /// <summary>
    /// Needs a scene that already has its parameters, village, minigame canvas, canvas switch and
    /// training button. It adds objects without looking for earlier ones, so a second call on the
    /// same scene would add the templates and the manager again.
    /// </summary>
    public static void Install(MainScene scene)
    {
        // Below this object stands one child for each sheet, and below that one child for each
        // step. Step objects are named after their type, and Sleep has two
        // SetDragonScaleMinigameStep objects, so the order of the children tells steps apart where
        // the name can't.
        var templates = scene.Parameters.AddChild("Minigames");
        // AddTo calls the sheet's step function, so the effects, the dance scene and the feeding
        // scene that the steps refer to are built in this loop.
        foreach (var sheet in Sheets) sheet.AddTo(templates);
        // The manager is given the parent object and not a list, so a game joins in by being a
        // child of it. The loop above has already filled it by now.
        scene.Village.AddChild("Minigame Manager").Add(new DragonMinigameManager { dragonMinigameParamObject = templates });
        scene.Find<SupergameCanvasSwitch>().dragonMinigameCanvasManager = MinigameScreen.AddTo(scene.MinigameCanvas);

        // Training feeds the dragon with the same FeedingScene.Build that the waffle toss uses, so
        // a change to that scene shows in both places.
        var training = scene.Find<UITrainDragonContextMenuButton>();
        (training.feedingInteractionPrefab, training.supergameRoot) = (FeedingScene.Build(), scene.Village);
    }
}
