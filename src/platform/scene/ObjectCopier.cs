/*
 * Copies an object tree in two passes. CopyTree first builds the new objects with shallow copies
 * of their components, and notes in a map which copy belongs to which original. Copy then passes
 * the reference fields of each copied component through Redirect, which looks them up in that map.
 * The second pass has to wait for the whole tree, because a field may point at an object that is
 * copied later.
 */
using System.Collections;
using System.Reflection;

namespace Veltrago.Platform;

/// <summary>
/// Copies a dormant object tree. References to objects and components inside the tree, also those in lists, arrays and
/// method delegates, are pointed at the copy's own; anything else is shared with the original.
/// </summary>
sealed class ObjectCopier
{
    static readonly Dictionary<Type, FieldInfo[]> referenceFields = [];

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> components = [];

    public static SceneObject Copy(SceneObject original)
    {
        if (original.IsLive) throw new InvalidOperationException($"{original.Name} is live; only a dormant object can be copied.");
        var copier = new ObjectCopier();
        var copy = copier.CopyTree(original);
        foreach (var component in copier.components)
        {
            foreach (var field in ReferenceFieldsOf(component.GetType()))
                field.SetValue(component, copier.Redirect(field.GetValue(component)));
        }
        return copy;
    }

    static FieldInfo[] ReferenceFieldsOf(Type type)
    {
        // The walk up the base types ends here, so the fields of Component itself are not
        // redirected. Each level is asked separately because reflection does not return a base
        // type's private fields.
        if (type == typeof(Component)) return [];
        if (referenceFields.TryGetValue(type, out var fields)) return fields;
        var own = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
        return referenceFields[type] = [.. own.Where(field => MayPointInside(field.FieldType)), .. ReferenceFieldsOf(type.BaseType!)];
    }

    static bool MayPointInside(Type type) =>
        type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(Delegate))
        || type.IsInterface || type.IsAssignableTo(typeof(IList));

    SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copies[original] = copy;
        for (int i = 0; i < original.Components.Count; i++)
        {
            var component = copy.Add(original.Components[i].ShallowCopy());
            copies[original.Components[i]] = component;
            components.Add(component);
        }
        // The copy keeps the local placement set above, as its parent matches the original's.
        for (int i = 0; i < original.Children.Count; i++) CopyTree(original.Children[i]).SetParent(copy, keepWorldPlacement: false);
        return copy;
    }

    /// <summary>
    /// Arrays are tested before lists because an array is an IList too, but has no constructor that
    /// takes a collection. Arrays and writable lists become new ones even when nothing in them is
    /// redirected, so the two trees do not share them.
    /// </summary>
    object? Redirect(object? value) => value switch
    {
        SceneObject or Component => copies.GetValueOrDefault(value, value),
        Array array => RedirectItems((IList)array.Clone()),
        IList { IsReadOnly: false } list => RedirectItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Retarget)]),
        _ => value,
    };

    IList RedirectItems(IList items)
    {
        // A list of numbers ends the loop at its first item, as it holds no references. Null items
        // pass through unchanged.
        for (int i = 0; i < items.Count && items[i] is not ValueType; i++) items[i] = Redirect(items[i]);
        return items;
    }

    /// <summary>
    /// Static handlers, and those whose target lies outside the tree, are kept as they are.
    /// </summary>
    Delegate Retarget(Delegate handler) => handler.Target != null && copies.TryGetValue(handler.Target, out var target)
        ? Delegate.CreateDelegate(handler.GetType(), target, handler.Method)
        : handler;
}
