namespace Emberglade.Engine.UI.Layout;

/// <summary>Content that knows how much room it needs, in canvas units.</summary>
interface IMeasurable
{
    float PreferredWidth { get; }

    /// <summary>At the rectangle's present width.</summary>
    float PreferredHeight { get; }
}
