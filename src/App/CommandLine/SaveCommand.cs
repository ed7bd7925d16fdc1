using System.CommandLine;

namespace BrikHill.App.CommandLine;

/// <summary><c>save show</c> prints the saved progress as JSON; <c>save reset</c> deletes it and the stored preferences.</summary>
public static class SaveCommand
{
    /// <param name="dataDir">The root's recursive --data-dir option.</param>
    public static Command Create(Option<string?> dataDir, Func<string?, int> show, Func<string?, int> reset)
    {
        var showCommand = new Command("show", "Print the saved progress as JSON (or why it cannot be read, and the record the game would use).");
        showCommand.SetAction(result => show(result.GetValue(dataDir)));
        var resetCommand = new Command("reset", "Delete the saved progress and the stored preferences.");
        resetCommand.SetAction(result => reset(result.GetValue(dataDir)));
        return new Command("save", "Look at or reset the saved progress.") { showCommand, resetCommand };
    }
}
