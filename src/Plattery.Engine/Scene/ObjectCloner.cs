/*
 * Copies a GameObject tree in two passes that share one map from each original node or component
 * to its copy. CloneTree first builds the nodes with shallow component copies and fills the map;
 * RemapFields then has Remap swap references into the tree for their copies. The second pass needs
 * the finished map, since a field may point to a node copied later. CopyNode also serves TreeState
 * when a pooled copy is put back. The field cache is static and unlocked, so clones must not run
 * on several threads at once.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Plattery.Engine;

/// <summary>
/// Deep-copies an object tree. Component fields that point into the copied tree are redirected to the
/// copies; arrays and lists are copied so clones never share run-time collections; other references
/// (recipe records, sprites, clips) stay shared.
/// </summary>
internal static class ObjectCloner
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();
    /// <summary>
    /// MemberwiseClone is protected, so it is reached by reflection; it copies a component of any
    /// type without running a constructor.
    /// </summary>
    private static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static GameObject Clone(GameObject original)
    {
        // Keys compare by identity, so a component that overrides Equals cannot be taken for
        // another.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CloneTree(original, map);
        foreach (var (source, clone) in map)
            if (source is Component) RemapFields((Component)clone, map);
        return copy;
    }

    private static GameObject CloneTree(GameObject source, Dictionary<object, object> map)
    {
        var copy = new GameObject(source.Name);
        CopyNode(source, copy);
        map[source] = copy;
        foreach (var component in source.Components)
        {
            // Until RemapFields runs, this clone still shares its arrays, lists and handlers with
            // the original.
            var clone = (Component)MemberwiseCloneMethod.Invoke(component, null)!;
            clone.ForgetLife();
            map[component] = clone;
            copy.AttachComponent(clone);
        }
        // A destroyed child gets no map entry, so a field that points to it keeps the original
        // reference.
        foreach (var child in source.Children)
            if (!child.IsDestroyed) copy.AddClonedChild(CloneTree(child, map));
        return copy;
    }

    /// <summary>What a copy takes of each node: name, tag, place, size and activity; the animators' offsets start at rest.</summary>
    public static void CopyNode(GameObject source, GameObject copy)
    {
        copy.Name = source.Name;
        copy.Tag = source.Tag;
        copy.LocalPosition = source.LocalPosition;
        copy.LocalScale = source.LocalScale;
        copy.LocalRotation = source.LocalRotation;
        copy.Size = source.Size;
        copy.AnimOffset = Vector3.Zero;
        copy.AnimScale = Vector3.One;
        copy.AnimRotation = 0f;
        copy.SetActiveSelfRaw(source.ActiveSelf);
    }

    private static void RemapFields(Component clone, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(clone.GetType()))
        {
            var value = field.GetValue(clone);
            if (value is null) continue;
            var remapped = Remap(value, map);
            if (!ReferenceEquals(remapped, value)) field.SetValue(clone, remapped);
        }
    }

    private static object Remap(object value, Dictionary<object, object> map)
    {
        // An object outside the copied tree is not in the map and stays shared.
        if (value is GameObject or Component) return map.TryGetValue(value, out var mapped) ? mapped : value;
        if (value is Delegate handler) return RemapDelegate(handler, map);
        // With A in the tree and X outside it, [A, null, X] becomes [copy of A, null, X].
        if (value is Array array && IsReferenceCollection(array.GetType().GetElementType()!))
        {
            var copy = (Array)array.Clone();
            for (int i = 0; i < copy.Length; i++)
                if (copy.GetValue(i) is { } item) copy.SetValue(Remap(item, map), i);
            return copy;
        }
        if (value is Array plain) return plain.Clone();
        // IsGenericType is tested first because GetGenericTypeDefinition throws on a type that is
        // not generic.
        if (value is IList list && value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>))
        {
            // At the original's capacity, so that a copy filled as far as its original was allocates no more.
            var copy = (IList)Activator.CreateInstance(value.GetType(), value.GetType().GetProperty(nameof(List<int>.Capacity))!.GetValue(value))!;
            foreach (var item in list) copy.Add(item is null ? null : Remap(item, map));
            return copy;
        }
        return value;
    }

    /// <summary>A handler bound to a method of a copied component is re-bound to the copy; lambdas stay as they are.</summary>
    private static object RemapDelegate(Delegate handler, Dictionary<object, object> map)
    {
        var parts = handler.GetInvocationList();
        bool changed = false;
        var rebound = new Delegate[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            var part = parts[i];
            // A static method has a null Target, which the dictionary would reject as a key.
            if (part.Target is not null && map.TryGetValue(part.Target, out var target))
            {
                rebound[i] = Delegate.CreateDelegate(part.GetType(), target, part.Method);
                changed = true;
            }
            else rebound[i] = part;
        }
        // Combine keeps the call order. Returning the same handler when nothing changed lets
        // RemapFields skip the write.
        return changed ? Delegate.Combine(rebound)! : handler;
    }

    private static bool IsReferenceCollection(Type element) =>
        typeof(GameObject).IsAssignableFrom(element) || typeof(Component).IsAssignableFrom(element) || typeof(Delegate).IsAssignableFrom(element) || element == typeof(object);

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldCache.TryGetValue(type, out var cached)) return cached;
        var fields = new List<FieldInfo>();
        // GetFields leaves out private fields of base classes, so each level is read by itself,
        // stopping before Component. Value types and strings are skipped because the memberwise
        // copy already carried them over.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            fields.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.FieldType.IsValueType && f.FieldType != typeof(string)));
        var result = fields.ToArray();
        FieldCache[type] = result;
        return result;
    }
}
