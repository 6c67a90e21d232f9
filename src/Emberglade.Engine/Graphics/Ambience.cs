namespace Emberglade.Engine.Graphics;

/// <summary>Gives the scene its atmosphere while it is live. Of several, the one enabled last holds.</summary>
public sealed class Ambience : Component
{
    [Authored] public Atmosphere Atmosphere { get; set; } = Atmosphere.Day;

    protected override void OnEnable() => RenderScene.Current.Ambiences.Add(this);

    protected override void OnDisable() => RenderScene.Current.Ambiences.Remove(this);
}
