namespace Skyfold;

/// <summary>Builds the level's walkable surface when it is created, and again whenever the scenery has changed.</summary>
public sealed class NavigationMeshBuilder : Behaviour
{
    private static WalkableSurface? current;

    public required WalkableSurface Surface { get; init; }

    public static void BuildNavigationMesh()
    {
        if (current.IsAlive())
            current.Build();
    }

    /// <summary>A surface is always surveyed whole, so this costs as much as building it.</summary>
    public static void UpdateNavigationMesh() => BuildNavigationMesh();

    protected override void OnCreate()
    {
        current = Surface;
        BuildNavigationMesh();
    }
}
