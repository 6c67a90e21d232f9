namespace Emberglade.Game.Dragons.Minigames.Play;

/// <summary>Petting, with a spray of water from the worker's hand toward the finger.</summary>
public sealed class BatheMinigameStep : PetMinigameStep
{
    [Authored] public SceneObject waterParticleEffectPrefab = null!;

    /// <summary>How far above the finger the spray aims, to allow for its fall.</summary>
    [Authored] public float planePositionOffset = 2;

    SceneObject? waterParticleEffect;

    /// <summary>The upright plane through the dragon that faces the worker.</summary>
    (Vector3 Normal, Vector3 Point) waterParticleEffectProjectionPlane;

    public override void Begin()
    {
        if (Worker.rightHandTransform is null) LogFault($"Missing right hand anchor for {Worker} for bathe minigame");
        waterParticleEffectProjectionPlane = ((Worker.Host.Position - Dragon.viewRoot.Position).Normalized(), Dragon.viewRoot.Position);
        base.Begin();
    }

    protected override void SetStroking(bool isOn)
    {
        base.SetStroking(isOn);
        if (isOn) (waterParticleEffect ??= waterParticleEffectPrefab.Clone()).GetBelow<ParticleEmitter>().Play();
        else waterParticleEffect?.GetBelow<ParticleEmitter>().Stop();
    }

    protected override void Follow(Vector2 screenPoint)
    {
        base.Follow(screenPoint);
        if (waterParticleEffect is null) return;
        waterParticleEffect.Position = (Worker.rightHandTransform ?? Worker.Host).Position;

        var ray = SupergameCameraManager.instance.mainCam.RayThrough(screenPoint);
        var (normal, point) = waterParticleEffectProjectionPlane;
        if (ray.HitsPlane(normal, point, out var distance))
            waterParticleEffect.LookAt(ray.PointAt(distance) + Vectors.Up * planePositionOffset);
    }

    protected override void Finish()
    {
        base.Finish();
        waterParticleEffect?.Destroy();
    }
}
