/*
 * Ties the record to the engine's events. The first instance is kept across scenes, and a later
 * one destroys its object. Enabling loads from the connectors; a scene change, loss of focus, a
 * pause and quitting save. On return to the game, or when the timer in the autosave scene finds
 * nothing changed, the connectors other than local storage are asked for their copy.
 */
namespace Pilamo.Persist;

public sealed partial class PersistData
{
    /// <summary>Fed, and asked to load, in this order.</summary>
    public Connector[] connectors = [];
    public string autosaveInScene = "menu";

    /// <summary>Real seconds in that scene between two periodic checks.</summary>
    public float autosaveInterval = 30;

    private static PersistData? firstInstance;

    private bool isInAutosaveScene;
    private float fromLastSave;

    protected override void OnCreate()
    {
        base.OnCreate();
        firstInstance = firstInstance.OrNull() ?? this;
        if (firstInstance != this) Object.DestroyNow();
        isInAutosaveScene = Scenes.Active.Name == autosaveInScene;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Set before loading, because a local copy is applied inside the call and sets these
        // versions itself.
        serialisedVersion = capturedVersion = version;
        foreach (var connector in connectors) connector.LoadSerialisedData(Deserialise);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Object.KeepAcrossScenes();
        Scenes.ActiveChanged += OnSceneChanged;
    }

    protected override void OnUpdate()
    {
        if (!isInAutosaveScene) return;
        // Time outside that scene is not counted: with an interval of 30, 20 seconds before
        // leaving and just over 10 after returning make one check.
        fromLastSave += Time.UnscaledDelta;
        if (fromLastSave <= autosaveInterval) return;

        fromLastSave = 0;
        if (versionChanged)
            Save(false);
        else
            TrySyncSources();
    }

    protected override void OnFocus(bool focused) => OnAway(!focused);

    protected override void OnPause(bool paused) => OnAway(paused);

    protected override void OnQuit()
    {
        base.OnQuit();

        // No frame follows in which a worker could hand its text over.
        SaveSync(true);
    }

    protected override void OnDestroy()
    {
        Scenes.ActiveChanged -= OnSceneChanged;
        // A duplicate being destroyed must not clear the reference to the surviving instance.
        if (firstInstance == this) firstInstance = null;
        base.OnDestroy();
    }

    private void OnSceneChanged(Scene previous, Scene next)
    {
        isInAutosaveScene = next.Name == autosaveInScene;
        Save(true);
    }

    private void OnAway(bool away)
    {
        if (away)
            Save(true);
        else
            TrySyncSources();
    }
}
