/*
 * Drives the scene by playing numbered timelines in order through PlayNextStage. OnStart plays the
 * first, and after that a pointer release may crack the egg or give the apple, as alreadyHatched
 * and readyForUserToTapToGiveApple allow. EggCrackOpen and ShowInstructions set those two flags,
 * and AppleChomp opens the name panel, which hands the chosen name to selectedName. tappedExit
 * then hatches the real egg under that name, brings the village back and destroys the scene.
 */
namespace Emberglade.Game.Dragons.Eggs;

/// <summary>The hatching scene: taps crack the egg, one more gives the baby an apple, and then the player names it.</summary>
public sealed class HatchingInteraction : Component
{
    /// <summary>The last stage that a tap on the egg may play.</summary>
    const int TOTAL_EGG_STAGES = 4;

    /// <summary>
    /// Indices into the stage manager's bindingProxies, so they must match the order authored
    /// there.
    /// </summary>
    const int EggBinding = 0, DragonBinding = 1;

    /// <summary>A stand-in until <see cref="InitEgg"/>.</summary>
    [Authored] public SceneObject egg = null!;

    /// <summary>A stand-in until <see cref="InitDragon"/>.</summary>
    [Authored] public SceneObject dragon = null!;

    /// <summary>A trail that follows the pointer while it is down.</summary>
    [Authored] public SceneObject swipeVfx = null!;

    [Authored] public float swipeVfxDistance = 10;
    [Authored] public SceneObject veska = null!;
    [Authored] public TimelineStageManager timelineStageManager = null!;
    [Authored] public UIChooseDragonNamePanel chooseNamePanel = null!;
    [Authored] public SceneObject hudRoot = null!;
    [Authored] public SceneObject? exitButton;
    [Authored] public Label exitButtonText = null!;
    [Authored] public SceneObject instructionsPanel = null!;
    [Authored] public SceneObject hatchingInteractionRoot = null!;

    public DragonEgg dragonEgg = null!;
    public DragonClass? dragonClass;
    public SceneObject supergameRoot = null!;
    public bool alreadyHatched;
    public bool readyForUserToTapToGiveApple;
    public string dragonName = "";

    /// <summary>The next stage to play.</summary>
    public int currentTimelineStage;

    bool hasLoggedEggTapped, _hasLoggedTappedConfirmName;

    public static void Report(HatchingInteractionCustomEvent step) =>
        AnalyticsEventService.instance.LogCustomHatchingInteractionEvent(step);

    public void InitEgg(SceneObject eggArtPrefab)
    {
        egg = Replace(egg, eggArtPrefab, EggBinding);
        egg.SetActive(true);
    }

    public void InitDragon(SceneObject hatchingBabyPrefab)
    {
        dragon = Replace(dragon, hatchingBabyPrefab, DragonBinding);
        dragon.Get<DragonView>().SetApplyRootMotion(true);
        dragon.SetActive(false);
        // The timeline and root motion are to move the baby, so the parts that would let
        // navigation or physics move it are taken off; one that is missing is skipped.
        dragon.Find<NavAgent>()?.RemoveNow();
        dragon.Find<Body>()?.RemoveNow();
        dragon.Find<Collider>()?.RemoveNow();
    }

    public void EggCrackOpen()
    {
        Report(HatchingInteractionCustomEvent.TriggeredEggHatchAnimation);
        alreadyHatched = true;
    }

    public void ShowInstructions()
    {
        instructionsPanel.SetActive(true);
        Report(HatchingInteractionCustomEvent.ShowedTapToGiveAppleInstructions);
        readyForUserToTapToGiveApple = true;
    }

    public void AppleChomp()
    {
        chooseNamePanel.Show();
        Report(HatchingInteractionCustomEvent.ShowedNameYourDragonPrompt);
    }

    public void selectedName(string name)
    {
        // Typing Ember shows WELCOME EMBER, while dragonName below keeps the case as typed.
        exitButtonText.ShowLiterally("WELCOME " + name.ToUpperInvariant());
        swipeVfx.SetActive(false);
        hudRoot.SetActive(true);
        dragonName = name;
        if (!_hasLoggedTappedConfirmName) Report(HatchingInteractionCustomEvent.FinishedSelectingName);
        _hasLoggedTappedConfirmName = true;
    }

    public void tappedExit()
    {
        Report(HatchingInteractionCustomEvent.TappedButtonToReturnToSupergame);
        // Read before Hatch, so the camera's target does not depend on what hatching does to the
        // egg.
        var birthplace = dragonEgg.Host.Position;
        dragonEgg.Hatch(dragonName);
        supergameRoot.SetActive(true);
        // The village comes back on the newborn, in the middle of the view: the banner that celebrates it lies low in the middle, as
        // after a game, and would cover a newborn that stood low where the egg was tapped.
        WorldPanCameraController.instance.SnapCameraOnto(birthplace);
        hatchingInteractionRoot.SetActive(false);
        hatchingInteractionRoot.Destroy();
    }

    protected override void OnStart()
    {
        veska.Get<ShrunkenHead>().ShrinkHead();
        swipeVfx.SetActive(false);
        // Has to be set before AppleChomp shows the panel, which fills an empty field from it.
        // With no class the panel keeps the default it has.
        if (dragonClass is not null) chooseNamePanel.defaultName = dragonClass.hatchingDefaultName;
        PlayNextStage();
    }

    protected override void OnFrame()
    {
        // Moved before it is switched on, so the trail starts at the pointer and not where the
        // last one ended.
        swipeVfx.Position = Camera.Main.RayThrough(Pointer.Position).PointAt(swipeVfxDistance);
        if (Pointer.WentDown) swipeVfx.SetActive(true);
        if (!Pointer.WentUp) return;

        swipeVfx.SetActive(false);
        // With the counter starting at 0, OnStart plays stage 0 and leaves it at 1, so at most
        // four taps play stages 1 to 4; at 5 the egg no longer answers.
        if (!alreadyHatched && currentTimelineStage <= TOTAL_EGG_STAGES) KnockOnEgg();
        if (readyForUserToTapToGiveApple) GiveApple();
    }

    void KnockOnEgg()
    {
        if (!hasLoggedEggTapped) Report(HatchingInteractionCustomEvent.TappedOnEggFirstTime);
        hasLoggedEggTapped = true;
        PlayNextStage();
    }

    void GiveApple()
    {
        Report(HatchingInteractionCustomEvent.TappedToGiveApple);
        instructionsPanel.SetActive(false);
        readyForUserToTapToGiveApple = false;
        PlayNextStage();
    }

    /// <summary>
    /// Passes the present number and then adds one; the count moves on even when the manager
    /// ignores a stage past its end.
    /// </summary>
    void PlayNextStage() => timelineStageManager.PlayStage(currentTimelineStage++);

    SceneObject Replace(SceneObject standIn, SceneObject template, int bindingIndex)
    {
        standIn.SetActive(false);
        var actor = template.Clone(standIn.Position, standIn.Rotation, standIn.Parent);
        // Clone is given the position, rotation and parent but not the scale, so that is copied
        // separately.
        actor.LocalScale = standIn.LocalScale;
        timelineStageManager.ApplyBindingReplacementToAllStages(bindingIndex, actor);
        return actor;
    }
}
