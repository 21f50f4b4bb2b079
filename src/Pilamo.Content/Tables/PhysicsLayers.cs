namespace Pilamo.Content;

/// <summary>The layers that the game tells apart.</summary>
public static class PhysicsLayers
{
    public const int Runner = 8;
    public const int StayCube = 9;
    public const int FallingCube = 10;

    /// <summary>Triggers that meet falling pieces and nothing else.</summary>
    public const int PieceSensor = 11;

    /// <summary>The unseen walls round a ragdoll.</summary>
    public const int Cradle = 12;
    public const int Coin = 13;
    public const int Spikes = 14;

    /// <summary>The guard's body, which takes no coins and treads on no spikes.</summary>
    public const int Guard = 15;

    /// <summary>What the player builds the practice hall with or repaints in it, which only taps reach.</summary>
    public const int Editable = 16;

    public static void Define()
    {
        Layers.Define(Runner, nameof(Runner));
        Layers.Define(StayCube, nameof(StayCube));
        Layers.Define(FallingCube, nameof(FallingCube));
        Layers.Define(Coin, nameof(Coin));

        // The piece that a coin rests on must not crush it.
        for (var other = 0; other < Layers.Count; other++) Physics.SetLayersTouch(Coin, other, other is Runner or FallingCube);
        Layers.Define(Spikes, nameof(Spikes));
        for (var other = 0; other < Layers.Count; other++) Physics.SetLayersTouch(Spikes, other, other is Runner or FallingCube);
        Layers.Define(PieceSensor, nameof(PieceSensor));
        for (var other = 0; other < Layers.Count; other++) Physics.SetLayersTouch(PieceSensor, other, other is FallingCube);
        Layers.Define(Cradle, nameof(Cradle));
        for (var other = 0; other < Layers.Count; other++) Physics.SetLayersTouch(Cradle, other, other is Runner);
        Layers.Define(Guard, nameof(Guard));
        for (var other = 0; other < Layers.Count; other++) Physics.SetLayersTouch(Guard, other, other is Runner or Cradle);
        Layers.Define(Editable, nameof(Editable));
        for (var other = 0; other < Layers.Count; other++) Physics.SetLayersTouch(Editable, other, false);
    }

    public static GlobalSettings Settings() => new()
    {
        fallingCubeLayer = LayerMask.Of(FallingCube),
        fallingCubeLayerString = nameof(FallingCube),
        stayCubeLayer = LayerMask.Of(StayCube),
        stayCubeLayerString = nameof(StayCube),
    };
}
