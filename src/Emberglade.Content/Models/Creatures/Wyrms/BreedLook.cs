namespace Emberglade.Content.Models.Creatures.Wyrms;

/// <summary>
/// What sets a breed apart: its colours, and the parts that make its silhouette. Parts on one side are given for the right.
/// </summary>
abstract class BreedLook
{
    public required Color Hide { get; init; }
    public required Color Belly { get; init; }

    /// <summary>The darker tone of the back, the paws and the freckles.</summary>
    public required Color Marking { get; init; }
    public required Color Iris { get; init; }
    public Color Blush { get; init; } = 0xFF9C9C;
    public Color Claws { get; init; } = Faces.Ivory;

    /// <summary>A little of it keeps the belly warm in the head's shadow.</summary>
    public float BellyGlow { get; init; } = 0.38f;
    public float Girth { get; init; } = 1;
    public bool HasLashes { get; init; }

    public Coat HideCoat => new(Hide, Hide, Glow: 0.1f, Gloss: 0.06f);
    public Coat BellyCoat => Coat.Glowing(Belly, BellyGlow);

    /// <summary>In the head's own space.</summary>
    public abstract void Horn(Shape shape, DragonBuild build);

    /// <summary>Stands on the origin, which is the top of the head.</summary>
    public abstract void Crest(Shape shape, DragonBuild build);

    /// <summary>Grows from the origin along +x.</summary>
    public abstract void Ear(Shape shape, DragonBuild build);

    /// <summary>Spreads from the origin in the x-y plane, about 0.8 along +x.</summary>
    public abstract void Wing(Shape shape, DragonBuild build);

    /// <summary>One of the row along the back: it stands on the origin, about 1 tall, with the tail towards -z.</summary>
    public abstract void Spine(Shape shape);

    /// <summary>Stands on the origin, about 0.4 tall.</summary>
    public abstract void TailTip(Shape shape);

    /// <summary>Anything more, in the model's space.</summary>
    public virtual void Adorn(Shape shape, Sculpt legs, DragonBuild build) { }

    /// <summary>A wing of skin on an arm and fingers.</summary>
    protected void WebbedWing(Shape shape, Coat skin, Vector3[] fingertips, float thickness = 1)
    {
        Vector3 wrist = new(0.27f, 0.36f, 0);
        shape.Membrane(wrist, [.. fingertips, new(0, -0.1f, 0)], skin)
            .Fan(skin.Start, wrist, new(0, -0.1f, 0), new(0.1f, 0.14f, 0))
            .Tube(Hide,
                [(new(-0.04f, -0.05f, 0), 0.06f * thickness), (new(0.12f, 0.14f, 0), 0.043f * thickness), (wrist, 0.04f * thickness)])
            .Tube(Hide, [(wrist, 0.04f * thickness), ((wrist + fingertips[0]) / 2 + new Vector3(0, 0.035f, 0), 0.032f * thickness),
                (fingertips[0], 0.01f)])
            .Globe(wrist, 0.048f * thickness, Hide)
            .Thorn(wrist, wrist + new Vector3(-0.03f, 0.12f, 0), 0.03f, Claws);
        foreach (var tip in fingertips[1..]) shape.Rod(wrist, tip, 0.02f * thickness, Hide, endRadius: 0.008f);
    }
}
