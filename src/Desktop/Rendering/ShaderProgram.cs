/*
 * Compiles a vertex and a fragment shader from embedded resources into one program, and passes
 * values to it by name. The setters write to whichever program is in use, so Use must come before
 * them. Each finds its uniform through Locate, which asks the driver once for a name and then
 * remembers the answer.
 */
using Raylib_cs;

namespace Spirehop.Desktop.Rendering;

/// <summary>A linked pair of the shaders under Rendering/Shaders.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertexFile, string fragmentFile, params string[] defines)
    {
        // GLSL wants the version line first, so the shader files must not carry their own. The
        // defines precede Common.glsl so that it can test them too.
        var prelude =
            "#version 330\n" + string.Concat(defines.Select(name => $"#define {name}\n")) + Read("Common.glsl");
        shader = Raylib.LoadShaderFromMemory(prelude + Read(vertexFile), prelude + Read(fragmentFile));
        // Raylib answers a failed compilation or link with its default shader, not with an error,
        // so that id counts as a failure as well.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new Windowing.WindowException($"The graphics driver refused the shader {fragmentFile}.");
        }
    }

    /// <summary>Makes it the program that draws, and that the setters speak to.</summary>
    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    /// <summary>
    /// Only the first three components are sent, so the shader must declare a vec3.
    /// </summary>
    public void Set(string name, Engine.Maths.Color value) => Set(name, value.ToVector().AsVector3());

    // Raylib's matrices multiply column vectors; those of System.Numerics multiply rows.
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    private static string Read(string file)
    {
        // A name that matches no resource gives null here, and the reader then throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Set(string name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(Locate(name), value, (int)type, 1);

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            // A name that the shader lacks or that was optimised away gives -1, which is
            // remembered too; OpenGL ignores values set there.
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        }

        return location;
    }
}
