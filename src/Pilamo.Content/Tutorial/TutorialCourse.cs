using static Pilamo.Content.PieceSet;

namespace Pilamo.Content;

/// <summary>
/// The first run. The runner starts on column 0 and runs towards falling numbers: up two stairs, over a gap, up a wall,
/// and to and fro on top. Other strokes are refused until the end, so he can be nowhere else, and nothing falls near him.
/// <code>
/// column 26 24 22 20 18 16 14 12 10  8  6  4  2
/// height  0  1  2  2  0  2  2  4  4  4  4  2  0
/// </code>
/// </summary>
public static class TutorialCourse
{
    private const int BeforeGap = 21;
    private const int BeforeWall = 14;
    private const int FarOnTop = 7;
    private const int BackOnTop = 9;
    private const float PraiseSeconds = 1.2f;

    public static IEnumerable<TutorialStep> Steps() =>
    [
        Step(1, "Swipe up to jump", GestureCode.JumpUp, new StepIs { step = BeforeGap }),
        Step(2, "Swipe up to climb", GestureCode.JumpUp, new StepIs { step = BeforeWall }),
        Step(3, "Swipe back to turn round", GestureCode.Turn, new StepIs { step = FarOnTop }),
        Step(4, "Tap to stop", GestureCode.Stop, new StepIs { step = BackOnTop }),
        new() { id = 5, text = "Well done!", gesture = GestureCode.None, condition = Standing(), minimalPause = 0.4f, textDuration = PraiseSeconds },
        new() { id = 6, text = "Now run, and dodge the blocks!", gesture = GestureCode.Run, condition = Standing(), minimalPause = PraiseSeconds, allowGestures = true },
    ];

    /// <summary>The course builds itself while the camera flies in.</summary>
    internal static IntroSetup Intro() => new()
    {
        introCubes = Pieces(
            (BarOfFour, 9), (BarOfThree, 13), (BarOfFour, 5), (BarOfFour, 22), (Square, 16), (Square, 3), (Square, 20),
            (BarOfThree, 10), (BarOfTwo, 13), (SingleCube, 15), (BarOfThree, 7), (BarOfTwo, 22), (BarOfTwo, 5)),
        initIntroCamera = new() { distance = 27, height = 13, angle = -10, cameraOfsset = 170, focalLength = 35 },
        introCamera = new() { distance = 14, height = 2.6f, angle = -1.2f, horizontal = 0.6f, cameraOfsset = 18, focalLength = 35 },
        showHintDelay = 3,
        cameraBlendDuration1 = 3.5f,
        cameraBlendDuration2 = 2,
    };

    /// <summary>The top of the wall, which lands long before he gets there.</summary>
    internal static PrescriptedStrategy Wall() => Pieces((Square, 11), (Square, 9), (Square, 7), (Square, 5));

    private static TutorialStep Step(int id, string text, int gesture, Rule when) =>
        new() { id = id, text = text, gesture = gesture, condition = new() { rules = [when] } };

    private static GestureCondition Standing() => new() { rules = [new SpeedLessThan { speedLessThan = 0.5f }] };

    private static PrescriptedStrategy Pieces(params (int Id, int Column)[] pieces)
    {
        const float Interval = 0.12f;
        return new() { record = [.. pieces.Select((piece, index) => new TerrainRecorder.Record(index * Interval, piece.Id, Turned(piece.Id, index), piece.Column))] };

        // A piece's colour follows its rotation, so each is turned in a way that leaves its shape as it is.
        static int Turned(int id, int index) => id is Square or SingleCube ? index % 2 * 2 + 1 : index % 2 * 2;
    }
}
