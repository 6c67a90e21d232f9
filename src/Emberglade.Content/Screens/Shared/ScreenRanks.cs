namespace Emberglade.Content.Screens.Shared;

/// <summary>Who gives way to whom over the world: a higher rank keeps its place.</summary>
static class ScreenRanks
{
    /// <summary>Numbers that pop out of a hit or a harvest, and the arrows that stand in for what is out of view.</summary>
    public const int Passing = 0, Marker = 5;

    public const int NamePlate = 10, Bubble = 20, Land = 25;

    /// <summary>What the player is waiting for: a building's timer and its finish.</summary>
    public const int Progress = 30;

    /// <summary>
    /// The toast, which tells so often of a dragon, an egg or a call to level up that it gives way to them, while what hangs over the
    /// buildings gives way to it.
    /// </summary>
    public const int Toast = 32;

    /// <summary>A dragon's happiness meter and its call to level up, which rise off the dragons and give way to speech.</summary>
    public const int Meter = 33;

    /// <summary>
    /// An arrow that points at what to tap, and what it points at, which must stay where the tap is aimed: all that hangs over the
    /// village gives way to it, timers, toasts and meters too, since it answers a press and must show at once rather than wait unseen
    /// for as long as a toast lies along its shaft.
    /// </summary>
    public const int Pointer = 34;

    /// <summary>A dragon or an egg in the village, which never moves: what ranks below slides or fades off it.</summary>
    public const int Body = 35;

    public const int Speech = 40;

    /// <summary>A foe in a fight, which the guide's speech keeps off as it does the hero, rather than hide what comes at the hero.</summary>
    public const int Foe = 41;

    /// <summary>A building being placed and its buttons, which the player is aiming at: speech and toasts give way to them.</summary>
    public const int Placing = 42;

    /// <summary>The hero in a fight, which a speech bubble must not hide.</summary>
    public const int Hero = 42;

    /// <summary>The joystick's ring under the finger in a fight, which speech and numbers must not hide.</summary>
    public const int Steering = 43;

    /// <summary>A banner that tells of an objective or a reveal: speech gives way to it, and it gives way only to the HUD.</summary>
    public const int Announcement = 45;

    public const int HealthBar = 50;
}
