namespace Pilamo;

/// <summary>Something in the world that answers a tap.</summary>
public interface ITouchable
{
    void touch();
}
