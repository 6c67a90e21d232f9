namespace Emberglade.Engine.UI.Layout;

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(along: 0);
