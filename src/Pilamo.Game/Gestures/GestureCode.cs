namespace Pilamo;

/// <summary>
/// The strokes with a fixed meaning. A code's first digit is the stroke's direction, clockwise from 1 for up, for a
/// runner who faces right; a second digit tells how it bends, 2 being straight on.
/// </summary>
public static class GestureCode
{
    public const int None = -1;
    public const int Stop = 0;
    public const int JumpUp = 1;
    public const int JumpForward = 2;
    public const int Run = 3;
    public const int Turn = 7;
    public const int TurnAndRun = 72;

    /// <summary>The chaser's own.</summary>
    public const int Lunge = 22;

    /// <summary>A first digit as it is for a runner who faces the other way.</summary>
    public static int MirrorDirection(int digit) => digit == JumpUp ? digit : 10 - digit;

    public static int MirrorBend(int digit) => 4 - digit;
}
