/*
 * Packs typed component values into four numbers and back, so that clips blend floats, vectors and
 * switches by the same arithmetic. Tracks pack through the typed class; the untyped base lets a
 * blended result be written without knowing its type. The private setter joins both ends around
 * one delegate.
 */
namespace Orvane.Engine;

/// <summary>Something of a component that tracks can drive. Clips blend where they drive the same instance on one object.</summary>
public abstract class ClipProperty
{
    private const float SwitchThreshold = 0.5f;

    public static ClipProperty<Vector3> LocalPosition { get; } = Vector<Transform>((target, value) => target.LocalPosition = value);

    public static ClipProperty<Vector3> LocalScale { get; } = Vector<Transform>((target, value) => target.LocalScale = value);

    public static ClipProperty<bool> Active { get; } = Switch<Transform>((target, value) => target.Object.Active = value);

    /// <summary>
    /// Each call makes a new instance, equal only to itself, so clips that should blend must share
    /// one result.
    /// </summary>
    public static ClipProperty<float> Number<T>(Action<T, float> set) where T : Component =>
        new Setter<T, float>(set, value => new Vector4(value, 0, 0, 0), packed => packed.X);

    public static ClipProperty<Vector3> Vector<T>(Action<T, Vector3> set) where T : Component =>
        new Setter<T, Vector3>(set, value => new Vector4(value, 0), packed => new Vector3(packed.X, packed.Y, packed.Z));

    /// <summary>
    /// True packs as 1 and false as 0: true at weight 0.7 against false at 0.3 gives 0.7, hence
    /// true. An even 0.5 is also true.
    /// </summary>
    public static ClipProperty<bool> Switch<T>(Action<T, bool> set) where T : Component =>
        new Setter<T, bool>(set, value => value ? Vector4.UnitX : Vector4.Zero, packed => packed.X >= SwitchThreshold);

    internal abstract Component? FindOn(SceneObject owner);

    internal abstract void Write(Component target, Vector4 packed);

    private sealed class Setter<T, TValue>(Action<T, TValue> set, Func<TValue, Vector4> pack, Func<Vector4, TValue> unpack)
        : ClipProperty<TValue> where T : Component
    {
        internal override Component? FindOn(SceneObject owner) => owner.Get<T>();

        /// <summary>
        /// The cast throws unless the target is a T, as what FindOn returns is.
        /// </summary>
        internal override void Write(Component target, Vector4 packed) => set((T)target, unpack(packed));

        internal override Vector4 Pack(TValue value) => pack(value);
    }
}

/// <summary>A <see cref="ClipProperty"/> with the type of its value.</summary>
public abstract class ClipProperty<TValue> : ClipProperty
{
    /// <summary>Every kind of value blends as four numbers.</summary>
    internal abstract Vector4 Pack(TValue value);
}
