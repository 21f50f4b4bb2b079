/*
 * Keeps the transform's x and y scale equal to a number in the data store. UpdateScale reads and
 * applies it on creation, through a store listener while enabled, and on updates under liveUpdate.
 * SetSize writes the store, then rereads it through UpdateScale.
 */
using Pilamo.OrvaneDataStore;

namespace Pilamo;

/// <summary>Gives the gesture widget the size that the player has chosen.</summary>
public sealed class GesturatorScaler : Component
{
    public const string GesutatorSizeKey = "gesturatorSize";

    /// <summary>The ends of the size's slider, to which a stored size is held.</summary>
    public const float SmallestSize = 0.8f;

    /// <inheritdoc cref="SmallestSize"/>
    public const float LargestSize = 1.6f;

    public const float DefaultSize = 1.2f;

    public bool liveUpdate;
    public float size;

    /// <summary>
    /// Kept from OnEnable so that OnDisable can remove the same listener.
    /// </summary>
    private UpdateAction? action;

    public static event Action? OnGesturatorScaleChange;

    /// <summary>The size last applied by any scaler.</summary>
    public static float Scale { get; private set; } = DefaultSize;

    public static void OnOnGesturatorScaleChange() => OnGesturatorScaleChange?.Invoke();

    public void SetSize(float size)
    {
        // A stored 0 would make OnCreate put in 1.2, so 0 becomes 1 here.
        this.size = Scale = Scalar.Approximately(size, 0) ? 1 : size;
        DataStore.Instance.SetFloat(GesutatorSizeKey, this.size);
        UpdateScale();
    }

    public void UpdateScale()
    {
        var old = size;
        size = Scale = DataStore.Instance.GetFloat(GesutatorSizeKey);
        Transform.LocalScale = new Vector3(size, size, 1);
        // Comes after the scaling because GesturatorRoot.countPointSize, a subscriber, measures
        // world corners; rereading an unchanged size raises nothing.
        if (!Scalar.Approximately(size, old)) OnOnGesturatorScaleChange();
    }

    protected override void OnCreate()
    {
        UpdateScale();
        if (Scalar.Approximately(size, 0)) SetSize(DefaultSize);
    }

    protected override void OnEnable() => action = DataStore.AddListenerUpdated(UpdateScale, GesutatorSizeKey);

    protected override void OnDisable() => DataStore.RemoveListenerUpdated(action);

    protected override void OnUpdate()
    {
        if (liveUpdate)
            UpdateScale();
        else
            Enabled = false;
    }
}
