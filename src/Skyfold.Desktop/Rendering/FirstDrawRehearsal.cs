namespace Skyfold.Desktop;

/// <summary>
/// Readies the tree that waits to be shown (<see cref="FirstDraws"/>) in the frames before it is shown: on software OpenGL,
/// its first frame would otherwise upload all its meshes and textures, and compile a shader for each kind of surface at its
/// first draw. Each material is drawn once, unseen, on a small triangle.
/// </summary>
internal sealed class FirstDrawRehearsal(Gpu gpu)
{
    /// <summary>How long each frame may spend on it, in seconds: a compile takes up to a fifth of this.</summary>
    private const double Budget = 0.02;

    private const int TargetSize = 4;

    private readonly FrameTarget target = new(gpu.Gl);
    private readonly Mesh triangle = new()
    {
        Vertices = [new(-1, -1, 1), new(0, 1, 1), new(1, -1, 1)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Colors = [Color.White, Color.White, Color.White],
        Uvs = [Vector2.Zero, Vector2.UnitY, Vector2.One],
        Triangles = [0, 1, 2],
    };

    /// <summary>
    /// Stands in for a sprite's picture, which is often only given in the level's first frame: the shader's code depends on the
    /// kind of texture read, here one with mipmaps whose sides are no powers of two, like a model's picture.
    /// </summary>
    private readonly Texture picture = new(3, 3, new byte[3 * 3 * 4]);

    private readonly HashSet<Material> rehearsed = [];
    private SceneObject? tree;
    private readonly List<Renderer> pending = [];
    private int next;

    /// <summary>Goes on with the rehearsal, in the picture's sample count, until the tree joins the scene.</summary>
    public void Step(SceneRenderer scene, int samples)
    {
        if (tree is null || tree.IsInScene || next == pending.Count)
        {
            (tree, next) = (FirstDraws.Take(), 0);
            pending.Clear();
            rehearsed.Clear();
            if (tree is null)
                return;
            pending.AddRange(Shown(tree.Transform));
        }

        target.Resize(TargetSize, TargetSize, samples);
        var deadline = Clock.Elapsed + Budget;
        while (next < pending.Count && Clock.Elapsed < deadline)
        {
            var renderer = pending[next++];
            if (renderer is MeshRenderer { Mesh: { } mesh } meshRenderer)
            {
                gpu.MeshOf(mesh);
                if (meshRenderer.FarMesh is { } far)
                    gpu.MeshOf(far);
            }
            foreach (var material in renderer.Materials)
            {
                if (!rehearsed.Add(material))
                    continue;
                var drawn = renderer is SpriteRenderer && material.Texture is null ? StandIn(material) : material;
                scene.Rehearse(triangle, drawn, target);
            }
        }
    }

    private Material StandIn(Material sprite)
    {
        var standIn = sprite.Clone();
        standIn.Texture = picture;
        return standIn;
    }

    /// <summary>The renderers that would be drawn if the tree's root were live and active.</summary>
    private static IEnumerable<Renderer> Shown(Transform node) => node.GetAll<Renderer>()
        .Where(renderer => renderer.Enabled)
        .Concat(node.Children.Where(child => child.Object.IsActiveSelf).SelectMany(Shown));
}
