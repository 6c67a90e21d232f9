namespace Emberglade.Content.Campaign.Writing;

/// <summary>The steps that the campaign is written in. Each makes the step's own object.</summary>
public static class Steps
{
    public static SceneObject Step(TutorialStep step, params Condition[] conditions) =>
        new SceneObject(step.GetType().Name).Add(step).Host.Require(conditions);

    public static SceneObject Until(params Condition[] conditions) => Step(new DelayStep(), conditions);

    /// <summary>Waits for any one of the goals, with a go button that leads to a structure.</summary>
    public static SceneObject UntilEitherAt(string structure, params Condition[] goals)
    {
        var step = Until();
        step.Add(Goals.At(structure, step.AddChild("Goal").RequireEither(goals)));
        return step;
    }

    public static SceneObject Says(this CharacterProfile speaker, string line, CharacterProfile.Expression expression = default) =>
        Step(new SpeechStep { characterProfile = speaker, speechText = line, expression = expression, dimScreen = true });

    public static SceneObject Cheers(this CharacterProfile speaker, string line) => speaker.Says(line, CharacterProfile.Expression.Happy);

    public static SceneObject Frets(this CharacterProfile speaker, string line) => speaker.Says(line, CharacterProfile.Expression.Sad);

    /// <summary>A line in a bubble over the character in the village.</summary>
    public static SceneObject Calls(this CharacterProfile speaker, string line) =>
        Step(new SpeechBubbleStep { characterId = speaker.characterName, speechText = line });

    public static SceneObject Appears(this CharacterProfile person, Vector3 place) =>
        Step(new SetCharacterLocationStep { characterIdentifier = person.characterName, position = place });

    /// <summary>Runs to a place, while taps are swallowed, and stands facing the camera until let go by <see cref="Wanders"/>.</summary>
    public static SceneObject RunsTo(this CharacterProfile person, Vector3 place)
    {
        return Step(new CharacterGoToPositionStep
        {
            characterIds = [person.characterName],
            destinationWorldSpacePoints = [place],
            movementSpeeds = [MoveToLocationWorkerTask.MovementSpeedType.Run],
            rotationHeadingUponArrival = [new(0, VillageView.TowardViewer, 0)],
        });
    }

    public static SceneObject Wanders(this CharacterProfile person, bool wanders) =>
        Step(new ToggleCharacterRandomMoveStep { characterIdentifier = person.characterName, shouldToggleOn = wanders });

    public static SceneObject Joins(this CharacterProfile person) =>
        Step(new UnlockCharacterStep { characterIdentifier = person.characterName });

    public static SceneObject Objective(string text, bool isNew = true) =>
        Step(new ObjectiveStep { objectiveText = text, isNewObjective = isNew, dimScreen = true });

    public static SceneObject ShowRegion(string region) => Step(new RegionCameraStep { regionName = region });

    public static SceneObject RefillEnergy() => Step(new RefillEnergyStep());

    /// <summary>Zooms in on a tagged target for a moment, and back unless the close view is to stay for what follows.</summary>
    public static SceneObject CloseUp(string tag, int seconds = 2, bool staysClose = false) =>
        Step(new ZoomFocusStep
        {
            zoomFocusDurationInSeconds = seconds,
            zoomFocusOrthographicSize = 6,
            zoomFocusZoomInOutSpeedFactor = 0.15f,
            saveStartingCamera = !staysClose
        })
            .Over(tag);

    /// <summary>Shows the arrow until the conditions hold. Chain <c>Over</c> for each stage of the way, in order.</summary>
    public static SceneObject PointUntil(params Condition[] conditions) => Step(new ArrowStep(), conditions);

    public static SceneObject Over(this SceneObject pointerStep, string tag, params Condition[] conditions)
    {
        pointerStep.AddChild(tag).Require(conditions).Add(new TaggedTutorialTargetReference { tutorialTargetTags = [tag] });
        return pointerStep;
    }

    /// <summary>For a target that is always in the scene.</summary>
    public static SceneObject Over(this SceneObject pointerStep, Component target, params Condition[] conditions)
    {
        pointerStep.AddChild(target.Host.Name).Require(conditions)
            .Add(new DirectTutorialTargetReference { tutorialTarget = target.Host.Get<TutorialTarget>() });
        return pointerStep;
    }

    /// <summary>Makes a dragon wish for a game, until it has been played once.</summary>
    public static SceneObject Wish(string minigame, string breed = Breeds.Fire) => Step(
        new DragonThoughtBubbleStep { dragonClassId = breed, dragonMinigameId = minigame, skipIfDonePreviously = true, skipMinAmount = 1 },
        Goals.Played(minigame));

    /// <summary>Makes the first dragon wish for a game again and again, until playing it has met the goal.</summary>
    public static SceneObject WishUntil(string minigame, Condition goal) =>
        Step(new DragonThoughtBubbleStep { dragonClassId = Breeds.Fire, dragonMinigameId = minigame }, goal);
}
