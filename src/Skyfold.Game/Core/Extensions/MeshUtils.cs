namespace Skyfold;

/// <summary>Fades meshes in and out.</summary>
public static class MeshUtils
{
    /// <summary>The renderer gets transparent materials of its own, and casts no shadow from now on.</summary>
    public static void FadeMesh(MeshRenderer meshRenderer, float targetAlpha, float duration)
    {
        var materials = meshRenderer.OwnMaterials();
        materials.MakeMaterialsTransparent();
        meshRenderer.CastsShadows = false;
        foreach (var material in materials)
            material.TweenAlpha(targetAlpha, duration);
    }
}
