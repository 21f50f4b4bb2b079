using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>
/// Letters of one colour, ready for Skia to draw. It holds the bare native text blob:
/// SkiaSharp's wrapper would leave garbage each time a counter ticks.
/// </summary>
/// <param name="Color">The colour that a tag gave the letters, if any.</param>
internal readonly partial record struct GlyphRun(nint Blob, Color? Color)
{
    private const string Skia = "libSkiaSharp";

    /// <summary>Takes what the builder holds, which must be at least one letter.</summary>
    public static GlyphRun Take(SKTextBlobBuilder builder, Color? color) => new(MakeBlob(builder.Handle), color);

    public void Draw(SKCanvas canvas, Vector2 offset, SKPaint paint) => DrawBlob(canvas.Handle, Blob, offset.X, -offset.Y, paint.Handle);

    public void Free() => FreeBlob(Blob);

    [LibraryImport(Skia, EntryPoint = "sk_textblob_builder_make")]
    private static partial nint MakeBlob(nint builder);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_text_blob")]
    private static partial void DrawBlob(nint canvas, nint blob, float x, float y, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_textblob_unref")]
    private static partial void FreeBlob(nint blob);
}
