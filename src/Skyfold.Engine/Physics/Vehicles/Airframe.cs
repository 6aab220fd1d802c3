namespace Skyfold.Engine;

/// <summary>Flies its object's body by the air's push on the <see cref="AeroSurface"/>s under it, and by an engine.</summary>
public sealed class Airframe : Behaviour
{
    private readonly List<AeroSurface> surfaces = [];
    private Body? body;

    /// <summary>The engine's force at full throttle.</summary>
    public float Thrust { get; init; }

    /// <summary>The throttle, from 0 to 1.</summary>
    public float ThrustPercent { get; set; }

    protected override void OnEnable()
    {
        body = Get<Body>();
        surfaces.Clear();
        Collect(surfaces, includeInactive: true);
    }

    protected override void OnPhysicsStep()
    {
        if (body is null)
            return;

        body.AddForce(Transform.Forward * (Thrust * ThrustPercent));
        foreach (var surface in surfaces)
        {
            var position = surface.Transform.Position;
            if (surface.IsActiveAndEnabled)
                body.AddForceAt(surface.ForceAt(body.VelocityAt(position)), position);
        }
    }
}
