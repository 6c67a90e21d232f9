namespace Emberglade.Content.Minigames.Sideshows;

/// <summary>Loads a developer's scene beside the sleeping village, which outlives the load and wakes when the scene is left.</summary>
static class Sideshow
{
    /// <param name="build">Makes the scene's one root, given the village.</param>
    public static void Open(SceneObject village, string name, Func<SceneObject, SceneObject> build)
    {
        foreach (var root in World.Current.Roots) root.SurvivesSceneLoad = true;
        SceneLoader.Register(name, holder =>
        {
            village.SetActive(false);
            var scene = holder.AddChild(build(village));
            scene.AddCanvas("Exit Canvas", CanvasOrder.Developer).AddRoundButton(Icons.Home, Leave, caption: "Leave")
                .At(Alignment.TopLeft, Theme.Margin, -170);

            void Leave()
            {
                scene.SetActive(false);
                scene.Destroy();
                village.SetActive(true);
            }
        });
        SceneLoader.Load(name);
    }
}
