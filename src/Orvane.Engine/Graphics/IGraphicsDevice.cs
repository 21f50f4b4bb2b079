namespace Orvane.Engine;

/// <summary>The little that the engine must ask of whoever draws it.</summary>
public interface IGraphicsDevice
{
    PixelTexture Read(RenderTexture texture);
}
