/*
 * Lays captioned squares out on one bitmap whose size is fixed by the number of frames given at
 * the start. Each added picture goes into the next cell, row by row, as a running count decides.
 * The sheet owns the bitmap, so it must be saved before the sheet is disposed.
 */
using Pilamo.Content;
using SkiaSharp;

namespace Pilamo.Pilot;

/// <summary>Square frames in reading order, each with a caption.</summary>
internal sealed class FilmSheet : IDisposable
{
    public const int MostFrames = 120;

    private const int Side = 330;
    private const int Gutter = 3;
    private const int CaptionHeight = 20;
    private const int MostColumns = 6;

    private readonly SKCanvas canvas;
    private readonly SKFont font = new(Fonts.Body.Typeface, size: 14);
    private readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
    private readonly int columns;
    private int added;

    public FilmSheet(int frames)
    {
        // Both divisions round up, which evens out the rows: 7 frames give 2 rows of 4 columns,
        // not 6 and 1. At least one frame is needed.
        var rows = (frames + MostColumns - 1) / MostColumns;
        columns = (frames + rows - 1) / rows;
        Picture = new SKBitmap(columns * (Side + Gutter) - Gutter, rows * (Side + CaptionHeight));
        canvas = new SKCanvas(Picture);
        canvas.Clear(SKColors.Black);
    }

    public SKBitmap Picture { get; }

    /// <summary>Adds the square in the middle of a picture.</summary>
    public void Add(SKBitmap picture, string caption)
    {
        var side = Math.Min(picture.Width, picture.Height);
        var middle = SKRect.Create((picture.Width - side) / 2, (picture.Height - side) / 2, side, side);
        // With 4 columns, the sixth picture (5 already added) lands in column 1 of row 1, at x 333
        // and y 350.
        var place = SKRect.Create(added % columns * (Side + Gutter), added / columns * (Side + CaptionHeight), Side, Side);
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, middle, place, new SKSamplingOptions(SKFilterMode.Linear));
        canvas.DrawText(caption, place.Left + Gutter, place.Bottom + font.Size, SKTextAlign.Left, font, ink);
        added++;
    }

    public void Dispose()
    {
        ink.Dispose();
        font.Dispose();
        canvas.Dispose();
        Picture.Dispose();
    }
}
