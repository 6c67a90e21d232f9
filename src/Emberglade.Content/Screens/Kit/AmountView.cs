namespace Emberglade.Content.Screens.Kit;

/// <summary>The parts of a counter, cost or tile: place <paramref name="Root"/>, and set the other two.</summary>
public sealed record AmountView(LayoutRect Root, Image Icon, Label Label);
