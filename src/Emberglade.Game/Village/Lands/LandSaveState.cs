namespace Emberglade.Game.Village.Lands;

/// <summary>The saved record of one land.</summary>
public sealed class LandSaveState
{
    public Land.LandState state;
    public DateTime? landUnlockStartTime;
}
