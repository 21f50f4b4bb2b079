namespace Pilamo;

/// <summary>Tells the index that a wheel has come to rest on.</summary>
public sealed class OnWheelChange : SceneEvent<int>;
