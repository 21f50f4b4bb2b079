namespace Pilamo;

/// <summary>A character has taken a deadly hit. Raised with it as context.</summary>
public sealed class PlayerHitted : OrvaneEvent<PlayerHitted>;

/// <summary>A character has entered another cell. Raised with it as context.</summary>
public sealed class PlayerPosChanged : OrvaneEvent<PlayerPosChanged>;

/// <summary>The runner is on another floor row.</summary>
public sealed class PlayerHeightChanged() : OrvaneEvent<PlayerHeightChanged>
{
    public int height;

    public PlayerHeightChanged(int height)
        : this() => this.height = height;
}

/// <summary>A character's animator sets out for the state with this hash. Raised with it as context.</summary>
public sealed class PlayerStartTransition() : OrvaneEvent<PlayerStartTransition>
{
    public int hash;

    public PlayerStartTransition(int hash)
        : this() => this.hash = hash;
}

/// <summary>A character's animator has entered the state with this hash. Raised with it as context.</summary>
public sealed class PlayerStateChange() : OrvaneEvent<PlayerStateChange>
{
    public int hash;

    public PlayerStateChange(int hash)
        : this() => this.hash = hash;
}

/// <summary>A character has acted on its gesture. Raised with it as context.</summary>
public sealed class GestureUsed : OrvaneEvent<GestureUsed>;

/// <summary>A character has dropped its gesture. Raised with it as context.</summary>
public sealed class GestureCanceled : OrvaneEvent<GestureCanceled>;

/// <summary>A gesture was recognised.</summary>
public sealed class Newgesture() : OrvaneEvent<Newgesture>
{
    public int gesture;
    public GesturatorRoot? gesturator;

    public Newgesture(int gesture, GesturatorRoot? gesturator)
        : this() => (this.gesture, this.gesturator) = (gesture, gesturator);
}

/// <summary>A move has finished matching its target.</summary>
public sealed class MatchEnd : OrvaneEvent<MatchEnd>;

/// <summary>A falling piece comes close to the runner.</summary>
public sealed class NearMissStart : OrvaneEvent<NearMissStart>;

/// <summary>The falling piece is no longer close.</summary>
public sealed class NearMissEnd : OrvaneEvent<NearMissEnd>;

/// <summary>A character has completed a trick. Raised with it as context.</summary>
public sealed class TrickDone() : OrvaneEvent<TrickDone>
{
    public TrickInfo trick = null!;

    public TrickDone(TrickInfo trick)
        : this() => this.trick = trick;
}
