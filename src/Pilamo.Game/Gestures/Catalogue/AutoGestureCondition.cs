using System.Text.Json.Serialization;

namespace Pilamo;

/// <summary>Allows a gesture when the terrain of a bought trick lies ahead.</summary>
public sealed class AutoGestureCondition : GestureCondition
{
    public AutoGestureCondition()
    {
        result = true;
        rules = [new AutoTerrainCheck()];
    }

    [JsonIgnore]
    public AutoTerrainCheck gesture
    {
        get => (AutoTerrainCheck)rules![0];
        set => rules![0] = value;
    }

    public override string ToString() => $"AUTO:  {(gesture.purchased ? "|" : "X")}{gesture.fromTransition} : {gesture.terrain}";
}
