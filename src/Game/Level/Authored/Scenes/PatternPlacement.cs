using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Level.Authored.Scenes;

/// <summary>
/// Lays patterns one after the other along a straight track running from the level's origin
/// along +Z, by the generator's rules: the start at the track's beginning, adding no track; a
/// 5-unit stub; each custom-spline pattern where the track ends, which its spline then extends;
/// each lifted so its ground continues the previous one; floors stacked at aerial place holders.
/// </summary>
internal sealed class PatternPlacement(Transform level)
{
    /// <summary>The straight stub the generator's track starts with, before the first ground pattern.</summary>
    public const float StubLength = 5f;

    Pattern? previous;
    Vector3 trackEnd = new(0f, 0f, StubLength);

    public List<Pattern> Placed { get; } = [];

    public void PlaceStart(Pattern template) => previous = Place(template, Vector3.Zero);

    /// <summary>Places a ground or finish pattern where the track ends and extends the track by its spline.</summary>
    public Pattern PlaceOnTrack(PatternCustomSpline template)
    {
        var next = (PatternCustomSpline)Place(template, trackEnd);
        var spline = next.Spline!;
        trackEnd += spline.GetPointPosition(spline.pointCount - 1, SplineSpace.World) - next.transform.position;
        AlignGround(next);
        previous = next;
        return next;
    }

    /// <summary>Stacks <paramref name="floors"/> aerial patterns above <paramref name="parent"/>, each on the one below; one draw of the shared generator per floor.</summary>
    public void StackFloors(Pattern parent, int floors, IReadOnlyList<PatternData> wanted, IReadOnlyList<PatternData> library)
    {
        // The generator walks the wanted list from its end; drawing from it reversed gives the same floors.
        IReadOnlyList<PatternData> available = wanted.Count > 0 ? [.. wanted.Reverse()] : library;
        for (var floor = 0; floor < floors; floor++)
        {
            var template = available[GameRandom.Range(0, available.Count)].Pattern!;
            var stacked = EngineObject.Instantiate(template, parent.transform);
            stacked.transform.SetLocalPositionAndRotation(parent.AerialPlaceholder, Quaternion.Identity);
            Placed.Add(stacked);
            parent = stacked;
        }
    }

    Pattern Place(Pattern template, Vector3 position)
    {
        // The track runs along +Z, whose rotation is the identity, so the template keeps its own.
        var placed = EngineObject.Instantiate(template, position, template.transform.rotation, level);
        Placed.Add(placed);
        return placed;
    }

    // The new pattern's ground entry is brought to the height of the previous one's exit. Moving
    // it by the difference, rather than setting its height from the previous pattern's, keeps the
    // grounds meeting after a pattern that was itself lifted.
    void AlignGround(Pattern next)
    {
        if (previous is null)
            return;
        var difference = next.EntryPointGround.Y - previous.ExitPointGround.Y;
        var position = next.transform.position;
        next.transform.position = position with { Y = position.Y - difference };
    }
}
