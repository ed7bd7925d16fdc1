/*
 * Compares definitions with each other and adds what is wrong to the caller's error list, so one
 * run can report many faults. CheckNames has to run first: it fills the name table that Find looks
 * references up in, and without it each reference would be reported as unknown. CheckLibrary and
 * CheckPremadeLevel then filter references through RequireCustomSpline and pass the survivors to
 * the shape and finish checks. CheckCaches reads the patterns alone and does not need the table.
 */
using BrikHill.Game.Level.Authored.Definitions;

namespace BrikHill.Game.Level.Authored.Reading;

/// <summary>The checks across files: names resolve, each list and section gets the kind of pattern it needs, finishes can finish, caches are saved.</summary>
internal sealed class LevelContentValidator(IReadOnlyList<PatternDefinition> patterns, List<ContentError> errors)
{
    const string SavePointsHint = "run \"levels save-points\" to save it";

    readonly Dictionary<string, PatternDefinition> byName = new(StringComparer.Ordinal);

    public void CheckNames()
    {
        foreach (var pattern in patterns)
        {
            // The first pattern with a name keeps it, so references resolve to that one, and each
            // later duplicate gets a fault pointing back to it. Names are compared ordinally, so
            // case matters.
            if (byName.TryGetValue(pattern.Name, out var first))
                errors.Add(new ContentError(pattern.Source.File, $"{pattern.Source.Path}.name", $"\"{pattern.Name}\" is taken already by {first.Source.File} {first.Source.Path}"));
            else
                byName[pattern.Name] = pattern;
        }
    }

    public void CheckLibrary(GeneratorLibraryDefinition library)
    {
        // Here and for the aerial patterns the name only has to resolve; the pattern may be of any
        // kind.
        Resolve(library.StartingLinePatterns);
        foreach (var ground in RequireCustomSpline(library.StartingBricks, "starting bricks"))
            RequireTwoPoints(ground);
        foreach (var finish in RequireCustomSpline(library.FinishLinePatterns, "finish patterns"))
            RequireFinish(finish);
        foreach (var ground in RequireCustomSpline(library.PremadePatterns, "ground patterns"))
            RequireTwoPoints(ground);
        Resolve(library.AerialPatterns);
    }

    public void CheckPremadeLevel(PremadeLevelDefinition level)
    {
        // A start of another kind is accepted without a shape check. Find gives null for a null
        // reference, so level.Start cannot be null inside this branch.
        if (Find(level.Start) is { Kind: PatternKind.CustomSpline } start)
            RequireStraight((level.Start!, start));
        foreach (var section in level.Sections)
        {
            foreach (var ground in RequireCustomSpline([section.Pattern], "premade sections"))
                RequireStraight(ground);
            Resolve(section.AerialPatterns);
        }
        // A level without an end yields an empty list here, so neither check runs and no fault is
        // added.
        foreach (var end in RequireCustomSpline(level.End is null ? [] : [level.End], "end patterns"))
        {
            RequireStraight(end);
            RequireFinish(end);
        }
    }

    /// <summary>Generated levels read the saved copy, not the spline; a copy that is missing or stale would give them another shape.</summary>
    public void CheckCaches()
    {
        // Covers all loaded custom-spline patterns, whether or not a library or level names them.
        foreach (var pattern in patterns.Where(p => p.Kind == PatternKind.CustomSpline))
        {
            var path = $"{pattern.Source.Path}.{PatternFileReader.CacheField}";
            if (pattern.SplinePointsCache is null)
                errors.Add(new ContentError(pattern.Source.File, path, $"is missing: generated levels read it; {SavePointsHint}"));
            else if (!SplinePointJson.Same(pattern.SplinePointsCache, pattern.SplinePoints))
                errors.Add(new ContentError(pattern.Source.File, path, $"differs from the spline: generated levels would get another shape than premade ones; {SavePointsHint}"));
        }
    }

    PatternDefinition? Find(NameRef? reference)
    {
        if (reference is null)
            return null;
        if (byName.TryGetValue(reference.Name, out var pattern))
            return pattern;
        // The fault is placed where the name was written, so an unknown name used in two places is
        // reported twice.
        errors.Add(reference.Fault($"names the pattern \"{reference.Name}\", which no pattern file holds"));
        return null;
    }

    void Resolve(IEnumerable<NameRef> references)
    {
        foreach (var reference in references)
            Find(reference);
    }

    /// <summary>
    /// Keeps each reference beside its pattern so that later checks can report at the place of use.
    /// A bad reference gets one fault, from Find if unknown or from here if of the wrong kind, and
    /// is left out, which spares it the later checks.
    /// </summary>
    List<(NameRef Reference, PatternDefinition Pattern)> RequireCustomSpline(IEnumerable<NameRef> references, string role)
    {
        var found = new List<(NameRef, PatternDefinition)>();
        foreach (var reference in references)
        {
            if (Find(reference) is not { } pattern)
                continue;
            if (pattern.Kind == PatternKind.CustomSpline)
                found.Add((reference, pattern));
            else
                errors.Add(reference.Fault($"names \"{reference.Name}\", an off-spline pattern; {role} must be custom-spline patterns, which add their spline to the track"));
        }
        return found;
    }

    void RequireFinish((NameRef Reference, PatternDefinition Pattern) finish)
    {
        // Both kinds are tested before reporting, so a pattern lacking both gets a single fault
        // reading "no finishLine and no trackEnd object".
        var missing = new[] { "finishLine", "trackEnd" }.Where(kind => !finish.Pattern.Holds(kind)).ToList();
        if (missing.Count > 0)
            errors.Add(finish.Reference.Fault($"names \"{finish.Reference.Name}\", which has no {string.Join(" and no ", missing)} object; a finish pattern needs both"));
    }

    // Generated levels append a ground pattern's saved points as steps from each previous point,
    // which gives the pattern's own shape only for a spline of two points.
    void RequireTwoPoints((NameRef Reference, PatternDefinition Pattern) use)
    {
        if (use.Pattern.SplinePoints.Length != 2)
            errors.Add(use.Reference.Fault($"names \"{use.Reference.Name}\", whose spline has {use.Pattern.SplinePoints.Length} points; generated levels lay a ground pattern's points as steps from each previous point, which keeps its shape only with two"));
    }

    // Runners of premade levels follow their own forward axis, not a track spline, so a premade course must not turn.
    void RequireStraight((NameRef Reference, PatternDefinition Pattern) use)
    {
        if (!SplineMeasure.RunsStraightAhead(use.Pattern.SplinePoints))
            errors.Add(use.Reference.Fault($"names \"{use.Reference.Name}\", whose spline turns; premade levels run straight ahead, since their runners follow their own forward axis"));
    }
}
