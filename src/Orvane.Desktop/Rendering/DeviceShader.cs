using Silk.NET.OpenGL;
using Shader = Orvane.Engine.Shader;

namespace Orvane.Desktop;

/// <summary>The programs of one shader, compiled as each set of keywords is first drawn.</summary>
internal sealed class DeviceShader(GL gl) : IDisposable
{
    private readonly Dictionary<string, ShaderProgram> programs = [];

    public ShaderProgram Program(Shader shader, string keywords)
    {
        if (!programs.TryGetValue(keywords, out var program))
        {
            program = new ShaderProgram(gl, shader, keywords);
            programs.Add(keywords, program);
        }

        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }
}
