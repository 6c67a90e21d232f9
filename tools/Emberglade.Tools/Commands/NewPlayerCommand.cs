/*
 * Writes the text that NewPlayerTemplate produces into the given folder, under the name the save
 * manager uses for new players, replacing a file that is there.
 */
namespace Emberglade.Tools.Commands;

/// <summary>Writes the village that every new game begins from.</summary>
sealed class NewPlayerCommand : ICommand
{
    public string Usage => "newplayer FOLDER";

    public int Run(string[] arguments)
    {
        if (arguments is not [var folder])
            throw new UsageException("Name the folder to write to: the game ships src/Emberglade.Content/Data.");

        var path = Path.Combine(folder, SaveStateManager.NewPlayerFileName);
        File.WriteAllText(path, NewPlayerTemplate.Write());
        Console.WriteLine(path);
        return 0;
    }
}
