namespace Pilamo;

/// <summary>
/// On a cover that dims or hides the whole window: once it is fully shown, the world behind it is not drawn again and its
/// last picture stands, which spares a slow machine most of a frame for as long as a popup is open.
/// </summary>
public sealed class WorldCover : Component
{
    private CanvasGroup? fade;
    private bool holding;

    protected override void OnEnable() => fade = Object.Get<CanvasGroup>();

    protected override void OnLateUpdate() => Hold(fade is null || fade.Alpha >= 1);

    protected override void OnDisable() => Hold(false);

    private void Hold(bool hold)
    {
        if (hold == holding) return;
        holding = hold;
        if (hold)
            World.Current.Graphics.HoldPicture();
        else
            World.Current.Graphics.ReleasePicture();
    }
}
