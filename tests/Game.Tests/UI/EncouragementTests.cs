/*
 * Checks the praise chosen for a score and the pop-up that leads to it. The first test calls
 * Encouragement.For directly at the edges of its bands; the second drives PopupScoreUI through a
 * whole life: placed, counted up, left alone, replaced by the praise and shrunk away.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Popups;

namespace BrikHill.Game.Tests.UI;

public sealed class EncouragementTests
{
    [Theory]
    [InlineData(0, "Well Done", 1f, 0.92156863f, 0.015686275f)]
    [InlineData(29, "Well Done", 1f, 0.92156863f, 0.015686275f)]
    [InlineData(30, "Great Shot", 0.5262108f, 0.7843137f, 0.2196078f)]
    [InlineData(59, "Great Shot", 0.5262108f, 0.7843137f, 0.2196078f)]
    [InlineData(60, "Excellent", 0f, 1f, 0f)]
    [InlineData(119, "Excellent", 0f, 1f, 0f)]
    [InlineData(120, "Amazing", 1f, 0.4292453f, 1f)]
    public void The_praise_rises_with_the_points(int score, string phrase, float r, float g, float b)
    {
        var praise = Encouragement.For(score);

        Assert.Equal(phrase, praise.phraseKey);
        Assert.Equal(new Color(r, g, b), praise.colour);
    }

    [Fact]
    public void A_pop_up_counts_quick_points_and_gives_way_to_the_praise_when_they_stop()
    {
        using var scene = new RunnerScene(content: () => PopupScoreSetup.Build());
        var popups = EngineObject.FindObjectOfType<PopupScoreUI>()!;
        scene.Step(100);

        popups.PlaceScore(new Vector3(0f, 2f, 3f));
        // Thirty-one points land just inside the 30 to 59 band, hence Great Shot later; the gap of
        // 5 frames is short enough to keep the same count running.
        for (var i = 0; i < 31; i++)
        {
            popups.UpdateScore();
            scene.Step(5);
        }
        var label = popups.PopupScoreObject!.GetComponentInChildren<WorldText>()!;
        Assert.Equal("+31", label.text);
        // A second placement while the pop-up is still up must not move it.
        popups.PlaceScore(Vector3.Zero);
        Assert.Equal(new Vector3(0f, 2f, 3f), popups.PopupScoreObject.transform.position);

        // With the 5 frames after the last point, this makes 100 without a new one.
        scene.Step(95);
        Assert.False(popups.PopupSpawned);
        Assert.Equal("Great Shot", popups.EncouragementText!.text);
        scene.Step(10);
        Assert.True(popups.EncouragementText.transform.localScale.X > 0.5f, "The praise never grew.");
        scene.Step(60);
        Assert.Equal(0f, popups.EncouragementText.transform.localScale.X, 3);
        Assert.Equal(0f, popups.PopupScoreObject.transform.localScale.X, 3);
    }
}
