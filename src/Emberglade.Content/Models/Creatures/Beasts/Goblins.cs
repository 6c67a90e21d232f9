/*
 * Builds the goblin family from one base body and three attack clips. A public method calls Goblin
 * for the defaults, changes what differs through `with`, and passes the result to Fighting, which
 * turns the biped into a figure and wires the chosen clip into an animation graph. Weapons hang on
 * the Prop joint, and the clips move and enlarge that same joint, so a clip works with whatever
 * the creature holds. The other half of this partial class relies on Goblin, Fighting, Tusks,
 * Slash and Cast.
 */
using static Emberglade.Content.Models.Creatures.Folk.Wardrobe;
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Beasts;

/// <summary>The egg thieves, told apart from above by their hats, and their cousin the imp.</summary>
static partial class Goblins
{
    static readonly Color Green = 0x94C93D;

    /// <summary>
    /// Blends two factors, so each term reads as its pose at full wind-up plus its pose at full
    /// strike. Root, for instance, sits at z -0.1 when windUp is 1 and at 0.25 when strike is 1: a
    /// step back, then a lunge. Prop is scaled to 1.45 at either peak, which exaggerates the
    /// weapon.
    /// </summary>
    static readonly AnimationClip Slash = CombatClips.Attack((p, windUp, strike) =>
        p.Swing(Prop, windUp, strike).Move(Root, z: 0.25f * strike - 0.1f * windUp).Turn(ArmL, z: 45 * windUp).Laugh(1.3f * strike)
            .Turn(Root, x: -14 * windUp).Stretch(Root, 0.12f * windUp).Turn(Prop, x: 65 * windUp)
            .Scale(Prop, 1 + 0.45f * (windUp + strike)));

    /// <summary>
    /// The first At holds the aiming pose through both phases, with Min capping the sum at 1 where
    /// they overlap. At(1) then restores full strength, because the later terms already carry their
    /// own windUp and strike factors and would otherwise be weakened twice.
    /// </summary>
    static readonly AnimationClip Shoot = CombatClips.Attack((p, windUp, strike) => p
        .At(MathF.Min(1, windUp + strike)).Turn(Torso, y: -35).Turn(Head, y: 32).Turn(ArmR, x: -85, y: 35).Turn(Prop, x: 80)
        .Turn(ArmL, x: -85)
        .At(1).Turn(ArmL, y: 30 * strike).Turn(HandL, x: -60 * windUp, z: -60 * windUp).Move(Root, z: -0.15f * strike).Laugh(strike)
        .Turn(Root, x: 8 * strike - 15 * windUp).Stretch(Root, 0.1f * strike - 0.16f * windUp).Move(Prop, y: -0.08f * windUp)
        .Scale(Prop, 1 + 0.6f * windUp));

    /// <summary>
    /// Turns Arm, the pair, where the other two attacks single out ArmL or ArmR. Flap has something
    /// to show on the imp, the one goblin that models anything on the Wing joints; the other
    /// casters share the clip regardless.
    /// </summary>
    static readonly AnimationClip Cast = CombatClips.Attack((p, windUp, strike) => p
        .Move(Root, y: 0.25f * windUp).Stretch(Root, 0.1f * windUp - 0.12f * strike).Turn(Arm, x: -75 * strike, z: 105 * windUp)
        .Turn(Prop, x: 90 * strike, z: -90 * windUp)
        .Scale(Prop, 1 + 0.3f * windUp).Turn(Torso, x: 18 * strike - 12 * windUp).Flap(6, 30 * windUp).Laugh(1.3f * (windUp + strike)));

    /// <summary>
    /// Gives the defaults that each variant starts from. Sleeves equals the green skin so that bare
    /// arms match the face, which means a variant that changes Skin must also set Sleeves, or its
    /// arms stay green.
    /// </summary>
    static Biped Goblin(string name) =>
        new(name, Green, new(new(0.092f, 0.098f), 0xE0452F) { White = 0xFFF07A, IrisShare = 0.6f, Scowl = 0.72f, Splay = 0.3f })
        {
            HipHeight = 0.36f,
            TrunkHeight = 0.44f,
            HeadSize = 1.12f,
            NoseSize = 2.2f,
            MouthWidth = 0.14f,
            EarLength = 0.4f,
            Scale = 0.8f,
            Sleeves = Green,
            Shirt = 0x9A6238,
            Trousers = 0x5F3F2C,
            Boots = 0x4A3226,
        };

    /// <summary>
    /// The cloth ends come after Bone(Crest), so they follow that joint and not the skull. The club
    /// swells to radius 0.12 near its top, and the four spikes start at 0.08 from its axis, which
    /// buries their bases in the wood.
    /// </summary>
    public static Beast Scout() => Fighting(Slash, Goblin(MonsterModels.GoblinScout) with
    {
        Headwear = head => head.With(Tusks)
            .At(new(0, 0.13f, -0.02f),
                cloth => cloth.Dome(default, new(0.365f, 0.27f, 0.355f), 0xE03C3C).Torus(default, 0.345f, 0.035f, 0xB52A35), new(-14, 0, 0))
            .Bone(Crest).Mirrored(side => side.Leaf(new(0, 0.1f, -0.35f), new(0.2f, 0.15f, -0.66f), 0.08f, 0xE03C3C, Vectors.Up)),
        Outfit = (body, scout) => body.Belt(scout, 0x3B2A22).Held(scout, Prop, club => club
            .Tube(Timber, [(new(0, -0.1f, 0), 0.035f), (new(0, 0.25f, 0), 0.06f), (new(0, 0.52f, 0), 0.12f), (new(0, 0.62f, 0), 0.06f)])
            .Around(4, spike => spike.Thorn(new(0, 0.48f, 0.08f), new(0, 0.5f, 0.21f), 0.04f, Faces.Ivory)), tilt: 65),
    });

    /// <summary>
    /// The cap is one tube that narrows from 0.385 to a point as it bends backwards. The bow's grip
    /// lies at the Prop origin, and the string runs at z -0.16, the depth of both limb tips, so the
    /// two must be changed together.
    /// </summary>
    public static Beast Archer() => Fighting(Shoot, Goblin(MonsterModels.GoblinArcher) with
    {
        Shirt = 0x2F66B8,
        Girth = 0.9f,
        Headwear = head => head.With(Tusks)
            .Tube(Coat.Gradient(0x2F66B8, 0x58A0F0),
                [(new(0, 0.14f, -0.02f), 0.385f), (new(0, 0.38f, -0.1f), 0.26f), (new(0, 0.52f, -0.3f), 0.11f), (new(0, 0.46f, -0.56f), 0)])
            .Bone(Crest).Leaf(new(0.26f, 0.28f, 0), new(0.42f, 0.78f, -0.25f), 0.08f, Coat.Gradient(0xFFFFFF, 0xFFC93C), new(1, 0.5f, 1)),
        Outfit = (body, archer) => body.Belt(archer, Leather)
            .Bone(Chest).Rod(new(0.1f, 0.4f, -0.22f), new(-0.15f, 0.8f, -0.28f), 0.08f, Leather)
            .Held(archer, Prop, bow => bow
                .Tube(0xE0A04A, [(new(0, -0.45f, -0.16f), 0.016f), (new(0, -0.25f, -0.02f), 0.034f), (default, 0.04f),
                    (new(0, 0.25f, -0.02f), 0.034f), (new(0, 0.45f, -0.16f), 0.016f)])
                .Rod(new(0, -0.44f, -0.16f), new(0, 0.44f, -0.16f), 0.008f, Faces.Ivory), tilt: 15),
    });

    /// <summary>
    /// Seven plumes fan out by 20 * (i - 3) degrees, from -60 at i = 0 through upright at i = 3 to
    /// 60 at i = 6. Even indices end in pink and odd ones in turquoise, so both outer plumes are
    /// pink.
    /// </summary>
    public static Beast Shaman() => Fighting(Cast, Goblin(MonsterModels.GoblinShaman) with
    {
        Shirt = 0x8A3FC4,
        Sleeves = 0x8A3FC4,
        Headwear = head => head.With(Tusks)
            .Dome(new(0, 0.14f, 0), new(0.36f, 0.26f, 0.36f), 0x8A3FC4, turn: new(-12, 0, 0))
            .Globe(new(0, 0.28f, 0.27f), new Vector3(0.13f, 0.12f, 0.09f), Faces.Ivory)
            .Mirrored(side => side.Globe(new(0.05f, 0.29f, 0.345f), 0.03f, Faces.Ink))
            .Times(7, (_, i) => head.At(new(0, 0.2f, -0.05f), plume =>
                plume.Leaf(default, new(0, 0.68f, -0.3f), 0.11f, Coat.Gradient(0x8A3FC4, i % 2 == 0 ? 0xFF6FD0 : 0x4FE6E0),
                    Vectors.Forward), new(0, 0, 20 * (i - 3)))),
        Outfit = (body, shaman) => body.Skirt(shaman, 0.12f, 0.33f, 0x6E2FA6, 0x4FE6E0).Held(shaman, Prop, staff => staff
            .Rod(new(0, -0.25f, 0), new(0, 0.8f, 0), 0.03f, Timber).Torus(new(0, 0.93f, 0), 0.15f, 0.03f, Timber, turn: new(90, 0, 0))
            .Globe(new(0, 0.93f, 0), 0.105f, Coat.Glowing(0x7CFFF0)), tilt: 28),
    });

    /// <summary>
    /// The ruff hangs from the biped's own Collar, lowered by 0.07. Its ten puffs stand 36 degrees
    /// apart at 0.32 from the neck, about 0.2 between centres, and with radius 0.115 they overlap
    /// into a closed ring. The mace spikes likewise start inside the steel ball: 0.16 out against a
    /// radius of 0.2.
    /// </summary>
    public static Beast King() => Fighting(Slash, Goblin(MonsterModels.GoblinKing) with
    {
        Skin = 0x76B23C,
        Sleeves = 0x76B23C,
        Girth = 1.9f,
        HipHeight = 0.4f,
        TrunkHeight = 0.68f,
        HeadSize = 1.15f,
        NoseSize = 2.8f,
        Scale = 1.5f,
        Shirt = 0x6E2FA6,
        Headwear = head => head.With(Tusks).At(new(0, 0.25f, -0.02f), crown => crown.Crown(), new(-6, 0, 8)),
        Outfit = (body, king) => body.Belt(king, Gold).Cape(king, 0.15f, Coat.Gradient(0xA81F35, 0xE8384A))
            .At(king.Collar - new Vector3(0, 0.07f, 0), ruff => ruff.Around(10, puff => puff.Globe(new(0, 0, 0.32f), 0.115f, Faces.Ivory)))
            .Held(king, Prop, mace => mace.Rod(new(0, -0.2f, 0), new(0, 0.7f, 0), 0.042f, Gold).Globe(new(0, 0.8f, 0), 0.2f, Steel)
                .Around(6, spike => spike.Thorn(new(0, 0.8f, 0.16f), new(0, 0.8f, 0.33f), 0.065f, Gold))
                .Thorn(new(0, 0.96f, 0), new(0, 1.14f, 0), 0.065f, Gold), tilt: 55),
    });

    /// <summary>
    /// Skin, Sleeves and Shirt share one red, which makes the body look unclothed above the
    /// trousers. The thorn starts just inside the end of the tail tube so that no gap opens between
    /// them. The held prop is a bare flame with no handle.
    /// </summary>
    public static Beast Imp() => Fighting(Cast, Goblin(MonsterModels.FireImp) with
    {
        Skin = 0xF0403C,
        Sleeves = 0xF0403C,
        Shirt = 0xF0403C,
        Trousers = 0x5A2238,
        Boots = 0x3B2349,
        Girth = 0.85f,
        EarLength = 0.2f,
        NoseSize = 1,
        Scale = 0.72f,
        Headwear = head => head.With(Tusks)
            .Mirrored(side => side.Tube(0x3B2349,
                [(new(0.2f, 0.22f, 0.08f), 0.08f), (new(0.36f, 0.38f, 0.08f), 0.06f), (new(0.33f, 0.58f, 0.06f), 0)]))
            .Flame(new(0, 0.25f, 0), new(0, 0.85f, -0.15f), 0.2f, Trimmings.Blaze, new(0.05f, 0, -0.1f)),
        Outfit = (body, imp) => body
            .Mirrored(side => side.Bone(Wing)
                .Membrane(new(0.08f, 0.65f, -0.15f), [new(0.62f, 1.05f, -0.42f), new(0.74f, 0.66f, -0.44f), new(0.45f, 0.42f, -0.3f)],
                    Coat.Gradient(0x5A2238, 0xFF8A3C)))
            .Bone(Tail[0]).Tube(imp.Skin, 0.035f, new(0, 0.38f, -0.1f), new(0, 0.25f, -0.42f), new(0, 0.45f, -0.65f))
            .Thorn(new(0, 0.43f, -0.64f), new(0, 0.64f, -0.74f), 0.09f, 0x3B2349)
            .Held(imp, Prop, ember => ember.Flame(new(0, 0.04f, 0.04f), new(0, 0.38f, 0.04f), 0.11f, Trimmings.Blaze), tilt: 20),
    });

    /// <summary>
    /// Each thorn runs upwards, from y -0.21 to -0.115, so the tusks rise from the lower jaw. The
    /// position is fixed in head space and ignores HeadSize and the other proportions.
    /// </summary>
    static void Tusks(Shape head) =>
        head.Mirrored(side => side.Thorn(new(0.1f, -0.21f, 0.295f), new(0.115f, -0.115f, 0.335f), 0.028f, Color.White));

    /// <summary>
    /// Runs after the caller's `with`, so ToFigure sees the finished proportions. The trigger names
    /// are plain text and must match what the game fires, letter for letter. "Move" is not added in
    /// this chain, so it has to be a state that Fighter supplies; ChillOut leads back to it with a
    /// 0.3 fade, which ends fleeing or taunting. Finished closes the graph and comes last.
    /// </summary>
    static Beast Fighting(AnimationClip attack, Biped body) =>
        new(body.ToFigure(), CombatClips.Fighter(FolkClips.Idle, FolkClips.Jog, attack)
        .StayOnTrigger("building run", FolkClips.Flee).StayOnTrigger("GetExcited", FolkClips.Taunt)
        .Any("Move", When.Trigger("ChillOut"), fade: 0.3f)
        .Finished());
}
