/*
 * Loads the sprites of battle cues into static fields and offers two ways to hang a sprite on a
 * scene object: AddDecal lays it on the ground, and AddBillboard stands it up to face the camera.
 * Both create a child and return its renderer, through whose Host callers can reach that child.
 */
namespace Emberglade.Content.Dungeons.Cues;

/// <summary>The flat pictures of a fight. Whatever can hurt the hero wears <see cref="Danger"/>.</summary>
public static class BattleArt
{
    /// <summary>
    /// Danger zones, the bursts of enemy orbs and the ripple before an enemy arrives take this
    /// colour, so a change here shows in all of them.
    /// </summary>
    public static readonly Color Danger = 0xFF3D71;

    public static readonly Sprite Zone = SvgArt.Load("battle-zone"), Lane = SvgArt.Load("battle-lane"), Arrow = SvgArt.Load("battle-arrow");
    public static readonly Sprite Slash = SvgArt.Load("battle-slash"), Circle = SvgArt.Load("battle-circle");
    public static readonly Sprite Marker = SvgArt.Load("battle-marker"), Bubble = SvgArt.Load("battle-bubble");
    public static readonly Sprite Chevron = SvgArt.Load("battle-chevron"), Dimmer = SvgArt.Load("battle-dimmer");
    public static readonly Sprite HeroRing = SvgArt.Load("battle-hero-ring");

    public static readonly Sprite Spore = Painted("orb", 0xC8F05A), Venom = Painted("orb", 0x7BE04B), Hex = Painted("orb", 0xB46BFF);
    public static readonly Sprite Cinder = Painted("orb", 0xFFB02E), Frost = Painted("orb", 0x8FE8FF);
    public static readonly Sprite Ooze = Painted("puddle", 0x8F4BD8), Embers = Painted("puddle", 0xFF9A2E);

    /// <summary>How far pictures on the ground are lifted, to stay clear of the floor's bumps.</summary>
    const float Lift = 0.09f;

    /// <summary>Lays a picture level, with its top pointing forward.</summary>
    public static SpriteRenderer AddDecal(this SceneObject parent, Sprite? sprite, Vector2 size, Color tint, float ahead = 0,
        float height = Lift)
    {
        // Shots.Puddle animates this child by the name "Decal". The picture is centred on its
        // position, so a lane of length 6 passes 3 as ahead to reach from 0 to 6.
        var decal = parent.AddChild("Decal", new Vector3(0, height, ahead));
        decal.LocalRotation = Rotations.Euler(90, 0, 0);
        return decal.Add(new SpriteRenderer { Sprite = sprite, Size = size, Tint = tint });
    }

    public static SpriteRenderer AddBillboard(this SceneObject parent, Sprite? sprite, float size, Color tint, float height) =>
        parent.AddChild("Picture", Vectors.Up * height)
            .Add(new SpriteRenderer { Sprite = sprite, Size = new(size), Tint = tint, FacesCamera = true });

    /// <summary>
    /// Variants of one name share a drawing: "orb" loads battle-orb for Spore, Venom, Hex, Cinder
    /// and Frost, which differ only in colour.
    /// </summary>
    static Sprite Painted(string name, Color color) => SvgArt.Recoloured($"battle-{name}", color.ToHex(), default, (0xFF00FF, color));
}
