/*
 * Draws one camera's visible meshes in three steps: collect and cull into two lists, sort them,
 * then submit the opaque list and after it the transparent one. BeginFrame comes first in a frame,
 * because it merges the mesh groups and stamps the renderers they took, which Draw then leaves out
 * of its own list. Each Draw runs between Begin3D, which loads the camera's matrices, and End3D,
 * which restores the projection. Single meshes and merged groups use separate shader sets and
 * separate raylib materials, but both sets receive the same light and fog. Shader uniforms persist
 * between draws, so the last surface set is remembered and sent again only when it differs.
 */
using System.Numerics;
using Raylib_cs;
using RlMaterial = Raylib_cs.Material;

namespace Engine.RaylibHost;

/// <summary>
/// Draws a camera's mesh renderers with the lit shader: opaque first, then transparent far to near with depth
/// writes off. Matrices are the engine's own (row-vector, left-handed), transposed for GL.
/// </summary>
internal sealed unsafe class MeshPass : IDisposable
{
    private const int CullFront = 0, CullBack = 1;

    private readonly Runtime _runtime;
    private readonly LitShaderSet _shaders = new();
    private readonly LitShaderSet _groupShaders;
    private bool _fog;
    private readonly MeshGroupBatches _groups;
    private RlMaterial _groupMaterial;
    /// <summary>
    /// The surface last sent by SetSurface: the material, its version, the program and the
    /// picture's flip. All four must match before a draw may skip sending it again.
    /// </summary>
    private Material? _lastSurface;
    private LitShader? _lastSurfaceShader;
    private int _lastSurfaceVersion;
    private bool _lastSurfaceFlip;
    private readonly GpuMeshCache _meshes = new();
    private readonly GpuTextureCache _textures;
    /// <summary>
    /// One raylib material serves the single meshes; DrawOne rewrites its shader, texture and
    /// colour before each draw.
    /// </summary>
    private RlMaterial _material;
    private readonly Texture2D _white;
    private DrawItem[] _opaque = new DrawItem[256];
    private DrawItem[] _transparent = new DrawItem[64];
    private int _opaqueCount, _transparentCount;

    public MeshPass(Runtime runtime, RenderTargets targets)
    {
        _runtime = runtime;
        _textures = new GpuTextureCache(targets);
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shaders.Get(LitFeatures.Lit).Shader;
        _white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        // A merged draw holds as many parts as the vertex uniforms allow, leaving room for the matrices.
        int slots = Math.Clamp((GlInfo.MaxVertexUniformVectors() - 16) / MeshGroupBatches.VectorsPerSlot, 8, 128);
        // The shader's array length and the batches' chunk size must be the same number, or a
        // chunk could hold more parts than the array. With 1024 uniform vectors it is (1024 - 16)
        // / 8 = 126.
        _groupShaders = new LitShaderSet(slots);
        _groups = new MeshGroupBatches(slots);
        _groupMaterial = Raylib.LoadMaterialDefault();
        _groupMaterial.Shader = _groupShaders.Get(LitFeatures.Lit).Shader;
        _groupMaterial.Maps[0].Texture = _white;
        // White leaves the colours unchanged when the shader multiplies by colDiffuse; each part's
        // own colour comes from the parts array.
        _groupMaterial.Maps[0].Color = Raylib_cs.Color.White;
    }

    public GpuTextureCache Textures => _textures;
    /// <summary>Mesh draws and their triangles since <see cref="ResetCounts"/>.</summary>
    public int DrawCount { get; private set; }
    public long TriangleCount { get; private set; }

    public void ResetCounts()
    {
        DrawCount = 0;
        TriangleCount = 0;
    }
    public int UploadedMeshes => _meshes.Count;

    /// <summary>Once a frame before the cameras draw: merges and places the mesh groups.</summary>
    public void BeginFrame() => _groups.Update(_runtime);

    /// <summary>Call between <see cref="Begin3D"/> and <see cref="End3D"/>.</summary>
    public void Draw(Camera cam, in Matrix4x4 view, in Matrix4x4 viewProjection)
    {
        Collect(cam, view, viewProjection);
        // An empty view returns before any scene value or GL state is touched.
        if (_opaqueCount + _transparentCount == 0) return;
        SetSceneUniforms(cam);
        // Forgetting the last surface makes the first single mesh of this camera send its own.
        _lastSurface = null;
        _lastSurfaceShader = null;
        // Only the filled front of the array is sorted; slots past the count hold leftovers from
        // earlier draws.
        _opaque.AsSpan(0, _opaqueCount).Sort(DrawItemOrder.Opaque);
        _transparent.AsSpan(0, _transparentCount).Sort(DrawItemOrder.Transparent);

        // Shapes still queued in raylib's batch are drawn now, under the cull state they were
        // queued for.
        Rlgl.DrawRenderBatchActive();
        // Our outside faces run clockwise on screen (left-handed world), which GL calls its back; cull the other side.
        Rlgl.SetCullFace(CullFront);
        for (int i = 0; i < _opaqueCount; i++) DrawOne(ref _opaque[i]);
        if (_transparentCount > 0)
        {
            // Transparent surfaces are still tested against the opaque depth, but write none
            // themselves, so one cannot hide another drawn after it.
            Rlgl.DisableDepthMask();
            for (int i = 0; i < _transparentCount; i++) DrawOne(ref _transparent[i]);
            Rlgl.EnableDepthMask();
        }
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableBackfaceCulling();
        // The arrays outlive the draw, so their references are dropped to avoid keeping destroyed
        // objects in memory.
        ClearRefs(_opaque, _opaqueCount);
        ClearRefs(_transparent, _transparentCount);
    }

    private void Collect(Camera cam, in Matrix4x4 view, in Matrix4x4 viewProjection)
    {
        _opaqueCount = _transparentCount = 0;
        var frustum = new Frustum(viewProjection);
        var list = _runtime.Tracked<MeshRenderer>();
        int mask = cam.CullingMask;
        for (int i = 0; i < list.Count; i++)
        {
            var r = list[i];
            // A renderer stamped by its group is skipped even when hidden, since the group
            // accounts for it. The mask holds one bit per layer: layer 3 is tested with 1 << 3 =
            // 8.
            if (_groups.Grouped(r) || !r.IsDrawn || r.Mesh == null || (mask & (1 << r.GameObject.Layer)) == 0) continue;
            var bounds = r.Bounds;
            if (!frustum.Intersects(bounds)) continue;
            var mat = r.DrawMaterial;
            var item = new DrawItem
            {
                Renderer = r,
                Material = mat,
                Queue = mat.RenderQueue,
                SortingOrder = r.SortingOrder,
                Depth = Vector3.Transform(bounds.Center, view).Z,
                Sequence = i,
                Model = r.Transform.LocalToWorldMatrix,
            };
            if (mat.Transparent) Add(ref _transparent, ref _transparentCount, item);
            else Add(ref _opaque, ref _opaqueCount, item);
        }
        var batches = _groups.Active;
        for (int i = 0; i < batches.Count; i++)
        {
            var b = batches[i];
            // A group is kept or culled as a whole, by its one layer and the bounds around its
            // shown parts.
            if ((mask & (1 << b.Layer)) == 0 || !frustum.Intersects(b.Bounds)) continue;
            // The model is the identity because the parts array already holds world placements. No
            // material is set, so DrawOne has to check Batch before anything else.
            Add(ref _opaque, ref _opaqueCount, new DrawItem
            {
                Batch = b,
                Queue = Material.OpaqueQueue,
                Depth = Vector3.Transform(b.Bounds.Center, view).Z,
                Sequence = b.Sequence,
                Model = Matrix4x4.Identity,
            });
        }
    }

    private static void Add(ref DrawItem[] items, ref int count, in DrawItem item)
    {
        // Passing the array by ref lets the doubled copy replace the caller's field, for example
        // 256 items growing to 512.
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[count++] = item;
    }

    private static void ClearRefs(DrawItem[] items, int count)
    {
        for (int i = 0; i < count; i++) { items[i].Renderer = null; items[i].Material = null; items[i].Batch = null; }
    }

    /// <summary>
    /// Nothing is uploaded here: each program receives the scene when it is first fetched after
    /// BeginPass.
    /// </summary>
    private void SetSceneUniforms(Camera cam)
    {
        var light = Light.Main;
        // Without a main light the colour stays black, leaving only the ambient term.
        Vector3 dir = new(0.3f, -1f, 0.4f), color = Vector3.Zero;
        if (light != null)
        {
            dir = light.Direction;
            color = new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
        }
        // Normalizing a zero vector gives NaN, so a direction shorter than 0.0001 becomes straight
        // down.
        dir = dir.LengthSquared() > 1e-8f ? Vector3.Normalize(dir) : -Vector3.UnitY;
        var amb = RenderSettings.AmbientColor;
        var fogColor = RenderSettings.FogColor;
        // Y and Z are the distances where fog starts and is full: with 10 and 50, a point 30 away
        // gets (30 - 10) / 40 = 0.5.
        var fog = new Vector4(RenderSettings.Fog ? 1f : 0f, RenderSettings.FogStart, RenderSettings.FogEnd, 0f);
        var ambient = new Vector3(amb.R, amb.G, amb.B);
        var fogRgb = new Vector3(fogColor.R, fogColor.G, fogColor.B);
        var scene = new LitScene(dir, color, ambient, cam.Transform.Position, fog, fogRgb);
        _shaders.BeginPass(scene);
        _groupShaders.BeginPass(scene);
        // Kept for choosing programs, so that fog is compiled in exactly when this scene has it.
        _fog = RenderSettings.Fog;
    }

    private void DrawOne(ref DrawItem item)
    {
        if (item.Batch != null)
        {
            DrawBatch(item.Batch);
            return;
        }
        var mesh = ((MeshRenderer?)item.Renderer)?.Mesh;
        var mat = item.Material;
        if (mesh == null || mat == null || !_meshes.TryGet(mesh, out var gpu)) return;
        var texture = _white;
        bool bottomUp = false;
        bool textured = false;
        // A picture that is not available from the cache leaves the white texture and the
        // untextured program, so the mesh still appears in its plain colour.
        if (mat.Texture != null && _textures.TryGet(mat.Texture, out var t, out bottomUp))
        {
            texture = t;
            textured = true;
        }
        else bottomUp = false;
        float cutoff = mat.GetFloat(Material.AlphaCutoffParam);
        // Get may also upload the pass's light and fog, if this program has not been used in the
        // pass yet.
        var shader = _shaders.Get(LitShaderSet.FeaturesFor(mat, textured, _fog));
        _material.Shader = shader.Shader;
        _material.Maps[0].Texture = texture;
        _material.Maps[0].Color = mat.Color.ToRaylib();
        // Draws come sorted by material, so most of them reuse the surface set for the one before.
        if (shader != _lastSurfaceShader || mat != _lastSurface || mat.Version != _lastSurfaceVersion || bottomUp != _lastSurfaceFlip)
        {
            var e = mat.EmissionColor;
            shader.SetSurface(new Vector3(e.R, e.G, e.B), cutoff, bottomUp);
            _lastSurfaceShader = shader;
            _lastSurface = mat;
            _lastSurfaceVersion = mat.Version;
            _lastSurfaceFlip = bottomUp;
        }
        // Culling is off for this draw only; it is turned on again below for the single-sided
        // meshes that follow.
        if (mat.DoubleSided) Rlgl.DisableBackfaceCulling();
        // The transpose turns the engine's row-vector matrix into the column-vector form raylib
        // expects.
        Raylib.DrawMesh(gpu, _material, Matrix4x4.Transpose(item.Model));
        DrawCount++;
        TriangleCount += mesh.TriangleCount;
        if (mat.DoubleSided) Rlgl.EnableBackfaceCulling();
    }

    private void DrawBatch(MeshGroupBatches.Batch batch)
    {
        // Fog is the only step that varies for a group; emission and the unlit flag travel with
        // each part.
        var shader = _groupShaders.Get(_fog ? LitFeatures.Lit | LitFeatures.Fog : LitFeatures.Lit);
        _groupMaterial.Shader = shader.Shader;
        // The array is pinned because SetParts takes a raw pointer into it.
        fixed (Vector4* parts = batch.Parts)
        {
            for (int c = 0; c < batch.Chunks.Count; c++)
            {
                var chunk = batch.Chunks[c];
                if (!_meshes.TryGet(chunk.Mesh, out var gpu)) continue;
                // The chunk's first part lands at the start of the uniform array: First = 126
                // reads from vector 1008. This must precede the chunk's draw, as every chunk
                // overwrites the same array.
                shader.SetParts(parts + chunk.First * MeshGroupBatches.VectorsPerSlot, chunk.Count);
                Raylib.DrawMesh(gpu, _groupMaterial, Matrix4x4.Identity);
                DrawCount++;
                TriangleCount += chunk.Mesh.TriangleCount;
            }
        }
    }

    /// <summary>Sets GL matrices from the engine's view and projection (what BeginMode3D does with a raylib camera).</summary>
    public static void Begin3D(in Matrix4x4 view, in Matrix4x4 projection)
    {
        // Flushes what was queued under the old matrices before they are replaced.
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        // Saves the projection for the PopMatrix in End3D, so the two calls must be paired. The
        // model-view is not saved; End3D resets it to the identity.
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
    }

    public static void End3D()
    {
        // Anything queued during the 3D section has to be drawn before its matrices go.
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _textures.EndFrame();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _textures.Dispose();
        // The material must not take the lit shader or a cached texture down with it.
        _material.Maps[0].Texture = _white;
        // UnloadMaterial leaves raylib's default shader alone, so the lit programs are unloaded
        // once, by their sets below.
        _material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Raylib.UnloadMaterial(_material);
        _groupMaterial.Maps[0].Texture = _white;
        _groupMaterial.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Raylib.UnloadMaterial(_groupMaterial);
        _shaders.Dispose();
        _groupShaders.Dispose();
    }
}
