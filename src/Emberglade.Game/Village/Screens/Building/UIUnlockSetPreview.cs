/*
 * Rebuilds a row of icons whenever a list of unlock models is assigned, cloning one cached prefab
 * per model into the container.
 */
namespace Emberglade.Game.Village.Screens.Building;

/// <summary>The row of icons for all that an upgrade unlocks.</summary>
public sealed class UIUnlockSetPreview : Component
{
    public const string IconPath = "Supergame/unlock preview";

    [Authored] public SceneObject unlockPreviewContainer = null!;

    IEnumerable<UIUnlockPreview.Model> shown = [];

    public IEnumerable<UIUnlockPreview.Model> models
    {
        get => shown;
        set
        {
            shown = value;
            // Old icons go first, so a second assignment replaces the row instead of lengthening
            // it.
            unlockPreviewContainer.DestroyChildren();
            foreach (var model in value)
                ResourcesUtility.LoadCached<SceneObject>(IconPath)!.Clone(unlockPreviewContainer).Get<UIUnlockPreview>().model = model;
        }
    }
}
