/*
 * Sets up the feeding scene for trying out, with the given village as its supergame root and a
 * developer canvas of tools on top. It returns the feeding scene's object, already active.
 */
namespace Emberglade.Content.Minigames.Sideshows;

/// <summary>The waffle toss on its own, with a young dragon and a button to begin again.</summary>
static class FeedingTestScene
{
    public static SceneObject Build(SceneObject village)
    {
        var feeding = FeedingScene.Build();
        feeding.supergameRoot = village;
        feeding.currentDragonViewPrefab = DragonClass.dragonClassesById[Breeds.Fire].viewPrefabs[2];
        // FeedingScene.Build leaves the scene inactive, so the village and the dragon's prefab are
        // in place before anything wakes.
        feeding.Host.SetActive(true);

        var canvas = feeding.Host.AddCanvas("Feeding Developer Canvas", CanvasOrder.Developer);
        var panel = canvas.Host.Add(new UIFeedingTestControl { feedingInteracton = feeding });
        canvas.AddRoundButton(Icons.Tools, panel.OnTapToggle, Hue.Grey, caption: "Tools").At(Alignment.TopRight, -Theme.Margin, -170);
        panel.root = canvas.AddButton("Restart", feeding.TappedRestartButton, Hue.Red)
            .At(Alignment.TopRight, -Theme.Margin, -300).Hidden().Host;
        return feeding.Host;
    }
}
