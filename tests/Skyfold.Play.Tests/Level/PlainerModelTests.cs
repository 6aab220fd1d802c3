/*
 * Compares simplified far models with the near ones, for what is scattered through the level
 * worlds and for the pieces of airplanes. The theories take their cases from the content lists, so
 * a new level or airplane is tested without a change here. Both tests hold the corners of the two
 * bounding boxes to within a tenth of the near box's diagonal and then compare the number of
 * triangles or faces. The airplane test also compares how much of the surface each colour covers.
 */
using Skyfold.Content;

namespace Skyfold.Play.Tests;

/// <summary>What stands in for a scattered model in the distance must not show as it takes over.</summary>
public class PlainerModelTests
{
    public static TheoryData<string> Levels => [.. LevelList.Designs.Select(design => design.Name)];

    [Theory, MemberData(nameof(Levels))]
    public void Every_far_model_is_the_size_of_the_near_one_and_cheaper(string level)
    {
        using var host = HeadlessHost.Start();
        StringFiles.Register();
        var world = LevelList.Designs.Single(design => design.Name == level).BuildWorld();

        foreach (var scatter in world.GetAllInChildren<ScatterRenderer>(includeInactive: true))
        {
            // A scatter without a far mesh has nothing to compare.
            if (scatter.FarMesh is not { } far)
                continue;
            var (near, plain) = (scatter.Mesh.Bounds, far.Bounds);
            // The slack grows with the model: a box of 3 by 4 by 12 has a diagonal of 13, so
            // either corner may be off by less than 1.3.
            var slack = near.Size.Length() * 0.1f;
            Assert.True(
                Vector3.Distance(near.Min, plain.Min) < slack && Vector3.Distance(near.Max, plain.Max) < slack,
                $"{scatter.Name}: {plain.Min}..{plain.Max} far, {near.Min}..{near.Max} near.");
            Assert.True(far.TriangleCount < scatter.Mesh.TriangleCount, $"{scatter.Name} is no cheaper far away.");
            Assert.Equal(scatter.Mesh.Submeshes.Length, far.Submeshes.Length);
        }
    }

    public static TheoryData<string> AirplaneModels => [.. Content.AirplaneModels.All.Select(model => model.Id)];

    [Theory, MemberData(nameof(AirplaneModels))]
    public void Every_far_airplane_piece_is_the_size_and_colours_of_the_near_one_and_no_dearer(string id)
    {
        var model = Content.AirplaneModels.All.Single(model => model.Id == id);
        // IsType fails on null too, so an airplane without a far model does not pass.
        var far = Assert.IsType<AirplaneModel>(model.Far);

        // Pairs go by position, so both models must list their parts and propellers in the same
        // order. Missing lights become an empty shape; if only one side lacks them, the pair
        // cannot pass the face count.
        var pieces = model.Parts.Zip(far.Parts)
            .SelectMany(pair => pair.First.Propellers.Zip(pair.Second.Propellers, (near, plain) => (near.Shape, plain.Shape))
                .Append((pair.First.Shape, pair.Second.Shape))
                .Append((pair.First.Lights ?? Shape.Empty, pair.Second.Lights ?? Shape.Empty)))
            .Append((model.Pilot, far.Pilot));
        foreach (var (near, plain) in pieces)
        {
            var slack = near.Bounds.Size.Length() * 0.1f;
            Assert.True(
                Vector3.Distance(near.Bounds.Min, plain.Bounds.Min) <= slack
                && Vector3.Distance(near.Bounds.Max, plain.Bounds.Max) <= slack,
                $"{id}: {plain.Bounds.Min}..{plain.Bounds.Max} far, {near.Bounds.Min}..{near.Bounds.Max} near.");
            // A near piece that has faces must keep at least one far away, and an empty one must
            // stay empty.
            Assert.InRange(plain.Faces.Count, near.Faces.Count > 0 ? 1 : 0, near.Faces.Count);
            var (nearShares, plainShares) = (Shares(near), Shares(plain));
            // A colour found on one side only counts as 0 on the other, so one that covers 4
            // percent may vanish and one that covers 6 may not.
            foreach (var colour in nearShares.Keys.Union(plainShares.Keys))
            {
                var (was, @is) = (nearShares.GetValueOrDefault(colour), plainShares.GetValueOrDefault(colour));
                Assert.True(MathF.Abs(was - @is) < 0.05f,
                    $"{id}, {near.Faces.Count} faces: {colour} covers {@is:P0} of a far piece, {was:P0} of the near one.");
            }
        }
        // Other pieces may keep all their faces, but a pilot of 100 faces may have 59 at most.
        Assert.True(far.Pilot.Faces.Count < model.Pilot.Faces.Count * 0.6f, $"{id}: the far pilot saves too little.");

        // How much of a piece's surface each colour covers.
        static Dictionary<Color, float> Shares(Shape shape)
        {
            // An empty shape has an area of zero but no groups either, so nothing is divided by
            // it.
            var area = shape.Faces.Sum(AreaOf);
            return shape.Faces.GroupBy(face => face.Color)
                .ToDictionary(faces => faces.Key, faces => faces.Sum(AreaOf) / area);

            static float AreaOf(Face face) => Vector3.Cross(face.B - face.A, face.C - face.A).Length() / 2;
        }
    }
}
