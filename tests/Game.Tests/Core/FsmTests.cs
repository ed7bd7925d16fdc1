/*
 * Pins down how Fsm notifies subscribers when its State is set. A new value is stored first and
 * then announced as (new, previous), while setting the same value again announces nothing. The
 * later tests change the state or the subscriber list from inside a callback, where the order of
 * calls is easiest to break.
 */
using BrikHill.Game.Core;

namespace BrikHill.Game.Tests.Core;

public sealed class FsmTests
{
    enum Light { Off, Red, Green, Blue }

    [Fact]
    public void Subscribers_hear_only_changes_with_the_new_state_first_and_see_it_stored()
    {
        var fsm = new Fsm<Light>();
        var heard = new List<(Light New, Light Previous, Light Stored)>();
        fsm.OnStateChanged += (n, p) => heard.Add((n, p, fsm.State));

        fsm.State = Light.Red;
        fsm.State = Light.Red;
        fsm.State = Light.Green;

        Assert.Equal([(Light.Red, Light.Off, Light.Red), (Light.Green, Light.Red, Light.Green)], heard);
    }

    [Fact]
    public void A_subscriber_that_changes_state_nests_a_notification_and_later_subscribers_still_hear_the_first_pair()
    {
        var fsm = new Fsm<Light>();
        var heard = new List<string>();
        fsm.OnStateChanged += (n, p) =>
        {
            heard.Add($"first {n}<-{p}");
            // Setting Red calls this subscriber, which sets Blue; both subscribers hear Blue<-Red
            // before the second one gets Red<-Off. The test for Red ends the nesting, since the
            // Blue call sets nothing.
            if (n == Light.Red)
                fsm.State = Light.Blue;
        };
        fsm.OnStateChanged += (n, p) => heard.Add($"second {n}<-{p}");

        fsm.State = Light.Red;

        Assert.Equal(["first Red<-Off", "first Blue<-Red", "second Blue<-Red", "second Red<-Off"], heard);
        Assert.Equal(Light.Blue, fsm.State);
    }

    [Fact]
    public void Removing_during_a_notification_leaves_that_notification_running_over_its_own_list()
    {
        var fsm = new Fsm<Light>();
        var heard = new List<string>();
        // Kept in a variable because -= needs an equal delegate to remove.
        Fsm<Light>.StateChanged second = (n, _) => heard.Add($"second {n}");
        fsm.OnStateChanged += (n, _) =>
        {
            heard.Add($"first {n}");
            // Delegates are immutable, so -= stores a new list while the running call goes on over
            // the old one. The second subscriber therefore still hears Red but not Green.
            fsm.OnStateChanged -= second;
        };
        fsm.OnStateChanged += second;

        fsm.State = Light.Red;
        fsm.State = Light.Green;

        Assert.Equal(["first Red", "second Red", "first Green"], heard);
    }
}
