namespace Emberglade.Game.Dragons.Minigames;

/// <summary>
/// A short activity that a worker plays with a dragon: an ordered list of steps under one object. A run is a clone of the template,
/// and makes at most one transition a frame.
/// </summary>
public sealed class DragonMinigame : Component
{
    public enum RequiredDragonBuildingType { None, Nest, Playground, Bath, Garden }

    public const string BreedIdentifier = "Breed";
    public const string LevelUpIdentifier = "Level Up";

    /// <summary>Stands for the dragon's nickname in instructions and flavour texts.</summary>
    public const string NicknameToken = "DRAGON";


    [Authored] public string identifier = "";
    [Authored] public string instruction = "";
    [Authored] public string dragonWantsToPlayFlavorText = "";
    [Authored] public int winRewardHappinessExp;
    [Authored] public int loseRewardHappinessExp;
    [Authored] public Sprite icon = null!;
    [Authored] public RequiredDragonBuildingType requiredBuildingType;

    /// <summary>Unset until a worker has claimed the minigame's task; no step begins before that.</summary>
    public Worker worker = null!;

    public Dragon dragon = null!;

    /// <summary>What one step leaves for a later one.</summary>
    public IDragonMinigameState? dragonMinigameState;

    public int currentStepIndex;
    public bool isRunning;
    public List<DragonMinigameStep> steps = [];
    DragonMinigameWorkerTask _workerTask = null!;
    bool _didWin;
    (Vector3 Center, float Radius)? clearedStage;

    /// <summary>Whether the camera has set off for the cleared stage; once it is still again, it has arrived.</summary>
    bool hasGlidedIn;

    /// <summary>The stage that the camera is drawing back from, while the village comes back round it.</summary>
    Vector3? returningFrom;

    /// <summary>The frame in which the worker arrived, which the steps leave alone, whether it came before this run's frame or after.</summary>
    int arrivalFrame = -1;

    public DragonMinigameStep? CurrentStep => currentStepIndex < steps.Count ? steps[currentStepIndex] : null;

    /// <summary>Clears the stage for a close-up. <see cref="ShowHiddenObjects"/> brings everything back.</summary>
    public static void HideObjectsInCircularDistanceFromPosition(Vector3 centerPosition, float distance,
        HashSet<Structure> dontHideStructureSet, HashSet<CharacterBrain> dontHideCharacterSet, HashSet<Dragon> dontHideDragonSet)
    {
        Structure.HideStructuresInCircularArea(centerPosition, distance, dontHideStructureSet);
        Land.HideLandsInCicularArea(centerPosition, distance);
        EnvironmentDecoration.HideDecorationsInCircularArea(centerPosition, distance);
        TreeManager.instance.HideTreesInCircularArea(centerPosition, distance);
        CharacterBrain.HideCharactersInCirularArea(centerPosition, distance, dontHideCharacterSet);
        Dragon.HideDragonsInCircularArea(centerPosition, distance, dontHideDragonSet);
    }

    /// <summary>Brings back at once, whole, all that a close-up cleared away, also what was still on its way back.</summary>
    public static void ShowHiddenObjects()
    {
        Structure.ShowHiddenStructures();
        Clearing.ForgetAll();
        Land.ShowLands();
        EnvironmentDecoration.ShowHiddenDecorations();
        TreeManager.instance.ShowHiddenTrees();
        CharacterBrain.ShowHiddenCharacters();
        Dragon.ShowHiddenDragons();
    }

    /// <summary>
    /// Lets all that a close-up cleared away come back as its camera draws back and leaves each, fading in; <see cref="BringBackTheWay"/>
    /// moves them on in every frame of the glide.
    /// </summary>
    public static void BringBackHiddenObjects()
    {
        EnvironmentDecoration.BringBackHiddenDecorations();
        TreeManager.instance.BringBackHiddenTrees();
        CharacterBrain.BringBackHiddenCharacters();
        Dragon.BringBackHiddenDragons();
    }

    /// <summary>
    /// In every frame of the glide in to a cleared stage: takes away each thing cleared for it as the camera nears it, and early what
    /// the close-up of the stage and its focus, such as the dragon, would see.
    /// </summary>
    /// <param name="cast">The box that holds the cast, where it is not the stage's and the focus's.</param>
    public static void ClearTheWay(Vector3 stage, bool settled, Vector3? focus = null, Bounds? cast = null)
    {
        var ahead = Clearing.Ahead(stage, focus ?? stage, cast);
        Structure.ClearTheWay(stage, settled, ahead, cast ?? Clearing.CastBetween(stage, focus ?? stage));
        Clearing.Pass(stage, settled, ahead, focus, cast);
        Structure.FadeHiddenStructures(ahead);
        var glide = SupergameCameraManager.instance;
        if (Clearing.IsNear(settled) && (glide.Blend?.Target ?? glide.mainCam) is { } closeUp) Land.PartMistSeenBy(closeUp);
    }

    /// <summary>
    /// In every frame of the glide back from a stage: brings back each thing cleared for it once the camera has left it, and the mist
    /// once the camera has left the close-up's picture, as the mist parted only once the camera had come near.
    /// </summary>
    public static void BringBackTheWay(Camera camera, Vector3 stage, Vector3? focus = null, Bounds? cast = null)
    {
        Structure.ShowHiddenStructuresOutOfTheWay(camera, stage);
        Clearing.Pass(stage, settled: false, focus: focus, held: cast);
        Structure.FadeHiddenStructures();
        if (Clearing.HasLeft()) Land.ShowLands();
    }

    /// <summary>
    /// Brings back what the close-up cleared away as the camera starts back to the village, rather than once it is home, where the
    /// village would stand bare for the glide: each thing as the camera leaves it. Nothing is kept off the stage any more.
    /// </summary>
    public void BeginReturn()
    {
        if (clearedStage is var (center, _)) returningFrom = center;
        clearedStage = null;
        if (returningFrom is null) ShowHiddenObjects();
        else BringBackHiddenObjects();
    }

    public void Begin()
    {
        currentStepIndex = 0;
        dragonMinigameState = null;
        _didWin = true;
        isRunning = true;
        foreach (var part in Host.FindAllBelow<Component>(includeInactive: true)) part.Wake();
        DragonMinigameManager.instance.activeDragonMinigame = this;
        _workerTask = new DragonMinigameWorkerTask(this);
        WorkerManager.instance.QueueTask(_workerTask);
        UIContextMenu.instance.SetSelectedWorldObject(null);
    }

    /// <summary>Counts the play and hands over the reward. Canvas and camera are for the template's last steps to restore.</summary>
    public void End()
    {
        isRunning = false;
        EventQueue.instance.Queue(new TutorialEvent(TutorialEvents.EndedMinigame(identifier)));
        DragonMinigameManager.instance.activeDragonMinigame = null;
        _workerTask.MinigameDone();
        Account.instance.statistics.IncrementStatisticCount(AccountStatistics.DragonMinigameEvents, identifier);

        var reward = _didWin ? winRewardHappinessExp : loseRewardHappinessExp;
        if (reward > 0)
        {
            dragon.PositionForThoughtBubbleUI();
            UIDragonHappinessMeter.instance.Show(dragon, reward);
        }
        else
        {
            dragon.FinishMinigameSequence();
        }
        ShowHiddenObjects();
        Host.Destroy();
    }

    public void SetDidWin(bool didWin) => _didWin = didWin;

    /// <summary>Called on every frame of the worker's task; the first call is the arrival.</summary>
    public void WorkerReadyToStart(Worker worker)
    {
        if (this.worker is null) arrivalFrame = Time.FrameCount;
        this.worker = worker;
    }

    public List<Condition> UnmetBuildingRequirements(Dragon dragon) =>
        BuildingFor(dragon) is { HaveBuiltRequiredBuilding: false } building ? [building.GetCondition()] : [];

    /// <summary>The placed building at which this dragon plays this minigame, if it needs and has one.</summary>
    public Structure? StructureForMinigame(Dragon dragon) =>
        BuildingFor(dragon) is { } building && Structure.structuresByName.TryGetValue(building.structureId, out var structures)
            ? structures.FirstOrDefault(structure => !structure.isPreview
                && structure.DragonMinigameSettingForIdentifier(identifier) is not null)
            : null;

    /// <summary>The stage at the minigame's building. A missing one is logged.</summary>
    public DragonMinigameSetting? GetMinigameSetting()
    {
        var structure = StructureForMinigame(dragon);
        if (structure?.DragonMinigameSettingForIdentifier(identifier) is { } setting) return setting;

        var fault = structure is null ? "Failed to find structure" : "Cannot find minigameSetting";
        Log.Exception(new InvalidOperationException(
            $"{fault} for minigame {identifier}, dragon {dragon.dragonClassId} during {nameof(MinigameSettingMinigameStep)}"));
        return null;
    }

    public void HideStructuresWithinDistanceFromWorker(float distance)
    {
        HideObjectsInCircularDistanceFromPosition(worker.Host.Position, distance, [], [worker.characterBrain], [dragon]);
        // Any dragon may turn out to be the partner.
        if (identifier == BreedIdentifier) Dragon.ShowHiddenDragons();
        KeepClear(worker.Host.Position, distance);
    }

    /// <summary>Hides, until the minigame ends, whoever wanders into a stage that has been cleared.</summary>
    public void KeepClear(Vector3 center, float radius) => clearedStage = (center, radius);

    protected override void OnLateFrame()
    {
        if (!isRunning)
        {
            // The village holds a template of each game of each dragon, which never runs: it and its parts keep still, and only a run of
            // their own, which is a copy, wakes them.
            RestUntilWoken();
            return;
        }
        // Nothing is cleared before a worker has come for the game.
        if (worker is null) return;
        // The worker, who stands off a building's stage once on its mark as the camera sets off, is of the cast as much as the dragon.
        var isGliding = SupergameCameraManager.instance.IsLerping;
        hasGlidedIn |= isGliding;
        var cast = Clearing.CastBetween(worker.Host.Position, dragon.viewRoot.Position);
        if (returningFrom is { } stage && Camera.FindMain() is { } camera) BringBackTheWay(camera, stage, dragon.viewRoot.Position, cast);
        if (clearedStage is not var (center, radius)) return;
        // Nothing goes before the camera sets off, while the cast is still taking its marks.
        if (hasGlidedIn) ClearTheWay(center, settled: !isGliding, dragon.viewRoot.Position, cast);
        CharacterBrain.HideCharactersInCirularArea(center, radius, [worker.characterBrain]);
        if (identifier != BreedIdentifier) Dragon.HideDragonsInCircularArea(center, radius, [dragon]);
    }

    protected override void OnCreate()
    {
        var fault = string.IsNullOrEmpty(instruction) ? "Missing instructions"
            : string.IsNullOrEmpty(identifier) ? "Missing identifier"
            : string.IsNullOrEmpty(dragonWantsToPlayFlavorText) ? "Missing flavor text"
            : icon is null ? "icon can not be empty"
            : null;
        if (fault is not null) throw new BrokenParametersException($"{fault} for DragonMinigame {Host.Name}");

        steps = Host.FindAllBelow<DragonMinigameStep>();
        foreach (var step in steps) step.minigame = this;
    }

    protected override void OnFrame()
    {
        if (worker is null || !isRunning || Time.FrameCount == arrivalFrame) return;

        if (CurrentStep is not { } step)
        {
            End();
        }
        else if (step.isReadyToEnd)
        {
            step.End();
            currentStepIndex++;
        }
        else if (!step.hasBegun)
        {
            step.Begin();
        }
    }

    AssociatedBuilding? BuildingFor(Dragon player) =>
        requiredBuildingType == RequiredDragonBuildingType.None ? null : player.DragonClass.GetAssociatedBuilding(requiredBuildingType);
}
