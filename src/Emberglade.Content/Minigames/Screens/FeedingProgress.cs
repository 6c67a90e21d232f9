namespace Emberglade.Content.Minigames.Screens;

/// <summary>Shows a waffle for each catch, and demonstrates the throw at the start and after a miss.</summary>
public sealed class FeedingProgress : Component
{
    bool hasTried;

    [Authored] public DragonFeeding Feeding { get; set; } = null!;
    [Authored] public SceneObject Demonstration { get; set; } = null!;
    [Authored] public SceneObject[] Servings { get; set; } = [];

    protected override void OnFrame()
    {
        for (var index = 0; index < Servings.Length; index++) Servings[index].SetActive(index < Feeding.Catches);

        var thrower = Feeding.dragonFeedingInputController;
        hasTried |= Pointer.IsDown;
        Demonstration.SetActive((!hasTried || Feeding.instructions.IsActiveSelf) && thrower.IsReady && !Pointer.IsDown);
    }
}
