/*
 * Checks that a settled UI runs its frames without allocating. Frame does one frame's work: it
 * moves the pointer, visits the graphics as a renderer would, looks up a link, now and then starts
 * tweens, and steps the engine. Sixty frames warm things up before SteadyAllocations measures
 * further runs of sixty.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Support;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Tests.UI;

[Collection(AllocationMeasurements.Name)]
public sealed class UiAllocationTests : IDisposable
{
    readonly UiFixture ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void Steady_frames_of_routing_drawing_link_lookups_and_ui_tweens_allocate_nothing()
    {
        var canvas = UiFixture.NewCanvas();
        var clicks = 0;
        var buttons = new List<Button>();
        for (var i = 0; i < 20; i++)
        {
            var image = UiFixture.Place<Image>(canvas, $"button {i}", new Rect(100, 100 + i * 80, 400, 60));
            var button = image.gameObject.AddComponent<Button>();
            button.onClick.Add(() => clicks++);
            UiFixture.Place<Text>(image, "label", new Rect(0, 0, 400, 60)).text = $"Button {i}";
            buttons.Add(button);
        }
        var legal = UiFixture.Place<Text>(canvas, "legal", new Rect(0, 1800, 1080, 100));
        legal.text = "See our <link=\"privacy\">privacy policy</link> and <link=\"terms\">terms</link>.";

        void Frame(int frame)
        {
            // Each press lasts two frames on one button, then a frame released.
            var target = buttons[frame / 3 % buttons.Count].rectTransform.screenRect.center;
            ui.Pointer(frame % 3 != 2, target);
            var drawer = new DrawingStandIn();
            ui.Ui.VisitGraphics(ref drawer);
            _ = ui.Ui.IsPointerOverUi;
            _ = legal.FindLinkAt(new Vector2(200, 1810));
            // The frame is a multiple of 10 here, so with 20 buttons the tweens go to buttons 0
            // and 10.
            if (frame % 10 == 0)
            {
                buttons[frame % buttons.Count].targetGraphic!.TweenFade(0.5f, 0.1f).SetLoops(2, LoopType.Yoyo);
                buttons[frame % buttons.Count].rectTransform.TweenAnchorPosX(120f, 0.1f).SetLoops(2, LoopType.Yoyo);
            }
            ui.Engine.Step();
        }

        // Sixty frames at three to a press take the pointer to all 20 buttons once.
        for (var i = 0; i < 60; i++)
            Frame(i);
        // Declared outside the measured block, so a repeated attempt goes on from the next frame
        // and does not replay the same ones.
        var frame = 60;
        Assert.Equal(0, SteadyAllocations.Of(() =>
        {
            for (var end = frame + 60; frame < end; frame++)
                Frame(frame);
        }));
        // Without clicks, the zero above could come from presses that reached no button.
        Assert.True(clicks > 0);
    }

    /// <summary>Reads what a window backend reads: every item, and every line of every text.</summary>
    struct DrawingStandIn : IUiVisitor
    {
        /// <summary>
        /// Adding up the lengths makes the visitor read the text of the lines; the total itself is
        /// not checked.
        /// </summary>
        public int characters;

        public void Visit(in UiDrawItem item)
        {
            if (item.graphic is not Text text)
                return;
            foreach (var line in text.lines)
                characters += line.text.Length;
        }
    }
}
