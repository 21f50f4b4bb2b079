using SkiaSharp;

namespace Pilamo.Pilot;

/// <summary>The commands that save what the window shows.</summary>
internal static class PictureCommands
{
    public static void Shot(Flight flight, ScriptLine line)
    {
        var window = flight.Window ?? throw new PilotException("a picture needs --window WxH");
        using var picture = window.Capture();
        Save(picture, line.Rest);
    }

    private static void Save(SKBitmap picture, string path)
    {
        new FileInfo(path).Directory?.Create();
        using var file = File.Create(path);
        if (!picture.Encode(file, SKEncodedImageFormat.Png, quality: 100)) throw new PilotException("the picture could not be encoded");
    }
}
