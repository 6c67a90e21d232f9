namespace Emberglade.Game.Dungeons.Runs;

/// <summary>What the current dungeon run shares with the whole game, and the player's settings.</summary>
public sealed class Globals : Component
{
    /// <summary>Cloned onto an actor to make it briefly invulnerable after a hit.</summary>
    [Authored] public iFrameEffect iFrameEffect = null!;

    /// <summary>Null outside a run.</summary>
    public Actor? player, pet;

    public readonly Setting[] settings = [new(Setting.Type.FollowingJoystick, "Enable following joystick", isEnabled: false)];

    /// <summary>The stacks of each power-up taken in the current run.</summary>
    public readonly OrderedDictionary<PowerUp.Type, int> enabledPowerUpTypes = [];

    public static Globals instance => PerWorld.Get<Globals>();

    public Setting GetSetting(Setting.Type type) => settings[(int)type];

    protected override void OnCreate() => PerWorld.Set(this);
}
