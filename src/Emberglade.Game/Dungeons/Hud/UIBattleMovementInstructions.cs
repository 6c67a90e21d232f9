/*
 * Steps through three states, one frame at a time: wait out a delay, show the instructions while
 * the hero is near the spawner, then hide them. Complete has no case in OnFrame, so only Reset
 * starts the cycle again.
 */
namespace Emberglade.Game.Dungeons.Hud;

/// <summary>Explains how to move, early in each run, until the hero has left the start.</summary>
public sealed class UIBattleMovementInstructions : Component
{
    public enum State { InitialDelay, Displaying, Complete }

    [Authored] public SceneObject instructions = null!;
    [Authored] public float delayBeforeDisplay = 1.5f;
    [Authored] public float distanceBeforeDisable = 5;

    float currentDelay;

    public static UIBattleMovementInstructions instance => PerWorld.Get<UIBattleMovementInstructions>();

    public State state { get; private set; }

    public void Reset()
    {
        (state, currentDelay) = (State.InitialDelay, delayBeforeDisplay);
        HideInstructions();
    }

    public void ShowInstructions() => instructions.SetActive(true);

    public void HideInstructions() => instructions.SetActive(false);

    protected override void OnCreate()
    {
        PerWorld.Set(this);
        Reset();
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            // The guard itself counts the delay down, and runs only in this state. The
            // instructions appear on the frame after it reaches zero.
            case State.InitialDelay when (currentDelay -= Time.Delta) <= 0:
                state = State.Displaying;
                break;
            case State.Displaying when IsHeroAtStart():
                ShowInstructions();
                break;
            case State.Displaying:
                state = State.Complete;
                HideInstructions();
                break;
        }
    }

    /// <summary>
    /// False when there is no player, which OnFrame takes as having left and so completes the
    /// display.
    /// </summary>
    bool IsHeroAtStart() =>
        Actor.Player is { } player
            && Vector3.Distance(player.Position, DungeonManager.instance.playerSpawner.Host.Position) <= distanceBeforeDisable;
}
