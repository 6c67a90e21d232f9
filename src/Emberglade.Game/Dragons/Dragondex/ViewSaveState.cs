namespace Emberglade.Game.Dragons.Dragondex;

/// <summary>The <see cref="ViewStateManager"/>'s map as a record.</summary>
public sealed class ViewSaveState
{
    public Dictionary<string, string> viewState = [];
}
