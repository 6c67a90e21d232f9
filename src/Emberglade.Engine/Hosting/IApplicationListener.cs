namespace Emberglade.Engine.Hosting;

/// <summary>A component on an active object that is told, between frames, when the game is minimised, restored or closed.</summary>
public interface IApplicationListener
{
    void OnPause() { }
    void OnResume() { }
    void OnQuit() { }
}
