/*
 * Checks what becomes of loose bricks by sampling their rigid bodies while real levels run. Each
 * test first gets the height of the remover's top from KillerTop, then judges bricks by their
 * height against it: near or below that top they fell off the track, well above it they stayed on.
 * The first test watches whatever is loose at each sample, while the other two take one list of
 * knocked bricks and follow those same objects until they are switched off.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.Level.Authored.Scenes;
using BrikHill.Game.Track.Hazards;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Tutorial;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>
/// Bricks that fall off the track or through a gap are cleared away instead of falling on for ever,
/// and bricks knocked off onto the track do not lie there for the rest of the level.
/// </summary>
public sealed class FallenBricksTests
{
    /// <summary>
    /// A loose brick is active, not kinematic and carries either brick tag. The result is a list
    /// made at the time of the call, so bricks switched off later stay in it and can still be
    /// checked.
    /// </summary>
    static List<Rigidbody> FreeBricks() => EngineObject.FindObjectsOfType<Rigidbody>()
        .Where(b => !b.isKinematic && b.gameObject.activeInHierarchy
            && (b.CompareTag(BrickRemover.BrickTag) || b.CompareTag(BricksPiece.Tag)))
        .ToList();

    /// <summary>
    /// Waits up to ten frames for the catcher to have its volume, since reading the bounds needs
    /// one, and returns the world height of the box's upper face.
    /// </summary>
    static float KillerTop(PlayedLevel played)
    {
        Assert.True(played.Runtime.StepUntil(() => EngineObject.FindObjectOfType<FallenBrickCatcher>()?.Volume is not null, 10),
            "No brick remover was laid under the level.");
        return EngineObject.FindObjectOfType<FallenBrickCatcher>()!.Volume!.GetComponent<BoxCollider>()!.bounds.max.Y;
    }

    [Fact]
    public void Stairs_let_go_over_the_long_gap_of_level_2_fall_into_the_remover()
    {
        using var played = new PlayedLevel(1);
        var killerTop = KillerTop(played);
        var seenInTheGap = false;
        var pastTheRemover = new List<string>();
        // Samples every 30 frames, half a second of play, and ends at the finish or at the frame
        // limit.
        for (var frame = 0; frame < BetweenLevels.FramesForALevel && played.State != GameState.Finish; frame += 30)
        {
            played.Runtime.Step(30);
            foreach (var brick in FreeBricks())
            {
                var y = brick.transform.position.Y;
                // Shows that the test had something to check: without a brick this low, an empty
                // list of escaped bricks would prove nothing.
                seenInTheGap |= y < killerTop + FallenBrickCatcher.Depth - 1f;
                // One unit of slack lets a brick sink a little into the remover before it counts
                // as having passed through.
                if (y < killerTop - 1f)
                    pastTheRemover.Add($"{brick.name} at {brick.transform.position}");
            }
        }

        Assert.True(seenInTheGap, "No brick fell below the track: the level no longer tests the remover.");
        Assert.True(pastTheRemover.Count == 0, string.Join("\n", pastTheRemover));
    }

    [Fact]
    public void Bricks_a_wall_knocks_off_are_cleared_once_they_fall_off_the_track()
    {
        // The input taps only to start, so the tutorial is marked as done beforehand; its lesson
        // would otherwise wait for a press that never comes.
        using var played = new PlayedLevel(1, input: new TapToStartOnly(), beforeLaunch: () => Prefs.SetInt(Tutorial.PrefKey, 1));
        var killerTop = KillerTop(played);
        Assert.True(played.Runtime.StepUntil(() => FreeBricks().Count > 0, BetweenLevels.FramesForALevel), "No wall knocked a brick off.");
        // Another second of play lets more bricks come loose before the list is taken.
        played.Runtime.Step(60);
        var knocked = FreeBricks();
        Assert.Contains(knocked, b => b.CompareTag(BricksPiece.Tag));
        // As if each had been knocked off high up a staircase and had bounced off the edge of the
        // track: a fall that lasts longer than a brick may lie on the track.
        foreach (var brick in knocked)
            brick.transform.position += new Vector3(20f, 30f, 0f);

        played.Runtime.Step(300);

        Assert.All(knocked, b => Assert.False(b.gameObject.activeSelf, $"{b.name} at {b.transform.position} is still about."));
        // Switched off where it stopped: in the remover, not shrunk away on the way down.
        Assert.All(knocked, b => Assert.True(b.transform.position.Y < killerTop + 1f, $"{b.name} went at {b.transform.position}, above the remover."));
    }

    [Fact]
    public void Bricks_a_wall_knocks_onto_the_track_shrink_away_a_few_seconds_later_while_the_bricks_still_carried_are_never_touched()
    {
        // On level 5 the first wall leaves the runner with bricks, which it carries on into the next walls.
        using var played = new PlayedLevel(4, input: new TapToStartOnly(), beforeLaunch: () => Prefs.SetInt(Tutorial.PrefKey, 1));
        var killerTop = KillerTop(played);
        var stack = played.Player.BrickPickup!;
        Assert.True(played.Runtime.StepUntil(() => FreeBricks().Count > 0, BetweenLevels.FramesForALevel), "No wall knocked a brick off.");
        Assert.True(stack.BrickCount > 0, "The wall took the whole stack: the level no longer shows bricks carried on past a knock-off.");
        // The starting size is kept beside each brick, because shrinking changes localScale and
        // the later checks need the value from before.
        var knocked = FreeBricks().Select(b => (Brick: b.transform, Size: b.transform.localScale)).ToList();
        var seenShrinking = new HashSet<Transform>();
        var carriedTouched = new List<string>();

        // Six seconds at 60 frames each, stepped singly so that a short shrink is not missed.
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            played.Runtime.Step();
            // The stack is read afresh each frame, so only bricks carried at that moment are held
            // to the tuned scale; one that was knocked off has left the list.
            foreach (var brick in stack.Bricks.Where(b => !b.activeSelf || b.transform.localScale != stack.Tuning.BrickScale))
                carriedTouched.Add($"frame {frame}: {brick.name} active {brick.activeSelf}, scale {brick.transform.localScale}");
            foreach (var (brick, size) in knocked)
            {
                // Strictly between zero and the starting size, so a brick that vanishes in one
                // step does not count as shrinking.
                if (brick.gameObject.activeSelf && brick.localScale.X < size.X && brick.localScale.X > 0f)
                    seenShrinking.Add(brick);
            }
            // Two seconds in, every knocked brick must still be there at full size, which sets a
            // lower bound on how long it lies.
            if (frame == 60 * 2)
                Assert.All(knocked, k => Assert.True(k.Brick.gameObject.activeSelf && k.Brick.localScale == k.Size, $"{k.Brick.name} went before it had lain a while."));
        }

        Assert.True(carriedTouched.Count == 0, string.Join("\n", carriedTouched));
        Assert.All(knocked, k => Assert.False(k.Brick.gameObject.activeSelf, $"{k.Brick.name} at {k.Brick.position} still lies about."));
        // A final height above this line shows that the brick went while on the track and was not
        // taken by the remover.
        Assert.All(knocked, k => Assert.True(k.Brick.position.Y > killerTop + FallenBrickCatcher.Depth - 1f, $"{k.Brick.name} went at {k.Brick.position}, off the track."));
        Assert.All(knocked, k => Assert.Contains(k.Brick, seenShrinking));
    }
}
