using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// The one lit shader: a directional light plus ambient on flat pastel colours, an optional texture,
/// vertex colours, emission, alpha cut-off and linear fog; or the same lighting for a merged group of parts
/// placed and coloured from a uniform array (<see cref="GroupSlots"/>).
/// </summary>
internal sealed class LitShader : IDisposable
{
    // What both vertex shaders take in and hand on.
    private const string VertexInterface = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec3 fragNormal;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragWorld;

        """;

    private const string VertexSource = VertexInterface + """
        uniform mat4 matModel;
        uniform mat4 matNormal;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = mat3(matNormal) * vertexNormal;
            fragWorld = (matModel * vec4(vertexPosition, 1.0)).xyz;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // A merged group: each vertex's first texture coordinate names its part, whose placement (three
    // columns of its world matrix), normal matrix (three rows), colour and surface (emission, unlit) come from
    // the parts array; a hidden part has a zero placement and collapses to a point. The model matrix is the identity.
    private const string GroupVertexSource = VertexInterface + """
        uniform vec4 parts[SLOTS * 8];
        flat out vec4 fragSurface;
        void main()
        {
            int s = int(vertexTexCoord.x + 0.5) * 8;
            vec4 p = vec4(vertexPosition, 1.0);
            vec3 world = vec3(dot(parts[s], p), dot(parts[s + 1], p), dot(parts[s + 2], p));
            fragNormal = vec3(dot(parts[s + 3].xyz, vertexNormal), dot(parts[s + 4].xyz, vertexNormal), dot(parts[s + 5].xyz, vertexNormal));
            fragTexCoord = vec2(0.0);
            fragColor = vertexColor * parts[s + 6];
            fragSurface = parts[s + 7];
            fragWorld = world;
            gl_Position = mvp * vec4(world, 1.0);
        }
        """;

    // Meshes use uv (0,0) at the bottom-left; pictures are uploaded top row first, render textures bottom row first.
    private const string FragmentSource = """
        #version 330
        in vec3 fragNormal;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragWorld;
        SURFACE_IN
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec3 emission;
        uniform float unlit;
        uniform float alphaCutoff;
        uniform float flipV;
        uniform vec3 viewPos;
        uniform vec4 fog;
        uniform vec3 fogColor;
        out vec4 finalColor;
        void main()
        {
            vec2 uv = vec2(fragTexCoord.x, flipV > 0.5 ? fragTexCoord.y : 1.0 - fragTexCoord.y);
            vec4 base = texture(texture0, uv) * colDiffuse * fragColor;
            if (base.a < alphaCutoff) discard;
            vec3 rgb = base.rgb;
            if (UNLIT < 0.5)
            {
                vec3 n = normalize(fragNormal);
                // Our outside faces run clockwise on screen, which GL calls back faces; a GL front face is
                // the inside of a double-sided surface, lit from its other side.
                if (gl_FrontFacing) n = -n;
                float d = dot(n, -lightDir);
                // Half-wrapped diffuse keeps shaded sides soft instead of dark.
                float wrapped = clamp(d * 0.75 + 0.25, 0.0, 1.0);
                // A touch more ambient from above than from below reads as a soft sky over a floor.
                float sky = 0.97 + 0.12 * n.y;
                rgb *= ambient * sky + lightColor * wrapped;
            }
            rgb += EMISSION;
            if (fog.x > 0.5)
            {
                float dist = length(fragWorld - viewPos);
                float f = clamp((dist - fog.y) / max(fog.z - fog.y, 0.0001), 0.0, 1.0);
                rgb = mix(rgb, fogColor, f);
            }
            finalColor = vec4(rgb, base.a);
        }
        """;

    public Shader Shader { get; }
    private readonly int _lightDir, _lightColor, _ambient, _emission, _unlit, _alphaCutoff, _flipV, _viewPos, _fog, _fogColor;

    /// <summary>Parts one draw of a merged group can hold; zero for the shader of single meshes.</summary>
    public int GroupSlots { get; }
    private readonly int _parts;

    /// <param name="groupSlots">Zero for single meshes; otherwise the parts one draw of a merged group holds.</param>
    public LitShader(int groupSlots = 0)
    {
        GroupSlots = groupSlots;
        bool group = groupSlots > 0;
        string vs = group ? GroupVertexSource.Replace("SLOTS", groupSlots.ToString(System.Globalization.CultureInfo.InvariantCulture)) : VertexSource;
        string fs = FragmentSource
            .Replace("SURFACE_IN", group ? "flat in vec4 fragSurface;" : "")
            .Replace("UNLIT", group ? "fragSurface.w" : "unlit")
            .Replace("EMISSION", group ? "fragSurface.rgb" : "emission");
        Shader = Raylib.LoadShaderFromMemory(vs, fs);
        if (Shader.Id == 0 || Shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The lit shader did not compile (GLSL 330 is needed).");
        _lightDir = Raylib.GetShaderLocation(Shader, "lightDir");
        _lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        _ambient = Raylib.GetShaderLocation(Shader, "ambient");
        _emission = Raylib.GetShaderLocation(Shader, "emission");
        _unlit = Raylib.GetShaderLocation(Shader, "unlit");
        _alphaCutoff = Raylib.GetShaderLocation(Shader, "alphaCutoff");
        _flipV = Raylib.GetShaderLocation(Shader, "flipV");
        _viewPos = Raylib.GetShaderLocation(Shader, "viewPos");
        _fog = Raylib.GetShaderLocation(Shader, "fog");
        _fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        _parts = group ? Raylib.GetShaderLocation(Shader, "parts") : -1;
    }

    /// <summary>Placements, normal matrices, colours and surfaces of <paramref name="slots"/> parts (eight vectors each).</summary>
    public unsafe void SetParts(Vector4* data, int slots) =>
        Raylib.SetShaderValueV(Shader, _parts, data, ShaderUniformDataType.Vec4, slots * MeshGroupBatches.VectorsPerSlot);

    public void SetScene(Vector3 lightDirection, Vector3 lightColor, Vector3 ambient, Vector3 viewPos, Vector4 fog, Vector3 fogColor)
    {
        Set(_lightDir, lightDirection);
        Set(_lightColor, lightColor);
        Set(_ambient, ambient);
        Set(_viewPos, viewPos);
        Raylib.SetShaderValue(Shader, _fog, fog, ShaderUniformDataType.Vec4);
        Set(_fogColor, fogColor);
    }

    public void SetSurface(Vector3 emission, bool unlit, float alphaCutoff, bool flipV)
    {
        Set(_emission, emission);
        Raylib.SetShaderValue(Shader, _unlit, unlit ? 1f : 0f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, _alphaCutoff, alphaCutoff, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, _flipV, flipV ? 1f : 0f, ShaderUniformDataType.Float);
    }

    private void Set(int loc, Vector3 v) => Raylib.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec3);

    public void Dispose() => Raylib.UnloadShader(Shader);
}
