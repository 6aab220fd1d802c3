using MeshFracture;
using Skyfold.Content;
using Skyfold.Level;

namespace Skyfold.Play.Tests.ContentCheck;

/// <summary>
/// The content check, closed meshes: every breakable that the content builds, in the kit, the giants and every level, is closed,
/// so that each fragment it breaks into is closed too and the pieces add up to the whole. The airplanes' parts come off whole
/// and never break.
/// </summary>
public class ClosedMeshCheck
{
    private const int Seeds = 25;

    public static TheoryData<string> Sources => ["kit", "bosses", .. LevelList.Designs.Select(design => design.Name)];

    [Theory, MemberData(nameof(Sources))]
    public void Every_mesh_breaks_into_sound_fragments_that_add_up_to_it(string source)
    {
        using var host = HeadlessHost.Start();
        StringFiles.Register();
        IEnumerable<SceneObject> trees = source switch
        {
            "kit" => Breakables.All.Select(breakable => breakable.Build()),
            "bosses" => [Bosses.Golem().Object, Bosses.Robot().Object],
            _ => [LevelList.Designs.Single(design => design.Name == source).BuildWorld()],
        };
        var cuts = trees.SelectMany(tree => tree.GetAllInChildren<DestructionObject>(includeInactive: true))
            .Where(breakable => breakable.IsSetToFracture)
            .SelectMany(breakable => CutsOf(breakable.FractureHandler, breakable))
            .DistinctBy(cut => (cut.Model.Mesh!.Vertices.Length, cut.Model.Mesh.Bounds));
        var template = Template.Of(() => new SceneObject("Fragment").With(new MeshRenderer()));

        foreach (var (model, options) in cuts)
        {
            var (center, whole) = (model.Mesh!.Bounds.Center, VolumeOf(model.Mesh, model.Mesh.Bounds.Center));
            for (var seed = 0; seed < Seeds; seed++)
            {
                Rng.Seed(seed);
                var root = new SceneObject("Fragments");
                Fragmenter.Fracture(model.Object, options, template, root.Transform, withPhysics: false);

                // A fragment with a gap, or with a NaN in it, has no volume that is the same from two points of view.
                var pieces = root.GetAllInChildren<MeshRenderer>().ConvertAll(piece => piece.Mesh!);
                var sum = pieces.Sum(piece => VolumeOf(piece, center));
                var leaks = pieces.Sum(piece => MathF.Abs(VolumeOf(piece, center) - VolumeOf(piece, model.Mesh.Bounds.Max)));
                Assert.True(
                    MathF.Abs(sum - whole) < whole / 100 && leaks < whole / 100,
                    $"{model.Transform.Root.Name}, {model.Name}, seed {seed}: {sum} of {whole}, leaking {leaks}.");
            }
        }
    }

    private static IEnumerable<(MeshRenderer Model, FractureOptions Options)> CutsOf(FractureHandler handler, Behaviour owner) =>
        handler.PreFracturedHandler is { } compound
            ? compound.FractureHandlers.SelectMany(part => CutsOf(part, compound))
            : [(handler.MeshFilter ?? owner.Get<MeshRenderer>()!, handler.FractureOptions)];

    private static float VolumeOf(Mesh mesh, Vector3 from) => mesh.Triangles.Chunk(3).Sum(face =>
    {
        var (a, b, c) = (mesh.Vertices[face[0]], mesh.Vertices[face[1]], mesh.Vertices[face[2]]);
        return Vector3.Dot(a - from, Vector3.Cross(b - a, c - a)) / 6;
    });
}
