namespace Orvane.Engine;

/// <summary>Fades, locks or hides from the pointer everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, controls below do not answer, though they still cover what lies behind them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything below.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether no group on or above <paramref name="transform"/> locks it.</summary>
    public static bool AllowsInteraction(Transform transform)
    {
        for (var node = transform; node is not null; node = node.Parent)
        {
            if (node.Object.Get<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
        }

        return true;
    }
}
