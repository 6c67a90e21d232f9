namespace Emberglade.Game.Village.Fog;

/// <summary>Clears this object's mist outright when a finger lands on anything named "Mist".</summary>
public sealed class ClearMist : Component
{
    MeshRenderer meshRenderer = null!;

    protected override void OnStart() => meshRenderer = Host.Get<MeshRenderer>();

    protected override void OnFrame()
    {
        if (Pointer.Touches is not [{ Phase: TouchPhase.Began } touch, ..]) return;
        if (!PhysicsWorld.Current.Raycast(Camera.Main.RayThrough(touch.Position), out var hit) || hit.Collider.Host.Name != "Mist") return;
        Log.Info("mist clicked");
        meshRenderer.Tint = meshRenderer.Tint.WithAlpha(0);
    }
}
