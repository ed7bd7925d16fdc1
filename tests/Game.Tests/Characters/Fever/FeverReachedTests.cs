/*
 * Plays whole levels with the built-in player and checks when fever comes, what it changes and
 * when it stops. StepUntil runs the level until fever changes or the endgame starts, within a
 * frame limit, and the asserts that follow tell which of the two happened. The tests only read the
 * bar, so the outcome rests on the level, the tuning and how the player builds.
 */
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Characters.Fever;
using BrikHill.Game.Characters.Model;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.EndToEnd;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Fever;

public sealed class FeverReachedTests
{
    [Fact]
    public void The_built_in_player_reaches_fever_before_the_endgame_of_a_mid_level()
    {
        using var played = new PlayedLevel(5);
        var stairs = played.Player.GetComponent<BrickPlacement>()!;
        var fever = EngineObject.FindObjectOfType<FeverSystem>()!;

        // Stopping at whichever comes first keeps a level without fever from running on, and
        // leaves the next assert to name that cause.
        Assert.True(played.Runtime.StepUntil(() => fever.FeverStarted || stairs.EndgameStarted, BetweenLevels.FramesForALevel), "The level never reached its endgame.");

        Assert.True(fever.FeverStarted, "The level reached its endgame without fever.");
        Assert.False(stairs.EndgameStarted);
    }

    /// <summary>A generated level long enough for a fever to run down before the endgame.</summary>
    static PlayedLevel LongLevel() => new(
        new GeneralConfig().UseGenerateLevelsFrom + 20,
        configure: kit => kit.SetRecord(new GeneralConfig { UseAutoGenerator = true, GeneratedLevelLength = 600f }));

    [Fact]
    public void In_a_long_level_fever_gives_twenty_bricks_and_its_look_and_takes_the_look_back_as_the_bar_runs_down()
    {
        using var played = LongLevel();
        var player = played.Player;
        var stairs = player.BrickPlacement!;
        var stack = player.BrickPickup!;
        var fever = EngineObject.FindObjectOfType<FeverSystem>()!;
        var body = player.GetComponentInChildren<CharacterBody>(true)!;
        var bar = GameObject.Find(FeverSystem.FeverBarName)!.GetComponent<Image>()!;
        var text = fever.transform.parent!.Find(FeverSystem.FeverTextName)!.gameObject;
        var trail = player.transform.Find(FeverSetup.TrailName)!.gameObject;
        var sparks = fever.GetComponent<ParticleSystem>()!;
        // The fever material exists before any fever starts. Look gathers all that fever changes
        // into one tuple, so a single comparison covers body, bar, text, trail and sparks.
        var feverLook = fever.FeverMaterial!;
        (Material, Color, bool, bool, bool) Look() => (body.Material, bar.color, text.activeSelf, trail.activeSelf, sparks.emissionEnabled);
        (Material, Color, bool, bool, bool) normal = (body.OwnMaterial, FeverSystem.NormalBarColor, false, false, false);
        var carriedBefore = 0;

        Assert.Equal(normal, Look());
        Assert.True(played.Runtime.StepUntil(() =>
        {
            // Has to return before the count is stored; otherwise carriedBefore would already
            // include the given bricks.
            if (fever.FeverStarted || stairs.EndgameStarted)
                return true;
            // Overwritten at each check that does not stop, so it ends up as the count from the
            // last check before fever.
            carriedBefore = stack.BrickCount;
            return false;
        }, BetweenLevels.FramesForALevel), "The level never reached its endgame.");

        Assert.True(fever.FeverStarted, "The level reached its endgame without fever.");
        // The slack of two leaves room for bricks picked up in the frame that starts fever. With 7
        // carried and 20 given, 27 to 29 pass.
        Assert.InRange(stack.BrickCount - carriedBefore, fever.Tuning.BrickCount, fever.Tuning.BrickCount + 2);
        Assert.Equal((feverLook, FeverSystem.FeverBarColor, true, true, true), Look());
        Assert.All(stack.Bricks, brick => Assert.Same(feverLook, brick.GetComponent<MeshRenderer>()!.sharedMaterial));

        // Waits for the end of the same fever. The endgame also stops the wait, because a fever
        // still running then would stay on, as the test below shows.
        Assert.True(played.Runtime.StepUntil(() => !fever.FeverStarted || stairs.EndgameStarted, BetweenLevels.FramesForALevel), "The level never reached its endgame.");

        Assert.False(stairs.EndgameStarted, "The fever lasted into the endgame.");
        Assert.Equal(normal, Look());
        // Covers the bricks picked up during the fever as well as those it gave. An empty stack
        // passes too.
        Assert.DoesNotContain(stack.Bricks, brick => brick.GetComponent<MeshRenderer>()!.sharedMaterial == feverLook);
    }

    [Fact]
    public void The_endgame_freezes_a_running_fever_and_its_bar()
    {
        using var played = new PlayedLevel(5);
        var stairs = played.Player.BrickPlacement!;
        var fever = EngineObject.FindObjectOfType<FeverSystem>()!;
        var bar = GameObject.Find(FeverSystem.FeverBarName)!.GetComponent<Image>()!;
        Assert.True(played.Runtime.StepUntil(() => stairs.EndgameStarted, BetweenLevels.FramesForALevel), "The level never reached its endgame.");
        // Read only once the endgame has started, since the bar may still move up to then.
        var fill = bar.fillAmount;

        // 120 frames would drain a running bar visibly, and the comparison below has no tolerance.
        played.Runtime.Step(120);

        // Without this a bar standing still would prove nothing, because it also rests when no
        // fever is running.
        Assert.True(fever.FeverStarted);
        Assert.Equal(fill, bar.fillAmount);
    }
}
