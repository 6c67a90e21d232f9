/*
 * Writes one of two pictures to the image below it every frame, as isHighlighted says. The normal
 * picture is whatever the image held at start, when any earlier highlight request is cleared.
 */
namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>Swaps a button's picture while it is highlighted.</summary>
public sealed class UIHighlightButton : Component
{
    [Authored] public Sprite highlightSprite = null!;

    public bool isHighlighted;

    Image btnImg = null!;
    Sprite? defaultSprite;

    protected override void OnStart()
    {
        isHighlighted = false;
        btnImg = Host.GetBelow<Image>();
        defaultSprite = btnImg.Sprite;
    }

    protected override void OnFrame() => btnImg.Sprite = isHighlighted ? highlightSprite : defaultSprite;
}
