/*
 * Draws one relationship level as locked or reached by comparing its number with the level in the
 * view model. The dragon's page calls SetupWithDragonLevel on each showing, and since cells are
 * reused between dragons, every visual is set in both cases.
 */
namespace Emberglade.Game.Dragons.Dragondex;

/// <summary>One rung of the relationship ladder on a dragon's page.</summary>
public sealed class UIDragonMenuRelationshipCell : Component
{
    const float LockedTextAlpha = 0.5f;

    [Authored] public Label relationshipLevel = null!;
    [Authored] public Label relationshipTitle = null!;
    [Authored] public Image lockIcon = null!;
    [Authored] public Image cellImage = null!;
    [Authored] public Sprite lockedCellSprite = null!;
    [Authored] public Sprite unlockedCellSprite = null!;
    [Authored] public SceneObject newBadge = null!;

    public void SetupWithDragonLevel(DragonLevel dragonLevel, DragonMenuDragonViewModel dragonViewModel)
    {
        // The current level counts as reached: at level 3, rungs 1 to 3 are open and rung 4 is
        // locked.
        var isLocked = dragonViewModel.DragonLevelNum < dragonLevel.levelNum;
        relationshipLevel.Text = $"{dragonLevel.levelNum}";
        relationshipTitle.Text = dragonLevel.LevelLabel;
        relationshipLevel.Alpha = relationshipTitle.Alpha = isLocked ? LockedTextAlpha : 1;
        lockIcon.Host.SetActive(isLocked);
        cellImage.Sprite = isLocked ? lockedCellSprite : unlockedCellSprite;
        newBadge.SetActive(dragonViewModel.ShouldBadgeDragonRelationshipCell(dragonLevel));
    }

    /// <summary>Relationship levels carry no reward to claim.</summary>
    public void DidTapRelationshipCell() { }
}
