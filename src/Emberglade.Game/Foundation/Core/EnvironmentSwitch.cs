namespace Emberglade.Game.Foundation.Core;

/// <summary>Keeps objects active in one environment and inactive in the other, whatever else switches them.</summary>
public sealed class EnvironmentSwitch : Component
{
    [Authored] public SceneObject[] objects = [];
    [Authored] public GameMode.Environment environmentToBeEnabledIn;

    /// <summary>A note to whoever authors the scene.</summary>
    [Authored]
    public string instructions = "THIS SCRIPT CONTROLS IF THE CHEAT MENU SHOULD APPEAR IN PRODUCTION OR DEVELOPMENT MODE.  UNLESS THERE IS "
        + "SOME WEIRD CORNER CASE WHERE YOU NEED TO TEST PRODUCTION MODE WITH THE CHEAT MENU TURNED ON, YOU DO "
        + "NOT WANT TO BE TOUCHING THIS";

    protected override void OnStart() => Apply();

    protected override void OnFrame() => Apply();

    void Apply()
    {
        foreach (var target in objects)
            target.SetActive(environmentToBeEnabledIn == GameMode.instance.environment);
    }
}
