namespace Pilamo.Bonusator;

/// <summary>A button that shows a bonus and its stock, and is switched off while there is none.</summary>
public sealed class BonusButton : Component
{
    private const float EmptyAlpha = 0.5f;

    /// <summary>A stock of uses.</summary>
    public const string Times = "X";

    public VectorImage icon = null!;
    public Label count = null!;

    /// <summary>What the stock is counted in, as the store says it: a stock of seconds reads in seconds, not as so many uses.</summary>
    public string unit = Times;

    public Button button { get => field ??= GetInChildren<Button>()!; set; }

    public void setIcon(Sprite? i) => icon.Sprite = i;

    public void setCount(int i)
    {
        count.Text = $"{Math.Max(0, i)}<size=30>{unit}</size>";
        button.Interactable = i > 0;
        icon.Color = icon.Color.WithAlpha(i > 0 ? 1 : EmptyAlpha);
    }
}
