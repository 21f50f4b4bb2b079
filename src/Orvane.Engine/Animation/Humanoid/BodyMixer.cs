namespace Orvane.Engine;

/// <summary>Blends a frame's body clips into one pose and one step of travel.</summary>
internal sealed class BodyMixer
{
    private BodyPose sum;
    private float weight;

    /// <summary>In the figure's own space.</summary>
    public Vector3 Travel { get; private set; }

    /// <summary>In degrees.</summary>
    public float Turn { get; private set; }

    public void Clear() => (sum, weight, Travel, Turn) = (default, 0, default, 0);

    public void Add(BodyClip clip, in ClipSample sample)
    {
        sum.Add(clip.PoseAt(sample.Time), sample.Weight);
        weight += sample.Weight;

        var step = clip.Travel(sample.PreviousTime, sample.Time);
        Travel += step.Position * sample.TravelWeight;
        Turn += Scalar.DeltaAngle(0, step.Rotation.EulerAngles.Y) * sample.TravelWeight;
    }

    /// <summary>False if no body clip counted in this frame.</summary>
    public bool TryGetPose(out BodyPose pose)
    {
        pose = sum;
        if (weight <= 0) return false;
        pose.Hips /= weight;
        pose.Normalise();
        return true;
    }
}
