namespace BrikHill.Game.Level.Authored.Pieces;

/// <summary>A stretch with no ground: a runner must bridge it with stairs.</summary>
public sealed class GapPiece(float length) : ICutsGround
{
    public float Extent { get; } = length;

    public void Build(PieceBuild build)
    {
    }
}
