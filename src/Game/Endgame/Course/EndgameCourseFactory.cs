using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Endgame.Course;

/// <summary><c>endgameCourse</c>: optionally <c>steps</c>, the number of ordinary score steps (default 100).</summary>
public sealed class EndgameCourseFactory : IPieceFactory
{
    public const int DefaultSteps = 100;

    public string Kind => "endgameCourse";

    public IPiece? Read(ContentNode node) => new EndgameCoursePiece(node.OptionalInteger("steps", DefaultSteps, 1));
}
