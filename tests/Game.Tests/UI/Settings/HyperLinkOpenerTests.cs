/*
 * Checks which links leave the game, first on LinkOpener alone and then through a tap on a label.
 * LinkOpener takes the function that receives an accepted address, so the tests collect addresses
 * in a list instead of starting a browser. HyperLinkOpener finds the link under the touch and
 * passes it to the LinkOpener registered in the services.
 */
using System.Numerics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.UI;
using BrikHill.Game.Tests.UI.Loss;
using BrikHill.Game.UI;
using BrikHill.Game.UI.Settings;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.Tests.UI.Settings;

public sealed class HyperLinkOpenerTests
{
    /// <summary>
    /// The scheme decides, whatever its case. The address with a quote and spaces is accepted
    /// because it is https, but it must be handed on in escaped form.
    /// </summary>
    [Theory]
    [InlineData("https://brikhill.example/privacy", true)]
    [InlineData("http://brikhill.example/terms?lang=fr", true)]
    [InlineData("HTTPS://BRIKHILL.EXAMPLE/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:someone@brikhill.example", false)]
    [InlineData("ftp://brikhill.example/file", false)]
    [InlineData("calc.exe", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("https://brikhill.example/\" & rm -rf ~", true)]
    [InlineData("", false)]
    public void Only_http_and_https_addresses_are_handed_on_and_the_rest_is_said_and_ignored(string link, bool opened)
    {
        using var fixture = new RuntimeFixture();
        var handed = new List<Uri>();
        var opener = new LinkOpener(handed.Add);

        Assert.Equal(opened, opener.Open(link));

        Assert.Equal(opened ? 1 : 0, handed.Count);
        // AbsoluteUri writes a space as %20, so the address stays one unbroken word. A refused
        // link has to be named in the log.
        if (opened)
            Assert.DoesNotContain(' ', handed[0].AbsoluteUri);
        else
            Assert.Contains(fixture.Log.Lines, line => line.Line.Contains($"'{link}' is not an http or https address", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(SettingsSetup.PrivacyPolicyAddress, SettingsSetup.PrivacyPolicyAddress)]
    [InlineData("file:///etc/passwd", null)]
    public void Tapping_a_link_in_a_label_opens_it_only_when_it_is_a_web_address(string link, string? opened)
    {
        var handed = new List<Uri>();
        Text? label = null;
        using var loss = new LossScene(content: () =>
        {
            // Registered in place of the opener that would reach the system, before the label that
            // uses it exists.
            Runtime.Current.Services.Set(new LinkOpener(handed.Add));
            var canvas = ScreenCanvas.Build("Links", 50);
            label = ScreenLabel.Plain(canvas.transform, "Links", $"Read the <link=\"{link}\">terms</link> first", 60f, UiPlace.FromCentre(Vector2.Zero, new Vector2(900f, 120f)));
            // Lets the label take part in pointer routing, so that the taps reach it.
            label.raycastTarget = true;
            label.gameObject.AddComponent<HyperLinkOpener>();
        });
        var rects = new List<Rect>();
        label!.GetLinkRects(link, rects);

        // Single requires the link to lie on one line, as a wrapped link would give several
        // rectangles.
        loss.Touch.Tap(loss.Scene, rects.Single().center);
        // This point is inside the label but off the link, so it must add nothing to the list.
        loss.Touch.Tap(loss.Scene, label.rectTransform.screenRect.min + new Vector2(2f, 2f));

        Assert.Equal(opened is null ? [] : [opened], handed.Select(u => u.AbsoluteUri));
    }
}
