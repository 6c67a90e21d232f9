namespace Emberglade.Game.Foundation.Core;

/// <summary>
/// What the layers below persistence ask of the saved game, which the save manager above them keeps: whether a village has been
/// applied yet, and the number of the play session.
/// </summary>
public interface ISavedGame
{
    static ISavedGame instance => PerWorld.Get<ISavedGame>();

    bool isLoaded { get; }

    int session { get; }
}
