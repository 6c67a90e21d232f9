namespace Emberglade.Content.Minigames.Stagehands;

/// <summary>Swings the village's sun round to light a close-up from the front, whichever way its cast happens to stand.</summary>
public sealed class KeyLight : Component
{
    /// <summary>The heading of the light, in degrees from the object's own.</summary>
    [Authored] public float Yaw { get; set; }

    protected override void OnStart() => Host.Add(new Ambience { Atmosphere = VillageView.Air with { SunYaw = Host.EulerAngles.Y + Yaw } });
}
