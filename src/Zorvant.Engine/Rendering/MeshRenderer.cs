using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Rendering;

/// <summary>
/// A triangle mesh in the object's local space: positions, optional per-vertex colours and texture
/// coordinates, and a triangle list of indices into them. The host draws every triangle with its
/// vertices' colours multiplied by <see cref="Renderer.Color"/> and, when <see cref="Texture"/> is
/// set, by the texture sampled at the vertices' UVs (UV (0,0) is the texture's bottom left, v up).
/// Code that edits the arrays in place bumps <see cref="Version"/> so a host that caches can refresh.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    private static readonly Vector2[] NoPoints = Array.Empty<Vector2>();
    private static readonly int[] NoIndices = Array.Empty<int>();

    public string MeshName { get; set; } = "mesh";

    /// <summary>Vertex positions in local units.</summary>
    public Vector2[] Vertices { get; private set; } = NoPoints;

    /// <summary>Texture coordinates, one per vertex, (0,0) bottom left to (1,1) top right of <see cref="Texture"/>.</summary>
    public Vector2[] UVs { get; private set; } = NoPoints;

    /// <summary>Colours, one per vertex, or empty for plain white vertices.</summary>
    public Color[] VertexColors { get; private set; } = Array.Empty<Color>();

    /// <summary>Three indices per triangle, counter-clockwise.</summary>
    public int[] Indices { get; private set; } = NoIndices;

    /// <summary>Optional texture; its region maps to UV 0..1. Without one the mesh is flat colour.</summary>
    public Sprite? Texture { get; set; }

    public int Version { get; private set; }

    public int VertexCount => Vertices.Length;

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Replaces the mesh. Arrays are kept (not copied); out-of-range indices make the mesh empty.</summary>
    public void SetMesh(Vector2[] vertices, Vector2[] uvs, int[] indices, Color[]? colors = null)
    {
        bool valid = uvs.Length == vertices.Length && indices.Length % 3 == 0 && (colors == null || colors.Length == vertices.Length);
        for (int i = 0; valid && i < indices.Length; i++) valid = (uint)indices[i] < (uint)vertices.Length;
        if (!valid)
        {
            Log.Warning("MeshRenderer on " + (Owner?.Name ?? "?") + ": mesh arrays do not match; mesh cleared");
            Vertices = NoPoints;
            UVs = NoPoints;
            Indices = NoIndices;
            VertexColors = Array.Empty<Color>();
        }
        else
        {
            Vertices = vertices;
            UVs = uvs;
            Indices = indices;
            VertexColors = colors ?? Array.Empty<Color>();
        }
        Version++;
    }

    /// <summary>Call after editing <see cref="Vertices"/>, <see cref="UVs"/> or <see cref="VertexColors"/> in place.</summary>
    public void MarkChanged() => Version++;
}
