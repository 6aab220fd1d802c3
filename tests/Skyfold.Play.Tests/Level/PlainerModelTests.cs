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
            if (scatter.FarMesh is not { } far)
                continue;
            var (near, plain) = (scatter.Mesh.Bounds, far.Bounds);
            var slack = near.Size.Length() * 0.1f;
            Assert.True(
                Vector3.Distance(near.Min, plain.Min) < slack && Vector3.Distance(near.Max, plain.Max) < slack,
                $"{scatter.Name}: {plain.Min}..{plain.Max} far, {near.Min}..{near.Max} near.");
            Assert.True(far.TriangleCount < scatter.Mesh.TriangleCount, $"{scatter.Name} is no cheaper far away.");
            Assert.Equal(scatter.Mesh.Submeshes.Length, far.Submeshes.Length);
        }
    }
}
