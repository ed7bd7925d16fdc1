namespace BrikHill.Tests.Shared.Fuzz;

/// <summary>Runs a check over many damaged copies of valid files and reports the cases that failed by seed.</summary>
public static class FuzzCases
{
    const int ReportedFailures = 5;
    const int StackFrames = 6;

    /// <summary>
    /// Case <c>i</c> damages <c>valid[i % valid.Count]</c> with seed <c>firstSeed + i</c>. The check
    /// throws (an assertion or the reader's own exception) to fail a case.
    /// </summary>
    public static void Check(IReadOnlyList<byte[]> valid, int count, int firstSeed, Action<MutatedFile> check)
    {
        var failures = new List<string>();
        var failed = 0;
        for (var i = 0; i < count; i++)
        {
            var file = FileMutator.Mutate(valid[i % valid.Count], firstSeed + i);
            try
            {
                check(file);
            }
            catch (Exception e)
            {
                failed++;
                if (failures.Count < ReportedFailures)
                    failures.Add($"{file}\n  -> {e.GetType().Name}: {e.Message}\n{TopFrames(e)}");
            }
        }
        Assert.True(failed == 0, $"{failed} of {count} damaged files failed:\n{string.Join("\n", failures)}");
    }

    /// <summary>Where a reader threw, without the runner's own frames.</summary>
    static string TopFrames(Exception e) =>
        string.Join("\n", (e.StackTrace ?? "").Split('\n').Take(StackFrames).Select(line => "     " + line.Trim()));
}
