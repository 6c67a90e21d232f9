namespace Emberglade.Game.Dragons.Hatchery;

/// <summary>One dragon in the crossbreed screen's picker.</summary>
public sealed class UIDragonSelectCell : UISelectableOption<Dragon>
{
    [Authored] public Image dragonIcon = null!;
    [Authored] public Label dragonNameLabel = null!;
    [Authored] public SceneObject selected = null!;

    public Dragon dragon
    {
        get;
        set
        {
            field = value;
            dragonNameLabel.ShowLiterally(value.dragonNickname);
            dragonIcon.Sprite = value.DragonClass.portrait;
            ShowSelection();
        }
    } = null!;

    static UIHatcheryMenu Menu => UIHatcheryMenu.instance;

    protected override Dragon Choice => dragon;

    /// <summary>The pick of the slot being filled.</summary>
    protected override Dragon? Selection
    {
        get => Menu.selectedDragonSlot == UIHatcheryMenu.DragonSlot.DragonSlotTwo ? Menu.dragon2 : Menu.dragon1;
        set => Menu.DidSelectDragon(value!);
    }

    /// <summary>Whether the dragon is in either slot.</summary>
    public bool isDragonSelected => dragon == Menu.dragon1 || dragon == Menu.dragon2;

    protected override bool IsSelected => isDragonSelected;

    /// <summary>A dragon already in one slot cannot fill the other.</summary>
    public override void OnTap()
    {
        if (!isDragonSelected) base.OnTap();
    }

    public void OnTapDragon() => OnTap();

    protected override void ShowSelected(bool isSelected) => selected.SetActive(isSelected);
}
