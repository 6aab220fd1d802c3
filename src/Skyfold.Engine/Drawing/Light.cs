namespace Skyfold.Engine;

/// <summary>The sun: parallel light along its object's forward direction. The one enabled last lights the scene.</summary>
public sealed class Light : Behaviour
{
    private static readonly List<Light> active = [];

    public static Light? Sun => active.Count > 0 ? active[^1] : null;

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    public bool CastsShadows { get; set; } = true;

    public override int ExecutionOrder => EngineOrder;

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);
}
