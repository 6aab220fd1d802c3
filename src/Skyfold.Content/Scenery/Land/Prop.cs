namespace Skyfold.Content;

/// <summary>A model that a landscape holds many copies of. It stands on y = 0, and all its copies are one draw call.</summary>
public sealed record Prop(string Name, Shape Shape)
{
    /// <summary>A rough shape that airplanes crash into; without one they pass through.</summary>
    public Shape? Solid { get; init; }

    /// <summary>The radius of ground that a copy keeps to itself.</summary>
    public float Footprint { get; init; }

    public float DrawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>A plainer model of the same size and colours, shown beyond <see cref="FarDistance"/>.</summary>
    public Shape? Far { get; init; }

    public float FarDistance { get; init; } = float.PositiveInfinity;
    public bool CastsShadows { get; init; } = true;
    public Material Material { get; init; } = Materials.Matte;
}
