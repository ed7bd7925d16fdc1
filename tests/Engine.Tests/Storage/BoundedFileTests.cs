/*
 * Checks that BoundedFile reads regular files up to a size limit and refuses everything else with
 * a message saying why. Make creates the kind of file a case names, and the test then expects
 * either its text or a FileRefusedException. Further tests cover a missing file, decoding by byte
 * order mark and the matching size check before writing. Some cases need Unix, for its devices and
 * pipes.
 */
using System.Diagnostics;
using BrikHill.Engine.Storage;

namespace BrikHill.Engine.Tests.Storage;

public sealed class BoundedFileTests : IDisposable
{
    const int Limit = 1024;

    /// <summary>
    /// xUnit builds a new instance for each case, so cases get separate folders and can share the
    /// name file.json.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("brikhill-bounded-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>Each kind of file, and what reading it gives: its text, or words of the refusal.</summary>
    public static TheoryData<string, bool, string> Kinds => new()
    {
        { "regular", true, "{\"a\": 1}" },
        { "link to a regular file", true, "{\"a\": 1}" },
        { "at the limit", true, new string('x', Limit) },
        { "one byte past the limit", false, $"{Limit + 1} bytes, more than the {Limit}" },
        { "huge and sparse", false, "1200000000 bytes" },
        { "link to /dev/zero", false, "a character device, not a regular file" },
        { "pipe no one writes", false, "a pipe, not a regular file" },
        { "folder", false, "a folder, not a regular file" },
    };

    /// <summary>
    /// The refusal has to come before reading: /dev/zero never ends, and opening a pipe for reading
    /// normally waits for a writer, so a late check could hang the test.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Only_a_regular_file_within_the_limit_is_read_and_anything_else_is_refused_before_a_byte_is_read(string kind, bool read, string expected)
    {
        var path = Make(kind);

        if (read)
            Assert.Equal(expected, BoundedFile.ReadAllText(path, Limit));
        else
            Assert.Contains(expected, Assert.Throws<FileRefusedException>(() => BoundedFile.ReadAllText(path, Limit)).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_file_is_not_found_and_a_text_is_read_as_its_byte_order_mark_says()
    {
        Assert.Throws<FileNotFoundException>(() => BoundedFile.ReadAllBytes(PathOf("missing.json"), Limit));

        // FF FE marks little-endian UTF-16, where each of these letters takes two bytes with the
        // zero second.
        File.WriteAllBytes(PathOf("marked.json"), [0xFF, 0xFE, (byte)'h', 0, (byte)'i', 0]);
        Assert.Equal("hi", BoundedFile.ReadAllText(PathOf("marked.json"), Limit));
    }

    [Fact]
    public void A_text_that_could_not_be_read_back_is_refused_before_it_is_written()
    {
        BoundedFile.RefuseToWritePast(Limit, new string('x', Limit));
        // The limit counts encoded bytes, not characters: 513 letters of two UTF-8 bytes make
        // 1026, although 513 alone would be within 1024.
        var refused = Assert.Throws<FileRefusedException>(() => BoundedFile.RefuseToWritePast(Limit, new string('é', Limit / 2 + 1)));
        Assert.Contains($"{Limit + 2} bytes", refused.Message, StringComparison.Ordinal);
    }

    string Make(string kind)
    {
        var path = PathOf("file.json");
        switch (kind)
        {
            case "regular":
                File.WriteAllText(path, "{\"a\": 1}");
                break;
            case "link to a regular file":
                File.WriteAllText(PathOf("target.json"), "{\"a\": 1}");
                File.CreateSymbolicLink(path, PathOf("target.json"));
                break;
            case "at the limit":
                File.WriteAllText(path, new string('x', Limit));
                break;
            case "one byte past the limit":
                File.WriteAllText(path, new string('x', Limit + 1));
                break;
            case "huge and sparse":
                // Setting the length writes no content, so file systems with sparse files hardly
                // use any disk for it.
                using (var file = File.Create(path))
                    file.SetLength(1_200_000_000);
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "pipe no one writes":
                // The pipe must exist before the path is returned, hence the wait for the process.
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            // Takes the "folder" kind, and would also take a misspelt one.
            default:
                Directory.CreateDirectory(path);
                break;
        }
        return path;
    }
}
