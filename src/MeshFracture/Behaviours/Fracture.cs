/*
 * Listens to contacts, triggers and a key, of which only the kind chosen in TriggerOptions leads
 * to Break. Break reports the coming fracture and calls ComputeFracture, which hands TryBreak a
 * recipe for a fragment and a cut that runs Fragmenter on this object. While refracturing is
 * allowed, the recipe gives the fragment a Fracture of its own with a count one higher, so the
 * chain of breaks comes to an end. The option objects and the fragment root are shared along that
 * chain.
 */
namespace MeshFracture;

/// <summary>
/// Breaks its object on a blow, a trigger or a key. Blows and triggers count only from tags that a filter lets in.
/// </summary>
public sealed class Fracture : BreakingBehaviour
{
    public TriggerOptions TriggerOptions { get; init; } = new();

    public FractureOptions FractureOptions { get; init; } = new();

    public RefractureOptions RefractureOptions { get; init; } = new();

    /// <summary>How many fractures it took to make this object.</summary>
    public int CurrentRefractureCount { get; private init; }

    public void CauseFracture() => Break(instigator: null, Transform.Position);

    /// <summary>
    /// Called directly, this breaks the object without OnFracture, which only Break reports. With
    /// no mesh TryBreak gives false, and OnCompleted is not called either.
    /// </summary>
    public void ComputeFracture()
    {
        var isBroken = TryBreak(
            "Fragments", CreateFragmentTemplate, (template, root) =>
                Fragmenter.Fracture(Object, FractureOptions, template, root));
        // The first object has count 0 and reports its completion in any case; a fragment, with
        // count 1 or more, does so only with InvokeCallbacks. OnFracture does not depend on this
        // and is called for fragments too.
        if (isBroken && (CurrentRefractureCount == 0 || RefractureOptions.InvokeCallbacks))
            CallbackOptions.OnCompleted?.Invoke();
    }

    public void PrintMeshInfo()
    {
        if (Get<MeshRenderer>()?.Mesh is not { } mesh)
            return;

        Log.Info("Positions");
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var (position, normal, uv, _) = MeshUtils.VertexOf(mesh, i);
            Log.Info($"Vertex {i}");
            Log.Info($"POS | X: {position.X} Y: {position.Y} Z: {position.Z}");
            Log.Info($"NRM | X: {normal.X} Y: {normal.Y} Z: {normal.Z} LEN: {normal.Length()}");
            Log.Info($"UV  | U: {uv.X} V: {uv.Y}");
            Log.Info("");
        }
    }

    protected override void OnContact(Contact contact)
    {
        // IsHardEnough demands at least one contact point, so the first point can be read below.
        if (IsSetOffBy(TriggerType.Collision, contact.Other) && TriggerOptions.IsHardEnough(contact))
            Break(contact.Other, contact.Points[0]);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsSetOffBy(TriggerType.Trigger, other))
            Break(other, Transform.Position);
    }

    protected override void OnFrame()
    {
        // With no TriggerKey the pattern does not match, and the keyboard sets nothing off.
        if (TriggerOptions is { TriggerType: TriggerType.Keyboard, TriggerKey: { } key } && Input.WasPressed(key))
            CauseFracture();
    }

    private bool IsSetOffBy(TriggerType type, Collider other) =>
        TriggerOptions.TriggerType == type
            && TriggerOptions.FilterCollisionsByTag && TriggerOptions.IsTagAllowed(other.Object.Tag);

    private void Break(Collider? instigator, Vector3 point)
    {
        // Comes before the cut, so the callback gets the object before it is hidden. It is called
        // even if TryBreak then finds no mesh.
        CallbackOptions.CallOnFracture(instigator, Object, point);
        ComputeFracture();
    }

    private SceneObject CreateFragmentTemplate()
    {
        var fragment = BuildFragment("Fragment", FractureOptions);
        // With a MaxRefractureCount of 1, the first object has count 0 and its fragments get a
        // Fracture with count 1. When one of those breaks, 1 is not below 1, so its own fragments
        // get none and stay as they are.
        if (RefractureOptions.EnableRefracturing && CurrentRefractureCount < RefractureOptions.MaxRefractureCount)
        {
            CopyFractureComponent(fragment);
        }
        return fragment;
    }

    /// <summary>
    /// TryBreak makes the root before it passes the recipe on, so FragmentRoot is already set here.
    /// Handing it over puts the pieces of later breaks under the same root, where each fragment
    /// would otherwise make a new one.
    /// </summary>
    private void CopyFractureComponent(SceneObject fragment) => fragment.Add(new Fracture
    {
        TriggerOptions = TriggerOptions,
        FractureOptions = FractureOptions,
        RefractureOptions = RefractureOptions,
        CallbackOptions = CallbackOptions,
        CurrentRefractureCount = CurrentRefractureCount + 1,
        FragmentRoot = FragmentRoot,
    });
}
