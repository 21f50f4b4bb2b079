namespace Pilamo;

/// <summary>Joins an event that carries a number to one that carries a text.</summary>
public sealed class IntToStringInvokeConvertor : Component
{
    public Pair[] convertTable = [];
    public SceneEvent<string> onInvoke = new();

    public void Invoke(int number)
    {
        foreach (var pair in convertTable)
        {
            if (pair.number != number) continue;
            onInvoke.Invoke(pair.text);
            return;
        }
    }

    /// <summary>The text for one number.</summary>
    public readonly record struct Pair(int number, string text);
}
