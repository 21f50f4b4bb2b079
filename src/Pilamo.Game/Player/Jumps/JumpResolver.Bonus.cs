namespace Pilamo;

// Measures every stretch that the runner spends above lower terrain, and pays for the deep or long ones.
public sealed partial class JumpResolver
{
    private const int LargestUnpaid = 2;
    private const int PointsPerCell = 10;

    /// <summary>Seconds in which a trick can still claim the jump for itself.</summary>
    private const float BonusDelay = 1;

    public string jumpText = "Jump bonus";

    private JumpInfo jumpToPick = new();

    /// <summary>How far a measured stretch has come.</summary>
#pragma warning disable CS8981 // The established name.
    public enum state
#pragma warning restore CS8981
    {
        end,
        begin,
        jumping,
    }

    public JumpInfo info { get; private set; } = new();

    /// <summary>Hands over the size of the largest finished stretch that has not been paid.</summary>
    public int pickJumpBonus()
    {
        var size = jumpToPick.size;
        jumpToPick = new JumpInfo();
        return size;
    }

    private void trackJump()
    {
        var below = Rows[0];
        if (info.state == state.end)
        {
            if (below < 0) info = new JumpInfo { state = state.begin, lastPlayerPos = terrain.playerPos, maxLocalHeight = below };
            return;
        }

        info.Follow(terrain.playerPos, below);
        if (below < 0) return;
        info.state = state.end;
        if (jumpToPick.size < info.size) jumpToPick = info;
        CallLater(autoBonus, BonusDelay);
    }

    private void autoBonus()
    {
        var size = pickJumpBonus();
        if (size > LargestUnpaid) Get<TrickManager>()?.addScore(jumpText, size * PointsPerCell, 0);
    }

    /// <summary>One stretch in the air; its size is the empty cells passed over.</summary>
    public sealed class JumpInfo
    {
        public int size;
        public state state;
        public int lastPlayerPos;
        public int maxLocalHeight;

        internal void Follow(int column, int below)
        {
            state = state.jumping;
            if (column == lastPlayerPos)
            {
                maxLocalHeight = Math.Min(maxLocalHeight, below);
                return;
            }

            size -= maxLocalHeight;
            (maxLocalHeight, lastPlayerPos) = (0, column);
        }
    }
}
