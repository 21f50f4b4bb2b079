namespace Pilamo;

/// <summary>A decoration that comes and goes with one of the tower's looks. It may be asked for the state it is already in.</summary>
public abstract class ScenePart : Component
{
    public abstract void show();

    public abstract void hide();
}
