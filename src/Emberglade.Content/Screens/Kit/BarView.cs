namespace Emberglade.Content.Screens.Kit;

/// <summary>The parts of a bar: place <paramref name="Root"/>, and set the image's fill or its right edge.</summary>
public sealed record BarView(LayoutRect Root, Image Fill, Label Label);
