namespace Pilamo.Challenges;

/// <summary>Shows how far the challenge has got: large while it advances, small while it rests, and gone when it is done.</summary>
public sealed class UIChallengeVisualiser : Singleton<UIChallengeVisualiser>
{
    /// <summary>How much faster it grows than it shrinks.</summary>
    private const float GrowthBoost = 3;

    /// <summary>A child, since it is switched off.</summary>
    public SceneObject visual = null!;

    public Image progressImage = null!;
    public float lerpSpeed = 5;
    public float inActiveScale = 0.65f;

    private int changeFrame;
    private float targetScale;
    private float scale;

    public float progress { get; private set; }

    public bool progressChanging { get; private set; }

    public void ChangeProgress(float progress)
    {
        if (Scalar.Approximately(progress, this.progress))
        {
            targetScale = Math.Min(targetScale, inActiveScale);
            return;
        }

        progressImage.FillAmount = this.progress = progress;
        changeFrame = Time.Frame;

        var done = progress > 1 || Scalar.Approximately(progress, 1);
        if (!done) visual.Active = true;
        targetScale = done ? 0 : Scalar.Approximately(progress, 0) ? inActiveScale : 1;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (ChallengeManager.GetActualChallenge() is null) visual.Active = false;
    }

    protected override void OnUpdate()
    {
        progressChanging = changeFrame + 1 >= Time.Frame;
        scale = Scalar.Lerp(scale, targetScale, Time.UnscaledDelta * lerpSpeed * (targetScale > scale ? GrowthBoost : 1));
        visual.Transform.LocalScale = new Vector3(scale, scale, 1);
        if (Scalar.Approximately(scale, 0)) visual.Active = false;
    }
}
