/*
 * Makes the steps that MinigameContent sets between a game's staging and its ending. A game of one
 * step returns it alone, and one that needs poses or preparation returns an array for the sheet to
 * spread into its own. Each call makes new steps. They play in order, so a pose or a setting that
 * one step turns on has to be turned off by a later one.
 */
using static Emberglade.Content.Minigames.StageDirections;
using Who = Emberglade.Game.Dragons.Minigames.Staging.AnimationMinigameStep.AnimatorCharacter;

namespace Emberglade.Content.Minigames;

/// <summary>The heart of each minigame: the steps that the player plays, with their timings and effects.</summary>
static class Plays
{
    /// <summary>
    /// Names in the animators. HighFive sends PawUp and Slap to both the dragon and the worker, so
    /// both animators have to know them.
    /// </summary>
    const string PawUp = "WaitingForHighFive", Slap = "HighFiveGiven", Eager = "WaitingHappy";

    static readonly Sprite Swatch = SvgArt.Load("minigame-swatch");

    public static DragonMinigameStep Stroking() => new PetMinigameStep
    {
        petDurationInSeconds = 3,
        petParticleEffectPrefab = PlayEffects.FingerGlints.Make().Host,
        dragonParticleEffectPrefab = PlayEffects.Fondness.Lifted(1.4f),
    };

    /// <summary>
    /// The splashing sound is a component on the spray's own object, so it belongs to the jet and
    /// not to the step.
    /// </summary>
    public static DragonMinigameStep Bathing() => new BatheMinigameStep
    {
        petDurationInSeconds = 3.5f,
        petParticleEffectPrefab = PlayEffects.FingerSuds.Make().Host,
        dragonParticleEffectPrefab = PlayEffects.Lather.Lifted(0.7f),
        waterParticleEffectPrefab = PlayEffects.Spray.Make().With(new RepeatingSound { Clips = Sfx.Splashes, Seconds = 0.4f }).Host,
        planePositionOffset = 0.7f,
    };

    /// <summary>
    /// Both paws are up before the player's step begins and come down only after both slaps.
    /// Without the two closing poses, PawUp would stay set on the pair.
    /// </summary>
    public static DragonMinigameStep[] HighFive() =>
    [
        Pose(Who.Dragon, PawUp, true), Pose(Who.Worker, PawUp, true, seconds: 0.3f),
        new HighFiveMinigameStep(),
        Move(Who.Worker, Slap), Move(Who.Dragon, Slap),
        Pose(Who.Worker, PawUp, false), Pose(Who.Dragon, PawUp, false, seconds: 1),
    ];

    public static DragonMinigameStep[] GuessingColour() => Eagerly(new GuessMyFavoriteColorMinigameStep { swatchSprite = Swatch });

    public static DragonMinigameStep[] GuessingElement() => Eagerly(new GuessMyElementMinigameStep());

    public static DragonMinigameStep TossingWaffles() => new WaffleTossMinigameStep { feedingInteractionPrefab = FeedingScene.Build() };

    public static DragonMinigameStep Dancing() => new DanceDanceMinigameStep { breedingMinigamePrefab = DanceScene.Build() };

    // The pause lets the dragon sleep its last second and stretch before it is cheered.
    public static DragonMinigameStep[] Napping() =>
    [
        new SleepMinigameStep { sleepingParticleEffectPrefab = PlayEffects.Snores.Make().Host },
        Pose(Who.Dragon, Eager, false, seconds: 2.1f),
    ];

    /// <summary>
    /// The run stands between the two root motion steps. The closing one relies on shouldToggleOn
    /// being false when it isn't set. The dust is made silent on enabling, so that it doesn't start
    /// with its object.
    /// </summary>
    public static DragonMinigameStep[] Zooming() =>
    [
        new ToggleDragonApplyRootMotionStep { shouldToggleOn = true },
        new DrawBreathStep(),
        new ZoomiesMinigameStep { dustCloudVfx = PlayEffects.RunningDust.Make(playsOnEnable: false).Host },
        new ToggleDragonApplyRootMotionStep(),
    ];

    /// <summary>
    /// The breath is drawn before the eager pose begins, since Eagerly wraps only the target
    /// practice.
    /// </summary>
    public static DragonMinigameStep[] Shooting() => [new DrawBreathStep(), .. Eagerly(new TargetPracticeMinigameStep())];

    /// <summary>
    /// The show comes first and the model changes are committed after it. MinigameSheet.AddTo
    /// recognises LevelUpMinigameStep by its type and adds an AudioSource to its object.
    /// </summary>
    public static DragonMinigameStep[] Growing() =>
    [
        new LevelUpMinigameStep
        {
            swappingVfx = Sparks.LevelUp.Scaled(1.1f).Repeating(1).Make().Host,
            transformVfx = PlayEffects.Transformation.Template(),
            celebrationSfx = Sfx.LevelUp,
        },
        new LevelUpCommitModelChangesMinigameStep(),
    ];

    /// <summary>
    /// Sets the eager pose before the play and clears it after, so a game wrapped in this can't
    /// forget the second half.
    /// </summary>
    static DragonMinigameStep[] Eagerly(DragonMinigameStep play) => [Pose(Who.Dragon, Eager, true), play, Pose(Who.Dragon, Eager, false)];
}
