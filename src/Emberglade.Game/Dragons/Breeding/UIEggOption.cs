/*
 * Fills a cell from a breeding outcome and keeps that outcome, which the spin panel compares with
 * the drawn one to know where to stop.
 */
namespace Emberglade.Game.Dragons.Breeding;

/// <summary>One cell of the breeding reel.</summary>
public sealed class UIEggOption : Component
{
    [Authored] public Image eggImage = null!;
    [Authored] public Image elementIcon = null!;
    [Authored] public Label rarityLabel = null!;
    [Authored] public Image rarityBorder = null!;
    [Authored] public BreedingPossibility? breedingPossibility;

    public void Initialize(BreedingPossibility breedingPossibility)
    {
        this.breedingPossibility = breedingPossibility;
        eggImage.Sprite = breedingPossibility.RewardImage;
        elementIcon.Sprite = breedingPossibility.GetElementIcon();
        // Item outcomes have no element icon, so the image is switched off for them.
        elementIcon.Host.SetActive(elementIcon.Sprite is not null);
        rarityLabel.Text = breedingPossibility.RarityLabel;
        rarityLabel.Color = rarityBorder.Color = breedingPossibility.RarityColor;
    }
}
