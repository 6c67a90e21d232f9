using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Parts;

/// <summary>A mouth that really opens: the head is slit along a smile, what is below follows the jaw, and a pocket fills the gap.</summary>
/// <param name="Lip">The height of the middle of the smile, in the head's own space.</param>
/// <param name="Rise">How much higher its corners are.</param>
sealed record Muzzle(float Lip, float HalfWidth, float Rise, Coat Chin, Color Line)
{
    static readonly Coat Inside = Coat.Glowing(Faces.MouthRed, 0.7f),
        Tongue = new(Faces.TonguePink, Faces.TonguePink, Glow: 0.55f, Gloss: 0.3f);

    public Shape Model(Shape shape, Skeleton skeleton, Sculpt skull, float cell)
    {
        BoneWeights Hinged(Vector3 point) => BoneWeights.Between(skeleton[Head], skeleton[Jaw], JawShare(point));
        float tip = LipAt(skull, 0).Z;
        var throat = new Vector3(0, Lip + Rise * 0.3f, 0.1f);
        shape.Bone(Head).At(default, head =>
        {
            head.Add(skull, cell).Dipped(OutsideChin, Chin);
            foreach (var (from, to) in head.Split(BelowSmile, vertex => vertex with { Skin = Hinged(vertex.Position) }))
            {
                if (JawShare(from.Position) + JawShare(to.Position) == 0) continue;
                head.Fan(Inside, throat, from.Position, to.Position)
                    .At(default, floor => floor.Fan(Inside, throat, from.Position, to.Position)
                        .Change(vertex => vertex with { Skin = Hinged(vertex.Position) }));
            }
        });
        shape.At(default, tongue => tongue
            .Globe(new(0, Lip + 0.008f, tip - HalfWidth * 0.72f), new Vector3(HalfWidth * 0.42f, 0.03f, HalfWidth * 0.58f), Tongue)
            .Change(vertex => vertex with { Skin = Hinged(vertex.Position) }));
        Vector2[] smile = [.. Enumerable.Range(-3, 7).Select(i => HalfWidth * i / 3).Select(x => new Vector2(x, SmileAt(x)))];
        new Decal(shape, skull, default, Vectors.Forward).Line(Line, shape.IsFine ? 0.011f : 0.016f, smile);
        return shape;
    }

    public Vector3 LipAt(Sculpt skull, float x) => skull.SurfaceAt(new(x, SmileAt(x), 0), Vectors.Forward).Position;

    float SmileAt(float x) => Lip + Rise * MathF.Min(x * x / (HalfWidth * HalfWidth), 1.4f);

    float BelowSmile(Vector3 point) => point.Y - SmileAt(point.X);

    float OutsideChin(Vector3 point) =>
        MathF.Max(MathF.Max(BelowSmile(point), -point.Z),
            new Vector2(point.X, 0.62f * (point.Y - Lip - Rise)).Length() - HalfWidth * 1.02f);

    /// <summary>Falls to nothing at the corners of the mouth and towards the throat, so that the slit stays shut there.</summary>
    float JawShare(Vector3 point)
    {
        float across = MathF.Abs(point.X) / (HalfWidth + MathF.Max(0, -BelowSmile(point)));
        return MathF.Max(0, 1 - across * across * across) * Ease.InOut(Maths.InverseLerp(0.02f, 0.26f, point.Z));
    }
}
