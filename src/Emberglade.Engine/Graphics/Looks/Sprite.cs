namespace Emberglade.Engine.Graphics.Looks;

/// <summary>A picture shared by all worlds, which is turned into pixels only when drawn, and at the size drawn.</summary>
public abstract class Sprite(string name)
{
    /// <summary>A white disc that fades towards its rim.</summary>
    public static readonly Sprite SoftSpot = new SvgSprite("soft spot", () => """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><radialGradient id="a">
        <stop stop-color="#fff"/><stop offset=".45" stop-color="#fff" stop-opacity=".55"/>
        <stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient><circle cx="32" cy="32" r="32" fill="url(#a)"/></svg>
        """);

    public string Name => name;

    /// <summary>The natural size, in the picture's own units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The left, top, right and bottom margins that keep their size when the picture is stretched, in its own units.</summary>
    public Vector4 Border { get; init; }

    /// <summary>An SVG file embedded in an assembly under its bare name.</summary>
    public static SvgSprite FromSvg(System.Reflection.Assembly assembly, string name, Vector4 border = default) =>
        new SvgSprite(name, () =>
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream($"{name}.svg")
                ?? throw new FileNotFoundException($"{assembly.GetName().Name} has no picture {name}.svg."));
            return reader.ReadToEnd();
        })
        { Border = border };

    /// <summary>A square portrait of a model, on a transparent background.</summary>
    public static Sprite Portrait(string name, Func<SceneObject> model, Framing? framing = null) =>
        new PortraitSprite(name, model, framing ?? Framing.Whole);

    public override string ToString() => name;
}
