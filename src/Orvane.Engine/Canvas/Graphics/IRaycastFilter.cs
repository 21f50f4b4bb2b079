namespace Orvane.Engine;

/// <summary>A component that decides where the pointer may hit the graphics on and below its object.</summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint);
}
