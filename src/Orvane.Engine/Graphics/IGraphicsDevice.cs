namespace Orvane.Engine;

/// <summary>The little that the engine must ask of whoever draws it.</summary>
public interface IGraphicsDevice
{
    /// <summary>The kind of device, for display.</summary>
    string Kind { get; }

    PixelTexture Read(RenderTexture texture);
}
