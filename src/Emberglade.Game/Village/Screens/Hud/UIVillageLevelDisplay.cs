namespace Emberglade.Game.Village.Screens.Hud;

/// <summary>The village's name beside a star, which flying stars head for. Villages have no levels yet.</summary>
public sealed class UIVillageLevelDisplay : Component
{
    [Authored] public SceneObject star = null!;
    [Authored] public Label nameLabel = null!, levelLabel = null!;

    public static UIVillageLevelDisplay instance => PerWorld.Get<UIVillageLevelDisplay>();

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFixedStep()
    {
        nameLabel.Text = Account.instance.villageName ?? "";
        levelLabel.Text = "1";
    }
}
