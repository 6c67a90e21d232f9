namespace Emberglade.Game.Dragons.Minigames.Feeding;

/// <summary>The feeding scene: the dragon leaps, rears or ducks for the food thrown to it, and three catches end the game.</summary>
public sealed class DragonFeeding : Component
{
    public enum CatchMode { None, JumpToCatch, StandHindLegsToCatch, StationaryToCatch, DuckToCatch }

    public const string FoodTag = "Food";
    public const string SceneName = "FeedingMinigame";

    const int AmountPerCatch = 25, Appetite = 50;
    const float HintSeconds = 5;
    const float CelebrationSeconds = 0.75f, FadeSeconds = 0.25f;

    /// <summary>What the launcher switched off, if there was one.</summary>
    [Authored] public SceneObject? supergameRoot;

    [Authored] public SceneObject currentDragonViewPrefab = null!;

    /// <summary>A stand-in until the scene starts.</summary>
    [Authored] public SceneObject currentDragonView = null!;

    /// <summary>The person's animator.</summary>
    [Authored] public Animator anim = null!;

    [Authored] public DragonFeedingInputController dragonFeedingInputController = null!;
    [Authored] public SceneObject eatVFX = null!;
    [Authored] public AudioClip eatSFX = null!;
    [Authored] public SceneObject swappingVfx = null!;
    [Authored] public AudioClip celebrationSfx = null!;

    /// <summary>The throwing hint, shown for a while after a miss, until the next catch.</summary>
    [Authored] public SceneObject instructions = null!;

    [Authored] public SceneObject feedingInteractionRoot = null!;

    public Action? doneCallback;
    public string dragonName = "";
    public CatchMode currentCatchMode;
    Animator currentDragonAnim = null!;
    float showInstructionsUntil;
    int _amountEaten;

    public int Catches => _amountEaten / AmountPerCatch;

    /// <summary>Opens the scene for a dragon in place of the village.</summary>
    public static void Launch(DragonFeeding template, Dragon dragon, SceneObject village, Action? done = null)
    {
        var scene = template.Clone();
        scene.supergameRoot = village;
        scene.dragonName = dragon.dragonNickname;
        scene.currentDragonViewPrefab = dragon.GetViewTemplate();
        scene.doneCallback = done;
        scene.Host.SetActive(true);
        village.SetActive(false);
    }

    public void DragonMouthColliderOnTriggerEnter(DragonMouthCollider mouth, Collider other)
    {
        if (!IsFoodInPlay(other)) return;
        dragonFeedingInputController.ResetFoodState();
        eatVFX.SpawnAt(mouth.Host, Host);
        mouth.Host.Get<AudioSource>().PlayOnce(eatSFX);
        currentDragonAnim.Play("Chomp");
        // A catch answers the miss before it: its hint under a munching dragon would say the opposite of what is shown.
        showInstructionsUntil = 0;

        _amountEaten += AmountPerCatch;
        if (_amountEaten > Appetite) StartRoutine(Celebrate());
    }

    public void FoodCollidedWithMissCollider(MissCollider zone, Collider other)
    {
        if (IsFoodInPlay(other)) dragonFeedingInputController.FailedThrow();
    }

    public void TappedRestartButton() => SceneLoader.Load(SceneName);

    public void ResetCatchState() => currentCatchMode = CatchMode.None;

    public void FailedThrow() => showInstructionsUntil = Time.Now + HintSeconds;

    protected override void OnCreate()
    {
        dragonFeedingInputController.resetStateDelegate = ResetCatchState;
        dragonFeedingInputController.failedThrowDelegate = FailedThrow;
    }

    protected override void OnStart()
    {
        currentDragonView = Stagecraft.ReplaceStandIn(currentDragonView, currentDragonViewPrefab, Host);
        currentDragonView.Get<Body>().Locks = BodyLocks.All;
        var view = currentDragonView.Find<DragonView>()
            ?? throw new BrokenParametersException("DragonView component not attached to the dragon");
        view.SetMouthColliderCallback(this);
        currentDragonAnim = currentDragonView.Get<Animator>();
        currentDragonAnim.KeepsSocketsExact = true;
        anim.SetLayerWeight(Worker.BuildingLayer, 1);
        instructions.SetActive(false);
    }

    protected override void OnFrame()
    {
        instructions.SetActive(Time.Now < showInstructionsUntil);
        // A stationary catch needs no move, and holds the mode until the food is reset.
        var move = currentCatchMode switch
        {
            CatchMode.JumpToCatch => "Jump",
            CatchMode.StandHindLegsToCatch => "StandHindLegs",
            CatchMode.DuckToCatch => "Duck",
            _ => null,
        };
        if (move is null) return;
        currentDragonAnim.SetTrigger(move);
        ResetCatchState();
    }

    /// <summary>Food that was caught or lost earlier in the same step is already hidden.</summary>
    static bool IsFoodInPlay(Collider other) => other.Host is { Tag: FoodTag, IsActiveSelf: true };

    IEnumerable<Wait> Celebrate()
    {
        dragonFeedingInputController.doneFeeding = true;
        showInstructionsUntil = 0;
        var swappingVfxClone = swappingVfx.SpawnAt(currentDragonView, Host);
        Host.Get<AudioSource>().PlayOnce(celebrationSfx);
        anim.SetLayerWeight(Worker.BuildingLayer, 0);
        anim.SetLayerWeight(Worker.CelebrationLayer, 1);
        anim.SetTrigger("celebrateDance");
        currentDragonAnim.Play("Stump");
        yield return Wait.Seconds(CelebrationSeconds);

        swappingVfxClone.GetBelow<ParticleEmitter>().Stop();
        yield return Wait.Seconds(FadeSeconds);

        supergameRoot?.SetActive(true);
        feedingInteractionRoot.SetActive(false);
        doneCallback?.Invoke();
        Host.Destroy();
    }
}
