namespace Skyfold.Engine;

/// <summary>While enabled, draws a line around the silhouette of every mesh at or under its object.</summary>
public sealed class Outline : Behaviour
{
    private static readonly List<Outline> active = [];

    public static IReadOnlyList<Outline> Active => active;

    public Color Color { get; set; } = new(0.7f, 0f, 0f, 1f);

    /// <summary>Thickness as a share of the picture's height.</summary>
    public float Width { get; set; } = 0.0035f;

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);
}
