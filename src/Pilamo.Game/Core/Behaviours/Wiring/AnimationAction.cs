namespace Pilamo;

/// <summary>An event that a clip can raise by name.</summary>
public sealed class AnimationAction
{
    public string name = "";
    public SceneEvent actionEvent = new();

    public void InvokeAnimationAction() => actionEvent.Invoke();
}
