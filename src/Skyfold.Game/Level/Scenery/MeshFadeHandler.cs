/*
 * Fades through MeshUtils after saving each renderer's materials in a dictionary. Unfading is a
 * routine that fades back to full, waits out the duration, then returns the saved materials and
 * turns shadow casting on. Whole-owner and single-part fades share the dictionary.
 */
namespace Skyfold;

/// <summary>Fades its owner's meshes out and in, and hands them back their own opaque materials afterwards.</summary>
public sealed class MeshFadeHandler : BaseComponent<Behaviour>
{
    /// <summary>
    /// An entry lasts from the first fade to the restore; TryAdd keeps later fades from replacing
    /// it with faded materials.
    /// </summary>
    private readonly Dictionary<MeshRenderer, Material[]> originalSharedMaterials = [];
    private Routine? fadeRoutine;

    public float FadeDuration { get; init; } = 1f;
    public IReadOnlyList<MeshRenderer> MeshRenderers { get; set; } = [];

    public void SetRenderers(IReadOnlyList<MeshRenderer> renderers) => MeshRenderers = renderers;

    public void Fade()
    {
        // A running unfade would otherwise put the opaque materials back during this fade.
        OwnerBehaviour.StopRoutine(fadeRoutine);
        FadeTo(MeshRenderers, 0f, FadeDuration);
    }

    public void Unfade()
    {
        OwnerBehaviour.StopRoutine(fadeRoutine);
        // Keys is a live view read after the wait, so renderers saved in the meantime are restored
        // too.
        fadeRoutine = StartRoutine(ProcessUnfade(MeshRenderers, FadeDuration, restored: originalSharedMaterials.Keys));
    }

    public void FadePhysicsPart(PhysicsAirplanePart part, float targetAlpha, float duration) =>
        FadeTo(part.MeshRenderers, targetAlpha, duration);

    public void UnfadePhysicsPartCompletely(PhysicsAirplanePart part, float duration) =>
        StartRoutine(ProcessUnfade(part.MeshRenderers, duration, restored: part.MeshRenderers));

    private void FadeTo(IEnumerable<MeshRenderer> renderers, float alpha, float duration)
    {
        foreach (var renderer in renderers.Where(renderer => renderer.IsAlive() && renderer.Enabled))
        {
            originalSharedMaterials.TryAdd(renderer, [.. renderer.Materials]);
            MeshUtils.FadeMesh(renderer, alpha, duration);
        }
    }

    private IEnumerator<Wait> ProcessUnfade(
        IEnumerable<MeshRenderer> renderers, float duration, IEnumerable<MeshRenderer> restored)
    {
        FadeTo(renderers, 1f, duration);
        yield return Wait.Seconds(duration);

        // Copied first, because the loop removes entries from the dictionary that may be behind
        // it.
        foreach (var renderer in restored.ToArray())
        {
            // Removal comes before the check for life, so entries of destroyed renderers go as
            // well.
            if (!originalSharedMaterials.Remove(renderer, out var materials) || !renderer.IsAlive())
                continue;

            renderer.Materials = materials;
            renderer.CastsShadows = true;
        }
    }
}
