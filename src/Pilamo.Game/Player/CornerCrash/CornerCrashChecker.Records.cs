using Pilamo.JSONBase;

namespace Pilamo;

public sealed partial class CornerCrashChecker
{
    /// <summary>What is watched in one animator state. Record 0 stands for all states that have none.</summary>
    public sealed class CornerCrashState : Storable
    {
        public string state = "default";
        public int _hash;

        /// <summary>Only both together switch the check off.</summary>
        public bool disableUp;

        public bool disableDown;
        public bool overwriteDefault = true;

        /// <summary>The normalised time of the state from which it is checked.</summary>
        public float minTime = 0.3f;

        /// <summary>If not empty, the rows that count, relative to the floor the move began on.</summary>
        public int[] onlyForLevel = [];

        public Setup? setup = new();

        public int hash => id == 0 ? 0 : _hash != 0 ? _hash : NameHash.Of(state);

        public override string ToString() => id == 0 ? "Default" : state;
    }

    /// <summary>A limb and the places where it trips: x outwards from the column's side, y up from its top.</summary>
    public sealed class Setup
    {
        public Rect checkAreaUp;
        public Rect checkAreaDown;
        public PointCollisionController.IKGoal part;
    }
}
