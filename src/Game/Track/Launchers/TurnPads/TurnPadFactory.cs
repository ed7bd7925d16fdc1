using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Launchers.TurnPads;

/// <summary>
/// <c>turnPad</c>: optionally <c>turn</c>, "left" (the default) or "right"; <c>arrival</c>, the way
/// runners reach it, "forward" along the track (the default), or "left" or "right" when they come
/// along a leg that an earlier pad turned them onto; <c>endAhead</c>, units along the track from
/// the pad's start to the line whose world z the runner takes after turning (default the pad's
/// middle); <c>length</c> (default 3), <c>width</c> (default the track's) and <c>playerOnly</c>
/// (default false: true turns the player's runner only).
/// </summary>
public sealed class TurnPadFactory : IPieceFactory
{
    public const float DefaultLength = 3f;

    static readonly string[] Turns = ["left", "right"];
    static readonly string[] Arrivals = ["forward", "left", "right"];

    public string Kind => "turnPad";

    public IPiece? Read(ContentNode node)
    {
        var turn = OneOf(node.Field("turn"), Turns, "left");
        var arrival = OneOf(node.Field("arrival"), Arrivals, "forward");
        var length = node.OptionalNumber("length", DefaultLength, NumberRule.Positive);
        var width = node.OptionalNumber("width", TrackUnits.TrackWidth, NumberRule.Positive);
        var endAhead = node.OptionalNumber("endAhead", length / 2f);
        var playerOnly = PlayerOnlyField.Read(node);
        if (turn is null || arrival is null || playerOnly is not { } p)
            return null;
        var yaw = arrival switch
        {
            "left" => -QuarterTurn.Degrees,
            "right" => QuarterTurn.Degrees,
            _ => 0f,
        };
        return new TurnPadPiece(turn == "left", yaw, length, width, endAhead, p);
    }

    static string? OneOf(ContentNode? node, string[] names, string fallback)
    {
        if (node is null)
            return fallback;
        if (node.AsText() is not { } name)
            return null;
        if (names.Contains(name, StringComparer.Ordinal))
            return name;
        node.Error($"must be one of {string.Join(", ", names.Select(n => $"\"{n}\""))}, not \"{name}\"");
        return null;
    }
}
