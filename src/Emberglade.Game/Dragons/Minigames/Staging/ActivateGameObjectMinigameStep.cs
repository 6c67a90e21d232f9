/*
 * Looks up an object on the minigame canvas by its authored reference name and sets its active
 * state, as soon as the step begins.
 */
namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>Shows or hides a named object of the minigame canvas.</summary>
public sealed class ActivateGameObjectMinigameStep : InstantMinigameStep
{
    [Authored] public string gameObjectToModifyReferenceName = "";
    [Authored] public bool shouldActivate;

    protected override void Perform()
    {
        var name = gameObjectToModifyReferenceName;
        // An empty name or one that matches nothing throws; the base class has marked the step
        // ready by then, so the minigame still goes on.
        if (string.IsNullOrEmpty(name)) throw new BrokenParametersException(Host.Name + " has an empty gameObjectToModifyReferenceName");
        var gameObjectToModify = UIDragonMinigameCanvasManager.instance.GetGameObjectByReferenceName(name)
            ?? throw new BrokenParametersException(
            $"{Host.Name} references UIDragonMinigameCanvasManager with reference name ({name}) but nothing matches");
        gameObjectToModify.SetActive(shouldActivate);
    }
}
