/*
 * Indexes the minigame templates by identifier on creation and serves starts from that index. A
 * start clones the template, gives the clone its dragon and begins it, so the template stays
 * unplayed and can be cloned again. StartDragonMinigame reads activeDragonMinigame but does not
 * assign it; the input and canvas classes read the same field to find the running game.
 */
namespace Emberglade.Game.Dragons.Minigames;

/// <summary>Holds the minigame templates and starts the one minigame that may run at a time.</summary>
public sealed class DragonMinigameManager : Component
{
    /// <summary>The object under which the templates lie.</summary>
    [Authored] public SceneObject dragonMinigameParamObject = null!;

    public readonly OrderedDictionary<string, DragonMinigame> dragonMinigameById = [];
    public DragonMinigame? activeDragonMinigame;

    public static DragonMinigameManager instance => PerWorld.Get<DragonMinigameManager>();

    public bool IsPlaying => activeDragonMinigame is not null;

    public void StartDragonMinigame(string dragonMinigameId, Dragon dragon)
    {
        // Runs before the parameter checks, so dragon may still be null here, hence the null-safe
        // access in the message. The second start is logged and dropped, and the running game goes
        // on.
        if (activeDragonMinigame is { } active)
        {
            Log.Exception(
                new InvalidOperationException($"Trying to start dragon minigame {dragonMinigameId} with dragon {dragon?.Host.Name} "
                + $"when there is already one active {active.identifier} with dragon {active.dragon.Host.Name}"));
            return;
        }
        if (string.IsNullOrEmpty(dragonMinigameId) || dragon is null)
        {
            throw new BrokenParametersException(
                $"Broken parameters for StartDragonMinigame - dragonMinigameId: {dragonMinigameId}, dragon: {dragon}");
        }
        if (!dragonMinigameById.TryGetValue(dragonMinigameId, out var template))
            throw new BrokenParametersException("Cannot find dragon minigame for id: " + dragonMinigameId);

        var minigame = template.Clone(Host);
        // Must be set before Begin, because steps reach their dragon through the minigame.
        minigame.dragon = dragon;
        // Its templates lie in the live scene, so only a game that plays takes the screen.
        minigame.Host.Add<CloseUp>();
        EventQueue.instance.Queue(new TutorialEvent(TutorialEvents.BeganMinigame(minigame.identifier)));
        minigame.Begin();
    }

    protected override void OnCreate()
    {
        this.BecomeInstanceOrVanish();
        // A surplus manager stops here and collects no templates.
        if (instance != this) return;
        if (dragonMinigameParamObject is null)
            throw new BrokenParametersException("Missing dragonMinigameParamObject in dragon minigame manager");

        foreach (var template in dragonMinigameParamObject.FindAllBelow<DragonMinigame>())
        {
            // Starts look templates up by identifier, so a duplicate throws here instead of being
            // left unreachable.
            if (!dragonMinigameById.TryAdd(template.identifier, template))
                throw new BrokenParametersException("Found duplicate dragon minigame identifier " + template.identifier);
        }
    }
}
