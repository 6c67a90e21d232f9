namespace Emberglade.Game.Dragons.Happiness;

/// <summary>A dragon's name plate. It gives way to the happiness meter.</summary>
public sealed class UIDragonFloater : UIWorldAnchoredFloater
{
    [Authored] public Label nameLabel = null!;
    [Authored] public Label levelLabel = null!;

    public Dragon dragon = null!;
    readonly CachedText levelText = new();

    public override Vector3 GetAnchorWorldPosition() => dragon.GetUIAnchor();

    protected override void OnFrame()
    {
        SetVisibility(!UIDragonHappinessMeter.instance.IsShownFor(dragon));
        if (!root.IsActiveSelf) return;
        nameLabel.ShowLiterally(dragon.dragonNickname);
        levelLabel.Text = levelText.Number(dragon.level);
        PositionAndScaleFloater();
        // Slid aside, it stays over the dragon that it names.
        (refereed ??= root.Get<Refereed>()).SpeakFor(dragon.viewRoot);
    }

    Refereed? refereed;
}
