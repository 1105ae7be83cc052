/*
 * Builds a program from embedded GLSL text and sets its uniforms by name. The constructor joins
 * feature defines, the common source and the named one, compiles the result once per stage through
 * Attach, links it and leaves the program in use. The Set methods write to whichever program is
 * current, so Use must come first.
 */
using Silk.NET.OpenGL;

namespace Kestrune.Desktop.Gpu;

/// <summary>One of the files in Shaders, which holds both stages, compiled with some of its features defined.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    public const int ShadowMapUnit = 1;

    private readonly Dictionary<string, int> locations = [];
    private readonly uint id = Gl.CreateProgram();

    public ShaderProgram(string name, params string[] features)
    {
        string source = string.Concat(features.Select(feature => $"#define {feature}\n")) + Read("common") + Read(name);
        // Only the vertex stage sees VERTEX, and varying turns into out here and in below, so one
        // declaration serves both stages.
        uint vertices = Attach(ShaderType.VertexShader, $"#define VERTEX\n#define varying out\n{source}");
        uint pixels = Attach(ShaderType.FragmentShader, $"#define varying in\n{source}");
        Gl.LinkProgram(id);
        Gl.DetachShader(id, vertices);
        Gl.DetachShader(id, pixels);
        if (Gl.GetProgram(id, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader \"{name}\" could not be linked: {Gl.GetProgramInfoLog(id)}");
        }

        Use();
        Gl.Uniform1(Location("shadowMap"), ShadowMapUnit);
    }

    public void Use() => Gl.UseProgram(id);

    public void Set(string name, float value) => Gl.Uniform1(Location(name), value);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// The rows go up untransposed and GLSL reads them as columns, so a shader multiplies matrix by
    /// vector where System.Numerics multiplies vector by matrix.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Dispose() => Gl.DeleteProgram(id);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out int location))
        {
            // A name that the linked program does not use gives -1, which is cached too, and
            // OpenGL ignores values set there.
            locations[name] = location = Gl.GetUniformLocation(id, name);
        }

        return location;
    }

    private uint Attach(ShaderType stage, string source)
    {
        uint shader = Gl.CreateShader(stage);
        Gl.ShaderSource(shader, $"#version 330 core\n{source}");
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader could not be compiled: {Gl.GetShaderInfoLog(shader)}");
        }

        Gl.AttachShader(id, shader);
        // Only marks the shader for deletion, as it stays attached until the constructor detaches
        // it after linking.
        Gl.DeleteShader(shader);
        return shader;
    }
}
