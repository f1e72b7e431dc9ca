using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// Lets one batch paint several areas of a canvas, each clipped to a scissor rectangle of its own. A vertex's z,
/// which flat drawing does not use, names its area, and the vertex shader sends the vertex to that viewport, whose
/// scissor clips it; every viewport has the same transform. With a single scissor, each area needs batches of its
/// own, and a software renderer charges about as much for each draw call as for thousands of pixels. Pixels are the
/// same either way: the vertices and the fragment shader are not changed, only which scissor clips them, and every
/// pass over a canvas texture uses this shader, so a whole paint and a partial one compute alike.
/// Without per-vertex viewports in the driver it is not <see cref="Available"/>, and areas are painted one at a time.
/// </summary>
internal static unsafe class AreaScissors
{
    /// <summary>Viewports beyond the first, which is the whole target; drivers that have viewport arrays offer at least 16.</summary>
    public const int MostAreas = 15;

    /// <summary>The z step between areas; raylib's own depth for flat drawing stays within half a step below each.</summary>
    private const float AreaStep = 4f;

    private const string ViewportExtension = "GL_ARB_shader_viewport_layer_array";

    private const string VertexShader = """
        #version 330
        #extension GL_ARB_shader_viewport_layer_array : require
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        uniform mat4 mvp;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            vec4 position = mvp * vec4(vertexPosition.xy, 0.0, 1.0);
            gl_Position = vec4(position.xy, 0.0, position.w);
            gl_ViewportIndex = int(floor(vertexPosition.z / 4.0 + 0.5));
        }
        """;

    /// <summary>raylib's own fragment shader, so pictures look as they did.</summary>
    private const string FragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
        }
        """;

    private static Shader shader;
    private static bool loaded;
    private static delegate* unmanaged<uint, int, int, int, int, void> scissorIndexed;

    /// <summary>Whether the driver can clip each vertex by its own area; loads the shader the first time it is asked, with a window open.</summary>
    public static bool Available
    {
        get
        {
            if (!loaded) Load();
            return shader.Id != 0;
        }
    }

    private static void Load()
    {
        loaded = true;
        scissorIndexed = (delegate* unmanaged<uint, int, int, int, int, void>)OpenGl.Extension("glScissorIndexed");
        if (scissorIndexed == null || !OpenGl.HasExtension(ViewportExtension)) return;
        var candidate = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        if (candidate.Id != Rlgl.GetShaderIdDefault()) shader = candidate;
    }

    /// <summary>Starts a pass over a canvas texture with the shader, when there is one.</summary>
    public static void BeginPass()
    {
        if (Available) Raylib.BeginShaderMode(shader);
    }

    public static void EndPass()
    {
        if (Available) Raylib.EndShaderMode();
    }

    /// <summary>Sets area <paramref name="index"/> (from 1) to texture pixels from the top-left corner, ends exclusive, of a target this tall.</summary>
    public static void SetArea(int index, int left, int top, int right, int bottom, int targetHeight)
    {
        // Scissor rectangles count rows from the bottom.
        scissorIndexed((uint)index, left, targetHeight - bottom, right - left, bottom - top);
    }

    /// <summary>Clips drawing by the areas set from here until <see cref="EndClipping"/>; what is drawn before any <see cref="Select"/> goes to none of them.</summary>
    public static void BeginClipping()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
    }

    public static void EndClipping()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
    }

    /// <summary>Sends what is drawn until <see cref="Deselect"/> to an area. A shift along z leaves x and y exactly as they were.</summary>
    public static void Select(int index)
    {
        Rlgl.PushMatrix();
        Rlgl.Translatef(0f, 0f, index * AreaStep);
    }

    public static void Deselect() => Rlgl.PopMatrix();

    /// <summary>Frees the shader; call before the window closes.</summary>
    public static void Unload()
    {
        if (shader.Id != 0) Raylib.UnloadShader(shader);
        shader = default;
        loaded = false;
    }
}
