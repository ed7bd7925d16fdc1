using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Bricks;

namespace BrikHill.Game.Track.Hazards.Water;

/// <summary>The hand-made levels' water: scales the speed SpeedFactor a stair builder keeps while it is inside.</summary>
public sealed class HandMadeWater : Component, ITriggerEnterListener, ITriggerExitListener
{
    public float SpeedFactor { get; set; }

    public void OnTriggerEnter(Collider other) => other.GetComponent<BrickPlacement>()?.ReduceHorizontalSpeed(1f / SpeedFactor);

    public void OnTriggerExit(Collider other) => other.GetComponent<BrickPlacement>()?.IncreaseHorizontalSpeed(SpeedFactor);
}
