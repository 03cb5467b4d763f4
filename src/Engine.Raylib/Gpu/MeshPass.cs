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
    private readonly LitShader _shader = new();
    private readonly GpuMeshCache _meshes = new();
    private readonly GpuTextureCache _textures;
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
        _material.Shader = _shader.Shader;
        _white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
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

    /// <summary>Call between <see cref="Begin3D"/> and <see cref="End3D"/>.</summary>
    public void Draw(Camera cam, in Matrix4x4 view, in Matrix4x4 viewProjection)
    {
        Collect(cam, view, viewProjection);
        if (_opaqueCount + _transparentCount == 0) return;
        SetSceneUniforms(cam);
        _opaque.AsSpan(0, _opaqueCount).Sort(DrawItemOrder.Opaque);
        _transparent.AsSpan(0, _transparentCount).Sort(DrawItemOrder.Transparent);

        Rlgl.DrawRenderBatchActive();
        // Our outside faces run clockwise on screen (left-handed world), which GL calls its back; cull the other side.
        Rlgl.SetCullFace(CullFront);
        for (int i = 0; i < _opaqueCount; i++) DrawOne(ref _opaque[i]);
        if (_transparentCount > 0)
        {
            Rlgl.DisableDepthMask();
            for (int i = 0; i < _transparentCount; i++) DrawOne(ref _transparent[i]);
            Rlgl.EnableDepthMask();
        }
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableBackfaceCulling();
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
            if (!r.IsDrawn || r.Mesh == null || (mask & (1 << r.GameObject.Layer)) == 0) continue;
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
    }

    private static void Add(ref DrawItem[] items, ref int count, in DrawItem item)
    {
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[count++] = item;
    }

    private static void ClearRefs(DrawItem[] items, int count)
    {
        for (int i = 0; i < count; i++) { items[i].Renderer = null; items[i].Material = null; }
    }

    private void SetSceneUniforms(Camera cam)
    {
        var light = Light.Main;
        Vector3 dir = new(0.3f, -1f, 0.4f), color = Vector3.Zero;
        if (light != null)
        {
            dir = light.Direction;
            color = new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
        }
        dir = dir.LengthSquared() > 1e-8f ? Vector3.Normalize(dir) : -Vector3.UnitY;
        var amb = RenderSettings.AmbientColor;
        var fogColor = RenderSettings.FogColor;
        var fog = new Vector4(RenderSettings.Fog ? 1f : 0f, RenderSettings.FogStart, RenderSettings.FogEnd, 0f);
        _shader.SetScene(dir, color, new Vector3(amb.R, amb.G, amb.B), cam.Transform.Position, fog,
            new Vector3(fogColor.R, fogColor.G, fogColor.B));
    }

    private void DrawOne(ref DrawItem item)
    {
        var mesh = ((MeshRenderer)item.Renderer).Mesh;
        if (!_meshes.TryGet(mesh, out var gpu)) return;
        var mat = item.Material;
        var texture = _white;
        bool bottomUp = false;
        if (mat.Texture != null && _textures.TryGet(mat.Texture, out var t, out bottomUp)) texture = t;
        else bottomUp = false;
        _material.Maps[0].Texture = texture;
        _material.Maps[0].Color = mat.Color.ToRaylib();
        var e = mat.EmissionColor;
        _shader.SetSurface(new Vector3(e.R, e.G, e.B), mat.Unlit, mat.GetFloat(Material.AlphaCutoffParam), bottomUp);
        if (mat.DoubleSided) Rlgl.DisableBackfaceCulling();
        Raylib.DrawMesh(gpu, _material, Matrix4x4.Transpose(item.Model));
        DrawCount++;
        TriangleCount += mesh.TriangleCount;
        if (mat.DoubleSided) Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Sets GL matrices from the engine's view and projection (what BeginMode3D does with a raylib camera).</summary>
    public static void Begin3D(in Matrix4x4 view, in Matrix4x4 projection)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
    }

    public static void End3D()
    {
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
        _material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Raylib.UnloadMaterial(_material);
        _shader.Dispose();
    }
}
