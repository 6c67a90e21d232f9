namespace Emberglade.Game.Foundation.Core;

/// <summary>A player's switch that lasts until the game closes.</summary>
public sealed class Setting(Setting.Type type, string description, bool isEnabled)
{
    public enum Type { FollowingJoystick, NumSettingTypes }

    public readonly Type type = type;
    public readonly string description = description;
    public bool isEnabled = isEnabled;
}
