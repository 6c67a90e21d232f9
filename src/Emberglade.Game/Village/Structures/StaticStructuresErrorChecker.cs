/*
 * Waits for the saved game to load, lets five more frames pass, then throws if its node still has
 * children.
 */
namespace Emberglade.Game.Village.Structures;

/// <summary>Makes sure that the scene's starting structures are gone once a game has loaded.</summary>
public sealed class StaticStructuresErrorChecker : Component
{
    public const string NodeName = "New User Static Structures";

    const int frameCountToWait = 5;

    int currentFrameCount;

    protected override void OnFrame()
    {
        if (!ISavedGame.instance.isLoaded)
            return;
        // Frames before loading ends are not counted, so the first check falls on the sixth loaded
        // frame.
        if (currentFrameCount < frameCountToWait)
            currentFrameCount++;
        else if (Host.Children.Count > 0)
        {
            throw new BrokenParametersException("After the gameState is done loading, there should be no children of the node " +
                $"/Supergame/{NodeName}/.  You have {Host.Children.Count}.  Something is wrong.");
        }
    }
}
