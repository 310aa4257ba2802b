/*
 * Copying takes two passes. CopyObject first rebuilds objects, poses and components from the root
 * down, and notes each source with its twin in a map. RedirectFields then goes through the twins'
 * fields and swaps what they refer to. The map must hold the whole tree before the second pass,
 * since a component may refer to an object that comes later. Redirect and its helpers call one
 * another until they meet shared or already copied values.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ombrasel.Engine;

/// <summary>
/// Deep-copies a dormant tree. Whatever its components hold is copied too (collections, records, handlers and what
/// those capture), except assets and objects outside the tree, which stay shared.
/// </summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferringFields = new();

    /// <summary>
    /// Keyed by identity, so that two records that are equal in value still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> twins = [];

    public static SceneObject Copy(SceneObject root)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyObject(root);
        foreach (var twin in copier.twins)
            copier.RedirectFields(twin);
        return copy;
    }

    private SceneObject CopyObject(SceneObject source)
    {
        var copy = new SceneObject(source.Name) { Tag = source.Tag, Layer = source.Layer };
        copy.SetActive(source.IsActive);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        copies[source] = copy;
        copies[source.Transform] = copy.Transform;

        for (var i = 0; i < source.Components.Count; i++)
        {
            var twin = copy.Add(source.Components[i].Twin());
            copies[source.Components[i]] = twin;
            twins.Add(twin);
        }
        // The local pose is already copied; keeping the world pose here would overwrite it.
        foreach (var child in source.Transform.ChildList)
            CopyObject(child.SceneObject).Transform.SetParent(copy.Transform, keepWorldPose: false);
        return copy;
    }

    private object? Redirect(object? value)
    {
        if (value is null or string or IAsset or MemberInfo || value.GetType().IsPrimitive)
            return value;
        // Looked up before anything is cloned, so that an object met twice gets one copy and
        // circular references come to an end.
        if (copies.TryGetValue(value, out var known))
            return known;

        // A scene object, transform or component that reaches this point is not in the map, so it
        // lies outside the tree. A list takes the last arm: it is cloned, and its inner array then
        // comes back through the array arm.
        return value switch
        {
            SceneObject or Transform or Component => value,
            Delegate handler => RedirectHandler(handler),
            Array array => RedirectArray(array),
            IDictionary map when map.GetType().IsGenericType => RedirectMap(map),
            _ => RedirectFields(copies[value] = ShallowCopy(value)),
        };
    }

    /// <summary>
    /// Alters the twin in place. A struct arrives boxed, so the caller has to store the returned
    /// box back into the field or element.
    /// </summary>
    private object RedirectFields(object twin)
    {
        foreach (var field in ReferringFields.GetOrAdd(twin.GetType(), FindReferringFields))
        {
            var value = field.GetValue(twin);
            var redirected = Redirect(value);
            if (!ReferenceEquals(value, redirected))
                field.SetValue(twin, redirected);
        }
        return twin;
    }

    /// <summary>
    /// Rebuilt call by call. A static method has a null target and is kept; a method of a component
    /// in the tree is bound to its twin, and a lambda to a copy of what it captured.
    /// </summary>
    private Delegate? RedirectHandler(Delegate handlers)
    {
        Delegate? result = null;
        foreach (var handler in handlers.GetInvocationList())
        {
            var target = Redirect(handler.Target);
            result = Delegate.Combine(result, ReferenceEquals(target, handler.Target)
                ? handler
                : Delegate.CreateDelegate(handler.GetType(), target, handler.Method));
        }
        return result;
    }

    private Array RedirectArray(Array source)
    {
        if (source.Length == 0)
            return source;
        var copy = (Array)(copies[source] = source.Clone());
        if (copy.Rank == 1 && MayRefer(copy.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Redirect(copy.GetValue(i)), i);
        }
        return copy;
    }

    // Rebuilt entry by entry, because redirected keys hash differently.
    private IDictionary RedirectMap(IDictionary source)
    {
        var copy = (IDictionary)(copies[source] = Activator.CreateInstance(source.GetType())!);
        foreach (DictionaryEntry entry in source)
            copy[Redirect(entry.Key)!] = Redirect(entry.Value);
        return copy;
    }

    private static FieldInfo[] FindReferringFields(Type type)
    {
        List<FieldInfo> fields = [];
        // Reflection does not list a base class's private fields on a derived type, so each level
        // is asked for its own. Fields declared by Component itself are left out.
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            fields.AddRange(level.GetFields(OwnFields).Where(field => MayRefer(field.FieldType)));
        return [.. fields];
    }

    /// <summary>
    /// A struct counts only if a field inside it does: a pair of floats is skipped, a pair of a
    /// float and a component is visited.
    /// </summary>
    private static bool MayRefer(Type type) => type.IsValueType
        ? !type.IsPrimitive && !type.IsEnum && ReferringFields.GetOrAdd(type, FindReferringFields).Length > 0
        : !type.IsPointer && type != typeof(string) && !type.IsAssignableTo(typeof(IAsset));

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object ShallowCopy(object source);
}
