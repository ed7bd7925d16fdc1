/*
 * Checks in which cohorts the jetpack pickup and its stand appear, and that running through the
 * pickup equips the player. The piece is built from pattern text inside the scene's content
 * callback, which stores the built object in a local variable. That variable is therefore read
 * only after the scene has been constructed.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Launchers.Jetpacks;

namespace BrikHill.Game.Tests.Track.Launchers.Jetpacks;

public sealed class JetpackPickupTests
{
    const float PickupAt = 10f;

    /// <summary>
    /// The search includes inactive objects, because the pickup is expected to be switched off in
    /// some cohorts. The stand is found by name and must be a direct child of the built group.
    /// </summary>
    static (GameObject Pickup, GameObject Stand) Parts(GameObject built) =>
        (built.GetComponentInChildren<JetpackPickup>(true)!.gameObject, built.transform.Find("Stand")!.gameObject);

    [Theory]
    [InlineData(Cohorts.JetPack, true, true)]
    [InlineData(null, false, true)]
    [InlineData(Cohorts.LevelFinishWithSkin, false, false)]
    public void The_pickup_is_there_only_in_its_cohort_and_the_skin_cohort_clears_its_stand_too(string? cohort, bool pickup, bool stand)
    {
        GameObject? built = null;
        using var scene = new RunnerScene(cohort, content: () => built = LauncherPieces.Build("""{ "kind": "jetpack" }""", PickupAt));

        var parts = Parts(built!);

        Assert.Equal((pickup, stand), (parts.Pickup.activeSelf, parts.Stand.activeSelf));
    }

    [Fact]
    public void A_player_running_through_the_pickup_puts_the_jetpack_on_and_the_pickup_goes()
    {
        GameObject? built = null;
        using var scene = RunnerScene.Playing(Cohorts.JetPack, content: () => built = LauncherPieces.Build("""{ "kind": "jetpack" }""", PickupAt));
        var pickup = Parts(built!).Pickup;
        Assert.Equal(CharacterCollisionDetector.JetPackTag, pickup.tag);

        Assert.True(scene.Runtime.StepUntil(() => scene.Player.transform.position.Z > PickupAt + 2f, 120));

        Assert.False(pickup.activeSelf);
        Assert.True(scene.Player.BrickPlacement!.JetpackPickedUp);
        // A multiplier above 1 shows that the pickup reached the movement system as well as the
        // brick placement.
        Assert.True(scene.Player.MovementSystem!.JetpackSpeedMultiplier > 1f);
    }
}
