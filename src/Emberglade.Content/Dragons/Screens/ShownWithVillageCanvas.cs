namespace Emberglade.Content.Dragons.Screens;

/// <summary>Keeps the canvases that serve both at home and at the neighbour's on exactly while either village canvas is.</summary>
public sealed class ShownWithVillageCanvas : Component
{
    [Authored] public SceneObject[] Canvases { get; set; } = [];

    protected override void OnLateFrame()
    {
        var isShown = SupergameCanvasSwitch.instance.ActiveSupergameCanvasObject() is not null;
        foreach (var canvas in Canvases) canvas.SetActive(isShown);
    }
}
