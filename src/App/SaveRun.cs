using BrikHill.Engine.Storage;
using BrikHill.Game.Core.Progress;

namespace BrikHill.App;

/// <summary>The <c>save</c> commands, on the data folder the game would use.</summary>
public static class SaveRun
{
    public static int Show(string? dataDirectory, TextWriter output, TextWriter error) =>
        SaveTool.Show(DataFolder.Resolve(dataDirectory).Path, output, error);

    public static int Reset(string? dataDirectory, TextWriter output) =>
        SaveTool.Reset(DataFolder.Resolve(dataDirectory).Path, output);
}
