/*
 * Places victims and walls in a headless scene and checks which of them TargetFinder reports by
 * radius, direction and ray, then how a DamagablePart hands damage to its owner. The finder's tag,
 * layer and obstacle masks are set once in the field and shared by the scan and ray tests.
 */
namespace Skyfold.Game.Tests;

public sealed class TargetFinderTests : IDisposable
{
    private const int WallLayer = 5;

    private readonly HeadlessHost host = HeadlessHost.Start();

    private readonly TargetFinder finder = new()
    {
        TagsToScan = TagMask.Enemy, LayerToScan = LayerMask.Of(0), ObstacleLayers = LayerMask.Of(WallLayer),
    };

    public void Dispose() => host.Dispose();

    [Fact]
    public void ScansFindTheNearestWithTheTagAndCanLeaveTheSeekerOut()
    {
        var (far, near) = (Victim.At(new(0, 0, 6)), Victim.At(new(4, 0, 0)));
        // This victim is the closest and also straight ahead, so both scans would return it if the
        // tag were ignored.
        Victim.At(new(0, 0, 1)).Object.Tag = "Player";

        Assert.True(finder.TryScanForDamagableTarget(Vector3.Zero, 10, out var nearest, out _));
        Assert.Same(near, nearest);
        // The seeker looks along Z, so the farther victim at Z 6 wins over the nearer one off to
        // its side.
        Assert.True(finder.TryScanForDamagableTargetInDirection(Scene.Create("Seeker").Transform, 10, out var ahead, out _));
        Assert.Same(far, ahead);
        Assert.Equal([far], finder.TryScanForAllDamagablesInRadius(Vector3.Zero, 10, thisDamagable: near));
        Assert.False(new TargetFinder().TryScanForTarget(Vector3.Zero, 10, out _));
    }

    [Fact]
    public void RaysStopAtAnObstacleUnlessToldNotTo()
    {
        Victim.At(new(0, 0, 3));
        Victim.At(new(0, 0, 9));
        Scene.Add(new SceneObject("Wall") { Layer = WallLayer }.At(0, 0, 6).With(new BoxCollider()));
        finder.InitRaycastHitsContainer(8);

        Assert.Single(finder.RaycastNonAlloc(Vector3.Zero, Vector3.Forward, 20, scanForObstacles: true));
        Assert.Equal(2, finder.RaycastNonAlloc(Vector3.Zero, Vector3.Forward, 20, scanForObstacles: false).Count);
        Assert.True(finder.RaycastNonAllocNearest(Vector3.Forward * 12, Vector3.Back, out var hit, 20, scanForObstacles: false));
        // The ray starts at 12 and the victim's centre is at 9; 2.5 rather than 3 shows that
        // distance runs to the collider's surface.
        Assert.Equal(2.5, hit.Distance, 0.05);
        Assert.False(finder.Raycast(Vector3.Forward * 4.5f, Vector3.Forward, out _, 20));
    }

    [Fact]
    public void ALimbPassesItsHitsOnAndBreaksOffWhenItsOwnShareIsGone()
    {
        var victim = Victim.At(Vector3.Zero);
        var bone = Scene.Create("Bone", victim.Object.Add<Skeleton>().Transform);
        IDamagable limb = Scene.Create("Limb", victim.Transform)
            .Add(new DamagablePart { DamageMult = 2, HealthCoefFromMax = 0.5f, TargetBoneToDestroy = bone.Transform });
        host.RunFrames();

        limb.Damage(20, Vector3.Zero, 1);
        // The hit of 20 is doubled to 40 and leaves 60 of 100. The limb's own share is 50, so the
        // bone still holds.
        Assert.Equal((60, true), (victim.Health.Value, bone.IsActive));

        limb.Damage(10, Vector3.Zero, 1);
        limb.Damage(10, Vector3.Zero, 1);
        // The second hit brings the limb to 60, past its 50, and is still passed on in full; the
        // third no longer reaches the victim.
        Assert.Equal((40, false, true), (victim.Health.Value, bone.IsActive, limb.IsDead));
    }

    private sealed class Skeleton : Behaviour, IDamagableProvider
    {
        public IDamagable ParentDamagable => Get<Victim>()!;

        public void OnDamagedDamagablePart(HealthDamageData damageData, DamagablePart damagablePart)
        {
        }
    }
}
