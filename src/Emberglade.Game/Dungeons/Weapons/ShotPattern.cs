namespace Emberglade.Game.Dungeons.Weapons;

/// <summary>Lays out the hero's volley from the run's arrow power-ups.</summary>
static class ShotPattern
{
    /// <summary>The sideways shifts of one to four parallel shots, in world units.</summary>
    static readonly float[][] Abreast = [[0], [-0.3f, 0.3f], [0, -0.6f, 0.6f], [-0.3f, 0.3f, -0.9f, 0.9f]];

    static readonly float[][] DiagonalYaws = [[-45, 45], [-30, -60, 30, 60], [-23, -45, -67, 23, 45, 67]];

    /// <summary>Each shot's turn from the facing, in degrees clockwise, and its shift to its own right.</summary>
    public static IEnumerable<(float Yaw, float Shift)> OfRun()
    {
        var front = RunPowerUps.Stacks(PowerUp.Type.FrontArrow);
        var shots = Parallel(0, front is >= 1 and <= 3 ? front : 0);
        if (Tier(PowerUp.Type.DiagonalArrows) is { } diagonal)
            shots = shots.Concat(DiagonalYaws[diagonal].Select(yaw => (yaw, 0f)));
        if (Tier(PowerUp.Type.SideArrows) is { } side)
            shots = shots.Concat(Parallel(-90, side)).Concat(Parallel(90, side));
        if (Tier(PowerUp.Type.BackArrow) is { } back)
            shots = shots.Concat(Parallel(180, back));
        return shots;
    }

    static IEnumerable<(float, float)> Parallel(float yaw, int extraShots) => Abreast[extraShots].Select(shift => (yaw, shift));

    /// <summary>0 to 2 for one to three stacks; any other count fires as one stack does.</summary>
    static int? Tier(PowerUp.Type type) =>
        !RunPowerUps.Has(type) ? null : RunPowerUps.Stacks(type) is 2 or 3 ? RunPowerUps.Stacks(type) - 1 : 0;
}
