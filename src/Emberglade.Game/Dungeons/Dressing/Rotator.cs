namespace Emberglade.Game.Dungeons.Dressing;

/// <summary>Spins each of its children about the vertical.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a second.</summary>
    [Authored] public float rotateSpeed = 100;

    SceneObject[] weapons = [];

    protected override void OnStart() => weapons = [.. Host.Children];

    protected override void OnFrame()
    {
        foreach (var weapon in weapons)
            weapon.Rotate(Vectors.Up, rotateSpeed * Time.Delta);
    }
}
