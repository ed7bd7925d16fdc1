/*
 * Checks when a Bindable tells its listeners about an assignment and what they find when called.
 * One test runs the sequences of the Sets table against a listener that logs each call as text,
 * and the other adds and removes a listener between assignments. Both start from a value given to
 * the constructor.
 */
using BrikHill.Engine.Values;

namespace BrikHill.Engine.Tests.Values;

public sealed class BindableTests
{
    /// <summary>
    /// The second row builds "on" at run time as a separate object, so comparison by reference
    /// would wrongly log "on-&gt;on saw on".
    /// </summary>
    public static TheoryData<string, string[], string[]> Sets => new()
    {
        { "the value it holds", ["on"], [] },
        { "an equal value that is another string", [new string(['o', 'n'])], [] },
        { "a new value", ["off"], ["on->off saw off"] },
        { "a new value, then the same again", ["off", "off"], ["on->off saw off"] },
        { "a new value and back", ["off", "on"], ["on->off saw off", "off->on saw on"] },
    };

    [Theory]
    [MemberData(nameof(Sets))]
    public void Setting_tells_the_listeners_once_per_change_with_the_old_and_new_value_in_place(string _, string[] values, string[] heard)
    {
        var setting = new Bindable<string>("on");
        var seen = new List<string>();
        // Reading the setting inside the callback shows that the new value is stored before the
        // listeners run.
        setting.ValueChanged.Add(change => seen.Add($"{change.OldValue}->{change.NewValue} saw {setting.Value}"));

        foreach (var value in values)
            setting.Value = value;

        Assert.Equal(heard, seen);
        Assert.Equal(values.LastOrDefault("on"), setting.Value);
        Assert.Equal("on", setting.Default);
    }

    [Fact]
    public void A_listener_hears_only_the_changes_made_while_it_listens()
    {
        var setting = new Bindable<bool>(true);
        setting.Value = false;
        var seen = new List<ValueChange<bool>>();
        void Hear(ValueChange<bool> change) => seen.Add(change);

        setting.ValueChanged.Add(Hear);
        Assert.Empty(seen);
        setting.Value = true;
        setting.ValueChanged.Remove(Hear);
        setting.Value = false;

        Assert.Equal([new ValueChange<bool>(false, true)], seen);
    }
}
