/*
 * Sells the remaining wait of one structure for gems. Show picks the structure, OnFrame keeps time
 * and price current while the menu is open and closes it when the wait is over, and OnTapFinish
 * charges the price of that moment. The work is ended by backdating its start time, not by calling
 * a completion method here.
 */
namespace Emberglade.Game.Village.Economy.Payments;

/// <summary>Offers to finish a construction or a reveal at once, for a gem each whole minute left.</summary>
public sealed class UISpeedUpMenu : Component
{
    [Authored] public SceneObject root = null!;
    [Authored] public Label inProgressLabel = null!;
    [Authored] public Label timeRemainingLabel = null!;
    [Authored] public Image gemIcon = null!;
    [Authored] public Label costQuantityLabel = null!;

    Structure structure = null!;

    public static UISpeedUpMenu instance => PerWorld.Get<UISpeedUpMenu>();

    /// <summary>
    /// A cloud waits on its reveal and other structures on construction. OnTapFinish makes the same
    /// distinction when it picks the start time to change, so the two must stay in step.
    /// </summary>
    public static TimeSpan TimeRemainingOf(Structure structure) =>
        structure is Cloud cloud ? cloud.RevealTimeRemaining : structure.constructionTimeRemaining;

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFrame()
    {
        if (!root.IsActiveSelf || structure is null)
            return;
        var work = structure is Cloud ? "Revealing" : structure.IsConstructingNewBuilding ? "Constructing" : "Upgrading";
        inProgressLabel.Text = $"{work} {structure.structureName}";
        timeRemainingLabel.Text = $"Time Remaining: {TimeStringUtility.DurationString(TimeRemaining(), representsRemainingTime: true)}";

        var cost = GemCostToExpedite();
        costQuantityLabel.Text = CostText.Price(ItemIdentifiers.Gem, cost);
        // Under a whole minute the price is zero, so number and gem are hidden: 2 minutes 59
        // seconds cost 2 gems, 59 seconds cost nothing.
        costQuantityLabel.Host.SetActive(cost > 0);
        gemIcon.Host.SetActive(cost > 0);
        if (TimeRemaining() <= TimeSpan.Zero)
            Hide();
    }

    public void Show(Structure shown)
    {
        structure = shown;
        root.SetActive(true);
    }

    public void Hide() => root.SetActive(false);

    public TimeSpan TimeRemaining() => TimeRemainingOf(structure);

    /// <summary>Never negative: a tap just after the time ran out must not pay gems out.</summary>
    public int GemCostToExpedite() => (int)Math.Max(0, TimeRemaining().TotalMinutes);

    public void OnTapFinish()
    {
        if (!UIStoreMenu.instance.TrySpendGems(GemCostToExpedite()))
            return;
        // With the earliest date as its start, the whole duration lies in the past.
        if (structure is Cloud cloud)
            cloud.revealStartTime = DateTime.MinValue;
        else
            structure.buildStartTime = DateTime.MinValue;
        Hide();
    }
}
