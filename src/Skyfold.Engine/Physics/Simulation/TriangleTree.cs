/*
 * Finds the triangles of a scaled mesh that a still or moving box may touch, without testing them
 * all. Of returns the cached tree of a mesh, or builds a new one when its version or scale
 * differs. Building scales the mesh, sorts its triangles by place, packs them into leaves in that
 * order and joins the boxes up to the root. Search then walks down from the root and lists indices
 * that the indexer turns into faces.
 */
using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Skyfold.Engine;

/// <summary>
/// The triangles of a scaled mesh under a tree of boxes. It is built once for a mesh and shared by its colliders.
/// </summary>
internal sealed class TriangleTree
{
    private const int TrianglesPerLeaf = 4;
    /// <summary>
    /// Three axes of 10 bits make a 30-bit key, which fits a uint; EveryThirdBit spreads just that
    /// many.
    /// </summary>
    private const int GridBits = 10;
    private const float SmallestDoubleAreaSquared = 1e-12f;
    private const float BoxMargin = 1e-3f;

    /// <summary>
    /// Meshes are held weakly, so a tree here does not outlive its mesh. There is one entry per
    /// mesh: a new scale replaces it, and whoever holds the old tree keeps it.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Built = new();

    private readonly Vector3 scale;
    private readonly int version;
    private readonly int[] order;
    private readonly int firstLeaf;

    // A complete binary tree: the root is node 1, and node n has the children 2n and 2n + 1.
    private readonly (Vector3 Min, Vector3 Max)[] nodes;

    private TriangleTree(Mesh mesh, Vector3 scale)
    {
        this.scale = scale;
        version = mesh.Version;
        Mesh = Scaled(mesh, scale);
        // Sorting reads the triangles through Mesh, so Mesh has to be set by now.
        order = OrderedByPlace();
        // Ten triangles give 10 / 4 + 1 = 3, rounded up to 4 leaves: nodes 4, 5 and 6 hold 4, 4
        // and 2 triangles, and node 7 stays empty. An empty mesh gets a single empty leaf, which
        // is also the root.
        firstLeaf = (int)BitOperations.RoundUpToPowerOf2((uint)(order.Length / TrianglesPerLeaf + 1));
        nodes = new (Vector3, Vector3)[2 * firstLeaf];
        // An inside-out box leaves any box it is joined with unchanged, and Search knows an empty
        // node by it.
        Array.Fill(nodes, (new Vector3(float.MaxValue), new Vector3(float.MinValue)));
        for (var i = 0; i < order.Length; i++)
        {
            ref var leaf = ref nodes[firstLeaf + i / TrianglesPerLeaf];
            var (a, b, c, _) = this[order[i]];
            leaf.Min = Vector3.MinNative(Vector3.MinNative(leaf.Min, a), Vector3.MinNative(b, c));
            leaf.Max = Vector3.MaxNative(Vector3.MaxNative(leaf.Max, a), Vector3.MaxNative(b, c));
        }
        // Children have higher numbers than their parent, so counting down finds both of them
        // finished.
        for (var n = firstLeaf - 1; n > 0; n--)
        {
            var (left, right) = (nodes[2 * n], nodes[2 * n + 1]);
            nodes[n] = (Vector3.MinNative(left.Min, right.Min), Vector3.MaxNative(left.Max, right.Max));
        }
    }

    public TriangleMesh Mesh { get; }

    public bool IsEmpty => order.Length == 0;

    public JBoundingBox Box => new(nodes[1].Min, nodes[1].Max);

    public Face this[int index]
    {
        get
        {
            var vertices = Mesh.Vertices;
            ref readonly var triangle = ref Mesh.Indices[index];
            return new Face(vertices[triangle.IndexA], vertices[triangle.IndexB], vertices[triangle.IndexC], triangle.Normal);
        }
    }

    public static TriangleTree Of(Mesh mesh, Vector3 scale)
    {
        if (Built.TryGetValue(mesh, out var tree) && tree.version == mesh.Version && tree.HasScale(scale))
            return tree;
        tree = new TriangleTree(mesh, scale);
        Built.AddOrUpdate(mesh, tree);
        return tree;
    }

    /// <summary>Lists the triangles that a box may touch as it makes a move.</summary>
    public void Search(in JBoundingBox box, Vector3 move, List<int> found)
    {
        found.Clear();
        var (low, high) = ((Vector3)box.Min - new Vector3(BoxMargin), (Vector3)box.Max + new Vector3(BoxMargin));
        // An axis without movement gets a tiny one instead, which avoids dividing by zero: a gap
        // there becomes a huge time and fails the test, while an overlap spans the whole move.
        var pace = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(move), new Vector3(1e-12f)), move);

        // Each level takes one node off and puts two on, so the stack grows by one per level, and
        // 32 is deeper than an array of nodes can get.
        Span<int> pending = stackalloc int[32];
        var count = 0;
        pending[count++] = 1;
        while (count > 0)
        {
            var node = pending[--count];
            var (min, max) = nodes[node];
            if (min.X > max.X)
                continue;

            // These are the shares of the move at which the box meets and leaves the node on each
            // axis. A box from 0 to 1 moving by 4 towards a node from 3 to 4 meets it at (3 - 1) /
            // 4 = 0.5 and leaves at (4 - 0) / 4 = 1, margin aside.
            var (first, second) = ((min - high) * pace, (max - low) * pace);
            var (enter, leave) = (Vector3.MinNative(first, second).Largest(), Vector3.MaxNative(first, second).Smallest());
            if (enter > leave || enter > 1f || leave < 0f)
                continue;

            if (node < firstLeaf)
            {
                pending[count++] = 2 * node;
                pending[count++] = 2 * node + 1;
                continue;
            }
            var start = (node - firstLeaf) * TrianglesPerLeaf;
            // The whole leaf is listed without testing its triangles, so callers must do the exact
            // test. The last filled leaf may hold fewer than four.
            found.AddRange(order.AsSpan(start, Math.Min(TrianglesPerLeaf, order.Length - start)));
        }
    }

    private bool HasScale(Vector3 other) => Vector3.DistanceSquared(scale, other) < 1e-10f;

    private static TriangleMesh Scaled(Mesh mesh, Vector3 scale)
    {
        var vertices = new JVector[mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = mesh.Vertices[i] * scale;

        var source = mesh.Triangles;
        var indices = new int[source.Length];
        var count = 0;
        var isMirrored = scale.X * scale.Y * scale.Z < 0f;
        for (var i = 0; i + 2 < source.Length; i += 3)
        {
            // A mirroring scale turns the winding round; swapping two corners turns it back, so
            // that normals still face outwards.
            var (a, b, c) = isMirrored ? (source[i], source[i + 2], source[i + 1]) : (source[i], source[i + 1], source[i + 2]);
            var doubleArea = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            // Written as a negation so that an area that is not a number is dropped too. Dropped
            // triangles shift the numbering, so indices here are not those of the source mesh.
            if (!(doubleArea.LengthSquared() > SmallestDoubleAreaSquared))
                continue;
            (indices[count], indices[count + 1], indices[count + 2]) = (a, b, c);
            count += 3;
        }
        return new TriangleMesh(vertices, indices.AsSpan(0, count), ignoreDegenerated: true);
    }

    /// <summary>Sorts the triangles along a Z-order curve, so that any run of them lies close together.</summary>
    private int[] OrderedByPlace()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in Mesh.Vertices)
            (min, max) = (Vector3.MinNative(min, vertex), Vector3.MaxNative(max, vertex));
        // All axes share the scale of the longest side, whose far end lands in cell 1023. The
        // lower limit keeps a mesh without extent from dividing by zero.
        var cellsPerUnit = ((1 << GridBits) - 1) / MathF.Max((max - min).Largest(), 1e-6f);

        var sorted = new int[Mesh.Indices.Length];
        var keys = new uint[sorted.Length];
        for (var i = 0; i < sorted.Length; i++)
        {
            this[i].GetCenter(out var center);
            var cell = ((Vector3)center - min) * cellsPerUnit;
            (sorted[i], keys[i]) =
                (i, EveryThirdBit((uint)cell.X) | EveryThirdBit((uint)cell.Y) << 1 | EveryThirdBit((uint)cell.Z) << 2);
        }
        Array.Sort(keys, sorted);
        return sorted;
    }

    /// <summary>
    /// Moves bit n to bit 3n, leaving room for the two other axes: 5, binary 101, becomes 65,
    /// binary 1000001.
    /// </summary>
    private static uint EveryThirdBit(uint bits)
    {
        bits = (bits | bits << 16) & 0x030000FF;
        bits = (bits | bits << 8) & 0x0300F00F;
        bits = (bits | bits << 4) & 0x030C30C3;
        return (bits | bits << 2) & 0x09249249;
    }
}
