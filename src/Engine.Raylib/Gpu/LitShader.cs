using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// One program of the lit shader: a directional light plus ambient on flat pastel colours, with the steps its
/// <see cref="LitFeatures"/> name (texture, alpha cut-off, fog) compiled in; or the same lighting for a merged
/// group of parts placed and coloured from a uniform array (<see cref="GroupSlots"/>).
/// </summary>
internal sealed class LitShader : IDisposable
{
    // What both vertex shaders take in and hand on. The light is worked out per corner and blended across the
    // triangle: the light is one direction and the diffuse is soft and half-wrapped, so per pixel it looked the
    // same, and software GL pays for every step it runs per pixel.
    private const string VertexInterface = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        out vec4 fragColor;
        #ifdef LIT
        out vec3 fragLight;
        #ifdef TWO_SIDED
        out vec3 fragLightInside;
        #endif
        #endif
        #ifdef TEXTURED
        out vec2 fragTexCoord;
        #endif
        #ifdef FOG
        uniform vec3 viewPos;
        uniform vec4 fog;
        out float fragFog;
        #endif
        vec3 Light(vec3 n)
        {
            float d = dot(n, -lightDir);
            // Half-wrapped diffuse keeps shaded sides soft instead of dark.
            float wrapped = clamp(d * 0.75 + 0.25, 0.0, 1.0);
            // A touch more ambient from above than from below reads as a soft sky over a floor.
            float sky = 0.97 + 0.12 * n.y;
            return ambient * sky + lightColor * wrapped;
        }
        #ifdef FOG
        float FogAt(vec3 world)
        {
            return clamp((length(world - viewPos) - fog.y) / max(fog.z - fog.y, 0.0001), 0.0, 1.0);
        }
        #endif

        """;

    // Meshes use uv (0,0) at the bottom-left; pictures are uploaded top row first, render textures bottom row
    // first: the flip is made per vertex, not per pixel.
    private const string VertexSource = VertexInterface + """
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform float flipV;
        void main()
        {
            fragColor = vertexColor;
        #ifdef TEXTURED
            fragTexCoord = vec2(vertexTexCoord.x, flipV > 0.5 ? vertexTexCoord.y : 1.0 - vertexTexCoord.y);
        #endif
        #ifdef LIT
            vec3 n = normalize(mat3(matNormal) * vertexNormal);
            fragLight = Light(n);
        #ifdef TWO_SIDED
            // Our outside faces run clockwise on screen, which GL calls back faces; a GL front face is
            // the inside of a double-sided surface, lit from its other side.
            fragLightInside = Light(-n);
        #endif
        #endif
        #ifdef FOG
            fragFog = FogAt((matModel * vec4(vertexPosition, 1.0)).xyz);
        #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // A merged group: each vertex's first texture coordinate names its part, whose placement (three
    // columns of its world matrix), normal matrix (three rows), colour and surface (emission, unlit) come from
    // the parts array; a hidden part has a zero placement and collapses to a point. The model matrix is the identity.
    private const string GroupVertexSource = VertexInterface + """
        uniform vec4 parts[SLOTS * 8];
        flat out vec3 fragEmission;
        void main()
        {
            int s = int(vertexTexCoord.x + 0.5) * 8;
            vec4 p = vec4(vertexPosition, 1.0);
            vec3 world = vec3(dot(parts[s], p), dot(parts[s + 1], p), dot(parts[s + 2], p));
            vec3 n = normalize(vec3(dot(parts[s + 3].xyz, vertexNormal), dot(parts[s + 4].xyz, vertexNormal), dot(parts[s + 5].xyz, vertexNormal)));
            fragColor = vertexColor * parts[s + 6];
            vec4 surface = parts[s + 7];
            // Each part says whether it is lit.
            fragLight = mix(Light(n), vec3(1.0), surface.w);
            fragEmission = surface.rgb;
        #ifdef FOG
            fragFog = FogAt(world);
        #endif
            gl_Position = mvp * vec4(world, 1.0);
        }
        """;

    private const string FragmentSource = """
        in vec4 fragColor;
        #ifdef LIT
        in vec3 fragLight;
        #ifdef TWO_SIDED
        in vec3 fragLightInside;
        #endif
        #endif
        #ifdef TEXTURED
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        #endif
        #ifdef FOG
        in float fragFog;
        uniform vec3 fogColor;
        #endif
        #ifdef GROUP
        flat in vec3 fragEmission;
        #else
        uniform vec3 emission;
        #endif
        uniform vec4 colDiffuse;
        uniform float alphaCutoff;
        out vec4 finalColor;
        void main()
        {
        #ifdef TEXTURED
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
        #else
            vec4 base = colDiffuse * fragColor;
        #endif
        #ifdef CUTOFF
            if (base.a < alphaCutoff) discard;
        #endif
            vec3 rgb = base.rgb;
        #ifdef LIT
        #ifdef TWO_SIDED
            rgb *= gl_FrontFacing ? fragLightInside : fragLight;
        #else
            rgb *= fragLight;
        #endif
        #endif
        #ifdef GROUP
            rgb += fragEmission;
        #else
            rgb += emission;
        #endif
        #ifdef FOG
            rgb = mix(rgb, fogColor, fragFog);
        #endif
            finalColor = vec4(rgb, base.a);
        }
        """;

    public Shader Shader { get; }
    public LitFeatures Features { get; }
    private readonly int _lightDir, _lightColor, _ambient, _emission, _alphaCutoff, _flipV, _viewPos, _fog, _fogColor;

    /// <summary>Parts one draw of a merged group can hold; zero for the shader of single meshes.</summary>
    public int GroupSlots { get; }
    private readonly int _parts;

    /// <summary>The pass these scene values were last set for (see <see cref="LitShaderSet"/>).</summary>
    public int ScenePass = -1;

    /// <param name="groupSlots">Zero for single meshes; otherwise the parts one draw of a merged group holds
    /// (a group is always lit, untextured and without a cut-off: <paramref name="features"/> only adds fog).</param>
    public LitShader(LitFeatures features, int groupSlots = 0)
    {
        GroupSlots = groupSlots;
        bool group = groupSlots > 0;
        if (group) features = LitFeatures.Lit | (features & LitFeatures.Fog);
        Features = features;
        string header = Header(features, group);
        string vs = header + (group ? GroupVertexSource.Replace("SLOTS", groupSlots.ToString(System.Globalization.CultureInfo.InvariantCulture)) : VertexSource);
        string fs = header + FragmentSource;
        Shader = Raylib.LoadShaderFromMemory(vs, fs);
        if (Shader.Id == 0 || Shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The lit shader did not compile (GLSL 330 is needed).");
        _lightDir = Raylib.GetShaderLocation(Shader, "lightDir");
        _lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        _ambient = Raylib.GetShaderLocation(Shader, "ambient");
        _emission = Raylib.GetShaderLocation(Shader, "emission");
        _alphaCutoff = Raylib.GetShaderLocation(Shader, "alphaCutoff");
        _flipV = Raylib.GetShaderLocation(Shader, "flipV");
        _viewPos = Raylib.GetShaderLocation(Shader, "viewPos");
        _fog = Raylib.GetShaderLocation(Shader, "fog");
        _fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        _parts = group ? Raylib.GetShaderLocation(Shader, "parts") : -1;
    }

    /// <summary>The version line and the switches both stages are compiled with.</summary>
    internal static string Header(LitFeatures features, bool group)
    {
        var sb = new StringBuilder("#version 330\n");
        if (group) sb.Append("#define GROUP\n");
        if ((features & LitFeatures.Lit) != 0) sb.Append("#define LIT\n");
        if ((features & LitFeatures.Textured) != 0) sb.Append("#define TEXTURED\n");
        if ((features & LitFeatures.Cutoff) != 0) sb.Append("#define CUTOFF\n");
        if ((features & LitFeatures.Fog) != 0) sb.Append("#define FOG\n");
        if ((features & LitFeatures.TwoSided) != 0) sb.Append("#define TWO_SIDED\n");
        return sb.ToString();
    }

    /// <summary>Placements, normal matrices, colours and surfaces of <paramref name="slots"/> parts (eight vectors each).</summary>
    public unsafe void SetParts(Vector4* data, int slots) =>
        Raylib.SetShaderValueV(Shader, _parts, data, ShaderUniformDataType.Vec4, slots * MeshGroupBatches.VectorsPerSlot);

    public void SetScene(in LitScene scene)
    {
        Set(_lightDir, scene.LightDirection);
        Set(_lightColor, scene.LightColor);
        Set(_ambient, scene.Ambient);
        if ((Features & LitFeatures.Fog) == 0) return;
        Set(_viewPos, scene.ViewPosition);
        Raylib.SetShaderValue(Shader, _fog, scene.Fog, ShaderUniformDataType.Vec4);
        Set(_fogColor, scene.FogColor);
    }

    public void SetSurface(Vector3 emission, float alphaCutoff, bool flipV)
    {
        Set(_emission, emission);
        if ((Features & LitFeatures.Cutoff) != 0) Raylib.SetShaderValue(Shader, _alphaCutoff, alphaCutoff, ShaderUniformDataType.Float);
        if ((Features & LitFeatures.Textured) != 0) Raylib.SetShaderValue(Shader, _flipV, flipV ? 1f : 0f, ShaderUniformDataType.Float);
    }

    private void Set(int loc, Vector3 v)
    {
        if (loc >= 0) Raylib.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec3);
    }

    /// <summary>
    /// Materials hold a copy of the shader handle, so they must let go of it first, as MeshPass
    /// does before it unloads its own.
    /// </summary>
    public void Dispose() => Raylib.UnloadShader(Shader);
}
