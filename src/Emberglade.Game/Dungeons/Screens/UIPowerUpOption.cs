namespace Emberglade.Game.Dungeons.Screens;

/// <summary>A power-up on offer, with what it does.</summary>
public sealed class UIPowerUpOption : UIPauseMenuPowerUp
{
    [Authored] public Label description = null!;

    protected override void Present(PowerUp shown)
    {
        base.Present(shown);
        description.Text = shown.GetDescriptionTextWithVariable();
    }
}
