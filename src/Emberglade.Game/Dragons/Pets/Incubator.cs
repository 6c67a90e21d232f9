namespace Emberglade.Game.Dragons.Pets;

/// <summary>A structure that turns one incubation item into a pet the player does not own yet.</summary>
public sealed class Incubator : Structure
{
    const float RevealZoomSize = 4;
    const float RevealDelaySeconds = 1;
    const float RevealScale = 3;
    static readonly Vector3 RevealFacing = new(-1, 0, -1);

    /// <summary>Carries the <see cref="IncubationParameters"/>.</summary>
    [Authored] public Item item = null!;

    [Authored] public SceneObject? floatingAnchor;
    [Authored] public UIIncubatorFloatingDisplay floaterPrefab = null!;
    [Authored] public Item? incubationCostItem;
    [Authored] public int incubationCostQuantity;
    [Authored] public SceneObject incubationView = null!;
    [Authored] public Animator incubationAnimator = null!;
    [Authored] public SceneObject incubationResultAnchor = null!;

    /// <summary>Null while idle. Only a saved game ever sets it.</summary>
    public DateTime? incubationStartTime;

    public UIIncubatorFloatingDisplay? floaterInstance;
    public bool isRevealingResult;
    public SceneObject? revealResultView;
    public float secondsUntilHatchReveal;
    public List<string>? dragonEggIdentifiers = [];

    public override string Description() => "Incubate eggs to make them hatch.";
    public TimeSpan TimeRequired => TimeSpan.FromMinutes(item.Host.Get<IncubationParameters>().incubationDurationInMinutes);

    public TimeSpan TimeRemaining => Countdown.Left(incubationStartTime, TimeRequired);

    public bool IsIncubating => incubationStartTime is not null;
    public bool IsReadyToHatch => IsIncubating && TimeRemaining <= TimeSpan.Zero;
    public bool CanIncubate => Account.instance.inventory.Quantity(item.identifier) > 0;

    public override void Initialize()
    {
        base.Initialize();
        floaterInstance = VillageCanvas.AddFloater(floaterPrefab);
        floaterInstance.incubator = this;
    }

    public override void OnTap()
    {
        base.OnTap();
        Hatch();
    }

    /// <summary>Zooms in on a ready incubator; the reveal follows shortly.</summary>
    public void Hatch()
    {
        if (!IsReadyToHatch) return;
        WorldPanCameraController.instance.BeginCloseUp(Host, RevealZoomSize, 1);
        ShowFloaters(false);
        secondsUntilHatchReveal = RevealDelaySeconds;
    }

    public void ShowReveal()
    {
        incubationStartTime = null;
        var account = Account.instance;
        var unowned = Pet.petsByName.Values.Where(pet => !account.petNames.Contains(pet.petName)).ToList();
        if (account.inventory.TryModifyItemQuantity(item.identifier, -1, fillUpToCapacity: true) && unowned.Count > 0)
            Reveal(Chance.Pick(unowned));
        else // No panel opens whose closing would free the camera.
            EndCloseUp();
    }

    public void DismissReveal()
    {
        revealResultView?.Destroy();
        revealResultView = null;
        isRevealingResult = false;
        incubationAnimator.SetTrigger("reset");
        incubationView.SetActive(false);
        EndCloseUp();
    }

    void EndCloseUp()
    {
        WorldPanCameraController.instance.EndCloseUp();
        ShowFloaters(true);
    }

    /// <summary>
    /// What hangs over the village, such as a full patch's bubble or a dragon's wish and name, is put away for the close-up of the new
    /// pet, as for any close-up, where it would stand round the pet and read as its.
    /// </summary>
    static void ShowFloaters(bool isShown) => IVillageCanvases.instance.floatingLayer.SetActive(isShown);

    protected override void OnFrame()
    {
        base.OnFrame();
        incubationView.SetActive(isRevealingResult || IsIncubating);
        if (secondsUntilHatchReveal <= 0) return;

        secondsUntilHatchReveal -= Time.Delta;
        if (secondsUntilHatchReveal <= 0) ShowReveal();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        floaterInstance?.Host.Destroy();
    }

    void Reveal(Pet pet)
    {
        var account = Account.instance;
        account.petNames.Add(pet.petName);
        if (account.petNames.Count == 1) account.activePetName = pet.petName;

        isRevealingResult = true;
        incubationAnimator.SetTrigger("hatch");
        revealResultView = pet.revealView.Clone(incubationResultAnchor);
        revealResultView.LocalPosition = Vector3.Zero;
        revealResultView.LocalScale = new Vector3(RevealScale);
        revealResultView.Forward = RevealFacing;
        revealResultView.GetBelow<Animator>().SetTrigger("celebrate");

        selection = null;
        UIPetReveal.instance.Show(this, pet.petName);
    }
}
