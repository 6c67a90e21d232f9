namespace Emberglade.Tests.Fixtures;

/// <summary>A test on a real faulty disk that it mounts itself. It is skipped where the machine does not let it mount one.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class MountFactAttribute : FactAttribute
{
    public MountFactAttribute()
    {
        if (!MountedFolder.CanMount) Skip = "Mounting a disk takes an administrator on Linux.";
    }
}
