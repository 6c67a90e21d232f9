namespace Emberglade.Engine.Input.Routing;

/// <summary>
/// Takes the presses that no other screen element wants, such as the world behind the HUD. A press on it where a control was a moment
/// before was aimed at that control.
/// </summary>
public interface IBackdrop;
