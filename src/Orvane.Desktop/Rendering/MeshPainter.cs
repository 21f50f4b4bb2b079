using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Orvane.Engine.Shader;
using Texture = Orvane.Engine.Texture;

namespace Orvane.Desktop;

/// <summary>Draws meshes with materials, keeping their copies on the device and changing only the state that differs.</summary>
internal sealed class MeshPainter(GL gl) : IDisposable
{
    private const int CornersPerFlush = 2000;

    private readonly DeviceCache<Mesh, DeviceMesh> meshes = new(_ => new DeviceMesh(gl));
    private readonly DeviceCache<Texture, DeviceTexture> textures = new(texture => new DeviceTexture(gl, texture));
    private readonly DeviceCache<Shader, DeviceShader> shaders = new(_ => new DeviceShader(gl));
    private readonly PixelTexture white = new PixelTexture(1, 1).Paint(_ => Color.White);

    /// <summary>One triangle that covers the whole target, with texture coordinates 0 to 1 across it.</summary>
    private readonly Mesh cover = new()
    {
        Vertices = [new(-1, -1, 0), new(-1, 3, 0), new(3, -1, 0)],
        Uvs = [new(0, 0), new(0, 2), new(2, 0)],
        Triangles = [0, 1, 2],
    };

    private readonly Material shut = new(new Shader(ShaderSource.Read("shut.glsl")) { Name = "Shut", Cull = CullMode.None });
    private readonly AreaMesh shutAreas = new("Shut areas");
    private readonly AreaMesh openAreas = new("Open areas");

    private Material? material;
    private ShaderProgram? program;

    public ViewValues View { get; } = new();

    public int DrawCalls { get; private set; }

    /// <summary>Starts a frame's drawing, with the context taken back from the canvas painter.</summary>
    public void BeginFrame()
    {
        ResetState();
        DrawCalls = 0;
    }

    /// <summary>Takes the context back from the canvas painter, which leaves it in any state.</summary>
    public void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(GLEnum.FuncAdd);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
    }

    /// <summary>
    /// Adds to a key everything that a list's picture depends on, with the view set for its camera: its meshes, where they
    /// stand and every value their shaders read, but for the values that only drift, of which those not slow go into
    /// <paramref name="drift"/>. Tells whether that is all.
    /// </summary>
    public bool AddLook(ref HashCode key, ref HashCode drift, ReadOnlySpan<DrawItem> items)
    {
        var isWhole = true;
        foreach (ref readonly var item in items)
        {
            key.Add(RuntimeHelpers.GetHashCode(item.Mesh));
            key.Add(item.Mesh.Version);
            key.Add(item.SubMesh);
            key.Add(RuntimeHelpers.GetHashCode(item.Material));
            key.Add(item.MeshToWorld);
            var shader = item.Material.Shader;
            isWhole &= shaders[shader].Program(shader, item.Material.Keywords).AddLook(ref key, ref drift, item.Material, Shader.Globals, View);
        }

        return isWhole;
    }

    public Framebuffer TargetOf(RenderTexture texture) => textures[texture].AsTarget(texture);

    /// <summary>Trades the content of two textures of the same size and settings.</summary>
    public void Exchange(RenderTexture one, RenderTexture other) => textures[one].Exchange(textures[other]);

    /// <summary>
    /// Draws a camera's list. Every few thousand corners the driver is told to start on what it has, so that a software
    /// renderer's threads fill the first objects while this thread still prepares the rest.
    /// </summary>
    public void Draw(ReadOnlySpan<DrawItem> items, Framebuffer target)
    {
        Begin(target);
        var cornersSent = 0;
        foreach (ref readonly var item in items)
        {
            Draw(item.Mesh, item.SubMesh, item.Material, item.MeshToWorld);
            cornersSent += item.Mesh.VertexCount;
            if (cornersSent < CornersPerFlush) continue;
            gl.Flush();
            cornersSent = 0;
        }
    }

    /// <summary>
    /// Runs a material over every pixel of the target, or only over <paramref name="areas"/> (in its pixels from the bottom
    /// left) when they are given. With <paramref name="useDepth"/> it draws where the depth test lets it; with
    /// <paramref name="overwriteDepth"/> it writes the depth of every pixel whatever was there.
    /// </summary>
    public void Cover(Framebuffer target, Material pass, bool useDepth = false, bool overwriteDepth = false, IReadOnlyList<Rect>? areas = null)
    {
        if (areas is { Count: 0 }) return;
        target.Bind();
        Begin(target);
        Use(pass);
        Switch(EnableCap.DepthTest, useDepth || overwriteDepth);
        if (overwriteDepth) gl.DepthFunc(DepthFunction.Always);
        Draw(areas is null ? cover : openAreas.Of(areas, target), 0, pass, Matrix4x4.Identity);
        if (overwriteDepth) gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>
    /// Fills the depth of these rectangles of the target, in its pixels from the bottom left, as nearer than anything, so
    /// that nothing drawn after with the depth test costs a pixel there.
    /// </summary>
    public void Shut(Framebuffer target, IReadOnlyList<Rect> areas)
    {
        if (areas.Count == 0) return;
        target.Bind();
        Begin(target);
        Use(shut);
        gl.ColorMask(false, false, false, false);
        gl.DepthFunc(DepthFunction.Always);
        Draw(shutAreas.Of(areas, target), 0, shut, Matrix4x4.Identity);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.ColorMask(true, true, true, true);
    }

    public void FreeUnused()
    {
        meshes.Sweep();
        textures.Sweep();
        shaders.Sweep();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        shaders.Dispose();
    }

    private void Begin(Framebuffer target)
    {
        View.SetTarget(target);
        material = null;
        program = null;
    }

    private void Draw(Mesh mesh, int subMesh, Material wanted, in Matrix4x4 toWorld)
    {
        Use(wanted);
        if (program is { IsValid: true })
        {
            // A mirroring transform turns the winding round.
            gl.FrontFace(toWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            program.SetModel(toWorld);
            meshes[mesh].Draw(mesh, subMesh);
            DrawCalls++;
        }
    }

    private void Use(Material wanted)
    {
        if (wanted == material) return;
        material = wanted;
        var next = shaders[wanted.Shader].Program(wanted.Shader, wanted.Keywords);
        if (next != program && next.IsValid)
        {
            next.Use(View.ViewProjection);
            SetState(wanted.Shader);
        }

        program = next;
        program.SetNumbers(wanted, Shader.Globals, View);
        for (var unit = 0; unit < program.Textures.Count; unit++)
        {
            var property = program.Textures[unit];
            var texture = wanted.GetTexture(property) ?? Shader.Globals.GetTexture(property) ?? white;
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindSampler((uint)unit, 0);
            textures[texture].Bind(texture);
        }
    }

    private void SetState(Shader shader)
    {
        Switch(EnableCap.Blend, shader.Blend != BlendMode.Opaque);
        var kept = shader.Blend == BlendMode.Additive ? GLEnum.One : GLEnum.OneMinusSrcAlpha;
        gl.BlendFuncSeparate(GLEnum.SrcAlpha, kept, GLEnum.One, GLEnum.OneMinusSrcAlpha);
        Switch(EnableCap.CullFace, shader.Cull != CullMode.None);
        gl.CullFace(shader.Cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);
        Switch(EnableCap.DepthTest, shader.DepthTest);
        gl.DepthMask(shader.DepthWrite);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    /// <summary>
    /// Rectangles of a target as a mesh in its clip space, refilled for each use, with the texture coordinates that the
    /// whole cover has there.
    /// </summary>
    private sealed class AreaMesh(string name)
    {
        private readonly Mesh mesh = new() { Name = name };
        private readonly List<Vector3> corners = [];
        private readonly List<Vector2> uvs = [];
        private readonly List<int> triangles = [];

        public Mesh Of(IReadOnlyList<Rect> areas, Framebuffer target)
        {
            corners.Clear();
            uvs.Clear();
            triangles.Clear();
            var scale = new Vector2(2f / target.Width, 2f / target.Height);
            for (var i = 0; i < areas.Count; i++)
            {
                var area = areas[i];
                var (low, high) = (area.Min * scale - Vector2.One, area.Max * scale - Vector2.One);
                var first = corners.Count;
                foreach (var corner in (ReadOnlySpan<Vector2>)[low, new(low.X, high.Y), high, new(high.X, low.Y)])
                {
                    corners.Add(new Vector3(corner, 0));
                    uvs.Add((corner + Vector2.One) / 2);
                }

                triangles.Add(first);
                triangles.Add(first + 1);
                triangles.Add(first + 2);
                triangles.Add(first);
                triangles.Add(first + 2);
                triangles.Add(first + 3);
            }

            mesh.Triangles = [];
            mesh.Vertices = CollectionsMarshal.AsSpan(corners);
            mesh.Uvs = CollectionsMarshal.AsSpan(uvs);
            mesh.Triangles = CollectionsMarshal.AsSpan(triangles);
            return mesh;
        }
    }
}
