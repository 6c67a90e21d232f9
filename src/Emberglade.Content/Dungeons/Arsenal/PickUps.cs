namespace Emberglade.Content.Dungeons.Arsenal;

/// <summary>The templates of what lies on a dungeon's floor.</summary>
public static class PickUps
{
    const float Hover = 0.35f;

    static readonly Mesh Shell = Shape.Mesh("Power-Up Shell", shape => shape.Globe(Vectors.Up * Hover, 0.55f, Coat.Glossy(Color.White)));

    public static DungeonItemDrop ItemDrop()
    {
        var drop = Dressed(new DungeonItemDrop { size = 0.72f });
        drop.pickupAudioClipPool = drop.Host.AddSounds(Sfx.Collect);
        return drop;
    }

    public static DungeonPowerUpDrop PowerUpDrop()
    {
        var drop = Dressed(new DungeonPowerUpDrop());
        drop.shell = drop.view.Add(new MeshRenderer { Mesh = Shell, Material = Material.Default with { Blend = Blend.Alpha, Glow = 0.6f } });
        drop.glowingLight = drop.view.Add<Light>();
        drop.pickupAudioClipPool = drop.Host.AddSounds(Sfx.Heal);
        return drop;
    }

    static T Dressed<T>(T drop) where T : DungeonDrop
    {
        var host = new SceneObject("Drop").Add(drop).Host;
        drop.view = host.AddChild("View");
        drop.spriteRenderer = host.AddBillboard(null, 1, Color.White, Hover);
        drop.dropAudioClipPool = host.AddSounds(Sfx.Loot);
        return drop;
    }
}
