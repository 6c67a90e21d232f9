namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>Lays its object out early in every frame, for code that reads the result within that frame.</summary>
public sealed class ForceLayoutFix : Component
{
    LayoutRect content = null!;

    protected override void OnStart() => content = Host.Rect;

    protected override void OnFrame() => content.RebuildLayout();
}
