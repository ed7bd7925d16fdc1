using System.Numerics;

namespace BrikHill.Engine.Physics;

// The two halves of the transform sync. Each compares against what it wrote last, so the world's
// own writes never read as moves by the game.
public sealed partial class Rigidbody
{
    /// <summary>
    /// Before a step: a transform the game moved teleports a dynamic body and drives a kinematic
    /// one there over the step, like MovePosition; forces gathered since the last step act.
    /// </summary>
    internal void ReadTransform(float seconds)
    {
        var jitterBody = body!;
        var t = transform;
        var position = t.position;
        var rotation = t.rotation;
        var moved = position != syncedPosition || rotation != syncedRotation;
        if (isKinematicField)
        {
            if (!moved && targetPosition is null && targetRotation is null)
                return;
            Vector3 currentPosition = jitterBody.Position;
            Quaternion currentRotation = jitterBody.Orientation;
            var toPosition = targetPosition ?? (moved ? position : currentPosition);
            var toRotation = targetRotation ?? (moved ? rotation : currentRotation);
            targetPosition = toPosition;
            targetRotation = toRotation;
            driven = true;
            jitterBody.Velocity = (toPosition - currentPosition) / seconds;
            jitterBody.AngularVelocity = JitterMath.AngularVelocity(currentRotation, toRotation, seconds);
            return;
        }
        if (moved)
        {
            jitterBody.Position = position;
            // Each set refits every shape of the body in the broadphase: a runner carrying bricks
            // has many, and it is mostly moved without being turned.
            if (!JitterMath.SameBits(jitterBody.Orientation, rotation))
                jitterBody.Orientation = rotation;
            jitterBody.SetActivationState(true);
            forceQuery = true;
        }
        if (pendingAcceleration != Vector3.Zero)
        {
            jitterBody.Velocity = (Vector3)jitterBody.Velocity + pendingAcceleration * seconds;
            pendingAcceleration = Vector3.Zero;
            jitterBody.SetActivationState(true);
        }
    }

    /// <summary>After a step: the body's pose goes to the transform; a driven kinematic body ends exactly on its target and gets its own velocity back.</summary>
    internal void WriteTransform()
    {
        var jitterBody = body!;
        var t = transform;
        if (driven)
        {
            driven = false;
            jitterBody.Velocity = velocityField;
            jitterBody.AngularVelocity = angularVelocityField;
            var toPosition = targetPosition!.Value;
            var toRotation = targetRotation!.Value;
            targetPosition = null;
            targetRotation = null;
            if (t.position != toPosition || t.rotation != toRotation)
                t.SetPositionAndRotation(toPosition, toRotation);
        }
        else
        {
            Vector3 position = jitterBody.Position;
            Quaternion rotation = jitterBody.Orientation;
            if (position != bodyPosition || rotation != bodyRotation)
                t.SetPositionAndRotation(position, rotation);
        }
        bodyPosition = jitterBody.Position;
        bodyRotation = jitterBody.Orientation;
        syncedPosition = t.position;
        syncedRotation = t.rotation;
    }
}
