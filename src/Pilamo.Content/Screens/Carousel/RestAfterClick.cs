namespace Pilamo.Content;

/// <summary>Makes a double click on the button beside it count once.</summary>
internal sealed class RestAfterClick : Component
{
    private const float Seconds = 0.35f;

    private Button button = null!;
    private float left;

    protected override void OnCreate()
    {
        button = Require<Button>();
        button.Clicked.Add(Rest);
    }

    protected override void OnUpdate()
    {
        left -= Time.UnscaledDelta;
        button.Interactable = left <= 0;
    }

    private void Rest() => (left, button.Interactable) = (Seconds, false);
}
