namespace Emberglade.Tools.Commands;

/// <summary>A command of this program. Writing the class is enough to offer it.</summary>
interface ICommand
{
    /// <summary>The command's name, then its arguments.</summary>
    string Usage { get; }

    /// <summary>Returns the exit code.</summary>
    int Run(string[] arguments);
}
