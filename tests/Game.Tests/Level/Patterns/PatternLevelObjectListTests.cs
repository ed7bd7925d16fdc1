/*
 * Checks the two lists a pattern keeps of its level objects: all active ones, and the first one
 * met of each concrete class. UpdateLevelObjectList rebuilds both from the hierarchy, so it has to
 * be called after children change.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Tests.Level.Patterns;

public sealed class PatternLevelObjectListTests
{
    [Fact]
    public void The_list_holds_every_active_level_object_and_one_of_each_concrete_class_in_hierarchy_order()
    {
        using var runtime = new RuntimeFixture();
        var pattern = PatternTemplates.Straight("Coins and fan", 10f);
        var row = new GameObject("Row", pattern.transform);
        var first = new GameObject("Coin 1", row.transform).AddComponent<Coin>();
        new GameObject("Coin 2", row.transform).AddComponent<Coin>();
        var fan = new GameObject("Fan", pattern.transform).AddComponent<Fan>();
        new GameObject("Coin 3", pattern.transform).AddComponent<Coin>();
        var hidden = new GameObject("Hidden coin", pattern.transform);
        hidden.AddComponent<Coin>();
        hidden.SetActive(false);

        pattern.UpdateLevelObjectList();

        // Three coins and the fan make 4, as the inactive coin is skipped. In the second list
        // "Coin 1" stands for all the coins.
        Assert.Equal(4, pattern.LevelObjects.Count);
        Assert.Equal<LevelObject>([first, fan], pattern.LevelObjectKinds);
    }

    [Fact]
    public void A_subclass_counts_as_a_class_of_its_own_and_a_rebuild_replaces_the_old_lists()
    {
        using var runtime = new RuntimeFixture();
        var pattern = PatternTemplates.Straight("Mixed", 10f).Holding<Coin>().Holding<Fan>();
        // Holding added the coin first, so the fan is at index 1.
        var fan = pattern.LevelObjectKinds[1];
        Destroy(fan.gameObject);
        // The step lets the destruction take effect before the lists are rebuilt.
        runtime.Step();
        new GameObject("Gold", pattern.transform).AddComponent<GoldCoin>();

        pattern.UpdateLevelObjectList();

        Assert.Equal([typeof(Coin), typeof(GoldCoin)], pattern.LevelObjectKinds.Select(o => o.GetType()));
        Assert.Equal(2, pattern.LevelObjects.Count);
    }

    static void Destroy(GameObject target) => EngineObject.Destroy(target);
}
