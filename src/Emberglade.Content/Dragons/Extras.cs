/*
 * Builds a tap prompt on a given canvas, and a minigame manager with one plain template for each
 * minigame name. The two methods don't depend on each other.
 */
namespace Emberglade.Content.Dragons;

/// <summary>Plain stand-ins for minigames that are still being made.</summary>
static class Extras
{
    public static UIDragonMinigameTapPrompt AddTapPrompt(SceneObject canvas)
    {
        var prompt = canvas.AddChild("Tap Prompt").Rect.Sized(0).Untouchable().Hidden();
        return prompt.Host.Add(new UIDragonMinigameTapPrompt { root = prompt.AddIcon(Icons.Hand, 130).Host, canvas = canvas.Get<Canvas>() });
    }

    public static void AddMinigames(MainScene scene)
    {
        // A manager found anywhere below the holder, even on an inactive object, stops the method
        // before it adds anything.
        if (scene.Holder.FindBelow<DragonMinigameManager>(includeInactive: true) is not null) return;
        var templates = scene.Parameters.AddChild("Minigames");
        // Reads the public fields by reflection, so each must be a static string: one of another
        // type would fail the cast.
        foreach (var id in typeof(MinigameNames).GetFields().Select(f => (string)f.GetValue(null)!).Where(i => i != "Level Up"))
            templates.AddChild(id).Add(new DragonMinigame { identifier = id, instruction = id, dragonWantsToPlayFlavorText = id, icon = Icons.Heart, winRewardHappinessExp = 25 });
        scene.Village.AddChild("Minigame Manager").Add(new DragonMinigameManager { dragonMinigameParamObject = templates });
        scene.Find<SupergameCanvasSwitch>().dragonMinigameCanvasManager ??= scene.MinigameCanvas.Add<UIDragonMinigameCanvasManager>();
    }
}
