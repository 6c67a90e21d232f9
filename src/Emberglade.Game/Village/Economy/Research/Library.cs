/*
 * Holds the state of one research and its price, and owns the bubble that shows it. The single
 * nullable start time encodes everything: unset means idle, and otherwise the time left tells
 * running from ready. The research menu writes that field and spends the scrolls; the library
 * itself only answers questions about it.
 */
namespace Emberglade.Game.Village.Economy.Research;

/// <summary>The structure where scrolls are spent to improve a power-up drawn at random.</summary>
public sealed class Library : Structure
{
    [Authored] public Item researchCostItem = null!;
    [Authored] public int researchCostQuantity;
    [Authored] public float researchDurationInMinutes;
    [Authored] public UILibraryFloatingDisplay floaterPrefab = null!;

    /// <summary>Unset while nothing is researched. The minimum date reads as finished.</summary>
    public DateTime? researchStartTime;

    public UILibraryFloatingDisplay? floaterInstance { get; private set; }

    public bool IsResearching => researchStartTime is not null;

    public TimeSpan TimeRequired() => TimeSpan.FromMinutes(researchDurationInMinutes);

    public TimeSpan TimeRemaining() => Countdown.Left(researchStartTime, TimeRequired());

    /// <summary>
    /// IsResearching is asked first so that an idle library doesn't count as ready. The test is for
    /// exactly zero, so it depends on Countdown.Left stopping there.
    /// </summary>
    public bool IsReadyToFinishResearch() => IsResearching && TimeRemaining() == TimeSpan.Zero;

    public bool CanAffordToResearch() => Account.instance.inventory.Quantity(researchCostItem.identifier) >= researchCostQuantity;

    public override void Initialize()
    {
        base.Initialize();
        floaterInstance = VillageCanvas.AddFloater(floaterPrefab);
        floaterInstance.library = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The floater was added through VillageCanvas, so the library removes it explicitly.
        floaterInstance?.Host.Destroy();
    }

    public override string Description() => "Use scrolls to research new skills for your heroes.";
}
