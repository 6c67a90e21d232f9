namespace Emberglade.Content.Screens.Kit;

/// <summary>
/// A menu's window. <paramref name="Root"/> starts hidden and holds all of it; <paramref name="Body"/> is a column to fill.
/// </summary>
public sealed record Panel(SceneObject Root, LayoutRect Body, Label Title, Button? Close);
