namespace Pilamo.Bonusator;

/// <summary>A button that shows a bonus and its stock, and is switched off while there is none.</summary>
public sealed class BonusButton : Component
{
    private const float EmptyAlpha = 0.5f;

    public VectorImage icon = null!;
    public Label count = null!;

    public Button button { get => field ??= GetInChildren<Button>()!; set; }

    public void setIcon(Sprite? i) => icon.Sprite = i;

    public void setCount(int i)
    {
        count.Text = $"{Math.Max(0, i)}<size=30>X</size>";
        button.Interactable = i > 0;
        icon.Color = icon.Color.WithAlpha(i > 0 ? 1 : EmptyAlpha);
    }
}
