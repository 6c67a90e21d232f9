namespace Emberglade.Engine.Physics;

/// <summary>A rectangle in the world's x-y plane that reports overlaps with others of its kind, however it was moved.</summary>
public sealed class FlatTrigger : Component, IOverlapping
{
    (int First, int Count) contacts;

    [Authored] public Vector2 Size { get; set; } = Vector2.One;

    public Area Area => Area.Around(Host.Position.XY(), Size * Vector2.Abs(Host.WorldScale.XY()));

    protected override void OnEnable() => World.Current.System<FlatPhysics>().Add(this);

    (int First, int Count) IOverlapping.Contacts { get => contacts; set => contacts = value; }
}
