/*
 * Carries the authored data that ties a place in the world to one minigame by identifier. It
 * supplies its camera as a camera data source, with nothing to do when that source is switched on
 * or off. Extra parameters are authored as a list of pairs and read as a dictionary.
 */
namespace Emberglade.Game.Dragons.Minigames;

/// <summary>The stage that a building offers one minigame: a camera, and marks for the worker, the dragon and any targets.</summary>
public sealed class DragonMinigameSetting : Component, SupergameCameraDataSource
{
    [Authored]
    public sealed class StringToStringKeyValue
    {
        [Authored] public string key = "";
        [Authored] public string value = "";
    }

    [Authored] public string dragonMinigameIdentifier = "";
    [Authored] public Camera minigameCamera = null!;
    [Authored] public SceneObject workerAnchor = null!;
    [Authored] public SceneObject dragonAnchor = null!;
    [Authored] public SceneObject[] additionalAnchors = [];
    [Authored] public StringToStringKeyValue[] additionalParameters = [];

    Dictionary<string, string>? _additionalParametersDict;

    /// <summary>
    /// Built on the first read and then kept, so later edits to additionalParameters do not show.
    /// </summary>
    public IReadOnlyDictionary<string, string> additionalParametersDict => _additionalParametersDict ??= CollectParameters();
    public Camera DataSourceCamera => minigameCamera;

    public void CameraDataSourceActivate() { }

    public void CameraDataSourceDeactivate() { }

    protected override void OnStart()
    {
        // The manager fills its index in OnCreate, so the check waits for OnStart. An unknown
        // identifier is logged and the setting stays in place.
        if (DragonMinigameManager.instance.dragonMinigameById.ContainsKey(dragonMinigameIdentifier)) return;
        Log.Exception(new BrokenParametersException(
            "DragonMinigameSetting does not reference a valid dragonMinigameIdentifier " + dragonMinigameIdentifier));
    }

    Dictionary<string, string> CollectParameters()
    {
        var parameters = new Dictionary<string, string>();
        foreach (var entry in additionalParameters)
        {
            // A repeated key is reported but does not stop the loop, and the last entry wins: a=1
            // followed by a=2 gives 2.
            if (parameters.ContainsKey(entry.key))
            {
                Log.Exception(new BrokenParametersException(
                    $"Dragon minigame setting for {dragonMinigameIdentifier} contains duplicate keys in additionalParameters"));
            }
            parameters[entry.key] = entry.value;
        }
        return parameters;
    }
}
