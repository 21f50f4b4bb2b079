using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Orvane.Desktop;

/// <summary>
/// Stretches a smoothed picture narrower than the window over it on the processor, for a device that draws there: the
/// stretch's own pass costs such a device more than working it out in bands on every core, sending it, and a copy of
/// plain memory into the window, as the stretched picture is laid out as the window's buffer is.
/// </summary>
internal sealed unsafe class ProcessorStretcher : IDisposable
{
    private readonly GL gl;
    private readonly BandWorkers workers;
    private readonly Action<int> stretchBand;
    private SentPicture? sent;

    /// <summary>The stretched picture, of the window's size, laid out as the window's buffer is.</summary>
    private uint* stretched;

    /// <summary>A picture read back from the device, for one that is not on the processor already.</summary>
    private uint* readBack;
    private int readBackWords;
    private uint* source;
    private (int Width, int Height) sourceSize;
    private (int Width, int Height) size;
    private int bands;

    public ProcessorStretcher(GL gl, BandWorkers workers)
    {
        this.gl = gl;
        this.workers = workers;
        stretchBand = StretchBand;
    }

    /// <summary>Stretches a picture of RGBA words, rows from the bottom, over the whole window.</summary>
    public void Apply(uint* picture, int width, int height, Framebuffer window)
    {
        workers.Run(Prepare(picture, width, height, window.Width, window.Height), stretchBand);
        Send(window);
    }

    /// <summary>
    /// Makes ready to stretch a picture of RGBA words, rows from the bottom, over a window of the size given, in the bands
    /// of <see cref="StretchBand"/>, of which it returns the count; <see cref="Send"/> then sends the stretched picture.
    /// </summary>
    public int Prepare(uint* picture, int width, int height, int windowWidth, int windowHeight)
    {
        Fit(windowWidth, windowHeight);
        source = picture;
        sourceSize = (width, height);
        bands = Math.Min(size.Height, 2 * Environment.ProcessorCount);
        return bands;
    }

    public void StretchBand(int band)
    {
        var (first, end) = (band * size.Height / bands, (band + 1) * size.Height / bands);
        ProcessorStretch.Apply(source, sourceSize.Width, sourceSize.Height, stretched, size.Width, size.Height, first, end);
    }

    /// <summary>Sends the picture stretched in the bands, and copies it into the window.</summary>
    public void Send(Framebuffer window)
    {
        source = null;
        sent!.Send(0, size.Height, stretched);
        sent.Target.CopyFlippedTo(window, areas: null);
    }

    /// <summary>Stretches a picture that the device holds, reading it back first.</summary>
    public void Apply(Framebuffer picture, Framebuffer window)
    {
        var words = picture.Width * picture.Height;
        if (words != readBackWords)
        {
            NativeMemory.AlignedFree(readBack);
            readBack = (uint*)NativeMemory.AlignedAlloc((nuint)words * 4, 64);
            readBackWords = words;
        }

        picture.ReadInto(readBack, 0, picture.Height);
        Apply(readBack, picture.Width, picture.Height, window);
    }

    public void Dispose()
    {
        Fit(0, 0);
        NativeMemory.AlignedFree(readBack);
        readBack = null;
        readBackWords = 0;
    }

    private void Fit(int width, int height)
    {
        if ((width, height) == size) return;
        NativeMemory.AlignedFree(stretched);
        sent?.Dispose();
        stretched = null;
        (sent, size) = (null, (width, height));
        if (width == 0) return;

        stretched = (uint*)NativeMemory.AlignedAlloc((nuint)width * (nuint)height * 4, 64);
        sent = new SentPicture(gl, width, height, inWindowOrder: true);
    }
}
