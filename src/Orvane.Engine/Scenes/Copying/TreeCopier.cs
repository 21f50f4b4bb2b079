/*
 * Copies a tree in passes: first the objects with their transforms, then the components, then the
 * authored field values, and last the pose and the waking. The passes share counterparts, which
 * maps each original to its copy and is also filled by the value copiers as they go. CopyValue
 * duplicates plain data, while Repoint, used for listeners and dictionary keys, replaces only what
 * leads into the tree. The maps are not cleared, so an instance serves one copy.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Orvane.Engine;

/// <summary>Makes one copy of a tree of objects, pointing every reference into the tree at its counterpart.</summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Keyed by reference, so two lists with equal contents stay two, and one list held by two
    /// fields becomes one new list held by both.
    /// </summary>
    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public SceneObject Copy(SceneObject original, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);
        // A destroyed parent counts as none, which also affects the choice of home.
        parent = parent.OrNull();
        var home = parent?.Object.Scene ?? Scene.UnderConstruction ?? World.Current.Scenes.Active;
        var nursery = home == Scene.Templates ? home : new Scene(home.Name);
        var copy = nursery.Construct(() => CopyObjects(original, null));

        // AttachTo numbers components as they are attached, so going by the originals' serials
        // keeps components of equal Order in the same sequence.
        originals.Sort((a, b) => a.Serial.CompareTo(b.Serial));
        foreach (var component in originals) AttachCounterpart(component);
        // This needs a loop of its own: a reference to a component without a counterpart yet would
        // be taken for one outside the tree and go on pointing at the original.
        foreach (var component in originals) CopyAuthoredFields(component);

        if (pose is var (position, rotation))
        {
            copy.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
            // The conjugate undoes a unit rotation: under a parent turned 90 degrees about Y, a
            // wanted world turn of 90 degrees about Y gives a local rotation of identity.
            copy.Transform.LocalRotation = Quaternion.Conjugate(parent?.Rotation ?? Quaternion.Identity) * rotation;
        }

        copy.WakeUnder(parent, home);
        return copy;
    }

    /// <summary>
    /// Throws KeyNotFoundException for anything that was not part of the copied tree.
    /// </summary>
    public T CounterpartOf<T>(T original)
        where T : EngineObject => (T)counterparts[original];

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowClone(object value);

    private static bool IsLibraryType(Type type) => type.Namespace?.Split('.')[0] is "System" or "Microsoft" or "SkiaSharp" or "Jitter2";

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    /// <summary>
    /// Runs the parameterless constructor, public or not, and throws if the type has none.
    /// Component fields that are not authored keep what it sets.
    /// </summary>
    private static T NewOfSameType<T>(T original)
        where T : class => (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    private SceneObject CopyObjects(SceneObject original, Transform? parent)
    {
        var copy = SceneObject.Dormant(original.Name, NewOfSameType(original.Transform), parent);
        copy.Layer = original.Layer;
        copy.Active = original.Active;
        counterparts[original] = copy;
        counterparts[original.Transform] = copy.Transform;
        originals.AddRange(original.Components);
        foreach (var child in original.Transform.Children) CopyObjects(child.Object, copy.Transform);
        return copy;
    }

    private void AttachCounterpart(Component original)
    {
        // A Transform got its counterpart in CopyObjects, together with its object.
        if (original is not Transform) counterparts[original] = CounterpartOf(original.Object).Add(NewOfSameType(original));
    }

    private void CopyAuthoredFields(Component original)
    {
        var copy = CounterpartOf(original);
        foreach (var field in CopyPlan.AuthoredFields(original.GetType()))
            field.SetValue(copy, CopyValue(field.GetValue(original)));
    }

    private object? CopyValue(object? value)
    {
        if (value is null || CopyPlan.IsFlat(value.GetType())) return value;
        if (counterparts.TryGetValue(value, out var known)) return known;
        var type = value.GetType();
        // The order of cases matters: List and Dictionary are library classes too, so they must be
        // matched before the case that shares those. A HashSet, for one, does reach that case and
        // stays shared.
        return value switch
        {
            EngineObject or IShared => value,
            Delegate listeners => Retarget(listeners),
            Array array => CopyArray(array),
            IList list when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) => CopyList(list),
            IDictionary map when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) => CopyMap(map),
            _ when IsLibraryType(type) && !type.IsValueType => value,
            _ => CopyData(value),
        };
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        // Registered before the elements are visited, as in the other copiers, so that data which
        // leads back to itself finds this copy instead of recursing without end.
        counterparts[array] = copy;
        if (array.Rank > 1 || CopyPlan.IsFlat(array.GetType().GetElementType()!)) return copy;
        for (var i = 0; i < copy.Length; i++) copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = NewOfSameType(list);
        counterparts[list] = copy;
        foreach (var item in list) copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = NewOfSameType(map);
        counterparts[map] = copy;
        // Keys are only repointed: a key in the tree becomes its counterpart, while a plain data
        // object stays the same instance, so lookups by reference still find it.
        foreach (DictionaryEntry entry in map) copy[Repoint(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    private object CopyData(object data)
    {
        var copy = ShallowClone(data);
        counterparts[data] = copy;
        // The clone already holds the flat fields that are copied, so DataFields leaves them out.
        // Setting null resets a field marked NotCopied to its default, so an int of 7 becomes 0.
        foreach (var (field, copied) in CopyPlan.DataFields(data.GetType()))
            field.SetValue(copy, copied ? CopyValue(field.GetValue(data)) : null);
        return copy;
    }

    /// <summary>
    /// Keeps the order of the listeners and rebuilds only those whose target changes. A static
    /// method has a null target, which Repoint returns unchanged, so it is kept as it is.
    /// </summary>
    private Delegate? Retarget(Delegate listeners) => Delegate.Combine(
    [
        .. listeners.GetInvocationList().Select(listener => Repoint(listener.Target) is var target && target != listener.Target
            ? listener.Method.CreateDelegate(listener.GetType(), target)
            : listener),
    ]);

    /// <summary>What a listener refers to is not the tree's own data: only what leads into the tree is replaced.</summary>
    private object? Repoint(object? target) => target switch
    {
        null => null,
        _ when counterparts.TryGetValue(target, out var known) => known,
        Delegate listeners => Retarget(listeners),
        _ when IsClosure(target.GetType()) && LeadsIntoTree(target, []) => CopyClosure(target),
        _ => target,
    };

    private object CopyClosure(object closure)
    {
        var copy = ShallowClone(closure);
        counterparts[closure] = copy;
        // Repoint rather than CopyValue: a captured list stays shared with the original listener,
        // while a captured component of the tree is swapped.
        foreach (var (field, _) in CopyPlan.DataFields(closure.GetType()))
            field.SetValue(copy, Repoint(field.GetValue(closure)));
        return copy;
    }

    /// <summary>
    /// A closure already in seen counts as false, which ends the search when closures capture each
    /// other.
    /// </summary>
    private bool LeadsIntoTree(object? value, HashSet<object> seen) => value switch
    {
        null => false,
        _ when counterparts.ContainsKey(value) => true,
        Delegate listeners => listeners.GetInvocationList().Any(listener => LeadsIntoTree(listener.Target, seen)),
        _ => IsClosure(value.GetType()) && seen.Add(value)
            && CopyPlan.DataFields(value.GetType()).Any(entry => LeadsIntoTree(entry.Field.GetValue(value), seen)),
    };
}
