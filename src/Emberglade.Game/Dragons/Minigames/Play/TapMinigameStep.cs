namespace Emberglade.Game.Dragons.Minigames.Play;

/// <summary>A step played by tapping where the canvas's prompt points. A missing prompt does not stop it.</summary>
public abstract class TapMinigameStep : DragonMinigameStep, IDragonMinigamePointerClickHandler
{
    protected static UIDragonMinigameTapPrompt? tapPrompt => UIDragonMinigameCanvasManager.instance.TapPrompt;

    protected SceneObject? Mouth => Dragon.viewRoot.FindBelow<DragonMouthCollider>()?.Host;

    public void OnPointerClick(PointerEvent eventData)
    {
        if (IsUnderWay) OnTap(eventData.Position);
    }

    protected abstract void OnTap(Vector2 screenPoint);

    /// <summary>Points the prompt at a part of the dragon, logging whatever is missing for that.</summary>
    protected void PromptOnDragon(string stepName, Func<DragonView, SceneObject> part)
    {
        if (tapPrompt is null) Log.Error($"Cannot find tap prompt for {stepName} minigame step");
        if (Dragon.viewRoot.Find<DragonView>() is { } view) tapPrompt?.ShowWithWorldObjectTransform(part(view));
        else Log.Error("Cannot find DragonView for dragon " + Dragon.dragonClassId);
    }
}
