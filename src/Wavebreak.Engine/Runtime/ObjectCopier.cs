/*
 * Copies an object tree in two passes that share a map from each original to its clone. CopyTree
 * first builds the objects and empty components and fills the map; Copy then walks the map and
 * fills in the fields, so a reference can be redirected wherever in the tree its target lies.
 * PlanFor decides once per type which fields are copied, KindOf decides how from the declared
 * type, and Convert carries that out, calling itself for elements and cloned classes.
 */
using System.Collections;
using System.Reflection;

namespace Wavebreak.Engine;

/// <summary>
/// Deep copy of a template's tree for Instantiate. Every component's fields, inherited ones included, are
/// copied; references into the copied tree point to the copies, references outside it stay; lists and
/// arrays become new collections with remapped elements; plain [Serializable] classes are cloned; fields
/// marked [NonSerialized], delegates and dictionaries keep the new component's own defaults. The plan of
/// fields is worked out once per type.
/// </summary>
internal static class ObjectCopier
{
    private enum FieldKind
    {
        Plain,
        /// <summary>
        /// Used as it is: value types and strings.
        /// </summary>
        Remap,
        /// <summary>
        /// Replaced by the clone if the map holds the referenced object, otherwise kept as the same
        /// reference.
        /// </summary>
        List,
        Array,
        Clone,
    }

    private sealed record FieldPlan(FieldInfo Field, FieldKind Kind);

    private static readonly Dictionary<Type, FieldPlan[]> Plans = [];

    internal static long CopiesMade { get; private set; }

    public static SceneObject Copy(SceneObject template, Transform? parent)
    {
        CopiesMade++;
        // Keyed by identity, so two distinct originals that compare as equal still get their own
        // clones.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(template, parent, map);
        // Runs only once every clone exists. A root component that refers to a component on its
        // child would otherwise find no entry and keep pointing into the template.
        foreach (var (original, clone) in map)
        {
            // Scene objects are in the map only as reference targets; their name, tag and active
            // flag were already set by CopyTree.
            if (original is Component c)
            {
                CopyFields(c, (Component)clone, map);
                // The fields were written past the setters, so the copy's cached world values are stale.
                (clone as Transform)?.ForgetWorld();
            }
        }

        return copy;
    }

    private static SceneObject CopyTree(SceneObject template, Transform? parent, Dictionary<object, object> map)
    {
        var copy = template.Transform is RectTransform ? SceneObject.CreateUI(template.Name, parent) : new SceneObject(template.Name, parent);
        copy.Tag = template.Tag;
        copy.SetActiveSilently(template.ActiveSelf);
        map[template] = copy;
        // The transform came with the new object, so it is paired here and skipped in the loop
        // below, which would otherwise attach a second one.
        map[template.Transform] = copy.Transform;
        foreach (var component in template.components)
        {
            if (component is Transform || component.destroyed)
            {
                continue;
            }

            var clone = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            // Carried over by hand, because PlanFor stops before the fields of Behaviour and
            // Component.
            if (component is Behaviour b)
            {
                ((Behaviour)clone).EnabledFlag = b.EnabledFlag;
            }

            copy.AttachCopy(clone);
            map[component] = clone;
        }

        var t = template.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (!child.SceneObject.Destroyed)
            {
                CopyTree(child.SceneObject, copy.Transform, map);
            }
        }

        return copy;
    }

    private static void CopyFields(object source, object target, Dictionary<object, object> map)
    {
        foreach (var plan in PlanFor(source.GetType()))
        {
            var value = plan.Field.GetValue(source);
            plan.Field.SetValue(target, Convert(value, plan.Kind, plan.Field.FieldType, map));
        }
    }

    private static object? Convert(object? value, FieldKind kind, Type type, Dictionary<object, object> map)
    {
        if (value == null)
        {
            return null;
        }

        switch (kind)
        {
            case FieldKind.Plain:
                return value;
            case FieldKind.Remap:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case FieldKind.Clone:
            {
                // Built from the value's runtime type, so a subclass held in a base-typed field
                // stays that subclass. The clone isn't entered in the map, so two fields sharing
                // one instance end up with separate copies.
                var clone = Activator.CreateInstance(value.GetType(), nonPublic: true)!;
                CopyFields(value, clone, map);
                return clone;
            }

            case FieldKind.Array:
            {
                var source = (Array)value;
                var elementType = type.GetElementType()!;
                // Elements follow their own declared type: in an array of components each is
                // remapped, in an int array each is plain, and a list of lists recurses.
                var elementKind = KindOf(elementType);
                var result = Array.CreateInstance(elementType, source.Length);
                for (var i = 0; i < source.Length; i++)
                {
                    result.SetValue(Convert(source.GetValue(i), elementKind, elementType, map), i);
                }

                return result;
            }

            case FieldKind.List:
            {
                var source = (IList)value;
                var elementType = type.GetGenericArguments()[0];
                var elementKind = KindOf(elementType);
                // The argument is the capacity, so the new list starts empty and Add fills it in
                // the source's order.
                var result = (IList)Activator.CreateInstance(type, source.Count)!;
                foreach (var item in source)
                {
                    result.Add(Convert(item, elementKind, elementType, map));
                }

                return result;
            }

            default:
                return value;
        }
    }

    private static FieldPlan[] PlanFor(Type type)
    {
        if (Plans.TryGetValue(type, out var plan))
        {
            return plan;
        }

        var fields = new List<FieldPlan>();
        // Walks up the bases with DeclaredOnly because reflection on a derived type doesn't return
        // the private fields of its bases. Component and Behaviour are left out, so the clone
        // keeps its own lifecycle flags and tick slots.
        for (var t = type; t != null && t != typeof(Component) && t != typeof(Behaviour) && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Readonly fields are skipped, but the backing field of a get-only auto-property
                // is readonly too and is copied all the same.
                if (f.IsDefined(typeof(NonSerializedAttribute), false) || f.IsInitOnly && !IsBackingField(f) || typeof(Delegate).IsAssignableFrom(f.FieldType)
                    || IsDictionary(f.FieldType))
                {
                    continue;
                }

                fields.Add(new FieldPlan(f, KindOf(f.FieldType)));
            }
        }

        plan = [.. fields];
        Plans[type] = plan;
        return plan;
    }

    /// <summary>
    /// Relies on the name the C# compiler gives such fields: a property Speed is stored in
    /// &lt;Speed&gt;k__BackingField.
    /// </summary>
    private static bool IsBackingField(FieldInfo f) => f.Name.EndsWith(">k__BackingField", StringComparison.Ordinal);

    private static bool IsDictionary(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    private static FieldKind KindOf(Type type)
    {
        if (type.IsValueType || type == typeof(string))
        {
            return FieldKind.Plain;
        }

        if (type.IsArray)
        {
            return FieldKind.Array;
        }

        // Must come before the Serializable test, since List<T> carries that attribute and has a
        // public empty constructor, and would be cloned field by field.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            return FieldKind.List;
        }

        // An interface or object field doesn't reveal what it holds, so the map decides by
        // identity at copy time.
        if (typeof(Component).IsAssignableFrom(type) || type == typeof(SceneObject) || type.IsInterface || type == typeof(object))
        {
            return FieldKind.Remap;
        }

        // Only a public parameterless constructor counts here; a class without one falls through
        // and stays shared.
        if (type.IsDefined(typeof(SerializableAttribute), false) && !typeof(Record).IsAssignableFrom(type) && type.GetConstructor(Type.EmptyTypes) != null)
        {
            return FieldKind.Clone;
        }

        // Records, sprites, clips and other shared content stay shared.
        return FieldKind.Remap;
    }
}
