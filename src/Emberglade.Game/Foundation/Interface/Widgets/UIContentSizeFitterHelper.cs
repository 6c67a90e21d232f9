namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>Switches a fitter on once its content exists.</summary>
public sealed class UIContentSizeFitterHelper : Component
{
    [Authored] public ContentFitter contentSizeFitter = null!;

    protected override void OnStart()
    {
        contentSizeFitter.Enabled = true;
        contentSizeFitter.Host.Parent!.Rect.RebuildLayout();
    }
}
