namespace Emberglade.Game.Village.Screens.Hud;

/// <summary>A scene's item counters, registered so that flying rewards can find them.</summary>
public sealed class HUD : Component, IHud
{
    public const string SupergameSceneName = "supergame";

    static readonly PerWorld<Dictionary<string, HUD>> Registry = new(() => []);

    [Authored] public string sceneName = "";
    [Authored] public UICurrencyDisplay[] currencyDisplays = [];

    public readonly Dictionary<string, UICurrencyDisplay> currencyDisplaysByItemIdentifier = [];

    public static Dictionary<string, HUD> instances => Registry.Value;

    public static HUD SupergameHUDInstance =>
        instances.GetValueOrDefault(SupergameSceneName) ?? throw new BrokenParametersException("No supergame HUD defined");

    protected override void OnCreate()
    {
        if (string.IsNullOrEmpty(sceneName)) throw new BrokenParametersException("sceneName field can not be null");
        instances.TryAdd(sceneName, this);
    }

    protected override void OnStart()
    {
        foreach (var display in currencyDisplays)
            currencyDisplaysByItemIdentifier[display.itemIdentifier] = display;
    }

    protected override void OnDestroy()
    {
        if (instances.GetValueOrDefault(sceneName) == this) instances.Remove(sceneName);
    }
}
