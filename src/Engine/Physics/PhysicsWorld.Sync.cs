namespace BrikHill.Engine.Physics;

// Reading what the game changed in the scene before a step, and writing poses back after it.
internal sealed partial class PhysicsWorld
{
    /// <summary>A static collider follows its object when the object moves or scales.</summary>
    void SyncStatics()
    {
        foreach (var collider in staticColliders)
        {
            PollLayer(collider);
            var t = collider.transform;
            if (t.worldVersion == collider.syncedVersion)
                continue;
            var matrix = t.localToWorldMatrix;
            collider.syncedVersion = t.worldVersion;
            if (matrix == collider.syncedMatrix)
                continue;
            collider.syncedMatrix = matrix;
            Reshape(collider, ColliderPose.InWorld(collider));
        }
    }

    void SyncBodies(float seconds)
    {
        foreach (var rb in bodies)
        {
            rb.ReadTransform(seconds);
            var t = rb.transform;
            foreach (var collider in rb.colliders)
            {
                PollLayer(collider);
                var pose = ColliderPose.InBody(collider, t);
                if (pose != collider.pose)
                    Reshape(collider, pose);
            }
            UpdateMass(rb);
            rb.velocityBeforeStep = rb.body!.Velocity;
        }
    }

    /// <summary>
    /// Writes poses back and marks the bodies whose overlaps must be searched again: those that
    /// moved (are awake), changed, or all of them after static colliders or layer rules changed.
    /// The triggers of marked bodies follow them in the trigger tree.
    /// </summary>
    void WriteBack()
    {
        foreach (var rb in bodies)
        {
            rb.WriteTransform();
            var body = rb.body!;
            if (rb.forceQuery || !JitterMath.SameBits(body.Position, rb.searchedPosition) || !JitterMath.SameBits(body.Orientation, rb.searchedRotation))
            {
                rb.poseChangedInStep = searchCount;
                rb.searchedPosition = body.Position;
                rb.searchedRotation = body.Orientation;
            }
            rb.queried = searchEveryBody || rb.forceQuery || body.IsActive;
            rb.forceQuery = false;
            if (!rb.queried || triggerTree.isEmpty)
                continue;
            foreach (var collider in rb.colliders)
            {
                if (collider.triggerProxy is not null)
                    triggerTree.Refit(collider.triggerProxy);
            }
        }
    }

    /// <summary>Fits a collider's shape to a new pose, size or scale, keeping its contacts.</summary>
    void Reshape(Collider collider, ColliderPose pose)
    {
        var shape = collider.shape!;
        collider.pose = pose;
        collider.shapeChangedInStep = searchCount;
        if (collider.staticBody is { } staticBody)
        {
            collider.Resize(shape, pose.scale);
            // Moving a static body also wakes the bodies resting on it.
            staticBody.Position = pose.position;
            staticBody.Orientation = pose.rotation * collider.axisRotation;
            if (collider.triggerProxy is not null)
                triggerTree.Refit(collider.triggerProxy);
            searchEveryBody = true;
            return;
        }
        if (shape is OffsetColliderShape offset)
        {
            collider.Resize(offset.OriginalShape, pose.scale);
            offset.Translation = pose.position;
            // Setting the rotation also refreshes the bounds after the inner shape was resized.
            offset.Transformation = JitterMath.ToMatrix(pose.rotation * collider.axisRotation);
        }
        else
        {
            collider.Resize(shape, pose.scale);
        }
        BodyShapesChanged(collider.owner!);
    }

    void PollLayer(Collider collider)
    {
        var layer = collider.gameObject.layer;
        if (layer == collider.solverLayer)
            return;
        collider.solverLayer = layer;
        ForgetContacts(collider);
    }

    /// <summary>Drops the solver's contacts of a collider that became a trigger or changed layer, so the new rule holds at once.</summary>
    void ForgetContacts(Collider collider)
    {
        (collider.staticBody ?? collider.owner!.body!).ClearContactCache();
        WakeAll();
        searchEveryBody = true;
    }

    void WakeAll()
    {
        foreach (var rb in bodies)
            rb.body!.SetActivationState(true);
    }
}
