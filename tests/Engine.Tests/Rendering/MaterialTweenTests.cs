/*
 * Plays colour, fade and offset tweens on a material and checks the property values they leave
 * behind. The tests start tweens, advance the engine through the render fixture in frames of a
 * sixtieth of a second, then read the material back. The last test repeats three kinds of tween on
 * twenty materials and expects no allocation once the rounds have settled.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Tests.Support;
using BrikHill.Engine.Tweens;

namespace BrikHill.Engine.Tests.Rendering;

[Collection(AllocationMeasurements.Name)]
public sealed class MaterialTweenTests : IDisposable
{
    readonly RenderFixture render = new();
    readonly Material step = new("Step");

    public void Dispose() => render.Dispose();

    [Fact]
    public void Colour_tweens_reach_the_named_property_and_leave_the_others()
    {
        step.TweenColor(Color.red, 0.5f);
        step.TweenColor(Color.yellow, 0.5f, MaterialProperty.EmissionColor).SetEase(Ease.Linear);
        // Fifteen frames are a quarter of a second, half of the linear tween, so red has reached
        // 0.5.
        render.Step(15);
        Assert.Equal(0.5f, step.GetColor(MaterialProperty.EmissionColor).r, 3);

        // This makes 31 frames, one more than half a second needs, so rounding in the summed time
        // cannot leave the tweens short of their ends.
        render.Step(16);
        Assert.Equal(Color.red, step.color);
        Assert.Equal(Color.yellow, step.GetColor(MaterialProperty.EmissionColor));
        Assert.Equal(new Color(0.2f, 0.2f, 0.2f), step.GetColor(MaterialProperty.SpecColor));
    }

    [Fact]
    public void A_fade_changes_only_the_alpha()
    {
        step.color = Color.green;
        step.TweenFade(0f, 0.25f);
        render.Step(16);
        Assert.Equal(Color.green.WithAlpha(0f), step.color);
    }

    [Fact]
    public void An_offset_tween_scrolls_the_texture_and_stops_when_killed()
    {
        step.TweenOffset(new Vector2(-1, 0), 1f).SetEase(Ease.Linear);
        render.Step(30);
        Assert.Equal(-0.5f, step.mainTextureOffset.X, 2);

        // Without the kill, the next 30 frames would carry the offset on to -1.
        Assert.Equal(1, step.KillTweens());
        render.Step(30);
        Assert.Equal(-0.5f, step.mainTextureOffset.X, 2);
    }

    [Fact]
    public void Steady_play_with_recycled_material_tweens_allocates_nothing()
    {
        var materials = Enumerable.Range(0, 20).Select(i => new Material($"m{i}")).ToArray();
        void Round()
        {
            foreach (var m in materials)
            {
                m.TweenColor(Color.red, 0.05f, MaterialProperty.EmissionColor);
                m.TweenFade(0.5f, 0.05f);
                m.TweenOffset(Vector2.One, 0.05f);
            }
            // Three frames cover 0.05 seconds; the two spare ones let a round's tweens end before
            // the next round starts its own.
            render.Step(5);
        }

        for (var i = 0; i < 5; i++)
            Round();
        Assert.Equal(0, SteadyAllocations.Of(() =>
        {
            for (var i = 0; i < 5; i++)
                Round();
        }));
    }
}
