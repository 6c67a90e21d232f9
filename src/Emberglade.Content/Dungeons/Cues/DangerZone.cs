namespace Emberglade.Content.Dungeons.Cues;

/// <summary>Marks the ground that a blow is about to hit, and fills up as the blow nears.</summary>
public sealed class DangerZone : Component
{
    /// <summary>The weapon whose wind-up is shown. Without one the zone counts <see cref="seconds"/> from its own start.</summary>
    [Authored] public Weapon? weapon;

    [Authored] public float seconds;
    [Authored] public SceneObject mark = null!;
    [Authored] public SceneObject filling = null!;

    /// <summary>The zone is everything within the radius of the line from its object to this far ahead; 0 for a circle.</summary>
    [Authored] public float length;

    [Authored] public float radius;

    float age;

    public bool IsShown => mark.IsActiveInHierarchy;

    /// <summary>Seconds until the blow.</summary>
    public float Remaining => weapon?.windupRemaining ?? seconds - age;

    public static DangerZone Circle(float radius, float ahead = 0) => Make(BattleArt.Zone, new(radius * 2), radius, 0, ahead);

    public static DangerZone Lane(float width, float length) => Make(BattleArt.Lane, new(width, length), width / 2, length, 0);

    /// <summary>How far outside the zone a point lies; negative inside it.</summary>
    public float Clearance(Vector3 point)
    {
        var local = Host.PointToLocal(point).Flat();
        return Vector3.Distance(local, Vectors.Forward * Math.Clamp(local.Z, 0, length)) - radius;
    }

    protected override void OnLateFrame()
    {
        age += Time.Delta;
        mark.SetActive(weapon is null ? age < seconds : weapon.phase == Weapon.Phase.Windup && !weapon.wielder.IsDead());
        if (!mark.IsActiveSelf)
            return;

        var progress = Maths.Clamp01(1 - Remaining / (weapon?.windupInSeconds ?? seconds));
        filling.LocalScale = new Vector3(length > 0 ? 1 : progress, 1, progress);
    }

    static DangerZone Make(Sprite outline, Vector2 size, float radius, float length, float ahead)
    {
        var host = new SceneObject("Danger Zone") { LocalPosition = Vectors.Forward * ahead };
        var mark = host.AddChild("Mark");
        mark.AddDecal(outline, size, BattleArt.Danger, length / 2);
        var filling = mark.AddChild("Filling");
        filling.AddDecal(length > 0 ? outline : Surfaces.Circle, size, BattleArt.Danger.WithAlpha(length > 0 ? 1 : 0.4f), length / 2);
        mark.SetActive(false);
        return host.Add(new DangerZone { mark = mark, filling = filling, radius = radius, length = length });
    }
}
