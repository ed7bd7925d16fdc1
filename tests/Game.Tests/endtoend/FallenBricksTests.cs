/*
 * Plays real levels and checks that loose bricks end up in the remover laid under the track.
 * KillerTop waits until that volume exists and gives its height, and FreeBricks lists the loose
 * bricks at the moment of the call. One test watches heights through a whole level, the other
 * pushes knocked bricks off the side by hand.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Content.Pieces;
using BrikHill.Game.Level.Content.Scenes;
using BrikHill.Game.Track.Hazards;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Tutorial;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>Bricks that fall off the track or through a gap are cleared away instead of falling on for ever.</summary>
public sealed class FallenBricksTests
{
    /// <summary>
    /// Kinematic bodies are held in place and inactive ones are already cleared, so neither counts
    /// as falling.
    /// </summary>
    static List<Rigidbody> FreeBricks() => EngineObject.FindObjectsOfType<Rigidbody>()
        .Where(b => !b.isKinematic && b.gameObject.activeInHierarchy
            && (b.CompareTag(RigdbodyKiller.BrickTag) || b.CompareTag(BricksPiece.Tag)))
        .ToList();

    /// <summary>
    /// Steps the runtime up to 10 frames, so call it after the launch and before relying on the
    /// remover.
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
        for (var frame = 0; frame < BetweenLevels.FramesForALevel && played.State != GameState.FINISH; frame += 30)
        {
            played.Runtime.Step(30);
            foreach (var brick in FreeBricks())
            {
                var y = brick.transform.position.Y;
                // Shows that a brick got below the track at all; without it, a level where nothing
                // falls would pass.
                seenInTheGap |= y < killerTop + FallenBrickCatcher.Depth - 1f;
                // One unit of slack lets a brick sink a little into the volume before it counts as
                // missed.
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
        // This input only starts the level, so the runner goes on unsteered into a wall. The
        // tutorial pref has to be stored before launch.
        using var played = new PlayedLevel(1, input: new TapToStartOnly(), beforeLaunch: () => Prefs.SetInt(Tutorial.PrefKey, 1));
        KillerTop(played);
        Assert.True(played.Runtime.StepUntil(() => FreeBricks().Count > 0, BetweenLevels.FramesForALevel), "No wall knocked a brick off.");
        played.Runtime.Step(60);
        // Keeps these references, since cleared bricks are inactive and a new FreeBricks call
        // would leave them out.
        var knocked = FreeBricks();
        Assert.Contains(knocked, b => b.CompareTag(BricksPiece.Tag));
        // As if each had bounced off the edge of the track.
        foreach (var brick in knocked)
            brick.transform.position += new Vector3(20f, 0f, 0f);

        played.Runtime.Step(300);

        Assert.All(knocked, b => Assert.False(b.gameObject.activeSelf, $"{b.name} at {b.transform.position} is still about."));
    }
}
