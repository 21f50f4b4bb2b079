namespace Orvane.Engine;

/// <summary>Emits from anywhere in a box, upwards. With no size it is a fountain.</summary>
public sealed class BoxEmitter : EmitterShape
{
    public Vector3 Size { get; set; }

    /// <summary>How many degrees a particle may stray from straight up; 180 is any direction.</summary>
    public float Angle { get; set; }

    internal override Birthplace Pick(Transform emitter, Random random)
    {
        var share = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
        return Birthplace.At(emitter, share * Size, AboutUp(Angle, random));
    }
}
