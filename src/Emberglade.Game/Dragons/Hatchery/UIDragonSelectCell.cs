namespace Emberglade.Game.Dragons.Hatchery;

/// <summary>One dragon in the crossbreed screen's picker.</summary>
public sealed class UIDragonSelectCell : Component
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
            selected.SetActive(isDragonSelected);
        }
    } = null!;

    public bool isDragonSelected => dragon == UIHatcheryMenu.instance.dragon1 || dragon == UIHatcheryMenu.instance.dragon2;

    public void OnTapDragon()
    {
        if (!isDragonSelected) UIHatcheryMenu.instance.DidSelectDragon(dragon);
    }
}
