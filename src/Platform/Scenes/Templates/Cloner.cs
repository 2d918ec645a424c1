/*
 * Copies an object tree in two passes over one shared map from source objects to their copies.
 * CopyOutline first builds the scene objects with blank components; CopyTree then fills the
 * components' fields through CopyValue, which shares, re-points or copies a value by its runtime
 * type. The map and the list of sources outlast the call, so every copy needs a Cloner of its own,
 * and CounterpartOf has answers only after CopyTree.
 */
using System.Collections;
using System.Reflection;

namespace Kerbjumper.Platform.Scenes;

/// <summary>Makes one dormant copy of an object tree, by the rules that <see cref="Template"/> describes.</summary>
internal sealed class Cloner
{
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Keys are compared by identity: two records that are equal by value still get two copies,
    /// while one record reached by two paths gets one.
    /// </summary>
    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> sources = [];

    public SceneObject CopyTree(SceneObject root)
    {
        // Every object and component must exist before any field can be re-pointed at it.
        var copy = CopyOutline(root);
        foreach (var source in sources)
        {
            var target = counterparts[source];
            foreach (var field in CloneRules.FieldsOf(source.GetType()))
                field.SetValue(target, CopyValue(field.GetValue(source)));
        }

        return copy;
    }

    public T CounterpartOf<T>(T source)
        where T : Component => (T)counterparts[source];

    private SceneObject CopyOutline(SceneObject source)
    {
        var copy = new SceneObject(source.Name, (Transform)Blank(source.Transform))
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        counterparts[source] = copy;
        copy.SetActive(source.ActiveSelf);
        // The first component is the Transform, which the constructor above has already been
        // given.
        foreach (var component in source.Components.Skip(1))
            copy.Add(Blank(component));
        foreach (var child in source.Transform.Children)
            CopyOutline(child.Object).Transform.SetParent(copy.Transform, keepWorldPose: false);
        return copy;
    }

    private Component Blank(Component source)
    {
        // The constructor runs even if it is private, so fields that the second pass does not copy
        // keep their initial values.
        var blank = (Component)Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        sources.Add(source);
        return Remember(source, blank);
    }

    private object? CopyValue(object? value)
    {
        if (value == null || CloneRules.IsPlain(value.GetType()))
            return value;
        if (counterparts.TryGetValue(value, out var known))
            return known;

        // The order matters: scene types from the game's assemblies would also pass IsRecord, so
        // they are caught first, and those outside the tree stay shared. A library list reaches
        // CopyCollection; a library object that cannot be enumerated is shared.
        return value switch
        {
            SceneObject or Component or Scene or Routine => value,
            Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Rebind)]),
            Array array => CopyArray(array),
            _ when CloneRules.IsRecord(value.GetType()) => CopyRecord(value),
            IEnumerable items when value.GetType().GetConstructor(Type.EmptyTypes) != null => CopyCollection(items),
            _ => value,
        };
    }

    private Delegate Rebind(Delegate handler)
    {
        // A static handler has no target and is kept. A closure from game code is copied as a
        // record, so the components it captured become their counterparts.
        var target = CopyValue(handler.Target);
        return ReferenceEquals(target, handler.Target)
            ? handler
            : handler.Method.CreateDelegate(handler.GetType(), target);
    }

    private Array CopyArray(Array source)
    {
        var copy = Remember(source, (Array)source.Clone());
        if (source.Rank == 1 && !CloneRules.IsPlain(source.GetType().GetElementType()!))
        {
            for (var index = 0; index < source.Length; index++)
                copy.SetValue(CopyValue(source.GetValue(index)), index);
        }

        return copy;
    }

    private object CopyCollection(IEnumerable source)
    {
        var copy = Remember(source, Activator.CreateInstance(source.GetType())!);
        if (source is IDictionary table)
        {
            foreach (DictionaryEntry entry in table)
                ((IDictionary)copy).Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        }
        else
        {
            var add = source.GetType().GetMethod("Add") ?? source.GetType().GetMethod("Enqueue");
            foreach (var item in source)
                add?.Invoke(copy, [CopyValue(item)]);
        }

        return copy;
    }

    private object CopyRecord(object source)
    {
        // Remembered before its fields are visited, so that a record which leads back to itself
        // finds this copy instead of recursing without end.
        var copy = Remember(source, ShallowCopy(source));
        foreach (var field in CloneRules.FieldsOf(source.GetType()))
        {
            // The shallow copy already holds the plain values, so only the other fields need work.
            if (!CloneRules.IsPlain(field.FieldType))
                field.SetValue(copy, CloneRules.IsTransient(field) ? null : CopyValue(field.GetValue(source)));
        }

        return copy;
    }

    private T Remember<T>(object source, T copy)
        where T : notnull
    {
        counterparts[source] = copy;
        return copy;
    }
}
