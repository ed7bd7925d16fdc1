using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Launchers.Jetpacks;

/// <summary><c>jetpack</c>: a jetpack pickup, with no fields of its own; how long it lasts is the remote configuration's.</summary>
public sealed class JetpackFactory : IPieceFactory
{
    public string Kind => "jetpack";

    public IPiece? Read(ContentNode node) => new JetpackPiece();
}
