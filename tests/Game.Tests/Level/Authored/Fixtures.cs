using System.Runtime.CompilerServices;

namespace BrikHill.Game.Tests.Level.Authored;

/// <summary>The content fixtures beside this file: a small sound folder, and broken files to lay over a copy of it.</summary>
internal static class Fixtures
{
    public static string Folder => Path.Combine(Path.GetDirectoryName(ThisFile())!, "fixtures");

    public static string Base => Path.Combine(Folder, "base");

    /// <summary>A fresh copy of the base content with each fixture (a path under fixtures/) copied over a path of the copy.</summary>
    public static TemporaryContent CopyOfBase(params (string Fixture, string Target)[] overlays)
    {
        var copy = new TemporaryContent();
        foreach (var file in Directory.GetFiles(Base, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy.Folder, Path.GetRelativePath(Base, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        foreach (var (fixture, target) in overlays)
            File.Copy(Path.Combine(Folder, fixture), Path.Combine(copy.Folder, target), overwrite: true);
        return copy;
    }

    static string ThisFile([CallerFilePath] string path = "") => path;
}

/// <summary>A content folder of its own, deleted afterwards.</summary>
internal sealed class TemporaryContent : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("brikhill-content-").FullName;

    public string PathOf(string relative) => Path.Combine(Folder, relative);

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
