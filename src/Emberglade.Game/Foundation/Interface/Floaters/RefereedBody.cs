namespace Emberglade.Game.Foundation.Interface.Floaters;

/// <summary>
/// A body in the village, such as a dragon or an egg, or in a fight, such as the hero, that the <see cref="ScreenReferee"/> keeps clear
/// of the elements that rank below it. It never moves for any of them: they slide or fade off the rectangle of the screen that its box
/// takes.
/// </summary>
public sealed class RefereedBody : Component
{
    /// <summary>What ranks below gives way to it.</summary>
    [Authored] public int Rank { get; set; }

    /// <summary>
    /// The least rank of what gives way to it: a foe's body is kept clear by the guide's speech, while the numbers of the hits on it
    /// pop out over it.
    /// </summary>
    [Authored] public int LeastRank { get; set; } = int.MinValue;

    /// <summary>What must stay in view, in its own units and space.</summary>
    [Authored] public Bounds Box { get; set; }

    /// <summary>
    /// The part that must stay in view above all, such as a dragon's head, in the same units and space: what cannot clear the whole box
    /// and never fades, such as a dragon's meter, still keeps off it. None means the whole box.
    /// </summary>
    [Authored] public Bounds Face { get; set; }

    /// <summary>
    /// Counts as the main camera shows it whenever the village's camera is not showing, as the hero does in a fight, which the camera
    /// follows from afar.
    /// </summary>
    [Authored] public bool IsInFights { get; set; }

    /// <summary>The screen's pixels that its box takes as the camera sees it.</summary>
    internal Area ScreenArea(Camera camera) => camera.ScreenAreaOf(Box, Host.WorldMatrix);

    /// <summary>The same for its face.</summary>
    internal Area FaceArea(Camera camera) => camera.ScreenAreaOf(Face.Size == Vector3.Zero ? Box : Face, Host.WorldMatrix);

    protected override void OnEnable() => World.Current.System<ScreenReferee>().Add(this);

    protected override void OnDisable() => World.Current.System<ScreenReferee>().Remove(this);
}
