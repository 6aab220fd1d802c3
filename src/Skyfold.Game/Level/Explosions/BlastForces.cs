/*
 * Applies an explosion's numbers to a body: Scatter is Push plus a random spin, while Release
 * hands a held body over to physics.
 */
namespace Skyfold.Level;

/// <summary>What a blast does to a rigid body.</summary>
internal static class BlastForces
{
    private const float TumbleRadiansPerSecond = 0.1f;

    public static void Release(this Body body)
    {
        // A kinematic body ignores forces, so this has to come before any push.
        body.IsKinematic = false;
        body.UseGravity = true;
    }

    public static void Push(this ExplosionData blast, Body body) =>
        body.AddExplosionForce(blast.Force, blast.ImpactPosition, blast.Radius, blast.LiftForce);

    public static void Scatter(this ExplosionData blast, Body body)
    {
        blast.Push(body);
        body.AddTorque(Rng.InsideSphere * TumbleRadiansPerSecond, ForceKind.VelocityChange);
    }
}
