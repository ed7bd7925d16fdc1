using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Tests.Characters.Bricks;
using BrikHill.Game.Tests.Skins;

namespace BrikHill.Game.Tests.Characters.Setup;

public sealed class CarriedStackPlaceTests
{
    const int SkinCount = 12;

    public static TheoryData<int> Skins => new(Enumerable.Range(0, SkinCount));

    /// <summary>The worn model's torso and skull and the carried bricks, a second into the run, so the pose leans and bobs them.</summary>
    sealed record Figure(Transform Torso, Transform Skull, IReadOnlyList<Transform> Bricks)
    {
        /// <summary>Every corner of every carried brick, in the world or in <paramref name="frame"/>'s space.</summary>
        public IEnumerable<Vector3> Corners(Transform? frame = null) =>
            from brick in Bricks
            from corner in Enumerable.Range(0, 8)
            let local = new Vector3((corner & 1) - 0.5f, ((corner >> 1) & 1) - 0.5f, ((corner >> 2) & 1) - 0.5f)
            let world = brick.TransformPoint(local)
            select frame is null ? world : frame.InverseTransformPoint(world);

        public float SkullRadius => Skull.lossyScale.X / 2f;

        /// <summary>How near the skull's centre any brick comes; the bricks stand square in their parent, which is not scaled.</summary>
        public float ClosestBrickToSkull()
        {
            var centre = Bricks[0].parent!.InverseTransformPoint(Skull.position);
            return Bricks.Min(b => Vector3.Distance(centre, Vector3.Clamp(centre, b.localPosition - b.localScale / 2f, b.localPosition + b.localScale / 2f)));
        }
    }

    static Figure Measure(int skin, int bricks)
    {
        using var s = new SkinScene();
        s.Wear(skin);
        EventManager.TriggerEvent(GameEventType.CharacterSkinChanged);
        s.Scene.StartPlay();
        CarriedBricks.Give(s.Scene.Player, bricks);
        s.Scene.Step(60);
        var rig = s.Model(skin);
        return new Figure(rig.Spine.Find("Torso")!, rig.Head.Find("Skull")!, s.Scene.Player.BrickPickup!.Bricks.ConvertAll(static b => b.transform));
    }

    static void AssertBehindTheBody(Figure figure)
    {
        // The torso is a unit cube in its own space: its back face is at z = -0.5.
        var front = figure.Corners(figure.Torso).Max(static c => c.Z);
        Assert.True(front < -0.5f, $"The stack reaches {front} into the torso's depth.");
        var gap = figure.ClosestBrickToSkull();
        Assert.True(gap > figure.SkullRadius, $"A brick comes {gap} from the skull's centre, inside its radius {figure.SkullRadius}.");
    }

    [Theory]
    [MemberData(nameof(Skins))]
    public void Three_layers_ride_on_the_back_of_every_skin_behind_the_body_and_below_the_top_of_the_head(int skin)
    {
        var figure = Measure(skin, 18);

        AssertBehindTheBody(figure);
        var top = figure.Corners().Max(static c => c.Y);
        var head = figure.Skull.position.Y + figure.SkullRadius;
        Assert.True(top < head, $"The stack's top at {top} is over the head's top at {head}.");
        var bottom = figure.Corners(figure.Torso).Min(static c => c.Y);
        Assert.InRange(bottom, -0.5f, 0.5f);
    }

    [Fact]
    public void A_tall_stack_rises_behind_the_head_rather_than_through_it()
    {
        var figure = Measure(0, 60);

        Assert.True(figure.Corners().Max(static c => c.Y) > figure.Skull.position.Y + figure.SkullRadius);
        AssertBehindTheBody(figure);
    }
}
