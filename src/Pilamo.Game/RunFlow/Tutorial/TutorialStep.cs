namespace Pilamo;

/// <summary>One sentence of the tutorial, with the moment for it and the gesture that it asks for.</summary>
public sealed class TutorialStep : Storable
{
    public GestureCondition condition = new();
    public string text = "";

    /// <summary>The time scale while a step without a gesture is shown.</summary>
    public float slowDownForOnlyText = 1;

    public float textDuration = 1;

    /// <summary><see cref="GestureCode.None"/> for a step that only shows its text.</summary>
    public int gesture;

    /// <summary>Seconds since the last thing that the tutorial did.</summary>
    public float minimalPause;

    /// <summary>From this step on the player may draw what he likes between steps.</summary>
    public bool allowGestures;

    public override string ToString() => text;
}
