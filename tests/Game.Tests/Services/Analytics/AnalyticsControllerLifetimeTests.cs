/*
 * Loads two scenes in turn, both of which create an AnalyticsController, and checks that the first
 * one survives the scene change as Instance while the object of the second is gone after one step.
 * The scene builders append to one shared list, so its order is the order of loading.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Services.Analytics;
using BrikHill.Game.Tests.Support;
using BrikHill.Kit;

namespace BrikHill.Game.Tests.Services.Analytics;

public sealed class AnalyticsControllerLifetimeTests : IDisposable
{
    readonly List<AnalyticsController> made = [];
    readonly RuntimeFixture game;

    public AnalyticsControllerLifetimeTests()
    {
        game = new RuntimeFixture(
        [
            new SceneDefinition("Main", _ => made.Add(new GameObject("Analytics").AddComponent<AnalyticsController>())),
            new SceneDefinition("Level", _ => made.Add(new GameObject("Analytics").AddComponent<AnalyticsController>())),
        ]);
        PublisherKit.Install(new FakeKit());
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_controller_serves_the_run_and_a_later_one_removes_its_object_before_its_first_frame()
    {
        game.Host.LoadScene(0);
        game.Step();
        game.Host.LoadScene(1);
        game.Step();

        // The first controller was made by scene 0, so being alive here means that loading scene 1
        // did not take it away.
        Assert.True(made[0].gameObject.IsAlive());
        Assert.Same(made[0], AnalyticsController.Instance);
        Assert.False(made[1].gameObject.IsAlive());
    }
}
