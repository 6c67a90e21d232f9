namespace Emberglade.Game.Village.Economy.Crafting;

/// <summary>One place of a crafter's order queue.</summary>
public sealed class UICraftOrderView : Component
{
    [Authored] public Image icon = null!;
    [Authored] public Label emptyLabel = null!;

    /// <summary>A shade that recedes as the order is worked on.</summary>
    [Authored] public Image progressOverlay = null!;

    /// <summary>Shown instead of the order, if set.</summary>
    [Authored] public Recipe? previewRecipe;

    public Crafter? crafter;
    public int orderQueueIndex;

    public Recipe? recipe => crafter?.orderQueue[orderQueueIndex];

    public float progress
    {
        set => progressOverlay.Fill = 1 - value;
    }

    protected override void OnFixedStep()
    {
        var shown = previewRecipe ?? recipe;
        if (shown is not null)
            icon.ShowItem(shown.output);
        icon.Host.SetActive(shown is not null);
        emptyLabel.Host.SetActive(shown is null);
    }
}
