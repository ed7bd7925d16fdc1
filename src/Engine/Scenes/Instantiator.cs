/*
 * Copies a hierarchy in two passes and wakes it last. Clone first has CopyHierarchy build bare
 * objects and components, noting each source and its copy in a map; CopyFields then fills the
 * components, using the map to redirect references. Two passes are needed because a field may
 * point at something further down the hierarchy, which has no copy until the first pass ends. The
 * root stays inactive until the copy is filled and placed, so no component wakes with half-copied
 * fields or in the wrong scene.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using BrikHill.Engine.Hosting;

namespace BrikHill.Engine.Scenes;

/// <summary>
/// Deep copies of hierarchies. Each component's fields are copied; references to objects or
/// components inside the copied hierarchy are pointed at their copies, references outside it are
/// kept. Arrays and lists are copied (their elements by the same rule); other objects are shared;
/// delegates, signals and fields marked <see cref="NotCopiedAttribute"/> keep the copy's own value.
/// Copies of a template start active; copies of a live object keep its active flag.
/// </summary>
internal static class Instantiator
{
    /// <summary>
    /// Reflection results by concrete component type. The cache is static and so shared by runtimes
    /// running side by side, hence the concurrent dictionary.
    /// </summary>
    static readonly ConcurrentDictionary<Type, FieldInfo[]> copiedFields = new();

    public static GameObject Clone(GameObject original, Transform? parent, Vector3? position, Quaternion? rotation)
    {
        var runtime = Runtime.Current;
        // Keys are compared by identity, so a component type that overrides Equals cannot merge
        // two sources into one entry.
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var copy = CopyHierarchy(original, runtime, map, isRoot: true);
        foreach (var (source, target) in map)
        {
            // Transforms are left out: CopyHierarchy and the placement below set their values, and
            // copying their fields would overwrite the new parent and child links.
            if (source is Component sourceComponent and not Transform)
                CopyFields(sourceComponent, (Component)target, map);
        }

        var t = copy.transform;
        if (parent is null)
        {
            // A loose root keeps the original's place in the world.
            t.SetLocalPositionAndRotation(original.transform.position, original.transform.rotation);
            t.localScale = original.transform.lossyScale;
            var scene = runtime.Scenes.SceneForNewObjects;
            // AddRoot only lists the root in the scene. The root's own scene is set here and the
            // rest of the hierarchy gets its scene from SetSceneRecursive; Transform-based
            // activity checks treat a parentless object without a scene as inactive.
            copy.scene = scene;
            scene.AddRoot(copy);
            t.SetSceneRecursive(scene);
        }
        else
        {
            // The local values copied from the original are kept and now read against the new
            // parent.
            t.SetParent(parent, worldPositionStays: false);
        }
        // Applied after parenting, because these are world values and must override whatever the
        // parent's placement gave.
        if (position is not null)
            t.position = position.Value;
        if (rotation is not null)
            t.rotation = rotation.Value;

        // A template's own flag is false, so it needs the separate test. The copy's flag cannot be
        // used here, as CopyHierarchy forced it to false.
        var active = original.isTemplate || original.activeSelf;
        if (active)
        {
            copy.activeSelfField = true;
            t.UpdateActivity(wasActive: false);
        }
        return copy;
    }

    public static T CloneComponent<T>(T original, Transform? parent, Vector3? position, Quaternion? rotation) where T : Component
    {
        var index = original.gameObject.components.IndexOf(original);
        var copy = Clone(original.gameObject, parent, position, rotation);
        return (T)copy.components[index];
    }

    /// <summary>
    /// Calls itself for each child and returns a detached copy whose components have not been woken
    /// or filled.
    /// </summary>
    static GameObject CopyHierarchy(GameObject source, Runtime runtime, Dictionary<EngineObject, EngineObject> map, bool isRoot)
    {
        var copy = GameObject.CreateDetached(source.name, runtime);
        copy.tag = source.tag;
        copy.layer = source.layer;
        // Only the root is forced inactive; children keep their own flag, and the inactive root
        // above them keeps them asleep until Clone activates it.
        copy.activeSelfField = !isRoot && source.activeSelf;
        map[source] = copy;
        // The transform gets its own entry because the component loop skips it, yet fields often
        // refer to objects through their transform.
        map[source.transform] = copy.transform;
        copy.transform.SetLocalPositionAndRotation(source.transform.localPosition, source.transform.localRotation);
        copy.transform.localScale = source.transform.localScale;
        foreach (var component in source.components)
        {
            if (component is Transform || component.isDestroyed)
                continue;
            var target = copy.AddComponentForCopy(component.GetType());
            // Set here because the enabled state belongs to Component, where FindCopiedFields
            // stops. Writing the field directly triggers no enable step.
            target.enabledField = component.enabledField;
            map[component] = target;
        }
        foreach (var child in source.transform.children)
        {
            if (child.isDestroyed)
                continue;
            var childCopy = CopyHierarchy(child.gameObject, runtime, map, isRoot: false);
            childCopy.transform.AttachNew(copy.transform);
        }
        return copy;
    }

    static void CopyFields(Component source, Component target, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var field in copiedFields.GetOrAdd(source.GetType(), FindCopiedFields))
            field.SetValue(target, CopyValue(field.GetValue(source), map));
    }

    static object? CopyValue(object? value, Dictionary<EngineObject, EngineObject> map)
    {
        switch (value)
        {
            case null:
                return null;
            case EngineObject engineObject:
                // Components and children skipped as destroyed have no entry, so references to
                // them also stay as they were.
                return map.TryGetValue(engineObject, out var mapped) ? mapped : engineObject;
            case Array array:
                var arrayCopy = (Array)array.Clone();
                // Clone already copied value elements whole. Reference elements are replaced one
                // by one: an array holding a child and an outsider becomes the child's copy and
                // the same outsider.
                if (!array.GetType().GetElementType()!.IsValueType)
                {
                    for (var i = 0; i < arrayCopy.Length; i++)
                        arrayCopy.SetValue(CopyValue(array.GetValue(i), map), i);
                }
                return arrayCopy;
            case IList list when IsGenericList(list.GetType()):
                // The count is passed as the initial capacity. The map records only engine
                // objects, so two fields sharing one list end up with separate lists.
                var listCopy = (IList)Activator.CreateInstance(list.GetType(), list.Count)!;
                foreach (var item in list)
                    listCopy.Add(CopyValue(item, map));
                return listCopy;
            default:
                return value;
        }
    }

    /// <summary>
    /// Exact List&lt;T&gt; only; a class derived from it fails the test and is shared like other
    /// objects.
    /// </summary>
    static bool IsGenericList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>The instance fields of the component's own classes, up to but not including Component.</summary>
    static FieldInfo[] FindCopiedFields(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            // GetFields on a derived type omits private fields of its base classes, so each class
            // is asked for its own. DeclaredOnly keeps inherited fields from being listed twice.
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsDefined(typeof(NotCopiedAttribute)) || IsListenerType(field.FieldType))
                    continue;
                fields.Add(field);
            }
        }
        return [.. fields];
    }

    /// <summary>
    /// Judged by the field's declared type, not its value; a signal type counts only when
    /// SignalBase&lt;&gt; is its direct base.
    /// </summary>
    static bool IsListenerType(Type type) =>
        typeof(Delegate).IsAssignableFrom(type) ||
        (type.BaseType is { IsGenericType: true } baseType && baseType.GetGenericTypeDefinition() == typeof(SignalBase<>));
}
