namespace BrikHill.Game.Level.Authored;

/// <summary>One object of a pattern, read and checked, waiting to be built into the pattern's template.</summary>
public interface IPiece
{
    /// <summary>How far it reaches along the track from where it sits.</summary>
    float Extent { get; }

    void Build(PieceBuild build);
}

/// <summary>A piece whose stretch of track holds no ground, whatever ground pieces say.</summary>
public interface ICutsGround : IPiece;

/// <summary>
/// A piece that moves from the moment it is active: met on the track it would have moved for as
/// long as the start screen waited, so it is only ever one of an activator's reveals.
/// </summary>
public interface IRevealedOnly : IPiece;
