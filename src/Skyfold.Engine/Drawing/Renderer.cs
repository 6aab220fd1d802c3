namespace Skyfold.Engine;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Behaviour
{
    private static readonly List<Renderer> active = [];

    private int activeIndex = -1;
    private Material[]? ownMaterials;

    /// <summary>Every enabled renderer of the scene, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Active => active;

    /// <summary>One for each submesh. They are shared with other renderers: change those of <see cref="OwnMaterials"/>.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material. Setting it keeps the others.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = value is null ? [] : [value, .. Materials.Skip(1)];
    }

    public bool CastsShadows { get; set; } = true;

    /// <summary>
    /// For what moves or breaks, which a camera may come close to or pass through: where it is in the camera's way, it fades
    /// away (<see cref="CameraFade"/>), and once wholly gone it casts no shadow either.
    /// </summary>
    public CameraFading CameraFading { get; set; }

    /// <summary>
    /// Another renderer whose fading this one follows while that one is shown, as a footing goes with the building on it.
    /// </summary>
    public Renderer? FadesWith { get; set; }

    /// <summary>The box around what is drawn, in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>
    /// Swaps the materials for private copies, once, so that they can be tinted or faded without touching others.
    /// </summary>
    public Material[] OwnMaterials()
    {
        if (!ReferenceEquals(Materials, ownMaterials))
            Materials = ownMaterials = Array.ConvertAll(Materials, material => material.Clone());
        return ownMaterials;
    }

    protected override void OnEnable()
    {
        activeIndex = active.Count;
        active.Add(this);
    }

    protected override void OnDisable()
    {
        var last = active[^1];
        active[activeIndex] = last;
        last.activeIndex = activeIndex;
        active.RemoveAt(active.Count - 1);
    }
}
