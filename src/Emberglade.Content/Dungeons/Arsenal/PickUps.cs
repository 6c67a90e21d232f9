/*
 * Builds the scene templates for loot on the floor: a twirling mote for power, and two kinds of
 * drop that share one skeleton. Dressed puts a drop component on a host and gives it a view, a
 * picture and a landing sound, then ItemDrop and PowerUpDrop add what differs between them. Meshes
 * and the animation graph are static, so they are built once and shared.
 */
namespace Emberglade.Content.Dungeons.Arsenal;

/// <summary>The templates of what lies on a dungeon's floor.</summary>
public static class PickUps
{
    /// <summary>
    /// The shell's centre, the mote and the drop's picture share this height, so a change moves
    /// them together.
    /// </summary>
    const float Hover = 0.35f;

    static readonly Mesh Shell = Shape.Mesh("Power-Up Shell", shape => shape.Globe(Vectors.Up * Hover, 0.55f, Coat.Glossy(Color.White)));

    static readonly Color PowerColor = 0x5CE8FF;

    /// <summary>
    /// The profile runs from the axis at -0.3 out to 0.21 and back to the axis at 0.3, so the mesh
    /// is centred on its origin and the child that carries it supplies the height.
    /// </summary>
    static readonly Mesh Mote = Shape.Mesh("Power Mote", shape => shape.Lathe(
        Vector3.Zero, new Coat(PowerColor.Darker(0.25f), Color.White, Glow: 0.55f, Gloss: 0.8f, IsFaceted: true),
            [(0, -0.3f), (0.21f, 0), (0, 0.3f)], 5));

    /// <summary>
    /// The clips find their target by the child name "Mote", which PowerMote must keep. A twirl
    /// ends at 360 degrees, where it began, so the loop shows no jump.
    /// </summary>
    static readonly AnimationGraph Twirling = new AnimationGraph()
        .State(AnimationClip.Loop("Twirl", 1.6f, pose => pose.Turn("Mote", y: 360 * pose.T).Move("Mote", y: 0.06f * pose.Wave())))
        .Staggered()
        .OnTrigger("spawn", new AnimationClip("Appear", 0.5f, pose => pose.Scale("Mote", Ease.OutBack(pose.T))))
        .StayOnTrigger("collect", new AnimationClip("Collect", 0.3f, pose => pose.Scale("Mote", 1 + pose.T).Move("Mote", y: pose.T)));

    /// <summary>
    /// Power litters the floor of every fight, so it lies there as something small and calm that cannot be taken for a shot.
    /// </summary>
    public static SceneObject PowerMote()
    {
        var view = new SceneObject("Power").Add(new Animator { Controller = Twirling }).Host;
        view.AddChild("Mote", Vectors.Up * Hover).Add(new MeshRenderer { Mesh = Mote, CastsShadows = false });
        return view;
    }

    public static DungeonItemDrop ItemDrop()
    {
        var drop = Dressed(new DungeonItemDrop { size = 0.72f });
        drop.pickupAudioClipPool = drop.Host.AddSounds(Sfx.Collect);
        return drop;
    }

    public static DungeonPowerUpDrop PowerUpDrop()
    {
        var drop = Dressed(new DungeonPowerUpDrop());
        drop.shell =
            drop.view.Add(new MeshRenderer { Mesh = Shell, Material = Material.Default with { Blend = Blend.Alpha, Glow = 0.6f } });
        drop.glowingLight = drop.view.Add<Light>();
        drop.pickupAudioClipPool = drop.Host.AddSounds(Sfx.Heal);
        return drop;
    }

    static T Dressed<T>(T drop) where T : DungeonDrop
    {
        // Adding the drop comes first, because it gives the drop the Host that both callers then
        // use for their sounds.
        var host = new SceneObject("Drop").Add(drop).Host;
        drop.view = host.AddChild("View");
        drop.spriteRenderer = host.AddBillboard(null, 1, Color.White, Hover);
        drop.dropAudioClipPool = host.AddSounds(Sfx.Loot);
        return drop;
    }
}
