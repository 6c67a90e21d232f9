namespace Emberglade.Engine.UI;

/// <summary>An invisible rectangle that catches presses.</summary>
public sealed class HitArea : Graphic
{
    public override void AddQuads(ScreenDrawList list) { }
}
