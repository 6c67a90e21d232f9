using Silk.NET.OpenGL;

namespace Emberglade.Desktop.Rendering.Device;

/// <summary>A linked pair of the embedded shaders.</summary>
sealed class ShaderProgram
{
    // By hand, since reading an enum's members and names by reflection costs the first program tens of milliseconds of the main thread.
    static readonly (string Sampler, TextureSlot Slot)[] Samplers =
        [("shadowMap", TextureSlot.ShadowMap), ("noise", TextureSlot.Noise), ("atlas", TextureSlot.Atlas), ("glyphs", TextureSlot.Glyphs),
         ("scene", TextureSlot.Scene)];

    readonly GL gl;
    readonly uint handle;

    /// <param name="name">The files are name.vertex.glsl and name.fragment.glsl.</param>
    /// <param name="preamble">Source that precedes both.</param>
    public ShaderProgram(GL gl, string name, string preamble)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(GLEnum.VertexShader, $"{name}.vertex", preamble);
        Attach(GLEnum.FragmentShader, $"{name}.fragment", preamble);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, GLEnum.LinkStatus) == 0) throw new InvalidOperationException($"{name}: {gl.GetProgramInfoLog(handle)}");

        Use();
        foreach (var (sampler, slot) in Samplers)
            gl.Uniform1(Locate(sampler), (int)slot);
    }

    public static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    public void Use() => gl.UseProgram(handle);

    public int Locate(string uniform) => gl.GetUniformLocation(handle, uniform);

    void Attach(GLEnum stage, string file, string preamble)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, $"#version 330 core\n{preamble}\n#line 1\n{Source(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, GLEnum.CompileStatus) == 0) throw new InvalidOperationException($"{file}: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
