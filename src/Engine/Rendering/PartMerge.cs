using System.Numerics;

namespace Engine;

/// <summary>
/// Joins part meshes into one, each part left in its own local space: a vertex's first texture coordinate
/// holds the slot of its part (0 for the first mesh joined), which the host uses to look up the part's
/// placement and colour. Texture coordinates are not needed otherwise, as grouped parts are untextured.
/// </summary>
public static class PartMerge
{
    public static Mesh Merge(IReadOnlyList<Mesh> parts, int first, int count, string name)
    {
        int vertices = 0, indices = 0;
        for (int i = first; i < first + count; i++)
        {
            vertices += parts[i].VertexCount;
            indices += parts[i].Triangles.Length - parts[i].Triangles.Length % 3;
        }
        var v = new Vector3[vertices];
        var n = new Vector3[vertices];
        var uv = new Vector2[vertices];
        var c = new Color[vertices];
        var t = new int[indices];
        int vo = 0, io = 0;
        for (int i = first; i < first + count; i++)
        {
            var m = parts[i];
            var slot = new Vector2(i - first, 0f);
            int nv = m.VertexCount;
            var normals = m.Normals;
            bool colored = m.HasColors;
            for (int k = 0; k < nv; k++)
            {
                v[vo + k] = m.Vertices[k];
                n[vo + k] = k < normals.Length ? normals[k] : Vector3.UnitY;
                uv[vo + k] = slot;
                c[vo + k] = colored ? m.Colors[k] : Color.White;
            }
            var tris = m.Triangles;
            int nt = tris.Length - tris.Length % 3;
            for (int k = 0; k < nt; k++) t[io + k] = vo + ((uint)tris[k] < (uint)nv ? tris[k] : 0);
            vo += nv;
            io += nt;
        }
        var merged = new Mesh(name);
        merged.SetAll(v, n, uv, t);
        merged.Colors = c;
        return merged;
    }
}
