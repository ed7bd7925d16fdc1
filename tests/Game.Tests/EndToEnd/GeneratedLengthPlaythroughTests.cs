using BrikHill.Game.Level.Generation;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>A generated level grows its track to the configured length and the built-in player still wins it.</summary>
public sealed class GeneratedLengthPlaythroughTests
{
    static readonly int GeneratedLevel = new GeneralConfig().UseGenerateLevelsFrom + 4;

    [Theory]
    [InlineData(120f)]
    [InlineData(400f)]
    public void The_generated_track_is_as_long_as_the_record_says_and_is_won(float length)
    {
        using var played = new PlayedLevel(GeneratedLevel, configure: kit => kit.SetRecord(new GeneralConfig { UseAutoGenerator = true, GeneratedLevelLength = length }));
        var generator = LevelGenerator.Instance!;
        var shortest = generator.SplineParameters[0].LengthPatternMin;

        // Patterns are added while the length left admits one, and the finish comes after them.
        Assert.InRange(generator.Spline!.CalculateLength(0, 1), length - shortest, length + 3 * shortest);
        Assert.True(played.Runtime.StepUntil(BetweenLevels.WinScreenShows, BetweenLevels.FramesForALevel), $"Level {GeneratedLevel} was never won: the game is in {played.State}.");
        BetweenLevels.AssertNoErrorLines(played);
    }
}
