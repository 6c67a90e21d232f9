namespace Emberglade.Game.Village.Economy.Crafting;

/// <summary>The bubble over a crafter: the time left on its order, and a pip when something more could be ordered.</summary>
public sealed class UICrafterFloatingDisplay : UIWorldAnchoredFloater
{
    const float Height = 5;

    [Authored] public SceneObject bubble = null!;
    [Authored] public Image icon = null!;
    [Authored] public SceneObject pip = null!;
    [Authored] public Label timeRemainingLabel = null!;

    public Crafter crafter = null!;

    readonly CachedText timeText = new();

    // Asking whether anything can be ordered walks every recipe, store and drop, so it is asked again only when the answer may differ.
    (Inventory?, int, int, int, int, int) askedIn;
    bool canOrder;

    public override Vector3 GetAnchorWorldPosition() => crafter.Host.Position + VillageCanvas.ScreenUp * Height;

    protected override void OnFrame()
    {
        if (!crafter.IsAlive())
            return;
        if (crafter.isBuildFinished && !crafter.IsInMoveMode)
            ShowOrder();
        else
            Hide();
        PositionAndScaleFloater();
    }

    public void OnTap() => UICraftMenu.instance.Show(crafter);

    void ShowOrder()
    {
        if (crafter.Circumstances is var circumstances && circumstances != askedIn)
            (askedIn, canOrder) = (circumstances, crafter.CanCraftSomething());
        var recipe = crafter.currentRecipe;
        timeRemainingLabel.Text =
            recipe is null ? "" : timeText.Countdown(TimeSpan.FromMinutes(recipe.craftDurationInMinutes - crafter.MinutesIntoOrder));
        pip.SetActive(canOrder);
        if (recipe is null && canOrder)
            bubble.SetActive(true);
        SetVisibility(recipe is not null || canOrder);
    }
}
