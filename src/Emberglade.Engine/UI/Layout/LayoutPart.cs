namespace Emberglade.Engine.UI.Layout;

/// <summary>A component that sizes its object's rectangle or places its children, and does so again whenever a setting changes.</summary>
public abstract class LayoutPart : Component
{
    internal override void OnAdded() => _ = Host.Rect;

    protected override void OnEnable() => Host.Rect.Unsettle();

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        if (!IsLive) return;
        Host.Rect.Unsettle();
        LayoutRect.UnsettleGroupOf(Host.Parent);
    }
}
