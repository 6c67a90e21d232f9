/*
 * Shows the drawn outcome as the result of a spin; it never chooses one itself. Show builds the
 * strip, and OnFrame moves it at _currentMovePixelsPerSecond. A paid tap starts Reveal, which
 * steers only that speed until the outcome lies under the pointer, then enlarges a copy of its
 * cell. Both Reveal and the close button end in Finish, which tells the caller whether the result
 * was seen.
 */
namespace Emberglade.Game.Dragons.Breeding;

/// <summary>
/// The reel of breeding outcomes: an endless strip that drifts until the player pays, then races and stops on the outcome.
/// </summary>
public sealed class UIBreedingMinigameSpinPanel : Component
{
    const int FewestOutcomes = 5;

    /// <summary>The strip holds the list this many times, so that it can jump back by one copy unseen.</summary>
    const int Copies = 3;

    /// <summary>
    /// How many cells ahead of the outcome the reel begins to slow from coasting to a crawl.
    /// </summary>
    const int BrakingCells = 2;

    // Canvas units a second.
    const float DriftSpeed = 100, RacingSpeed = 1500, CoastingSpeed = 500, CrawlingSpeed = 10;

    const float RacingSeconds = 1.5f, SlowingSeconds = 2, StopSeconds = 0.1f, GrowSeconds = 1, AdmireSeconds = 1;
    const float GrownScale = 2.5f;
    const float RayDegreesPerSecond = 90;

    /// <summary>How far past a cell's centre the pointer still counts as on it, as a share of half the cell.</summary>
    const float PointingTolerance = 0.9f;

    static readonly Vector2 StripStart = new(0, -450);

    [Authored] public SceneObject root = null!;
    [Authored] public SceneObject eggOptionRegion = null!;
    [Authored] public SceneObject eggOptionContainer = null!;
    [Authored] public UIEggOption eggOptionPrefab = null!;
    [Authored] public Button spinButton = null!;
    [Authored] public Button closeButton = null!;
    [Authored] public Label costLabel = null!;
    [Authored] public SceneObject godrays = null!;

    /// <summary>
    /// The enlarged copy of the winning cell, present only from the stop until Hide.
    /// </summary>
    UIEggOption? _outcomeOption;
    Action<bool> _doneCallback = null!;
    UIEggOption[] _allOptions = [];
    BreedingPossibility? _desiredOutcome;
    /// <summary>
    /// Counts within one copy of the list, not within _allOptions.
    /// </summary>
    int _twoCellsPriorToDesiredOutcomeIndex;
    float _currentMovePixelsPerSecond;

    public static UIBreedingMinigameSpinPanel instance => PerWorld.Get<UIBreedingMinigameSpinPanel>();

    public bool HasSufficientCurrency => BreedingToken.CanAffordBreeding;

    /// <summary>
    /// The remainder makes the copies equal: with 8 outcomes, cells 7, 15 and 23 all give 7. With
    /// no options the first test fails, so there is no division by zero.
    /// </summary>
    public bool IsCurrentlyPointingAtSlowdownOption =>
        GetOptionCurrentlyPointedAt() is { } option
            && Array.IndexOf(_allOptions, option) % OutcomeCount == _twoCellsPriorToDesiredOutcomeIndex;

    int OutcomeCount => _allOptions.Length / Copies;

    public static bool IsPointingAtCenterOfOption(LayoutRect cell)
    {
        var area = cell.ScreenArea;
        var pastCentre = Screen.Width * 0.5f - area.Center.X;
        // The strip moves left, so a cell counts only once its centre has passed the middle of the
        // screen. A cell 200 wide counts while its centre is more than 0 and less than 90 past it.
        return pastCentre > 0 && pastCentre < area.Width * 0.5f * PointingTolerance;
    }

    public void Show(Dragon dragon1, Dragon dragon2, List<BreedingPossibility> possibleOutcomes, BreedingPossibility? outcome,
        Action<bool> doneCallback)
    {
        var count = possibleOutcomes.Count;
        if (count < FewestOutcomes)
            throw new BrokenParametersException($"You can't have a spinner of less than {FewestOutcomes} outcomes ({count})");
        // The reel stops only on a cell that shows the outcome, so one missing from the list would
        // keep it turning without end.
        if (outcome is null || !possibleOutcomes.Contains(outcome))
            throw new BrokenParametersException($"Desired outcome ({outcome}) does not appear in the list of possible outcomes");

        _doneCallback = doneCallback;
        _desiredOutcome = outcome;
        // Adding count before the remainder keeps the index from going negative: with 8 outcomes
        // and the prize at 1, (1 + 8 - 2) % 8 gives 7. If the list repeats the outcome, IndexOf
        // takes the first.
        _twoCellsPriorToDesiredOutcomeIndex = (possibleOutcomes.IndexOf(outcome) + count - BrakingCells) % count;
        _allOptions = new UIEggOption[Copies * count];
        for (var index = 0; index < _allOptions.Length; index++)
        {
            _allOptions[index] = eggOptionPrefab.Clone(eggOptionContainer);
            _allOptions[index].Initialize(possibleOutcomes[index % count]);
        }

        _currentMovePixelsPerSecond = DriftSpeed;
        eggOptionContainer.Rect.AnchoredPosition = StripStart;
        godrays.SetActive(false);
        BreedingToken.ShowCost(costLabel);
        spinButton.Interactable = closeButton.Interactable = true;
        eggOptionRegion.SetActive(true);
        root.SetActive(true);
        eggOptionContainer.Rect.RebuildLayout();
    }

    public void Hide()
    {
        root.SetActive(false);
        eggOptionContainer.DestroyChildren();
        // The copy hangs from root, not from the container, so DestroyChildren does not reach it.
        _outcomeOption?.Host.Destroy();
        _outcomeOption = null;
        godrays.SetActive(false);
        _allOptions = [];
    }

    public void TappedSpinButton()
    {
        // Nothing is spent on a shortage. Otherwise the token is taken before the reel races.
        if (!HasSufficientCurrency) BreedingToken.ExplainShortage(UIAlert.dragonActivityInstance);
        else if (BreedingToken.TryPayForBreeding()) StartRoutine(Reveal());
        else throw new InvalidOperationException("Somehow no longer have enough breeding tokens");
    }

    public void TappedCloseButton() => Finish(sawResult: false);

    /// <summary>A tap on the grey buttons while the reel turns.</summary>
    public void ExplainSpinning() => UIAnnouncement.Refuse("The reel is still turning. Watch for your prize!");

    public void Finish(bool sawResult)
    {
        // Hide clears the options, so it must run before a callback that might show the panel
        // again.
        Hide();
        _doneCallback(sawResult);
    }

    public UIEggOption? GetOptionCurrentlyPointedAt() =>
        Array.Find(_allOptions, static option => IsPointingAtCenterOfOption(option.Host.Rect));

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFrame()
    {
        // Hide empties _allOptions, and the index below would then be -1.
        if (!root.IsActiveSelf) return;
        // Repeated each frame, so that the colour follows tokens gained or spent while the panel
        // is open.
        BreedingToken.ShowCost(costLabel);
        godrays.Rotate(Vectors.Forward, RayDegreesPerSecond * Time.Delta);

        var strip = eggOptionContainer.Rect;
        strip.AnchoredPosition -= new Vector2(_currentMovePixelsPerSecond * Time.Delta, 0);
        // With 8 outcomes this is cell 15. When its ScreenArea.X drops below zero, the strip moves
        // right by a third of its width, which puts an identical cell where each one was.
        var endOfMiddleCopy = _allOptions[2 * OutcomeCount - 1].Host.Rect;
        if (endOfMiddleCopy.ScreenArea.X < 0) strip.AnchoredPosition += new Vector2(strip.Size.X / Copies, 0);
    }

    IEnumerable<Wait> Reveal()
    {
        // Stops a second payment, and a close that would end the step while the routine still
        // runs.
        spinButton.Interactable = closeButton.Interactable = false;
        _currentMovePixelsPerSecond = RacingSpeed;
        yield return Wait.Seconds(RacingSeconds);
        yield return Wait.For(SlowDown(RacingSpeed, CoastingSpeed, () => IsCurrentlyPointingAtSlowdownOption));

        UIEggOption? winner = null;
        // The pointer may be on no cell, but null never equals the outcome, which Show requires.
        // So winner is set once this wait ends.
        yield return Wait.For(SlowDown(CoastingSpeed, CrawlingSpeed,
            () => (winner = GetOptionCurrentlyPointedAt())?.breedingPossibility == _desiredOutcome));
        _currentMovePixelsPerSecond = 0;
        // Cloned onto root at the same place, so that it stays visible when the region with the
        // strip is switched off.
        _outcomeOption = winner!.Clone(winner!.Host.Position, winner.Host.Rotation, root);
        godrays.SetActive(true);
        // The call to spin must not stand over the prize it has won.
        UIDragonMinigameCanvasManager.instance.SetInstructionsLabelText($"Your prize: {_desiredOutcome!.RewardLabel}!");
        yield return Wait.Seconds(StopSeconds);

        eggOptionRegion.SetActive(false);
        for (var elapsed = 0f; elapsed < GrowSeconds;)
        {
            // Added before scaling, so that the last pass reaches the full size instead of
            // stopping a frame short.
            elapsed += Time.Delta;
            _outcomeOption.Host.LocalScale = new Vector3(Maths.Lerp(1, GrownScale, elapsed / GrowSeconds));
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(AdmireSeconds);
        Finish(sawResult: true);
    }

    /// <summary>
    /// Ends when until holds, not when SlowingSeconds have passed. From 1500 to 500 the speed is
    /// 1000 after one second. If until holds at once, the speed is left as it was.
    /// </summary>
    IEnumerable<Wait> SlowDown(float from, float to, Func<bool> until)
    {
        var start = Time.Now;
        while (!until())
        {
            _currentMovePixelsPerSecond = Maths.Lerp(from, to, (Time.Now - start) / SlowingSeconds);
            yield return Wait.NextFrame;
        }
    }
}
