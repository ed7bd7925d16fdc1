/*
 * Checks how CheckOfflineMode holds back the start of play: online it calls the action at once,
 * offline it keeps it behind a card until a retry succeeds. The started list records which actions
 * ran and in what order.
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
        kit.Kit.HasInternetConnection = true;

        kit.Kit.CheckOfflineMode(() => started.Add("level"));

        Assert.Equal(["level"], started);
        Assert.Null(kit.Kit.Offline.Card);
    }

    [Fact]
    public void Offline_play_waits_behind_the_card_until_a_retry_finds_the_connection()
    {
        Assert.False(kit.Kit.HasInternetConnection);
        kit.Kit.CheckOfflineMode(() => started.Add("first"));
        // The second request must join the same card, not replace the first action.
        kit.Kit.CheckOfflineMode(() => started.Add("second"));
        var card = kit.Kit.Offline.Card!;
        Assert.Equal("No internet connection", card.Title.text);

        kit.Press(card.Button);
        Assert.Empty(started);
        Assert.True(card.IsOpen);
        Assert.Equal("Still no connection.", card.Note.text);

        kit.Kit.HasInternetConnection = true;
        kit.Step(5);
        // A returning connection starts nothing by itself; the player has to press retry.
        Assert.Empty(started);
        kit.Press(card.Button);
        // A further press on the closed card must not run the actions again.
        kit.Press(card.Button);

        Assert.Equal(["first", "second"], started);
        Assert.False(card.IsOpen);
    }
}
