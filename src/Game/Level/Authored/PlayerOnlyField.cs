namespace BrikHill.Game.Level.Authored;

/// <summary>
/// <c>playerOnly</c>: true builds the hand-made levels' twin of a kind, which acts for the
/// player's runner only, instead of the level object that acts for any runner. Default false.
/// </summary>
public static class PlayerOnlyField
{
    public const string Name = "playerOnly";

    public static bool? Read(ContentNode node) => node.OptionalFlag(Name, false);
}
