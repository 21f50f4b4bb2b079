namespace Pilamo;

/// <summary>A decoration that comes and goes with a look.</summary>
public class ScenePart : Component
{
    public virtual void show() => Object.Active = true;

    public virtual void hide() => Object.Active = false;
}
