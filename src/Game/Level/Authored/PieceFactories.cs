using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.Track.Collectables;
using BrikHill.Game.Track.Hazards;
using BrikHill.Game.Track.Launchers;

namespace BrikHill.Game.Level.Authored;

/// <summary>
/// The object kinds pattern files may use, one factory per kind. A new kind is one factory added
/// with <see cref="With"/>; the loader needs no change.
/// </summary>
public sealed class PieceFactories
{
    readonly Dictionary<string, IPieceFactory> byKind;

    PieceFactories(Dictionary<string, IPieceFactory> byKind) => this.byKind = byKind;

    /// <summary>Ground, gaps, bricks, walls, the finish line, the track's end, the easier start levels' switches and the endgame course, then every track-object kind.</summary>
    public static PieceFactories Standard { get; } = new PieceFactories([]).With(new GroundFactory()).With(new GapFactory())
        .With(new BricksFactory()).With(new WallFactory()).With(new FinishLineFactory()).With(new TrackEndFactory())
        .With(new EasierObjectsFactory()).With(new EndgameCourseFactory())
        .WithAll(CollectableFactories.All).WithAll(LauncherFactories.All).WithAll(HazardFactories.All);

    /// <summary>The kinds, sorted, as error messages list them.</summary>
    public IEnumerable<string> Kinds => byKind.Keys.Order(StringComparer.Ordinal);

    /// <summary>A registry with <paramref name="factory"/> added; a kind registered twice is a mistake in code.</summary>
    public PieceFactories With(IPieceFactory factory)
    {
        if (byKind.ContainsKey(factory.Kind))
            throw new ArgumentException($"The kind '{factory.Kind}' has a factory already.", nameof(factory));
        return new PieceFactories(new Dictionary<string, IPieceFactory>(byKind, StringComparer.Ordinal) { [factory.Kind] = factory });
    }

    public PieceFactories WithAll(IEnumerable<IPieceFactory> factories) => factories.Aggregate(this, static (registry, f) => registry.With(f));

    public IPieceFactory? Find(string kind) => byKind.GetValueOrDefault(kind);
}
