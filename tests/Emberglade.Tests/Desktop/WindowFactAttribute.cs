namespace Emberglade.Tests.Desktop;

/// <summary>A test that needs a virtual desktop. It is skipped where the programs for one are missing, except in CI.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        string[] folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        string? missing = Array.Find(["Xvfb", "xdotool"], program => !folders.Any(folder => File.Exists(Path.Combine(folder, program))));
        if (missing is not null && Environment.GetEnvironmentVariable("CI") != "true") Skip = $"{missing} is not installed.";
    }
}
