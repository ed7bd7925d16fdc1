/*
 * Tests the chest that is built from delivered bricks over several levels: fifty bricks fill it,
 * it opens, pays and starts again. Build makes a twenty-piece construction in a bare scene and
 * returns it as a Site, through which the tests deliver bricks and look at the pieces. The brick
 * count lives in Prefs under BricksKey and the coins still owed in the static CoinsLeftToGive, so
 * both outlast the scene's objects. That is what lets a later construction carry on where an
 * earlier one stopped.
 */
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Progress;
using BrikHill.Game.Endgame.Chest;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Endgame.Construction;

public sealed class ChestConstructionTests
{
    const int Pieces = 20;
    const int PayoutFrames = 400;

    /// <summary>
    /// One material shared by all pieces, so IsSolid can tell a piece not yet built by comparing
    /// its renderer's material with this one.
    /// </summary>
    static readonly Material Ghost = new("Ghost");

    /// <summary>
    /// Owns the scene and disposes it. Construction stays the one first built, even after a reload
    /// has made another.
    /// </summary>
    sealed class Site(RunnerScene scene, ChestConstruction construction) : IDisposable
    {
        public RunnerScene Scene { get; } = scene;
        public ChestConstruction Construction { get; } = construction;
        public int Balance => Scene.Game.Manager.Progress.softCurrency;

        public bool IsSolid(int piece) =>
            Construction.Pieces[piece].GetComponent<MeshRenderer>()!.sharedMaterial != Ghost;

        /// <summary>
        /// Adds the bricks one at a time and then reports the end of the delivery once. The tests
        /// look at the stored count and at whether the chest opened only after that last call.
        /// </summary>
        public void Deliver(int bricks)
        {
            for (var i = 0; i < bricks; i++)
                Construction.AddBrick();
            Construction.OnLastPieceDone();
        }

        public void Dispose() => Scene.Dispose();
    }

    /// <summary>A construction of twenty pieces whose stored progress is <paramref name="stored"/> when it starts.</summary>
    static Site Build(int? stored = null, string? cohort = null)
    {
        ChestConstruction construction = null!;
        var scene = new RunnerScene(cohort, content: () =>
        {
            // With null the key is left unset, which is the case of a new player. The content runs
            // again on a reload, so a given amount is then written again as well.
            if (stored is { } amount)
                Prefs.SetInt(ChestConstruction.BricksKey, amount);
            var root = new GameObject("Construction");
            // The root stays inactive until the text, the lid and all pieces are attached.
            // Otherwise the construction could start with an empty list and show nothing of the
            // stored progress.
            root.SetActive(false);
            construction = root.AddComponent<ChestConstruction>();
            construction.Text = new GameObject("Text", root.transform).AddComponent<WorldText>();
            construction.OpenEffect = new GameObject("OpenFX", root.transform);
            construction.OpenEffect.SetActive(false);
            construction.OpeningPart = new GameObject("Lid", root.transform).transform;
            for (var i = 0; i < Pieces; i++)
            {
                var piece = new GameObject("Piece", root.transform);
                piece.AddComponent<MeshRenderer>().sharedMaterial = new Material("Built");
                var brick = piece.AddComponent<EndingChestBrick>();
                brick.GhostMaterial = Ghost;
                construction.Pieces.Add(brick);
            }
            root.SetActive(true);
        });
        // One frame lets the construction start, so the tests find the stored progress already
        // shown.
        scene.Step();
        return new Site(scene, construction);
    }

    /// <summary>Twenty pieces for fifty bricks: a start must show what the bricks built, and keep all of the count.</summary>
    [Theory]
    [InlineData(null, "0/50", -1)]
    [InlineData(7, "7/50", 3)]
    [InlineData(45, "45/50", 18)]
    [InlineData(50, "0/50", -1)]
    [InlineData(64, "0/50", -1)]
    public void At_start_the_stored_progress_shows_with_the_pieces_its_bricks_built(int? stored, string text, int lastSolid)
    {
        using var site = Build(stored);
        Assert.Equal(text, site.Construction.Text!.text);
        // The last solid piece is the share of the count over pieces 0 to 19, rounded up: 7 / 50 ×
        // 19 = 2.66 gives 3, and 45 / 50 × 19 = 17.1 gives 18. With nothing built it is -1, so no
        // index passes.
        for (var i = 0; i < Pieces; i++)
            Assert.Equal(i <= lastSolid, site.IsSolid(i));
        site.Construction.AddBrick();
        // Null fails the pattern just as 50 and 64 do, so in all three cases the first brick makes
        // the count 1. A stored 7 becomes 8.
        Assert.Equal(stored is < 50 ? stored + 1 : 1, site.Construction.CurrentAmount);
    }

    [Fact]
    public void A_fresh_player_delivering_twelve_bricks_sees_twelve_of_fifty_and_keeps_it()
    {
        using var site = Build(cohort: Cohorts.NewEndingChest);
        site.Deliver(12);

        Assert.Equal("12/50", site.Construction.Text!.text);
        // 12 / 50 × 19 = 4.56, rounded up to 5, so pieces 0 to 5 are solid.
        var lastSolid = (int)MathF.Ceiling(12f / 50f * (Pieces - 1));
        for (var i = 0; i < Pieces; i++)
            Assert.Equal(i <= lastSolid, site.IsSolid(i));
        Assert.Equal(12, Prefs.GetInt(ChestConstruction.BricksKey));
        Assert.False(site.Scene.Game.Manager.ChestIsOpened);
    }

    [Fact]
    public void Ten_bricks_on_forty_five_fill_the_chest_open_it_pay_fifty_and_start_the_count_again()
    {
        using var site = Build(45, Cohorts.LevelFinishWithSkin);
        var before = site.Balance;
        // ToList asks for all ten landing places now, while the count is still 45. Left lazy, the
        // query would run after deliveries had moved the count.
        var landings = Enumerable.Range(0, 10).Select(site.Construction.GetDestinationBrick).ToList();
        // 45 to 50 fall on their share of the chest; the rest are spare and land anywhere.
        for (var i = 0; i <= 5; i++)
        {
            // Landing places round to the nearest piece, unlike the solid pieces, which round up:
            // brick 0 gives 17.1 and lands on 17, brick 4 gives 18.62 and lands on 19.
            var expected = (int)MathF.Round((45f + i) / 50f * (Pieces - 1));
            Assert.Same(site.Construction.Pieces[expected].transform, landings[i]);
        }

        // 45 + 10 passes fifty by five. The five spare bricks are not carried over: the stored
        // count goes back to 0.
        site.Deliver(10);

        Assert.True(site.Scene.Game.Manager.ChestIsOpened);
        Assert.Equal(0, Prefs.GetInt(ChestConstruction.BricksKey));
        Assert.True(site.Construction.OpenEffect!.activeSelf);
        Assert.True(site.Scene.Runtime.StepUntil(() => ChestConstruction.CoinsLeftToGive == 0, PayoutFrames), "The payout never ended.");
        Assert.Equal(before + ChestConstruction.Payout, site.Balance);
        Assert.InRange(Rotations.Angle(site.Construction.OpeningPart!.localRotation, Rotations.Euler(0f, 0f, -90f)), 0f, 1f);
    }

    [Fact]
    public void Coins_still_owed_when_the_level_ends_are_paid_by_the_next_levels_construction()
    {
        using var site = Build(49, Cohorts.LevelFinishWithSkin);
        var before = site.Balance;
        site.Deliver(1);
        site.Scene.Step(10);
        // The level must end in mid-payout, with some coins paid and some still owed, or the next
        // construction would have nothing to take over.
        Assert.InRange(ChestConstruction.CoinsLeftToGive, 1, ChestConstruction.Payout - 1);

        var first = site.Construction;
        site.Scene.Game.Manager.ReloadLevel();
        // Waits for the old construction to be gone and a new one to be found, since finding one
        // alone could still return the old one.
        Assert.True(site.Scene.Runtime.StepUntil(() => !first.IsAlive() && EngineObject.FindObjectOfType<ChestConstruction>() is not null, 120));
        site.Scene.Step(2);

        Assert.Equal(0, ChestConstruction.CoinsLeftToGive);
        Assert.Equal(before + ChestConstruction.Payout, site.Balance);
    }
}
