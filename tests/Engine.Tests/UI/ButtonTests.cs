/*
 * Drives a pointer over two buttons on a canvas and checks clicks, press capture, listeners and
 * pressed looks. The constructor places "play" and "shop" and counts their clicks; tests then name
 * spots from Points and send them through the UI fixture as presses, drags or taps. A pointer call
 * passes whether the pointer is down and where it is, so a press lasts until a call with false.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Tests.UI;

public sealed class ButtonTests : IDisposable
{
    /// <summary>
    /// The first two spots lie inside the buttons' 200 by 200 rectangles, and "beside" lies outside
    /// both.
    /// </summary>
    static readonly Dictionary<string, Vector2> Points = new()
    {
        ["play"] = new(150, 150),
        ["shop"] = new(150, 450),
        ["beside"] = new(700, 150),
    };

    /// <summary>
    /// The fixture is initialised before the canvas, and the constructor body runs after both.
    /// </summary>
    readonly UiFixture ui = new();
    readonly Canvas canvas = UiFixture.NewCanvas();
    readonly Button play;
    readonly Button shop;
    int playClicks;
    int shopClicks;

    public ButtonTests()
    {
        play = UiFixture.Place<Image>(canvas, "play", new Rect(100, 100, 200, 200)).gameObject.AddComponent<Button>();
        shop = UiFixture.Place<Image>(canvas, "shop", new Rect(100, 400, 200, 200)).gameObject.AddComponent<Button>();
        play.onClick.Add(() => playClicks++);
        shop.onClick.Add(() => shopClicks++);
    }

    public void Dispose() => ui.Dispose();

    [Theory]
    [InlineData("play", 1, 0)]
    [InlineData("play play play", 1, 0)]
    [InlineData("play beside", 0, 0)]
    [InlineData("play beside play", 1, 0)]
    [InlineData("beside play", 0, 0)]
    [InlineData("play shop", 0, 0)]
    [InlineData("shop play shop", 0, 1)]
    public void A_click_is_a_press_and_a_release_on_the_same_button(string path, int expectedPlay, int expectedShop)
    {
        var points = path.Split(' ').Select(p => Points[p]).ToArray();
        // The first spot is the press and the rest are moves, with the release at the last one.
        // Leaving and coming back still clicks, but sliding in from elsewhere does not.
        ui.Drag(points[0], points[1..]);

        Assert.Equal((expectedPlay, expectedShop), (playClicks, shopClicks));
    }

    [Fact]
    public void A_press_on_a_widget_is_the_uis_from_down_to_release_and_a_press_beside_it_the_tracks()
    {
        Assert.True(ui.Pointer(true, Points["play"]));
        Assert.Equal(0, playClicks);
        // Only the call that begins the press returns true; pressCaptured carries the ownership
        // while the pointer wanders off.
        Assert.False(ui.Pointer(true, Points["beside"]));
        Assert.True(ui.Ui.pressCaptured);
        Assert.False(ui.Pointer(false, Vector2.Zero));
        // The capture outlasts the call that reports the release and drops with the next one.
        Assert.True(ui.Ui.pressCaptured);
        ui.Pointer(false, Vector2.Zero);
        Assert.False(ui.Ui.pressCaptured);

        Assert.False(ui.Pointer(true, Points["beside"]));
        Assert.False(ui.Ui.pressCaptured);
        // Ownership is settled where the press begins, so sliding onto the button later neither
        // captures nor presses it.
        ui.Pointer(true, Points["play"]);
        Assert.False(ui.Ui.pressCaptured);
        Assert.False(play.isPressed);
    }

    [Theory]
    [InlineData("not interactable")]
    [InlineData("group not interactable")]
    [InlineData("component disabled")]
    public void A_button_that_cannot_click_still_takes_the_press_from_what_is_behind_it(string how)
    {
        // This button covers the whole area on a canvas behind, so a press let through would land
        // on it and be counted.
        var behind = UiFixture.Place<Image>(UiFixture.NewCanvas("behind", -1), "behind", new Rect(0, 0, 1080, 1920)).gameObject.AddComponent<Button>();
        var behindClicks = 0;
        behind.onClick.Add(() => behindClicks++);
        // A name without a case would leave the button working, and the isPressed check below
        // would then fail.
        switch (how)
        {
            case "not interactable": play.interactable = false; break;
            case "group not interactable": play.gameObject.AddComponent<CanvasGroup>().interactable = false; break;
            case "component disabled": play.enabled = false; break;
        }

        Assert.True(ui.Pointer(true, Points["play"]));
        Assert.False(play.isPressed);
        ui.Pointer(false, Vector2.Zero);

        Assert.Equal((0, 0), (playClicks, behindClicks));
    }

    [Fact]
    public void A_press_on_a_label_clicks_the_button_it_belongs_to()
    {
        // The label has no Button of its own, so the click has to be passed up to its parent.
        UiFixture.Place<Text>(play, "label", new Rect(0, 0, 200, 100));

        ui.Tap(Points["play"]);

        Assert.Equal(1, playClicks);
    }

    [Fact]
    public void Listeners_can_be_removed_one_by_one_or_all_at_once()
    {
        var heard = new List<string>();
        // A named function can be handed to Remove again, unlike the inline lambda, of which no
        // reference is kept.
        void Sound() => heard.Add("sound");
        shop.onClick.Add(Sound);
        shop.onClick.Add(() => heard.Add("open"));

        ui.Tap(Points["shop"]);
        shop.onClick.Remove(Sound);
        ui.Tap(Points["shop"]);
        shop.onClick.Clear();
        ui.Tap(Points["shop"]);

        Assert.Equal(["sound", "open", "open"], heard);
        // Clear also drops the counter added in the constructor, so the third tap is not counted.
        Assert.Equal(2, shopClicks);
    }

    [Fact]
    public void A_held_button_looks_pressed_only_while_the_pointer_is_over_it_and_presses_keep_its_full_rect()
    {
        play.pressedScale = 0.5f;
        var image = (Image)play.targetGraphic!;

        ui.Pointer(true, Points["play"]);
        Assert.Equal((new Rect(100, 100, 100, 100), play.pressedTint), DrawRecorder.Record(ui.Ui).Of(image));
        // The point (250, 250) is outside the shrunken image, which ends at 200, but inside the
        // full rectangle. Hit tests must use the latter, or a press near the edge would lose its
        // button as it shrinks.
        Assert.Same(image, ui.Ui.Raycast(new Vector2(250, 250)));

        ui.Pointer(true, Points["beside"]);
        Assert.Equal((new Rect(100, 100, 200, 200), Color.white), DrawRecorder.Record(ui.Ui).Of(image));
        // Coming back during the same press restores the pressed state without a new press.
        ui.Pointer(true, Points["play"]);
        Assert.True(play.isPressed);
        ui.Pointer(false, Vector2.Zero);
        Assert.Equal((new Rect(100, 100, 200, 200), Color.white), DrawRecorder.Record(ui.Ui).Of(image));

        play.interactable = false;
        Assert.Equal(play.disabledTint, DrawRecorder.Record(ui.Ui).Of(image).color);
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("hidden")]
    public void A_button_gone_before_the_release_does_not_click(string how)
    {
        ui.Pointer(true, Points["play"]);
        if (how == "destroyed")
            EngineObject.Destroy(play.gameObject);
        else
            play.gameObject.SetActive(false);
        // A frame passes so that the release arrives after the removal has been processed.
        ui.Engine.Step();
        ui.Pointer(false, Vector2.Zero);

        Assert.Equal(0, playClicks);
        Assert.False(play.isPressed);
    }
}
