using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The readings and messages that stand over the scene.</summary>
public static class Hud
{
    private const float MessageSize = 48;
    private const float MessageOutline = 3;

    /// <summary>
    /// Clear of the friends' marks, and the player's own, that stand beside the tower on the right, also when the message
    /// has swollen to its largest: a long line wraps.
    /// </summary>
    private const float MessageWidth = 2 * (MarksBuilder.StripOffset - Theme.Step) / GuiUpdatableTextAnimated.SwollenScale;
    private const float MessageHeight = 18 * Theme.Step;

    /// <summary>Above the runner's head.</summary>
    private const float MessageRise = 20 * Theme.Step;

    /// <summary>The message in the middle of the screen. Its scene needs the value animator "gui".</summary>
    public static GuiUpdatableTextAnimated Message()
    {
        var label = Title("").Sized(MessageSize).OverScene().Named("Message")
            .Size(MessageWidth, MessageHeight)
            .At(Alignment.Center, 0, MessageRise);
        label.Wrap = true;

        // It must read over the palest cloud.
        (label.OutlineWidth, label.OutlineColor) = (MessageOutline, Theme.Ink);
        return label.Object.Add(new GuiUpdatableTextAnimated { id = GuiUpdatableText.UniversalId });
    }

    /// <summary>The player's coins, with a little pop when they change.</summary>
    public static StackLayout Coins()
    {
        var reading = Heading("0").Sized(Theme.ButtonSize).Untranslated();
        var pill = Pill(Icons.Coin, reading).Named("Coins");
        pill.Object.Add(new GuiStoredIntViewer { text = reading, intToView = MoneyManager.moneyKey });
        pill.Object.Add(new PopOnChange { Reading = reading });
        return pill;
    }
}
