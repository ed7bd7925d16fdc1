/*
 * Tests how a press of the back key finds the button to click. Panel builds a panel whose close
 * button carries a BackKeyButton and adds the panel's name to clicked, so that list shows which
 * buttons were clicked and in what order. Back sends one press through RouteBack, whose result and
 * backPressTaken tell whether a button took it. Clicking does not hide a panel, so tests hide
 * panels themselves between presses.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Tests.UI;

public sealed class BackKeyTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the fixture is there before the canvas is made.
    /// </summary>
    readonly UiFixture ui = new();
    readonly Canvas canvas = UiFixture.NewCanvas();
    readonly List<string> clicked = [];

    public void Dispose() => ui.Dispose();

    /// <summary>A panel, shown, with a back button at its top right; modal ones dim (and take presses on) the whole screen.</summary>
    GameObject Panel(string name, bool modal, Component? parent = null, int left = 100)
    {
        var panel = UiFixture.Place<Image>(parent ?? canvas, name, modal ? new Rect(0, 0, 1080, 1920) : new Rect(left, 100, 400, 400));
        var close = UiFixture.Place<Image>(panel, name + "Close", new Rect(modal ? 800 : 300, 120, 80, 80)).gameObject;
        close.AddComponent<Button>().onClick.Add(() => clicked.Add(name));
        close.AddComponent<BackKeyButton>();
        return panel.gameObject;
    }

    bool Back() => ui.Ui.RouteBack(pressed: true);

    [Fact]
    public void Each_press_clicks_the_back_button_of_the_panel_on_top_only_then_the_one_under_it()
    {
        var settings = Panel("settings", modal: true);
        var test = Panel("test", modal: true);

        Assert.True(Back());
        Assert.True(ui.Ui.backPressTaken);
        // Stands in for the game closing the panel; while it stays active, the next press would
        // click it again.
        test.SetActive(false);
        Assert.True(Back());
        settings.SetActive(false);
        // No back button is left on show, so the press is reported as not taken.
        Assert.False(Back());
        Assert.False(ui.Ui.backPressTaken);

        Assert.Equal(["test", "settings"], clicked);
    }

    [Fact]
    public void Of_panels_side_by_side_the_one_shown_last_closes_first()
    {
        var left = Panel("left", modal: false);
        Panel("right", modal: false, left: 560);
        // "right" was made last, but hiding and showing "left" again makes it the one shown last.
        left.SetActive(false);
        left.SetActive(true);

        Back();
        Back();

        // The click leaves "left" open, so the second press finds it on top again.
        Assert.Equal(["left", "left"], clicked);
    }

    [Theory]
    [InlineData("under a modal card of another canvas")]
    [InlineData("not interactable")]
    [InlineData("in a group that is not interactable")]
    [InlineData("disabled")]
    public void A_back_button_that_a_press_could_not_click_is_not_clicked_and_leaves_the_press_to_the_game(string how)
    {
        var panel = Panel("shop", modal: true);
        var close = panel.GetComponentsInChildren<Button>()[0];
        switch (how)
        {
            // The shade is a plain image with no button. Its canvas sorts at 5 and it fills the
            // screen, so a pointer press on the close button would land on the shade.
            case "under a modal card of another canvas": UiFixture.Place<Image>(UiFixture.NewCanvas("advert", sortingOrder: 5), "shade", new Rect(0, 0, 1080, 1920)); break;
            case "not interactable": close.interactable = false; break;
            case "in a group that is not interactable": panel.AddComponent<CanvasGroup>().interactable = false; break;
            case "disabled": close.enabled = false; break;
        }

        Assert.False(Back());

        Assert.False(ui.Ui.backPressTaken);
        Assert.Empty(clicked);
    }

    [Fact]
    public void Without_a_press_nothing_clicks_and_the_last_taken_press_is_forgotten()
    {
        Panel("settings", modal: true);
        Back();

        // A frame without a press must clear backPressTaken, which the Back call above left true.
        Assert.False(ui.Ui.RouteBack(pressed: false));

        Assert.False(ui.Ui.backPressTaken);
        Assert.Equal(["settings"], clicked);
    }

    [Fact]
    public void The_back_key_and_the_go_on_key_each_click_only_their_own_kind_of_button()
    {
        var start = UiFixture.Place<Image>(canvas, "start", new Rect(0, 0, 1080, 1920)).gameObject;
        start.AddComponent<Button>().onClick.Add(() => clicked.Add("start"));
        start.AddComponent<GoOnKeyButton>();
        // Not modal, so it covers just 100 to 500 on both axes and leaves the rest of the
        // full-screen start button open to a press.
        Panel("settings", modal: false);

        Assert.True(ui.Ui.RouteGoOn(pressed: true));
        Assert.True(Back());
        Assert.False(ui.Ui.RouteGoOn(pressed: false));

        Assert.Equal(["start", "settings"], clicked);
    }
}
