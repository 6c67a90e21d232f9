namespace Emberglade.Engine.UI.Layout;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Alignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }
