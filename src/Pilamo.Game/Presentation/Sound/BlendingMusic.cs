using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>A tower's music, which cross-fades between the tracks of its looks and plays on through a restart.</summary>
/// <remarks>Its fades and its pitch ramp share one slot of the animator: starting one ends another where it stands.</remarks>
public sealed class BlendingMusic : Component
{
    public BlendingMusicList setup = null!;
    public bool useOnlyOnScenesWithSameName = true;
    public bool resetOnSceneReload = true;
    public int onResetId;

    /// <summary>Real seconds of a pitch ramp, and of a cross-fade.</summary>
    public float pitchChangeDuration;
    public float destroyFadeOutDuration;
    public AudioGroup mixerGroup = null!;
    public AudioClip firstAudioClip = null!;

    /// <summary>The track last asked for.</summary>
    public int playingId;
    public float volume = 1;

    /// <summary>Told the main source when the music starts and whenever a cross-fade ends, for what listens to it, such as a beat clock.</summary>
    public SceneEvent<AudioSource> onMainSourceChanged = new();

    private static BlendingMusic? instance;

    private AudioSource[] sources = [];
    private int sourceSwitch;
    private string loadedSceneName = "";
    private ValAnimator? animator;

    /// <summary>The live music object; it is never made on demand.</summary>
    public static BlendingMusic? Instance => instance.OrNull();

    public void SwitchToId(int id)
    {
        if (id == playingId) return;
        playingId = id;
        if (id < 0 || id >= setup.resourcePaths.Length)
        {
            Log.Error("Id is out of range");
            return;
        }

        var path = setup.resourcePaths[id];
        Resources.LoadAsync<AudioClip>(path, clip =>
        {
            if (clip is null)
                Log.Error($"Resource path id {id} ({path}) not refering to audio clip.");
            else if (this.IsAlive() && id == playingId)
                CrossFadeTo(clip);
        });
    }

    public void SetPitch(float amount)
    {
        if (animator is null)
        {
            Log.Error("Assign val animator to edit pitch.");
            return;
        }

        var start = sources[0].Pitch;
        Animate(pitchChangeDuration, progress => sources[0].Pitch = sources[1].Pitch = float.Lerp(start, amount, progress));
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.DestroyNow();
            return;
        }

        Object.KeepAcrossScenes();
        Scenes.ActiveChanged += FollowScene;
        instance = this;
        animator = Get<ValAnimator>();
        loadedSceneName = Scenes.Active.Name;
        sources = [AddSource(), AddSource()];
        sources[0].Clip = firstAudioClip;
        sources[0].Play();
        sources[1].Enabled = false;
        onMainSourceChanged.Invoke(sources[0]);
    }

    protected override void OnDestroy() => Scenes.ActiveChanged -= FollowScene;

    private AudioSource AddSource() => Object.Add(new AudioSource { Group = mixerGroup, Loop = true });

    private void CrossFadeTo(AudioClip clip)
    {
        var (current, next) = (sources[sourceSwitch], sources[1 - sourceSwitch]);
        next.Clip = clip;
        next.Position = current.Position;

        // The fade's first step is a frame away.
        next.Volume = 0;
        next.Play();
        next.Enabled = true;
        Animate(pitchChangeDuration, Blend, Finish);

        void Blend(float progress) => (current.Volume, next.Volume) = (volume * (1 - progress), volume * progress);

        void Finish()
        {
            current.Enabled = false;
            sourceSwitch = 1 - sourceSwitch;
            onMainSourceChanged.Invoke(next);
        }
    }

    private void FollowScene(Scene previous, Scene next)
    {
        if (useOnlyOnScenesWithSameName && next.Name != loadedSceneName)
            Animate(destroyFadeOutDuration, FadeOut, Object.DestroyNow);
        else if (resetOnSceneReload)
            SwitchToId(onResetId);
    }

    private void FadeOut(float progress)
    {
        foreach (var source in sources) source.Volume = MathF.Min(source.Volume, volume * (1 - progress));
    }

    private void Animate(float seconds, Action<float> apply, Action? done = null) =>
        animator!.addAnimation(Transform, step => apply(step.progress), seconds, done, actionTimeNormalised: 1);
}
