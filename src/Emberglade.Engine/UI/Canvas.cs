namespace Emberglade.Engine.UI;

/// <summary>
/// The top of a tree of screen elements. An outermost canvas covers the window wherever its parent is, and world units under it are
/// screen pixels. A canvas inside another has its own input switch and, with a sort order other than 0, its own place in the stack.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The window's shorter side, in canvas units.</summary>
    public const float ShortSide = 1080;

    /// <summary>Higher is drawn later and hit first.</summary>
    [Authored] public int SortOrder { get; set; }

    /// <summary>Off: presses pass through this canvas's elements, though not through those of canvases inside it.</summary>
    [Authored] public bool TakesInput { get; set; } = true;

    /// <summary>Pixels to a canvas unit.</summary>
    public float ScaleFactor => Math.Max(1, Math.Min(Screen.Width, Screen.Height)) / ShortSide;

    /// <summary>The window's size in canvas units.</summary>
    public Vector2 ReferenceSize => Screen.Size / ScaleFactor;

    internal bool IsOutermost => Host.Parent?.FindAbove<Canvas>() is null;

    protected override void OnCreate() => Fit();

    protected override void OnEnable()
    {
        Fit();
        ScreenSystem.Current.Add(this);
    }

    protected override void OnDisable() => ScreenSystem.Current.Remove(this);

    internal override void OnAdded()
    {
        if (Host.ExistingRect is null) Host.Rect.Stretch();
    }

    internal void Fit()
    {
        if (IsOutermost)
        {
            Host.IgnoresParentPose = true;
            Host.LocalRotation = Quaternion.Identity;
            Host.LocalScale = new(ScaleFactor);
            Host.Rect.CoverScreen(ReferenceSize, Screen.Size / 2);
        }
        else if (Host.IgnoresParentPose)
        {
            Host.IgnoresParentPose = false;
            Host.LocalScale = Vector3.One;
            Host.Rect.Stretch();
        }
    }
}
