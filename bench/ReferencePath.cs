/*
 * Searches the object graph by reflection for the shortest chain of references to a target. Find
 * queues the root and the static field values, then takes items off the queue and adds what their
 * fields or array elements refer to, until it meets the target or runs out. Each item's parent and
 * step are recorded when it is first seen, and Chain follows those records back to build the text.
 * The result is null when no path is found.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace BrikHill.Bench;

/// <summary>
/// Finds how an object that should be gone is still reached: a breadth-first walk over fields,
/// from the runtime and the static fields of the game's assemblies, to the object, printed as
/// the chain of fields that holds it. Slow (every reachable object is visited), for a soak's end.
/// </summary>
internal static class ReferencePath
{
    const BindingFlags AllInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    const BindingFlags AllStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    public static string? Find(object target, object root, IEnumerable<Assembly> staticsOf)
    {
        // Both the visited set and the way back. Comparing by reference keeps equal but distinct
        // objects apart and runs no overridden Equals.
        var from = new Dictionary<object, (object? Parent, string Step)>(ReferenceEqualityComparer.Instance);
        var queue = new Queue<object>();
        void Visit(object? item, object? parent, string step)
        {
            // Struct fields arrive as fresh boxes and are walked like objects, so references
            // inside them are found too. Strings and primitives lead nowhere and are dropped.
            if (item is null || item is string || item is Pointer || item.GetType().IsPrimitive || !from.TryAdd(item, (parent, step)))
                return;
            queue.Enqueue(item);
        }

        // The root is queued before the statics, so it wins when both give a path of equal length.
        Visit(root, null, root.GetType().Name);
        // Static fields of open generic types cannot be read, so those types are passed over.
        foreach (var type in staticsOf.SelectMany(SafeTypes).Where(t => !t.ContainsGenericParameters))
        {
            foreach (var field in type.GetFields(AllStatic).Where(f => !f.FieldType.IsPrimitive && !f.IsLiteral))
                Visit(ReadStatic(field), null, $"{type.Name}.{field.Name}");
        }
        while (queue.Count > 0)
        {
            var item = queue.Dequeue();
            if (ReferenceEquals(item, target))
                return Chain(from, item);
            if (item is Array array)
            {
                if (!array.GetType().GetElementType()!.IsPrimitive)
                {
                    var index = 0;
                    foreach (var element in array)
                        Visit(element, item, $"[{index++}]");
                }
                continue;
            }
            foreach (var field in Fields(item.GetType()))
                Visit(field.GetValue(item), item, "." + field.Name);
        }
        return null;
    }

    static string Chain(Dictionary<object, (object? Parent, string Step)> from, object found)
    {
        var steps = new List<string>();
        // Runs from the target up to a start, whose parent is null, hence the reversal. If root A
        // holds B in field b, the steps are ".b (B)" then "A", printed as "A -> .b (B)".
        for (object? at = found; at is not null; at = from[at].Parent)
        {
            var (parent, step) = from[at];
            steps.Add(parent is null ? step : $"{step} ({Describe(at)})");
        }
        steps.Reverse();
        return string.Join(" -> ", steps);
    }

    static string Describe(object item) => item switch
    {
        Engine.Scenes.GameObject go => $"GameObject '{go.name}'",
        Engine.Scenes.Component c => $"{c.GetType().Name} of '{c.gameObject.name}'",
        Delegate d => $"delegate to {d.Method.DeclaringType?.Name}.{d.Method.Name}",
        _ => item.GetType().Name,
    };

    static FieldInfo[] Fields(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var known))
            return known;
        // GetFields on a derived type omits private fields of its bases, so each level is asked
        // for its own. DeclaredOnly keeps inherited fields from appearing twice.
        var fields = new List<FieldInfo>();
        for (var t = type; t is not null; t = t.BaseType)
            fields.AddRange(t.GetFields(AllInstance | BindingFlags.DeclaredOnly).Where(f => !f.FieldType.IsPrimitive && !f.FieldType.IsPointer));
        return FieldsByType[type] = [.. fields];
    }

    static object? ReadStatic(FieldInfo field)
    {
        try
        {
            // Runs the type's static initialiser if it has not run yet. If that throws, the field
            // counts as empty and the search goes on.
            RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle);
            return field.GetValue(null);
        }
        catch (Exception e) when (e is TargetInvocationException or TypeInitializationException or NotSupportedException or FieldAccessException)
        {
            return null;
        }
    }

    static IEnumerable<Type> SafeTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            // Types that failed to load are null in this array, and OfType drops them.
            return e.Types.OfType<Type>();
        }
    }
}
