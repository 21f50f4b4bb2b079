/*
 * Stores the local date under a key made from buttonId and compares it with today's whenever the
 * component is enabled. Whoever handles the press must call SetDate, and OnUpdate then passes
 * interactible on to the button.
 */
using System.Globalization;

namespace Pilamo;

/// <summary>Lets the button on its object be pressed once in a calendar day.</summary>
public sealed class OneDayButton : Component
{
    public string buttonId = "";
    public bool interactible;

    private Button button = null!;

    private static string Today => Time.UtcNow.ToLocalTime().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    private string DateKey => "button." + buttonId;

    public void SetDate()
    {
        Preferences.SetString(DateKey, Today);
        interactible = false;
    }

    protected override void OnEnable()
    {
        button = Require<Button>();
        button.Interactable = interactible = Preferences.GetString(DateKey) != Today;
    }

    protected override void OnUpdate()
    {
        // Change interactible, not the button: a value set straight on the button is overwritten
        // here.
        if (button.Interactable != interactible) button.Interactable = interactible;
    }
}
