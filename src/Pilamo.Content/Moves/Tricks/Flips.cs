using static Pilamo.Content.Body;
using static Pilamo.Content.Poses;

namespace Pilamo.Content;

/// <summary>Somersaults forwards, backwards and sideways.</summary>
internal static class Flips
{
    public static IEnumerable<Trick> All =>
    [
        new(1, "Frontflip", Gesture: 4, Approach.Run, Frontflip) { Score = 200, Repeats = true },
    ];

    private static Move Frontflip(Move move) => move
        .Key(0, Passing(0, 0), Head(0))
        .Key(0.06f, Hips(0.2f, 0.8f), Lean(14, 8), LeftLeg.Heel(22), Arms.Free(120, 70))
        .Key(0.13f, Hips(0.38f, 0.9f), Floor(0), Lean(24, 10), LeftLeg.Heel(55), RightLeg.Free(15, 50), Arms.Free(160, 35))
        .Key(0.26f, Lean(88, 42), Head(25), Legs.Free(55, 70, point: 45), Arms.Free(75, 40))
        .Key(0.38f, Pitch(178), Tuck)
        .Key(0.54f, Pitch(290), Tuck)
        .Key(0.68f, Lean(338, 22), Head(0), LeftLeg.Free(38, 60), RightLeg.Free(25, 30), Arms.Free(60, 30, 50))
        .Key(0.78f, Hips(2.25f, 0.84f), Floor(0), Lean(364, 14), RightLeg.On(2.58f, 0, 4), LeftLeg.Free(25, 100), Arms.Free(35, 45, 40))
        .Fly(0.13f, 0.78f)
        .RunOut(0.9f, 2.53f, 0, Limb.RightFoot, sink: 0.14f, flips: 1);
}
