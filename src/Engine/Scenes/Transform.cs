/*
 * Keeps the parent and child tree of a scene and turns each object's local position, rotation and
 * scale into world values. Setters store local values, the world ones converting through the
 * parent first, and MarkDirty then flags the transform and its descendants. Nothing is computed
 * until a world getter calls Refresh, which brings the ancestors up to date before itself.
 * SetParent moves a whole subtree: it detaches, switches scene, works out local values for the new
 * parent, and only then updates activity through Lifecycle and notifies components. The parent
 * field, the parent's child list and the scene's roots have to change together.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Engine.Scenes;

/// <summary>
/// The axes in which Translate and Rotate read their argument: the world's, or the object's own as
/// turned by its current rotation.
/// </summary>
public enum Space
{
    World,
    Self,
}

/// <summary>
/// Position, rotation and scale of an object relative to its parent, with the world values
/// derived on demand. Children keep their order. Euler angles are degrees (see <see cref="Rotations"/>).
/// </summary>
public sealed class Transform : Component
{
    /// <summary>
    /// List order is sibling order. A transform is in this list exactly when its parentField points
    /// here, so both are changed in the same method.
    /// </summary>
    internal readonly List<Transform> children = [];
    Vector3 localPositionField;
    /// <summary>
    /// Kept at unit length: the setters that write it normalise first.
    /// </summary>
    Quaternion localRotationField = Quaternion.Identity;
    Vector3 localScaleField = Vector3.One;
    Transform? parentField;

    // World values, recomputed when dirty. A dirty transform has dirty descendants.
    bool worldDirty = true;

    /// <summary>Goes up whenever the world placement may have changed, so watchers (physics) skip unchanged objects cheaply.</summary>
    internal int worldVersion;
    bool inverseDirty = true;
    /// <summary>
    /// Valid only while worldDirty is false; worldToLocal also needs inverseDirty to be false.
    /// </summary>
    Matrix4x4 localToWorld;
    Matrix4x4 worldToLocal;
    /// <summary>
    /// Stored beside the matrix because the matrix mixes scale into its axes, so the rotation could
    /// not simply be read back from it.
    /// </summary>
    Quaternion worldRotation;

    public Transform? parent
    {
        get => parentField;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parentField is not null)
                t = t.parentField;
            return t;
        }
    }

    public int childCount => children.Count;

    public Transform GetChild(int index) => children[index];

    public IReadOnlyList<Transform> Children => children;

    public Vector3 localPosition
    {
        get => localPositionField;
        set
        {
            localPositionField = value;
            MarkDirty();
        }
    }

    public Quaternion localRotation
    {
        get => localRotationField;
        set
        {
            // Normalising stops rounding errors from building up when small rotations are
            // multiplied on, as Rotate does.
            localRotationField = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    public Vector3 localScale
    {
        get => localScaleField;
        set
        {
            localScaleField = value;
            MarkDirty();
        }
    }

    public Vector3 localEulerAngles
    {
        get => Rotations.ToEuler(localRotationField);
        set => localRotation = Rotations.Euler(value);
    }

    public Vector3 position
    {
        get
        {
            Refresh();
            return localToWorld.Translation;
        }
        // Local position is measured in the parent's space. Under an unrotated parent at (10, 0,
        // 0) with scale 2, world (14, 0, 0) is stored as (2, 0, 0).
        set => localPosition = parentField is null ? value : parentField.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        // Refresh computes world as parent * local, so the parent's inverse goes on the left to
        // solve for local.
        set => localRotation = parentField is null ? value : Quaternion.Inverse(parentField.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => Rotations.ToEuler(rotation);
        set => rotation = Rotations.Euler(value);
    }

    /// <summary>The world scale, ignoring any shear a rotated parent may add.</summary>
    public Vector3 lossyScale => parentField is null ? localScaleField : parentField.lossyScale * localScaleField;

    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        set => rotation = Rotations.LookRotation(value, Vector3.UnitY);
    }

    /// <summary>
    /// Only the rotation is applied, so the axis keeps length 1 whatever the scale.
    /// </summary>
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            Refresh();
            return localToWorld;
        }
    }

    public Matrix4x4 worldToLocalMatrix
    {
        get
        {
            Refresh();
            if (inverseDirty)
            {
                // Inverted on first request after a change, so objects that are only moved and
                // read never pay for it.
                Matrix4x4.Invert(localToWorld, out worldToLocal);
                inverseDirty = false;
            }
            return worldToLocal;
        }
    }

    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotationValue)
    {
        rotation = worldRotationValue;
        position = worldPosition;
    }

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        // Writes the fields directly so that the subtree is marked once, after both have changed.
        localPositionField = position;
        localRotationField = Quaternion.Normalize(rotation);
        MarkDirty();
    }

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, localToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, worldToLocalMatrix);

    /// <summary>Rotates a direction into world space (scale ignored).</summary>
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, rotation);

    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(rotation));

    /// <summary>Rotates and scales a vector into world space (position ignored).</summary>
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, localToWorldMatrix);

    /// <summary>
    /// The Self step is rotated but not scaled: moving by (0, 0, 1) covers one world unit even on
    /// an object of scale 2.
    /// </summary>
    public void Translate(Vector3 translation, Space relativeTo = Space.Self) =>
        position += relativeTo == Space.Self ? TransformDirection(translation) : translation;

    public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self)
    {
        var delta = Rotations.Euler(eulerDegrees);
        // The right-hand factor applies first, so delta on the right turns about the object's own
        // axes and delta on the left about the world's.
        if (relativeTo == Space.Self)
            localRotation = localRotationField * delta;
        else
            rotation = delta * rotation;
    }

    /// <summary>
    /// True for the transform itself as well, which is why SetParent also refuses to make an object
    /// its own parent.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parentField)
        {
            if (t == other)
                return true;
        }
        return false;
    }

    /// <summary>A descendant by name, or by a path of names "a/b/c".</summary>
    public Transform? Find(string path)
    {
        var current = this;
        // Each part is looked up among direct children only, active or not, and the first match is
        // final. If two children are named "a" and only the second holds "b", "a/b" gives null.
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (child.gameObject.name == part)
                {
                    next = child;
                    break;
                }
            }
            if (next is null)
                return null;
            current = next;
        }
        return current;
    }

    /// <summary>
    /// A root's index comes from its scene's root list; a root outside every scene reports 0.
    /// </summary>
    public int GetSiblingIndex() => parentField?.children.IndexOf(this) ?? gameObject.scene?.roots.IndexOf(gameObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (parentField is null)
            return;
        var list = parentField.children;
        list.Remove(this);
        // Count is read after the removal, so the upper limit is the end of the list: with three
        // children, int.MaxValue becomes 2, the last place.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>
    /// Moves this transform under <paramref name="newParent"/> (null: a root of the parent's scene).
    /// With <paramref name="worldPositionStays"/> the world position, rotation and scale are kept.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        // Returning here also leaves the sibling order as it was.
        if (newParent == parentField)
            return;
        if (newParent is not null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"{gameObject.name} cannot become a child of its own descendant {newParent.gameObject.name}.");

        // Read before Detach clears parentField, since these getters go through the old parent.
        var worldPosition = position;
        var worldRotationValue = rotation;
        var worldScale = lossyScale;
        var wasActive = gameObject.activeInHierarchy;

        Detach();
        parentField = newParent;
        // Detach leaves the object's scene in place, so an unparented object stays in it. One
        // taken out of a template has none and joins the scene used for new objects.
        var newScene = newParent is null ? gameObject.scene ?? gameObject.runtime.Scenes.SceneForNewObjects : newParent.gameObject.scene;
        if (newParent is null)
            newScene?.AddRoot(gameObject);
        else
            newParent.children.Add(this);
        // Has to come before UpdateActivity, which treats a root without a scene as inactive.
        SetSceneRecursive(newScene);

        if (worldPositionStays)
        {
            var parentScale = newParent?.lossyScale ?? Vector3.One;
            // Component by component, the reverse of lossyScale: world scale 6 under a parent of
            // scale 2 becomes local 3.
            localScaleField = new Vector3(
                SafeDivide(worldScale.X, parentScale.X),
                SafeDivide(worldScale.Y, parentScale.Y),
                SafeDivide(worldScale.Z, parentScale.Z));
            MarkDirty();
            rotation = worldRotationValue;
            position = worldPosition;
        }
        else
        {
            MarkDirty();
        }
        UpdateActivity(wasActive);
        NotifyParentChanged();
    }

    void NotifyParentChanged()
    {
        var components = gameObject.components;
        // Walked by index because a callback may add or remove components, which would make a
        // foreach throw. The child loop below does the same.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Transform && components[i].awoken && !components[i].isDestroyed)
                components[i].InvokeOnTransformParentChanged();
        }
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyParentChanged();
    }

    /// <summary>Places a newly made object under its parent at its parent's origin.</summary>
    internal void AttachNew(Transform newParent)
    {
        parentField = newParent;
        newParent.children.Add(this);
        gameObject.scene = newParent.gameObject.scene;
        MarkDirty();
        // Nothing inside a template is active, so children built under one are not woken here.
        if (newParent.gameObject.activeInHierarchy)
            Lifecycle.ActivateHierarchy(gameObject);
    }

    /// <summary>Takes the transform out of its parent's children or its scene's roots.</summary>
    internal void Detach()
    {
        if (parentField is not null)
            parentField.children.Remove(this);
        else
            gameObject.scene?.RemoveRoot(gameObject);
        parentField = null;
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        gameObject.scene = scene;
        foreach (var child in children)
            child.SetSceneRecursive(scene);
    }

    internal void UpdateActivity(bool wasActive)
    {
        var go = gameObject;
        // Lifecycle is called only when the result differs from wasActive, so a move between two
        // active parents neither deactivates nor reactivates the object.
        var nowActive = go.activeSelfField && !go.isDestroyed &&
            (parentField is null ? go.scene is not null : parentField.gameObject.activeInHierarchy);
        if (nowActive && !wasActive)
            Lifecycle.ActivateHierarchy(go);
        else if (!nowActive && wasActive)
            Lifecycle.DeactivateHierarchy(go);
    }

    /// <summary>
    /// A parent scale of practically zero cannot be divided out, so the value is kept instead of
    /// becoming infinite or NaN.
    /// </summary>
    static float SafeDivide(float value, float by) => MathF.Abs(by) < 1e-12f ? value : value / by;

    void MarkDirty()
    {
        inverseDirty = true;
        // A transform is clean only while its parents are, so a dirty one has dirty descendants.
        if (worldDirty)
            return;
        worldDirty = true;
        // Counts changes from clean to dirty, not writes: three moves with no world read between
        // them add one. A watcher must read the world values after seeing a new version, or later
        // moves will not raise it.
        worldVersion++;
        foreach (var child in children)
            child.MarkDirtyFromParent();
    }

    void MarkDirtyFromParent()
    {
        // Stopping at a dirty child saves walking a subtree that is already marked.
        if (worldDirty)
            return;
        worldDirty = true;
        worldVersion++;
        inverseDirty = true;
        foreach (var child in children)
            child.MarkDirtyFromParent();
    }

    void Refresh()
    {
        if (!worldDirty)
            return;
        // With row vectors the leftmost matrix applies first: scale, then rotate, then move.
        var local = Matrix4x4.CreateScale(localScaleField) * Matrix4x4.CreateFromQuaternion(localRotationField) *
            Matrix4x4.CreateTranslation(localPositionField);
        if (parentField is null)
        {
            localToWorld = local;
            worldRotation = localRotationField;
        }
        else
        {
            // Reading the parent's matrix refreshes it first, and so on up to the root. The matrix
            // product runs child to parent, while the quaternion product below is written parent
            // first for the same order.
            localToWorld = local * parentField.localToWorldMatrix;
            worldRotation = Quaternion.Normalize(parentField.rotation * localRotationField);
        }
        worldDirty = false;
        inverseDirty = true;
    }
}
