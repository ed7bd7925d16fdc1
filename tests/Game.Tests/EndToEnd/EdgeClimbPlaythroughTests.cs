using BrikHill.Engine.Input;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Autoplay;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>
/// The last wall of the fifth level is deep: a player who lets go of a climb with its top a little
/// under three stairs above runs on the stair into the wall's face. In the edge-climbing cohort the
/// runner pulls itself up onto the top; elsewhere the wall knocks it back, and bricks off its stack.
/// </summary>
public sealed class EdgeClimbPlaythroughTests
{
    // premade-04.json: the jetpack climb's wall, six stairs high and two deep.
    const int Level = 4;
    const float DeepWall = 1.9f;
    // Between the reach of the ledge probe's two ends above the feet.
    const float LetGoBelowTheTop = 2.8f;
    // Past the pattern's bricks, on open ground.
    const float TakeOver = 10f;

    [Theory]
    [InlineData(null, false)]
    [InlineData(Cohorts.EdgeClimbing, true)]
    public void A_climb_let_go_under_a_deep_wall_s_top_ends_on_the_top_only_in_the_edge_climbing_cohort(string? cohort, bool onTop)
    {
        var input = new HoldOverride();
        using var played = new PlayedLevel(Level, cohort, input);
        var player = played.Player;
        var wall = EngineObject.FindObjectsOfType<BoxCollider>()
            .Where(static box => box.gameObject.CompareTag(WallPiece.Tag) && box.bounds.size.Z > DeepWall && MathF.Abs(box.bounds.center.X) < 1f)
            .MaxBy(static box => box.bounds.center.Z)!.bounds;
        var face = wall.min.Z;
        var top = wall.max.Y;

        // The hand takes over on the flat before the wall; the stair rises about as far as it goes on, so the press starts that far out.
        Assert.True(played.Runtime.StepUntil(() => player.transform.position.Z > face - TakeOver, BetweenLevels.FramesForALevel),
            $"The runner never came near the wall: it stopped at {player.transform.position}.");
        input.Held = false;
        Assert.True(played.Runtime.StepUntil(() => player.transform.position.Z > face - (top - LetGoBelowTheTop) - 0.5f, 300),
            $"The runner stopped at {player.transform.position}.");
        input.Held = true;
        Assert.True(played.Runtime.StepUntil(() => player.transform.position.Y > top - LetGoBelowTheTop, 300), $"The climb stopped at {player.transform.position}.");
        input.Held = false;
        var carried = player.BrickPickup!.BrickCount;
        Assert.True(played.Runtime.StepUntil(() => player.transform.position.Z > wall.max.Z || player.transform.position.Z < face - 4f || player.CollisionDetector!.Failed, 300),
            $"The runner stayed at {player.transform.position}.");

        Assert.Equal(onTop, player.transform.position.Z > wall.max.Z);
        Assert.Equal(onTop ? 0 : CharacterCollisionDetector.KnockBackBrickLoss, carried - player.BrickPickup.BrickCount);
        Assert.False(player.CollisionDetector!.Failed);
    }

    /// <summary>The built-in player until <see cref="Held"/> is set; then in play the press is held or not as it says.</summary>
    sealed class HoldOverride : IInputSource
    {
        readonly AutoplayInput player = new();

        public bool? Held { get; set; }

        public InputFrame Sample(int frame, double unscaledTime)
        {
            var sampled = player.Sample(frame, unscaledTime);
            return Held is { } held ? sampled with { PointerHeld = held } : sampled;
        }
    }
}
