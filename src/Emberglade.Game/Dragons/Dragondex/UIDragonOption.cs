/*
 * Draws a breed as a cell and passes taps to whichever screen made it. CloneFor copies the
 * template, assigns the breed, which fills the fixed parts, and attaches the two callbacks.
 * Ownership and reward badges can change while the cell is on screen, so they are looked up again
 * on every frame.
 */
namespace Emberglade.Game.Dragons.Dragondex;

/// <summary>A breed's cell, in the dragondex and wherever the player picks a dragon. It is dim until the breed is owned.</summary>
public sealed class UIDragonOption : Component
{
    static readonly Color Silhouette = Color.Black.WithAlpha(0.5f);

    [Authored] public Image portrait = null!;
    [Authored] public Image elementIcon = null!;
    [Authored] public Image elementalBG = null!;
    [Authored] public Sprite unownedBG = null!;
    [Authored] public SceneObject activeIndicator = null!;

    /// <summary>Hidden until a screen that picks a dragon marks the cell of the chosen one, as the dungeon's start menu does.</summary>
    [Authored] public SceneObject selectedIndicator = null!;
    [Authored] public Label dragonClassLabel = null!;
    [Authored] public string eggStructureName = "";
    [Authored] public Label rarityLabel = null!;
    [Authored] public Image rarityBorder = null!;
    [Authored] public Image rarityCorner = null!;
    [Authored] public SceneObject dimmer = null!;
    [Authored] public SceneObject badge = null!;
    [Authored] public SceneObject glow = null!;

    /// <summary>
    /// Either callback may be left null, in which case that kind of tap is ignored.
    /// </summary>
    public Action<UIDragonOption, DragonClass>? OnTapUnownedDragonCellOptionDelegate;
    public Action<UIDragonOption, Dragon>? OnTapOwnedDragonCellOptionDelegate;

    /// <summary>Setting it fills the cell.</summary>
    public DragonClass DragonClass
    {
        get;
        set
        {
            field = value;
            portrait.Sprite = value.portrait;
            elementIcon.Sprite = value.elementIcon;
            rarityLabel.Text = value.rarity.shortRarityLabel;
            rarityBorder.Color = rarityCorner.Color = value.rarity.rarityColor;
            // The suffix is dropped before the change to capitals, as the match is case-sensitive:
            // "Moss Dragon" becomes "MOSS". A name without it is only capitalised.
            dragonClassLabel.Text = value.className.Replace(" Dragon", "").ToUpperInvariant();

            // The tag comes from the class id, not the displayed name, and also names the button.
            var tag = TutorialTargetTag(value.classId);
            Host.Get<TutorialTarget>().tags = [tag];
            Host.Get<UIButton>().buttonName = tag;
            // Draws the state at once instead of leaving the template's look until the next frame.
            ShowOwnership();
        }
    } = null!;

    public static string TutorialTargetTag(string dragonClassId) => dragonClassId + " dragon option";

    /// <summary>Makes a cell from this template.</summary>
    public UIDragonOption CloneFor(DragonClass breed, SceneObject container, Action<UIDragonOption, Dragon> tappedOwned,
        Action<UIDragonOption, DragonClass> tappedUnowned)
    {
        var cell = this.Clone(container);
        // OnFrame reads the breed, so it has to be set as soon as the copy exists.
        cell.DragonClass = breed;
        cell.OnTapOwnedDragonCellOptionDelegate = tappedOwned;
        cell.OnTapUnownedDragonCellOptionDelegate = tappedUnowned;
        return cell;
    }

    /// <summary>
    /// Ownership is checked at the moment of the tap. The dragon passed on is the breed's first;
    /// the receiver may choose another, as the dragondex does for rewards.
    /// </summary>
    public void OnTap()
    {
        if (Dragon.FirstOfBreed(DragonClass) is { } dragon) OnTapOwnedDragonCellOptionDelegate?.Invoke(this, dragon);
        else OnTapUnownedDragonCellOptionDelegate?.Invoke(this, DragonClass);
    }

    protected override void OnFrame() => ShowOwnership();

    void ShowOwnership()
    {
        var dragon = Dragon.FirstOfBreed(DragonClass);
        portrait.Color = dragon is null ? Silhouette : Color.White;
        elementalBG.Sprite = dragon is null ? unownedBG : DragonClass.portraitBG;
        dimmer.SetActive(dragon is null);

        // Badges appear only while the dragondex is open, so cells shown by other screens stay
        // plain when it is closed. The cheap tests come first, which spares the search through the
        // dragons for unowned breeds.
        var hasReward = dragon is not null && UIDragonMenu.instance.IsActive() && UIDragonMenu.FirstWithReward(DragonClass) is not null;
        badge.SetActive(hasReward);
        glow.SetActive(hasReward);
    }
}
