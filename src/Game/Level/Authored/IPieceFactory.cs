namespace BrikHill.Game.Level.Authored;

/// <summary>
/// Turns the objects of one kind in pattern files into pieces. The loader reads the fields every
/// object has (<c>kind</c>, <c>at</c>, <c>across</c>, <c>y</c>) and hands the rest to the factory
/// registered for the kind, then reports any field neither of them read.
/// </summary>
public interface IPieceFactory
{
    /// <summary>The name files give in <c>kind</c>.</summary>
    string Kind { get; }

    /// <summary>Reads the kind's own fields; faults go to <paramref name="node"/> and give null.</summary>
    IPiece? Read(ContentNode node);
}
