namespace Emberglade.Game.Village.Lands;

/// <summary>The saved record of one region.</summary>
public sealed class RegionSaveState
{
    public DateTime? revealStartTime;
}
