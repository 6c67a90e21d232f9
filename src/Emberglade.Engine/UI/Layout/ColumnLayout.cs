namespace Emberglade.Engine.UI.Layout;

/// <summary>Lines children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(along: 1);
