namespace Emberglade.Content.Village.Construction;

/// <summary>
/// Makes move mode easy to read: the structure hovers, with a sound as it is picked up and put down, and its tiles
/// show through whatever is in its way.
/// </summary>
sealed class CarriedLook : Component
{
    const float HoverHeight = 0.7f;
    const float HoverSway = 0.12f;
    const float RadiansPerSecond = 5;

    /// <summary>Nearer the camera than any roof. The view has no perspective, so on screen the tiles stay where they are.</summary>
    const float TilesAdvance = 15;

    [Authored] public SceneObject tiles = null!;

    Structure? carried;

    protected override void OnLateFrame()
    {
        var moved = StructureManager.instance.StructureInMoveMode;
        if (moved != carried)
        {
            carried.IfAlive()?.viewRoot.LocalPosition = Vector3.Zero;
            carried = moved;
            AudioSystem.Current.Play(moved is null ? Sfx.PutDown : Sfx.PickUp);
        }
        if (carried is null)
            return;
        carried.viewRoot.LocalPosition = Vectors.Up * (HoverHeight + HoverSway * MathF.Sin(Time.Now * RadiansPerSecond));
        var advance = carried.CanOccupyCurrentPosition() ? 0 : TilesAdvance;
        tiles.LocalPosition = WorldPanCameraController.instance.controlledCamera.Host.Forward * -advance;
    }
}
