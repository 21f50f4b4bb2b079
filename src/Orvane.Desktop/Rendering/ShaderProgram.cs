/*
 * Compiles and links one variant of a shader, then finds by reflection which uniforms it has, so
 * that materials can fill them by property. The constructor sorts the active uniforms into numbers
 * and textures, and the other methods work from those two lists. Use has to come before SetModel
 * and SetNumbers, because OpenGL writes uniforms to whichever program is current. AddLook makes no
 * OpenGL call: it hashes the values that SetNumbers would send, so that a caller can tell whether
 * a kept picture still holds.
 */
using Silk.NET.OpenGL;
using Shader = Orvane.Engine.Shader;

namespace Orvane.Desktop;

/// <summary>A shader compiled with one set of keywords. One that does not compile is logged once and draws nothing.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly List<Uniform> numbers = [];
    private readonly List<ShaderProperty> textures = [];
    private readonly int modelLocation;
    private readonly int viewProjectionLocation;
    private readonly HashSet<ShaderProperty> drifts;
    /// <summary>
    /// Only has an effect on properties that are in drifts too; any other still counts towards the
    /// key.
    /// </summary>
    private readonly HashSet<ShaderProperty> slowDrifts;

    public ShaderProgram(GL gl, Shader shader, string keywords)
    {
        this.gl = gl;
        drifts = [.. shader.Drifts];
        slowDrifts = [.. shader.SlowDrifts];
        handle = gl.CreateProgram();
        var messages = Attach(ShaderType.VertexShader, $"VERTEX {keywords}", shader.Source)
            + Attach(ShaderType.FragmentShader, $"FRAGMENT {keywords}", shader.Source);
        gl.LinkProgram(handle);
        // A stage that failed to compile also fails the link, so this one check covers both.
        IsValid = gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0;
        if (!IsValid)
        {
            Log.Exception(new InvalidDataException($"The shader '{shader.Name}' does not compile:\n{messages}{gl.GetProgramInfoLog(handle)}"));
            return;
        }

        // A uniform that the linker dropped gets -1, which OpenGL ignores when it is written to,
        // so Use and SetModel need no check.
        modelLocation = gl.GetUniformLocation(handle, "uModel");
        viewProjectionLocation = gl.GetUniformLocation(handle, "uViewProjection");
        FindUniforms();
    }

    public bool IsValid { get; }

    /// <summary>The texture properties, each at the index of its unit.</summary>
    public IReadOnlyList<ShaderProperty> Textures => textures;

    public void Use(Matrix4x4 viewProjection)
    {
        gl.UseProgram(handle);
        gl.UniformMatrix4(viewProjectionLocation, 1, false, (float*)&viewProjection);
    }

    public void SetModel(Matrix4x4 model) => gl.UniformMatrix4(modelLocation, 1, false, (float*)&model);

    public void SetNumbers(Material material, ShaderValues globals, ShaderValues view)
    {
        foreach (var uniform in numbers)
        {
            // The first source that has the property wins: the material, then the globals, then
            // the view. AddLook must keep the same order, or its hash would not match what is
            // drawn.
            var isSet = material.TryGetVector(uniform.Property, out var value)
                || globals.TryGetVector(uniform.Property, out value)
                || view.TryGetVector(uniform.Property, out value);
            // A uniform keeps its value between draws, so without the fallback an unset property
            // would show the previous material's value.
            uniform.Set(gl, isSet ? value : uniform.Initial);
        }
    }

    /// <summary>
    /// Adds to a key everything that this program's picture of a mesh depends on, but for the values that only drift, and
    /// tells whether that is all: not for a program that reads a texture, whose content may change unseen. The drifts but
    /// for the slow ones go into <paramref name="drift"/>.
    /// </summary>
    public bool AddLook(ref HashCode key, ref HashCode drift, Material material, ShaderValues globals, ViewValues view)
    {
        if (!IsValid) return true;
        // A program that doesn't read the camera's matrix looks the same wherever the camera is,
        // so its key leaves the matrix out.
        if (viewProjectionLocation >= 0) key.Add(view.ViewProjection);
        foreach (var uniform in numbers)
        {
            var isDrift = drifts.Contains(uniform.Property);
            if (isDrift && slowDrifts.Contains(uniform.Property)) continue;
            var isSet = material.TryGetVector(uniform.Property, out var value)
                || globals.TryGetVector(uniform.Property, out value)
                || view.TryGetVector(uniform.Property, out value);
            if (isDrift)
                drift.Add(isSet ? value : uniform.Initial);
            else
                key.Add(isSet ? value : uniform.Initial);
        }

        return textures.Count == 0;
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private string Attach(ShaderType stage, string keywords, string source)
    {
        var defines = keywords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(keyword => $"#define {keyword}\n");
        var part = gl.CreateShader(stage);
        // The version has to come before the defines, and the line directive makes compile
        // messages count from the source's own first line.
        gl.ShaderSource(part, $"#version 330 core\n{string.Concat(defines)}#line 1\n{source}");
        gl.CompileShader(part);
        gl.AttachShader(handle, part);
        var messages = gl.GetShaderInfoLog(part);
        // Only marks the stage for deletion: it lives on while attached, until the program is
        // deleted.
        gl.DeleteShader(part);
        return messages;
    }

    private void FindUniforms()
    {
        gl.UseProgram(handle);
        var count = gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms);
        for (var i = 0u; i < count; i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            var location = gl.GetUniformLocation(handle, name);
            if (type == UniformType.Sampler2D)
            {
                // The unit is the count before adding, so the first sampler reads unit 0 and the
                // second unit 1, matching the indices in Textures.
                gl.Uniform1(location, textures.Count);
                textures.Add(name);
            }
            else if (type is UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.FloatVec4)
            {
                // Zeroed first because OpenGL writes only as many floats as the type has: a vec2
                // starting at (1, 2) gives (1, 2, 0, 0).
                var initial = Vector4.Zero;
                gl.GetUniform(handle, location, (float*)&initial);
                numbers.Add(new Uniform(name, location, type, initial));
            }
        }
    }

    private sealed class Uniform(ShaderProperty property, int location, UniformType type, Vector4 initial)
    {
        /// <summary>
        /// The value last sent, or null before the first, which equals no vector, so the first Set
        /// always reaches OpenGL.
        /// </summary>
        private Vector4? current;

        public ShaderProperty Property => property;

        public Vector4 Initial => initial;

        public void Set(GL gl, Vector4 value)
        {
            if (value == current) return;
            current = value;
            switch (type)
            {
                case UniformType.Float:
                    gl.Uniform1(location, value.X);
                    break;
                case UniformType.FloatVec2:
                    gl.Uniform2(location, value.X, value.Y);
                    break;
                case UniformType.FloatVec3:
                    gl.Uniform3(location, value.X, value.Y, value.Z);
                    break;
                // Only FloatVec4 gets here, as FindUniforms lets in just these four types.
                default:
                    gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
                    break;
            }
        }
    }
}
