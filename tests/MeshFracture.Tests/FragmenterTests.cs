/*
 * Checks what Fragmenter and MeshSlicer produce by measuring the pieces: their volume, area,
 * colours, mass and count. Most tests pass a mesh to Break, which fractures it under a new root,
 * and then measure that root's meshes. Where cuts must repeat exactly, the test seeds Rng just
 * before breaking, since the helper leaves the seed alone. The shape tables are static and shared
 * by the cases, while the host is started and disposed of for each one.
 */
using Skyfold.Content;

namespace MeshFracture.Tests;

public sealed class FragmenterTests : IDisposable
{
    /// <summary>
    /// These solids are closed, which the volume checks depend on. An inside-out shell counts as
    /// negative volume, so the hollow tank measures only its wall.
    /// </summary>
    private static readonly Dictionary<string, Shape> Solids = new()
    {
        ["cube"] = Shape.Box(2, 2, 2),
        ["ring"] = Shape.Torus(3, 1),
        ["arch"] = Shape.Extrude(2, (-3, 0), (-3, 5), (3, 5), (3, 0), (2, 0), (2, 4), (-2, 4), (-2, 0)),
        ["hollow tank"] = Shape.Cylinder(3, 6) + Shape.Cylinder(2.5f, 5).InsideOut(),
        ["house of overlapping shells"] = Shape.Box(8, 5, 6, bevel: 0.2f) + Shape.Gable(9, 3, 7).Move(0, 2.4f, 0)
            + Shape.Box(1, 1.2f, 0.4f).Move(-2.5f, 0.5f, 3).Repeat(4, new(1.7f, 0, 0)).Around(2),
        ["bricks that share faces"] = Shape.Box(1, 1, 1).Repeat(3, Vector3.Right).Repeat(3, Vector3.Up),
        ["rock far from its origin"] = Shape.Lump(4, detail: 2, roughness: 0.08f).Move(60, 20, -40),
    };

    /// <summary>
    /// None of these bounds a proper solid: the open box has lost its bottom face, and the three
    /// corners of "one point" all lie at the origin.
    /// </summary>
    private static readonly Dictionary<string, Mesh> Oddities = new()
    {
        ["flat"] = Shape.Sheet(3, 2).ToMesh(),
        ["open"] = Shape.Box(2, 2, 2).Where(face => face.Normal.Y > -0.5f).ToMesh(),
        ["inside out"] = Shape.Sphere(1).InsideOut().ToMesh(),
        ["tangled"] = Shape.Sphere(1, detail: 2).Jitter(1.5f).ToMesh(),
        ["one point"] =
            new() { Vertices = new Vector3[3], Normals = new Vector3[3], Uvs = new Vector2[3], Triangles = [0, 1, 2] },
        ["empty"] = new(),
    };

    private readonly HeadlessHost host = HeadlessHost.Start();

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    public static TheoryData<string> OddityNames => [.. Oddities.Keys];

    public void Dispose() => host.Dispose();

    [Theory, MemberData(nameof(SolidNames))]
    public void Fragments_are_closed_and_add_up_to_the_whole(string name)
    {
        var whole = Solids[name].ToMesh();
        // The seed also picks the axes: Y is off for multiples of 4 and Z for multiples of 6, so
        // seeds such as 0 and 12 allow neither.
        for (var seed = 0; seed < 60; seed++)
        {
            Rng.Seed(seed);
            var pieces = Break(whole, new() { YAxis = seed % 4 != 0, ZAxis = seed % 6 != 0 }).Meshes();

            // Volumes are taken from the middle of the whole, because measuring the distant rock
            // from the origin would add and cancel large terms and lose precision.
            var (tolerance, center) = (whole.Volume() * 0.001f, whole.Bounds.Center);
            Assert.Equal(10, pieces.Count);
            Assert.Equal(whole.Volume(center), pieces.Sum(piece => piece.Volume(center)), tolerance);
            // Moving the viewpoint changes the volume of a mesh with a hole in it, so equal
            // results show that the piece is closed.
            Assert.All(pieces, piece => Assert.Equal(piece.Volume(center), piece.Volume(center + whole.Bounds.Size), tolerance));
            // A piece that was turned inside out would have a clearly negative volume.
            Assert.All(pieces, piece => Assert.True(piece.Volume(center) > -tolerance));
            Assert.Equal(0, pieces.Sum(AreaOfCapsThatFaceInward), whole.Area(SlicedMeshSubmesh.Default) * 0.001f);
        }
    }

    [Theory, MemberData(nameof(OddityNames))]
    public void A_mesh_that_is_no_solid_breaks_and_falls_harmlessly(string name)
    {
        Scene.Create("Floor").At(0, -4, 0).Add(new BoxCollider { Size = new(99, 1, 99) });
        // ToList makes all four breaks happen here. Left lazy, they would run only in the
        // assertion, after the simulated second, and nothing would have fallen.
        var roots =
            Enumerable.Range(0, 4).Select(i => Break(Oddities[name], new() { DetectFloatingFragments = i == 0 })).ToList();

        host.RunSeconds(1);

        Assert.All(
            roots.SelectMany(root => root.Meshes()).SelectMany(mesh => mesh.Vertices), point => Assert.True(point.IsFinite()));
        Assert.All(Scene.FindAll<Body>(), body => Assert.True(body.Position.IsFinite()));
    }

    [Fact]
    public void A_cut_through_a_tank_leaves_a_ring_that_faces_each_way_and_is_textured_to_scale()
    {
        var tank = new FragmentData((Shape.Box(4, 4, 4) + Shape.Box(2, 2, 2).InsideOut()).ToMesh());

        // The normal is deliberately two units long: the cut vertices are expected to carry it at
        // that length, reversed on the top half and unchanged on the bottom one.
        MeshSlicer.Slice(tank, new(0, 2, 0), Vector3.Zero, new(0.5f), new(10, 20), out var top, out var bottom);

        Assert.Equal(16 - 4, top.ToMesh().Area(SlicedMeshSubmesh.CutFace), 0.001f);
        Assert.All(top.Vertices, vertex => Assert.True(vertex.Position.Y >= 0));
        Assert.All(top.CutVertices, vertex => Assert.Equal(new Vector3(0, -2, 0), vertex.Normal));
        Assert.All(bottom.CutVertices, vertex => Assert.Equal(new Vector3(0, 2, 0), vertex.Normal));
        var uvs = top.CutVertices.ConvertAll(vertex => vertex.Uv);
        // The cut is 4 units wide, so a texture scale of 0.5 spans 2 from the offset: 10 to 12 and
        // 20 to 22.
        Assert.Equal((new Vector2(10, 20), new Vector2(12, 22)), (uvs.Aggregate(Vector2.Min), uvs.Aggregate(Vector2.Max)));
    }

    [Fact]
    public void Fragments_keep_their_paint_and_show_the_inside_material_unstained()
    {
        var mesh = (Shape.Box(2, 2, 2).Paint(Color.Red) + Shape.Gable(3, 1, 3).Move(0, 0.9f, 0).Paint(Color.Blue)).ToMesh();

        var pieces = Break(mesh, new() { InsideMaterial = Materials.Plain(Color.Yellow) }).Meshes();

        // Submesh 0 holds the old surface and submesh 1 the cut faces. White vertex colours there
        // leave the inside material its own colour.
        Color[] ColorsOf(int submesh) =>
            [.. pieces.SelectMany(piece => piece.Submeshes[submesh].Select(i => piece.Colors[i])).Distinct()];
        Assert.Equal([Color.Blue, Color.Red], ColorsOf(0).OrderBy(color => color.R));
        Assert.Equal([Color.White], ColorsOf(1));
    }

    [Fact]
    public void Parts_that_a_cut_separates_become_fragments_of_their_own_and_mass_goes_by_size()
    {
        var arch = Scene.Add(Solids["arch"].ToObject("Arch")).With(new Body { Mass = 10 });
        var root = Scene.Create("Halves");

        Fragmenter.Slice(
            arch, Vector3.Up, new(0, 1, 0), new() { DetectFloatingFragments = true }, FragmentTemplate(), root.Transform);

        Assert.Equal(["Fragment0", "Fragment1", "Fragment2"], root.Transform.Children.Select(child => child.Name));
        // Above the cut are the beam, 6 × 1 × 2 = 12, and two legs of 1 × 3 × 2 = 6 each, which
        // makes 24; each foot below is 1 × 1 × 2 = 2.
        Assert.Equal([24f, 2f, 2f], root.Meshes().Select(mesh => MathF.Round(mesh.Volume(), 3)));
        // The masses fit bounding boxes, not volumes: above the cut 48 of 60 gives 8 of the 10,
        // below it 12 of 60 gives 2, and each foot carries that 2.
        Assert.Equal([8f, 2f, 2f], root.GetAllInChildren<Body>().Select(body => MathF.Round(body.Mass, 3)));
    }

    [Fact]
    public void A_mesh_without_normals_is_reported_and_still_breaks_whole()
    {
        // Five normals are fewer than the vertices need, which is what sets off the error; the
        // volume must still come to 2 × 2 × 2 = 8.
        var mesh = Solids["cube"].ToMesh().Clone();
        (mesh.Name, mesh.Normals) = ("Bare", mesh.Normals[..5]);

        var pieces = Break(mesh, new()).Meshes();

        Assert.Single(host.TakeErrors("Cannot slice - Bare"));
        Assert.Equal(8, pieces.Sum(piece => piece.Volume()), 0.01f);
    }

    [Fact]
    public void The_routine_cuts_once_a_frame_and_then_reports()
    {
        var (source, root, isDone) = (Scene.Add(Solids["cube"].ToObject("Cube")), Scene.Create("Fragments"), false);

        source.Get<MeshRenderer>()!.StartRoutine(
            Fragmenter.FractureAsync(source, new() { FragmentCount = 6 }, FragmentTemplate(), root.Transform,
                () => isDone = true));

        // Six fragments need five cuts, so after three frames the work is still going on, and no
        // child may appear before it is finished.
        host.RunFrames(3);
        Assert.Empty(root.Transform.Children);
        host.RunFrames(3);
        Assert.Equal((6, true), (root.Transform.Children.Count, isDone));
    }

    [Fact]
    public void A_break_that_reuses_the_buffers_of_a_bigger_one_gives_the_same_fragments_and_little_garbage()
    {
        var (small, big) = (Solids["hollow tank"].ToMesh(), Solids["house of overlapping shells"].ToMesh());
        var source = new SceneObject("Tank").With(new MeshRenderer(small));
        var template = Template.Of(() => new SceneObject("Fragment").With(new MeshRenderer()));
        List<Mesh> BreakSmall()
        {
            Rng.Seed(7);
            var root = Scene.Create("Fragments");
            Fragmenter.Fracture(source, new() { FragmentCount = 11 }, template, root.Transform, withPhysics: false);
            return root.Meshes();
        }

        // The first run supplies the fragments to compare with, and the bigger break after it
        // stretches the buffers. Only the third break is measured, and the same seed makes its
        // cuts repeat the first.
        var first = BreakSmall();
        Break(big, new() { FragmentCount = 30 });
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var again = BreakSmall();
        // What a break leaves behind besides the meshes of its fragments: their objects, and its scratch.
        var garbage = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore - again.Sum(SizeOf);

        Assert.Equal(first.Select(Describe), again.Select(Describe));
        Assert.InRange(garbage, 0, again.Sum(SizeOf));

        static string Describe(Mesh mesh) => string.Join(
            ";", mesh.Vertices.Zip(mesh.Normals, mesh.Uvs).Select(vertex => $"{vertex}")
                .Concat(mesh.Submeshes.Select(indices => string.Join(",", indices))));
        // Per vertex, 12 bytes each for position and normal, 8 for the texture coordinate and 16
        // for the colour; each index takes 4.
        static long SizeOf(Mesh mesh) =>
            mesh.Vertices.Length * (2L * 12 + 8 + 16) + mesh.Submeshes.Sum(indices => indices.Length) * 4L;
    }

    /// <summary>
    /// Submesh 1 holds the caps. The cross product is twice a triangle's area and points the way
    /// its winding faces, so the sum counts only triangles wound against their vertex normal.
    /// </summary>
    private static float AreaOfCapsThatFaceInward(Mesh piece) => piece.Submeshes[1].Chunk(3).Sum(face =>
    {
        var (a, b, c) = piece.Faces(face).Single();
        return MathF.Max(0, -Vector3.Dot(Vector3.Cross(b - a, c - a), piece.Normals[face[0]].Normalized()) / 2);
    });

    private static SceneObject FragmentTemplate() =>
        Template.Of(() => new SceneObject("Fragment").With(new MeshRenderer(), new MeshCollider(), new Body()));

    private static SceneObject Break(Mesh mesh, FractureOptions options)
    {
        // The source is not added to the scene, so only its fragments take part in the simulation.
        var root = Scene.Create("Fragments");
        var source = new SceneObject("Source").With(new MeshRenderer(mesh), new Body());
        Fragmenter.Fracture(source, options, FragmentTemplate(), root.Transform);
        return root;
    }
}
