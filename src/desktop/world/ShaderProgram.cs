namespace PortVarrow.Desktop;

/// <summary>The uniforms of the world's shaders, where each is named with a leading "u".</summary>
internal enum Uniform { ViewProjection, Pose, Palette, Eye, Sun, Haze, HazeRange, Zenith, Time, Blur, ToSun, NearBox, FarBox }

/// <summary>A shader built from one embedded file, which holds both stages and is varied by definitions.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Rl.Shader _shader;
    private readonly int[] _locations;

    public ShaderProgram(string file, params string[] definitions)
    {
        string source = string.Concat(definitions.Select(name => $"#define {name}\n")) + Read("common.glsl") + Read(file);
        _shader = Raylib.LoadShaderFromMemory($"#version 330\n#define VERTEX\n{source}", $"#version 330\n{source}");
        if (!Raylib.IsShaderValid(_shader) || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The graphics driver refused the shader {file}.");
        }

        _locations = [.. Enum.GetNames<Uniform>().Select(name => Raylib.GetShaderLocation(_shader, $"u{name}"))];
    }

    /// <summary>Must come before any <c>Set</c>.</summary>
    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(Uniform uniform, params ReadOnlySpan<Vector4> values)
    {
        int location = _locations[(int)uniform];
        if (location < 0) return;
        fixed (Vector4* first = values) Rlgl.SetUniform(location, first, (int)Rl.ShaderUniformDataType.Vec4, values.Length);
    }

    public void Set(Uniform uniform, Vector3 value) => Set(uniform, new Vector4(value, 0));

    public void Set(Uniform uniform, float x, float y = 0) => Set(uniform, new Vector4(x, y, 0, 0));

    public void Set(Uniform uniform, Color colour) => Set(uniform, ToVector(colour));

    /// <summary>As four rows, so that the shader can build the same matrix from them.</summary>
    public void Set(Uniform uniform, in Matrix4x4 matrix) => Set(uniform, matrix.X, matrix.Y, matrix.Z, matrix.W);

    public void Dispose() => Raylib.UnloadShader(_shader);

    public static Vector4 ToVector(Color colour) => new(colour.R, colour.G, colour.B, colour.A);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
