/*
 * Flies level 6 on automatic steering towards the furthest target and checks that no scenery hides
 * the jet from the camera. The condition that ends the flight doubles as the probe: past Z 540 it
 * draws sight lines from the jet towards the eye and records the meshes that cross them. Scenery
 * picks the meshes to look at, and Crosses narrows them down from boxes to triangles through
 * Overlap and Hits. The findings are asserted only after the flight, together with the number of
 * checks made.
 */
using Skyfold.Level;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public sealed class NeonCityTests
{
    /// <summary>How far short of the jet each checked sight line stops: what stands at the jet itself may show.</summary>
    private const float ShortOfTheJet = CameraFade.AtSubjectWithin + CameraFade.ClearOfSightBy;

    [Fact]
    public void NoSceneryOrTrafficStaysDrawnBetweenTheCameraAndTheJetDowntown()
    {
        using var game = HeadlessGame.StartAt(6, upgrades: 24).CloseWindows();
        var goal = Scene.FindAll<DestructionObject>().Where(one => one.IsTargetObject).MaxBy(one => one.Transform.Position.Z);
        var prospector = new Prospector(isCurious: false);
        prospector.Survey();
        var navigator = new Navigator(game, prospector, goal);
        var camera = game.Resolve<CameraController>().MainCamera;
        List<string> blocked = [];
        var (checks, frame) = (0, 0);

        game.Launch(navigator.Aim).Steer(navigator.Steer, until: () =>
        {
            var jet = game.Airplane.Transform.Position;
            // The order of the conditions matters: frame counts only the polls past 540, so the
            // first of them is checked and then one in three. A poll without a camera subject
            // still uses up its turn.
            if (jet.Z > 540 && frame++ % 3 == 0 && camera.Subject is { } subject)
            {
                checks++;
                var eye = camera.Transform.Position;
                // One box round the whole airplane; Aggregate has no seed here, so at least one
                // renderer must be found.
                var body = game.Airplane.Object.GetAllInChildren<Renderer>().Select(part => part.Bounds)
                    .Aggregate((one, other) => one.Including(other));
                Vector3[] ends = [subject, .. Enumerable.Range(0, 8).Select(corner => body.Center + body.Extents
                    * new Vector3(corner % 2 * 2 - 1, corner / 2 % 2 * 2 - 1, corner / 4 * 2 - 1))];
                // Ends nearer than the margin go first, since pulling them back would carry them
                // past the eye. With a margin of 5, say, a line of 30 units is checked over the 25
                // nearest the eye.
                var lines = ends.Where(end => Vector3.Distance(eye, end) > ShortOfTheJet)
                    .Select(end => end + (eye - end).Normalized() * ShortOfTheJet).ToArray();
                // A renderer counts only if CoverOf gives 1 or more and its triangles cut at least
                // one line; with less cover it never reaches the triangle walk.
                blocked.AddRange(Scenery(game).Where(renderer =>
                        CameraFade.CoverOf(renderer.Bounds, eye, subject, renderer.CameraFading) >= 1
                        && lines.Any(end => Crosses(renderer, eye, end)))
                    .Select(renderer => $"{renderer.Name} at {jet}"));
            }

            return jet.Z > 700;
        });

        // A flight that ended before Z 540 would leave the list empty as well, so the number of
        // checks has to prove that there was something to see.
        Assert.True(checks > 20, $"The flight was watched only {checks} times downtown.");
        Assert.Empty(blocked.Distinct());
    }

    private static IEnumerable<MeshRenderer> Scenery(HeadlessGame game) => game.Level.Object.GetAllInChildren<MeshRenderer>()
        .Where(renderer => renderer.Mesh is not null && IsWithinOneOf(renderer.Transform, "Landscape", "Path"));

    private static bool IsWithinOneOf(Transform? transform, params string[] names)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (names.Contains(transform.Object.Name))
                return true;
        }

        return false;
    }

    private static bool Crosses(MeshRenderer renderer, Vector3 from, Vector3 to)
    {
        // This box is aligned to the axes and so mostly wider than the line itself. An overlap
        // only lets a mesh or triangle through to the next step; Hits decides.
        var reach = Bounds.Around([from, to]);
        if (!Overlap(renderer.Bounds, reach))
            return false;
        var (mesh, world) = (renderer.Mesh!, renderer.Transform.WorldMatrix);
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            // Vertices are stored in the mesh's own space, so each is moved into the world, where
            // the sight line is given.
            var a = Vector3.Transform(mesh.Vertices[mesh.Triangles[i]], world);
            var b = Vector3.Transform(mesh.Vertices[mesh.Triangles[i + 1]], world);
            var c = Vector3.Transform(mesh.Vertices[mesh.Triangles[i + 2]], world);
            if (Overlap(Bounds.Around([a, b, c]), reach) && Hits(a, b, c, from, to))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The "is var" patterns match whatever the value and only name the corners of the shared box.
    /// Boxes that just touch count as overlapping.
    /// </summary>
    private static bool Overlap(in Bounds one, in Bounds other) =>
        Vector3.Max(one.Min, other.Min) is var low && Vector3.Min(one.Max, other.Max) is var high
        && low.X <= high.X && low.Y <= high.Y && low.Z <= high.Z;

    /// <summary>
    /// Solves from + t * along = a + u * ab + v * ac. The point lies in the triangle if u and v are
    /// not negative and add up to 1 at most, and between the two ends if t is from 0 to 1. Both
    /// faces count, as the sign of det is not tested.
    /// </summary>
    private static bool Hits(Vector3 a, Vector3 b, Vector3 c, Vector3 from, Vector3 to)
    {
        var (along, ab, ac) = (to - from, b - a, c - a);
        var p = Vector3.Cross(along, ac);
        var det = Vector3.Dot(ab, p);
        // Here the line runs parallel to the triangle or the triangle has no area, and dividing by
        // det would give useless numbers.
        if (MathF.Abs(det) < 1e-9f)
            return false;
        var s = from - a;
        var u = Vector3.Dot(s, p) / det;
        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(along, q) / det;
        var t = Vector3.Dot(ac, q) / det;
        return u >= 0 && v >= 0 && u + v <= 1 && t is >= 0 and <= 1;
    }
}
