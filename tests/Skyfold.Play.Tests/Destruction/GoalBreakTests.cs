/*
 * Measures how the goal of each level breaks, from mesh and material data without drawing
 * anything. The theory builds a level, picks its goal and goes over each of the goal's
 * pre-fractured handlers, or its one handler. ContrastOf weighs wall colours, computed by Lit,
 * against the cut faces, and VolumeOf sizes the fragments that seeded cuts leave.
 */
using MeshFracture;
using Skyfold.Content;
using Skyfold.Level;

namespace Skyfold.Play.Tests;

/// <summary>How the last target of a level comes apart, which the player watches close up at the goal.</summary>
public class GoalBreakTests
{
    /// <summary>
    /// Odd, so that the sorted sizes have one middle element: 15 / 2 is index 7, with seven on
    /// either side.
    /// </summary>
    private const int Seeds = 15;

    /// <summary>The cut faces of a goal, lit, differ from its walls by this much on average (in 0 to 1 a channel).</summary>
    private const float LeastContrast = 0.45f;

    /// <summary>A piece the size of a small house, about 11 units a side, covers the top of the picture as it flies past.</summary>
    private const float BiggestPieceVolume = 1500;

    public static TheoryData<string> Goals => [.. LevelList.Designs.Select(design => design.Name)];

    [Theory, MemberData(nameof(Goals))]
    public void A_goal_breaks_into_pieces_smaller_than_a_house_whose_cut_faces_stand_out_from_its_walls(string level)
    {
        using var host = HeadlessHost.Start();
        StringFiles.Register();
        var goal = LevelList.Designs.Single(design => design.Name == level).BuildWorld()
            .GetAllInChildren<DestructionObject>(includeInactive: true)
            .Where(breakable => breakable.IsTargetObject)
            .MaxBy(breakable => breakable.SavedIdOnLevel);
        // MaxBy gives null when a level has no target objects, and such a level passes unchecked.
        if (goal is null)
            return;

        var template = Template.Of(() => new SceneObject("Fragment").With(new MeshRenderer()));
        foreach (var cutter in goal.FractureHandler.PreFracturedHandler?.FractureHandlers ?? [goal.FractureHandler])
        {
            var model = cutter.MeshFilter ?? goal.Get<MeshRenderer>()!;
            var inside = cutter.FractureOptions.InsideMaterial ?? model.Material!;
            var contrast = ContrastOf(model.Mesh!, model.Material!, inside);
            Assert.True(contrast >= LeastContrast, $"{level}: {goal.Name}'s cut faces differ from its walls by {contrast:F2}.");

            // Volumes are in the mesh's own units, so they grow with the cube of the scale: at
            // scale 2 a piece holds 8 times as much. The X scale stands for all three axes.
            var scale = MathF.Pow(model.Transform.WorldScale.X, 3);
            // Takes the biggest piece of each cut and then the median over the seeds, so a few
            // unlucky cuts do not fail a goal.
            var biggest = Enumerable.Range(0, Seeds).Select(seed =>
            {
                Rng.Seed(seed);
                var root = new SceneObject("Fragments");
                Fragmenter.Fracture(model.Object, cutter.FractureOptions, template, root.Transform, withPhysics: false);
                return root.GetAllInChildren<MeshRenderer>().Max(piece => VolumeOf(piece.Mesh!)) * scale;
            }).Order().ElementAt(Seeds / 2);
            Assert.True(biggest <= BiggestPieceVolume, $"{level}: {goal.Name}'s biggest piece holds {biggest:F0} cubic units.");
        }
    }

    /// <summary>
    /// Averages the colour difference by area, so that many tiny faces do not outweigh a large
    /// wall. Areas 3 and 1 that differ by 0.2 and 0.6 give (0.6 + 0.6) / 4 = 0.3.
    /// </summary>
    private static float ContrastOf(Mesh walls, Material outside, Material inside)
    {
        var cut = Lit(Color.White, inside);
        var (area, difference) = (0f, 0f);
        foreach (var face in walls.Triangles.Chunk(3))
        {
            var (a, b, c) = (walls.Vertices[face[0]], walls.Vertices[face[1]], walls.Vertices[face[2]]);
            var size = Vector3.Cross(b - a, c - a).Length() / 2;
            // The first corner's colour stands for the whole face, and a mesh without vertex
            // colours counts as white.
            var paint = walls.Colors.Length > 0 ? walls.Colors[face[0]] : Color.White;
            (area, difference) = (area + size, difference + size * Vector3.Distance(Lit(paint, outside), cut));
        }
        return difference / area;
    }

    /// <summary>
    /// Vertex colour times tint plus glow, without shading. Nothing is clamped, so a glow can lift
    /// a channel above 1.
    /// </summary>
    private static Vector3 Lit(Color paint, Material material)
    {
        var (color, tint, glow) = (paint.ToVector4(), material.Color.ToVector4(), material.Emission.ToVector4());
        return new Vector3(color.X * tint.X + glow.X, color.Y * tint.Y + glow.Y, color.Z * tint.Z + glow.Z);
    }

    /// <summary>
    /// Adds up signed tetrahedra from the centre to each face, which needs a closed mesh with a
    /// consistent winding. For a unit cube each of the 12 triangles gives 0.5 * 1 / 6, together 1.
    /// </summary>
    private static float VolumeOf(Mesh mesh)
    {
        var from = mesh.Bounds.Center;
        return mesh.Triangles.Chunk(3).Sum(face =>
        {
            var (a, b, c) = (mesh.Vertices[face[0]], mesh.Vertices[face[1]], mesh.Vertices[face[2]]);
            return Vector3.Dot(a - from, Vector3.Cross(b - a, c - a)) / 6;
        });
    }
}
