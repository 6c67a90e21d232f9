/*
 * Compares the button's picture with the disabled one every frame and recolours the caption to
 * match. The normal colour is captured once at start, so a colour set elsewhere later is
 * overwritten.
 */
namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>Fades a caption while its button wears the disabled picture.</summary>
public sealed class UIDisabledBtnTextFade : Component
{
    [Authored] public Image btnBG = null!;
    [Authored] public Sprite disabledBtnBG = null!;
    [Authored] public float alpha = 0.5f;

    Label btnText = null!;
    Color originalColor;

    protected override void OnStart()
    {
        btnText = Host.Get<Label>();
        originalColor = btnText.Color;
    }

    protected override void OnFrame() => btnText.Color = btnBG.Sprite == disabledBtnBG ? originalColor.WithAlpha(alpha) : originalColor;
}
