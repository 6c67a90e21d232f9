/*
 * Sets which physics layers collide in a fight when the component is created. Meetings lists the
 * allowed pairs; OnCreate first clears every layer named there against all layers, then switches
 * the listed pairs on. Layers that appear in no pair keep their settings.
 */
namespace Emberglade.Content.Dungeons.Arsenal;

/// <summary>
/// Which things touch in a fight. A fighter has a trigger that takes hits, and solid feet that scenery and other feet block.
/// </summary>
public sealed class BattlePhysics : Component
{
    public static readonly int Wall = Layers.Named(BattleLayers.Obstacle), Water = Layers.Named(BattleLayers.ImpassableTerrain);
    public static readonly int Boundary = Layers.Named(BattleLayers.OuterBoundary), Portal = Layers.Named("Portal");
    public static readonly int Friend = Layers.Named("Friend"), Foe = Layers.Named("Foe"), Flyer = Layers.Named(BattleLayers.FlyingUnit);
    public static readonly int FriendlyShot = Layers.Named("Friendly Shot"), HostileShot = Layers.Named("Hostile Shot");
    public static readonly int Feet = Layers.Named("Feet"), Paws = Layers.Named("Paws"), Wings = Layers.Named("Wings");

    /// <summary>
    /// Must stay below the layer fields: static initializers run in textual order, so higher up it
    /// would read zeros. A pair needs listing from one side only, as with Friend and Foe.
    /// </summary>
    static readonly (int Layer, int[] Partners)[] Meetings =
    [
        (Friend, [Foe, Flyer, HostileShot, Portal]),
        (FriendlyShot, [Foe, Flyer, Wall]),
        (HostileShot, [Wall]),
        (Feet, [Feet, Wall, Water]),
        (Paws, [Wall, Water]),
        (Wings, [Wings, Boundary]),
    ];

    protected override void OnCreate()
    {
        var physics = PhysicsWorld.Current;
        var pairs = Meetings.SelectMany(meeting => meeting.Partners.Select(partner => (meeting.Layer, Partner: partner))).ToList();
        // Partners are cleared too, or Foe would keep its old contacts. All clearing must finish
        // before the pairs are set, since clearing Foe afterwards would undo Friend with Foe.
        foreach (var layer in pairs.SelectMany(pair => new[] { pair.Layer, pair.Partner }).Distinct())
        {
            for (var other = 0; other < Layers.Count; other++)
                physics.SetLayersCollide(layer, other, false);
        }

        foreach (var (layer, partner) in pairs)
            physics.SetLayersCollide(layer, partner, true);
    }
}
