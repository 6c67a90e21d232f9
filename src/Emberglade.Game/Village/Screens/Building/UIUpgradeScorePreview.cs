/*
 * Writes a statistic's name and both values when a score is assigned, then sizes the two fills
 * from it every frame, so upgradeScore must be set before the first frame.
 */
namespace Emberglade.Game.Village.Screens.Building;

/// <summary>A bar that shows one statistic before and after an upgrade.</summary>
public sealed class UIUpgradeScorePreview : Component
{
    [Authored] public Label featureNameLabel = null!, currentLevelValueLabel = null!, nextLevelValueLabel = null!;

    /// <summary>Both are stretched over the same bar.</summary>
    [Authored] public LayoutRect currentBarFill = null!, previewBarFill = null!;

    UpgradeScore score = null!;

    public UpgradeScore upgradeScore
    {
        get => score;
        set
        {
            score = value;
            featureNameLabel.Text = $"{score.name}:";
            currentLevelValueLabel.Text = $"{score.currentValue:G7}";
            nextLevelValueLabel.Text = $"{score.upgradedValue:G7}";
        }
    }

    protected override void OnFrame()
    {
        Fill(currentBarFill, score.currentValue);
        Fill(previewBarFill, score.upgradedValue);
    }

    void Fill(LayoutRect fill, float value)
    {
        // A maximum of zero gives an empty bar rather than a division by zero.
        var share = score.maxValue > 0 ? value / score.maxValue : 0;
        // For 30 of 100 in a parent 200 wide, X is 200 * (0.3 - 1) = -140; a full share gives 0.
        fill.OffsetMax = fill.OffsetMax with { X = currentBarFill.Host.Parent!.Rect.Size.X * (share - 1) };
    }
}
