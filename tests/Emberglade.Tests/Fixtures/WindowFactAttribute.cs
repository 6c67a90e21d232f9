namespace Emberglade.Tests.Fixtures;

/// <summary>A test that needs a virtual desktop. It is skipped where the programs for one are missing, except in CI.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (VirtualDesktop.MissingProgram is { } missing && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = $"{missing} is not installed.";
    }
}
