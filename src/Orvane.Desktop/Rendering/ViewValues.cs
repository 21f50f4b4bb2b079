/*
 * Collects the uniforms for one view, with each setter filling its own group: the target's size,
 * the camera, or the light and fog. The setters share no uniforms, so their order does not matter.
 * The combined matrix is kept as a property and is not written as a uniform here.
 */
namespace Orvane.Desktop;

/// <summary>The uniforms that describe the camera, the light and the fog to every shader.</summary>
internal sealed class ViewValues : ShaderValues
{
    private static readonly ShaderProperty CameraPosition = "uCameraPosition";
    private static readonly ShaderProperty CameraRight = "uCameraRight";
    private static readonly ShaderProperty CameraUp = "uCameraUp";
    private static readonly ShaderProperty CameraForward = "uCameraForward";
    private static readonly ShaderProperty HalfView = "uHalfView";
    private static readonly ShaderProperty ToSun = "uToSun";
    private static readonly ShaderProperty SunColor = "uSunColor";
    private static readonly ShaderProperty SkyAmbient = "uSkyAmbient";
    private static readonly ShaderProperty GroundAmbient = "uGroundAmbient";
    private static readonly ShaderProperty FogRange = "uFogRange";
    private static readonly ShaderProperty TargetSize = "uTargetSize";

    /// <summary>
    /// Stays the identity until the first SetCamera, so read it after that call.
    /// </summary>
    public Matrix4x4 ViewProjection { get; private set; } = Matrix4x4.Identity;

    public void SetTarget(Framebuffer target) => SetVector(TargetSize, new Vector4(target.Width, target.Height, 0, 0));

    public void SetCamera(Camera camera)
    {
        var projection = camera.Projection;
        // Vectors are rows in System.Numerics, so the view comes first and the projection second.
        ViewProjection = camera.View * projection;
        SetVector(CameraPosition, camera.Transform.Position.AsVector4());
        SetVector(CameraRight, camera.Transform.Right.AsVector4());
        SetVector(CameraUp, camera.Transform.Up.AsVector4());
        SetVector(CameraForward, camera.Transform.Forward.AsVector4());
        // Inverting the projection's diagonal gives the view's half extents at unit depth for a
        // perspective camera: an M22 of 2 gives 0.5.
        SetVector(HalfView, new Vector4(1 / projection.M11, 1 / projection.M22, 0, 0));
    }

    /// <summary>Without a light, things show their plain colours.</summary>
    public void SetAtmosphere(Light? light, Fog? fog)
    {
        // The minus applies before the fallback and leaves null as null, so a missing light gives
        // straight up.
        SetVector(ToSun, (-light?.Transform.Forward ?? Vector3.UnitY).AsVector4());
        SetColor(SunColor, light?.Color ?? Color.Black);
        SetColor(SkyAmbient, light?.SkyAmbient ?? Color.White);
        SetColor(GroundAmbient, light?.GroundAmbient ?? Color.White);

        // Where the fog starts, and how much of it each unit adds from there.
        SetVector(FogRange, fog is null ? Vector4.Zero : new Vector4(fog.Near, 1 / Math.Max(fog.Far - fog.Near, 1e-3f), 0, 0));
    }
}
