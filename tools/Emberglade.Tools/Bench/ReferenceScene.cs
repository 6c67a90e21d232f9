/*
 * Draws a fixed scene into an offscreen framebuffer of its own, as a yardstick for timing. The
 * constructor compiles the shaders, uploads one ball and allocates the multisampled buffers; each
 * draw then repeats that ball by instancing, with the vertex shader placing the copies and turning
 * the first into the floor. The constructor, drawing and disposal all need the context of the
 * given GL to be current. Drawing leaves its framebuffer, program and state set, so whoever shares
 * the context must set their own.
 */
using Silk.NET.OpenGL;

namespace Emberglade.Tools.Bench;

/// <summary>
/// A fixed drawing that owes nothing to the game's renderer: a field of lit balls over a lit floor, multisampled at the size of the
/// game's pictures. Timed beside a game frame in the same run, it turns that frame into a share of what this machine can draw at that
/// moment, so a busy machine or a slower one weighs on both alike.
/// </summary>
sealed unsafe class ReferenceScene : IDisposable
{
    /// <summary>
    /// A ball has 12 * 16 * 2 = 384 triangles, and 24 * 24 balls and the floor make 577 copies, so
    /// a frame has 221,568. Changing any of these changes the work that budgets are measured
    /// against.
    /// </summary>
    const int Width = 1280, Height = 720, Samples = 4, Across = 24, Rings = 12, Segments = 16;

    /// <summary>
    /// Instance 0 is flattened into a disc of radius 40 at height 0 but keeps the ball's normals.
    /// The others have radius 0.45 and stand at height 0.5, clear of the floor. With 24 across,
    /// instance 1 lands at (-11, -12) and instance 576 alone begins a further row at (-12, 12).
    /// </summary>
    const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec3 position;
        uniform mat4 viewProjection;
        uniform int across;
        out vec3 normal;
        out vec3 place;
        void main()
        {
            vec2 cell = vec2(gl_InstanceID % across, gl_InstanceID / across) - float(across) / 2.0;
            normal = position;
            place = position * 0.45 + vec3(cell.x, 0.5, cell.y) * (gl_InstanceID == 0 ? 0.0 : 1.0);
            if (gl_InstanceID == 0) place = vec3(position.x * 40.0, 0.0, position.z * 40.0);
            gl_Position = viewProjection * vec4(place, 1.0);
        }
        """;

    /// <summary>
    /// The eye's position is written out here for the highlight and the rim light, so it must be
    /// kept equal to the Eye field.
    /// </summary>
    const string FragmentShader = """
        #version 330 core
        in vec3 normal;
        in vec3 place;
        out vec4 result;
        void main()
        {
            vec3 n = normalize(normal), toSun = normalize(vec3(0.4, 0.8, 0.3)), toEye = normalize(vec3(10.0, 11.0, 10.0) - place);
            float sun = max(dot(n, toSun), 0.0), highlight = pow(max(dot(n, normalize(toSun + toEye)), 0.0), 24.0);
            vec3 color = vec3(0.45, 0.74, 0.3) * (0.35 + 0.65 * sun) + 0.3 * highlight + 0.2 * pow(1.0 - max(dot(n, toEye), 0.0), 3.0);
            result = vec4(color, 1.0);
        }
        """;

    static readonly Vector3 Eye = new(10, 11, 10);

    /// <summary>
    /// Borrowed from the caller and not disposed here.
    /// </summary>
    readonly GL gl;
    readonly uint program, array, corners, indices, framebuffer, color, depth;
    readonly int indexCount;

    public ReferenceScene(GL gl)
    {
        this.gl = gl;
        program = Link(Compile(ShaderType.VertexShader, VertexShader), Compile(ShaderType.FragmentShader, FragmentShader));
        var (ball, order) = Ball();
        indexCount = order.Length;
        // The vertex array is bound first because it records the index buffer and the attribute
        // layout, which lets Draw bind it alone.
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, corners = gl.GenBuffer());
        gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, ball, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices = gl.GenBuffer());
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, order, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vector3), null);

        (color, depth) = (gl.GenRenderbuffer(), gl.GenRenderbuffer());
        // Allocate attaches to whichever framebuffer is bound, so this must come before it.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        Allocate(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Allocate(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Drawn by one instanced call, so that nearly all of the work is the rasteriser's.</summary>
    public long Triangles => (long)indexCount / 3 * (Across * Across + 1);

    /// <summary>Draws the scene and waits until it is done.</summary>
    public void Draw()
    {
        // The game's renderer uses the same context between calls, so the state that this drawing
        // relies on is set again each time.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Width, Height);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        // Without culling, the far sides of the balls are rasterised too, and the winding of the
        // triangles does not matter.
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(true);
        gl.ClearColor(.6f, .8f, 1, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.UseProgram(program);
        // The camera looks from Eye towards the origin. The view stands before the projection in
        // the product and is uploaded untransposed, which suits the shader's matrix-times-vector
        // order.
        var viewProjection = Lens.View(Eye, Rotations.Looking(-Vector3.Normalize(Eye)))
            * Lens.Perspective(40, (float)Width / Height, .5f, 200);
        gl.UniformMatrix4(gl.GetUniformLocation(program, "viewProjection"), 1, false, (float*)&viewProjection);
        gl.Uniform1(gl.GetUniformLocation(program, "across"), Across);
        gl.BindVertexArray(array);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null, Across * Across + 1);
        // Drawing calls may only queue work; without this wait a timer around Draw could miss much
        // of the rasterising.
        gl.Finish();
    }

    public void Dispose()
    {
        // Needs the context still alive, so dispose of this before the window that owns it.
        gl.DeleteProgram(program);
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([corners, indices]);
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers([color, depth]);
    }

    // A unit ball of rings and segments; its normals are its positions.
    static (Vector3[] Corners, uint[] Order) Ball()
    {
        var ball = new List<Vector3>();
        // Both loops include their last value, giving 13 * 17 = 221 corners: the seam's corners
        // are stored twice and each pole 17 times, so that indexing needs no wrapping.
        for (int ring = 0; ring <= Rings; ring++)
            for (int segment = 0; segment <= Segments; segment++)
            {
                var (up, around) = (MathF.PI * ring / Rings, 2 * MathF.PI * segment / Segments);
                ball.Add(new(MathF.Sin(up) * MathF.Cos(around), MathF.Cos(up), MathF.Sin(up) * MathF.Sin(around)));
            }
        var order = new List<uint>();
        for (int ring = 0; ring < Rings; ring++)
            for (int segment = 0; segment < Segments; segment++)
            {
                // A ring takes 17 corners, so ring 1, segment 2 has corner 19 with 36 below it,
                // giving triangles (19, 36, 20) and (20, 36, 37). At the poles one triangle of
                // each pair collapses to practically no area, yet is still counted.
                uint corner = (uint)(ring * (Segments + 1) + segment), below = corner + Segments + 1;
                order.AddRange([corner, below, corner + 1, corner + 1, below, below + 1]);
            }
        return ([.. ball], [.. order]);
    }

    uint Compile(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        // A log by itself is no failure, since drivers may put warnings there. A shader that
        // failed without a log is passed on, and the check in Link throws instead.
        return gl.GetShaderInfoLog(shader) is { Length: > 0 } log && gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0
            ? throw new InvalidOperationException(log) : shader;
    }

    uint Link(uint vertex, uint fragment)
    {
        uint linked = gl.CreateProgram();
        gl.AttachShader(linked, vertex);
        gl.AttachShader(linked, fragment);
        gl.LinkProgram(linked);
        // Attached shaders are only marked for deletion, and go when the program does.
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        return gl.GetProgram(linked, ProgramPropertyARB.LinkStatus) == 0 ? throw new InvalidOperationException(gl.GetProgramInfoLog(linked))
            : linked;
    }

    void Allocate(uint buffer, InternalFormat storage, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Colour and depth must have the same number of samples, or the framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, storage, Width, Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
