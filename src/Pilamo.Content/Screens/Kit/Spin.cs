namespace Pilamo.Content;

/// <summary>Turns its object clockwise on real time.</summary>
internal sealed class Spin : Component
{
    private const float DegreesASecond = 400;

    protected override void OnUpdate() => Transform.LocalEuler = new Vector3(0, 0, -Time.Real * DegreesASecond % 360);
}
