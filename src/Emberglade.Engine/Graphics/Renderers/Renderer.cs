namespace Emberglade.Engine.Graphics.Renderers;

/// <summary>Something that is drawn in the world while it is live.</summary>
public abstract class Renderer : Component
{
    /// <summary>The name under which <see cref="Tint"/> is a colour property.</summary>
    public const string BaseColor = "_BaseColor";

    /// <summary>The material slots. A model is one mesh, drawn with the first.</summary>
    [Authored] public Material[] Materials { get; set; } = [Material.Default];

    /// <summary>Multiplies this one object's colours; an alpha below 1 fades it.</summary>
    [Authored] public Color Tint { get; set; } = Color.White;

    [Authored] public bool CastsShadows { get; set; } = true;
    [Authored] public bool ReceivesShadows { get; set; } = true;

    /// <summary>0..1: how far the object is washed out to white, as when it is hit.</summary>
    public float Flash { get; set; }

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    /// <summary>Where the scene lists this renderer, or -1.</summary>
    internal int Slot { get; set; } = -1;

    public Color GetColor(string name) => name == BaseColor ? Tint : Color.Clear;

    /// <summary>Sets a colour property; a name that no surface has is ignored.</summary>
    public void SetColor(string name, Color color)
    {
        if (name == BaseColor) Tint = color;
    }

    protected override void OnEnable() => RenderScene.Current.Add(this);

    protected override void OnDisable() => RenderScene.Current.Remove(this);
}
