namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>Holds the attention marker of a button or tab.</summary>
public sealed class UIBadgeElement : Component
{
    [Authored] public SceneObject badge = null!;
}
