namespace Skyfold.Engine;

/// <summary>The start of a touch, as one of the two sides feels it.</summary>
/// <param name="Own">The collider of this side that was hit hardest.</param>
/// <param name="Other">The collider that it met.</param>
/// <param name="Impulse">All that it takes to stop the two from closing, as it acts on this side.</param>
/// <param name="Points">Where they touch, in the world.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Impulse, IReadOnlyList<Vector3> Points)
{
    /// <summary>The direction in which this side is pushed.</summary>
    public Vector3 Normal => Impulse.Normalized();
}
