/*
 * Saves the window as single pictures or as a sheet of close-ups. Each command goes through
 * WindowOf, which throws when the flight has no window, and both saving commands end in Save,
 * which writes a PNG.
 */
using Orvane.Desktop;
using SkiaSharp;

namespace Pilamo.Pilot;

/// <summary>The commands that save what the window shows.</summary>
internal static class PictureCommands
{
    public static void Choose(Flight flight, ScriptLine line)
    {
        var drawing = line.Words[0] switch
        {
            "all" => Drawing.All,
            "shots" => Drawing.Shots,
            _ => throw new PilotException("a window draws all frames or shots"),
        };
        // Called only for its check, so that without a window the drawing mode stays as it was.
        WindowOf(flight);
        flight.Drawing = drawing;
    }

    public static void Shot(Flight flight, ScriptLine line)
    {
        var window = WindowOf(flight);
        // Draws the frame now, since the frames before it may not have been drawn.
        window.Draw(flight.World);
        using var picture = window.Capture();
        Save(picture, line.Rest);
    }

    public static void Film(Flight flight, ScriptLine line)
    {
        var window = WindowOf(flight);
        var (seconds, count) = (line.Seconds(^2), line.Int(^1));
        if (count is < 1 or > FilmSheet.MostFrames) throw new PilotException($"a film has from 1 to {FilmSheet.MostFrames} frames");

        using var sheet = new FilmSheet(count);
        var start = flight.Frame;
        for (var index = 0; index < count; index++)
        {
            // Each due frame is counted from the start, so rounding does not add up. Two seconds
            // and four frames give pictures at 0.5, 1, 1.5 and 2 seconds, none at 0. Once the game
            // has ended, no more steps are taken and the rest show the same moment.
            var due = start + flight.FramesIn(seconds * (index + 1) / count);
            while (flight.Frame < due && !flight.HasEnded) flight.Step();

            var runner = Level.Existing?.Mc ?? throw new PilotException("this scene is no tower");
            using var picture = CloseUp.Take(window, flight.World, runner);
            sheet.Add(picture, $"{seconds * (index + 1) / count:0.00}  {runner.Pose}");
        }

        // The last two words are the seconds and the count; the words before them are joined
        // again, as a file name may hold spaces.
        Save(sheet.Picture, string.Join(' ', line.Words[..^2]));
    }

    private static DesktopWindow WindowOf(Flight flight) => flight.Window ?? throw new PilotException("a picture needs --window WxH");

    private static void Save(SKBitmap picture, string path)
    {
        // Makes missing folders on the way; an existing file of that name is overwritten.
        new FileInfo(path).Directory?.Create();
        using var file = File.Create(path);
        if (!picture.Encode(file, SKEncodedImageFormat.Png, quality: 100)) throw new PilotException("the picture could not be encoded");
    }
}
