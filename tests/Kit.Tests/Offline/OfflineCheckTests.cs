/*
 * Checks that a callback given to CheckOfflineMode runs at once when a connection is present, and
 * otherwise waits behind a card until a retry finds one. The fixture starts with Online false, so
 * a test goes online by setting hasInternetConnection, and the started list records which
 * callbacks ran and in what order.
 */
using BrikHill.Kit.Tests.Support;

namespace BrikHill.Kit.Tests.Offline;

public sealed class OfflineCheckTests : IDisposable
{
    readonly KitFixture kit = new(KitSettings.Default with { Online = false });
    readonly List<string> started = [];

    public void Dispose() => kit.Dispose();

    [Fact]
    public void Online_play_starts_at_once_without_a_card()
    {
        kit.Kit.hasInternetConnection = true;

        kit.Kit.CheckOfflineMode(() => started.Add("level"));

        Assert.Equal(["level"], started);
        Assert.Null(kit.Kit.offline.card);
    }

    [Fact]
    public void Offline_play_waits_behind_the_card_until_a_retry_finds_the_connection()
    {
        Assert.False(kit.Kit.hasInternetConnection);
        kit.Kit.CheckOfflineMode(() => started.Add("first"));
        kit.Kit.CheckOfflineMode(() => started.Add("second"));
        var card = kit.Kit.offline.card!;
        Assert.Equal("No internet connection", card.title.text);

        kit.Press(card.button);
        Assert.Empty(started);
        Assert.True(card.isOpen);
        Assert.Equal("Still no connection.", card.note.text);

        kit.Kit.hasInternetConnection = true;
        // Five frames with the connection back start nothing; the retry has to come from a press.
        kit.Step(5);
        Assert.Empty(started);
        kit.Press(card.button);
        // A repeated press must not run the waiting callbacks again, or the list would hold more
        // than two entries.
        kit.Press(card.button);

        Assert.Equal(["first", "second"], started);
        Assert.False(card.isOpen);
    }
}
