using Pilamo.Wearable2;

namespace Pilamo;

/// <summary>Dresses a runner in one outfit after another, round and round.</summary>
public sealed class TutorialClothSwitcher : Component
{
    private const float ShortestDuration = 0.01f;

    public WearedSet[] sets = [];

    /// <summary>The next set.</summary>
    public int index;

    private WearableComponent? wearable;

    public void Switch()
    {
        if (wearable is null || sets.Length == 0) return;
        wearable.wearedIds = sets[index].cloths;
        wearable.UpdateCloths();
        CancelCalls(Switch);
        CallLater(Switch, MathF.Max(ShortestDuration, sets[index].duration));
        index = (index + 1) % sets.Length;
    }

    protected override void OnStart() => wearable = Get<WearableComponent>();

    /// <summary>The ids of an outfit's items, and the seconds for which it is worn.</summary>
    public sealed class WearedSet
    {
        public float duration;
        public int[] cloths = [];
    }
}
