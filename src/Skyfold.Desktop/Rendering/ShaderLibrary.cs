namespace Skyfold.Desktop;

/// <summary>
/// Compiles the 3D picture's shaders as they are first needed. A surface gets a variant with only the work it needs.
/// </summary>
internal sealed class ShaderLibrary(Gpu gpu)
{
    public const int ShadowTextureUnit = 1;

    private readonly Dictionary<Features, ShaderProgram> surfaces = [];

    [Flags]
    private enum Features
    {
        Unlit = 1,
        Water = 2,
        Textured = 4,
        Shadowed = 8,
        Transparent = 16,
        TwoSided = 32,
    }

    public ShaderProgram Sky => field ??= Compile("Sky", placesMeshes: false);
    public ShaderProgram Flat => field ??= Compile("Flat", placesMeshes: false);
    public ShaderProgram Shadow => field ??= Compile("Shadow");
    public ShaderProgram Outline => field ??= Compile("Outline");
    private ShaderProgram Backdrop => field ??= Compile("Backdrop");

    public ShaderProgram For(Material material, bool hasShadows)
    {
        if (material.Shading == Shading.Backdrop)
            return Backdrop;

        var isUnlit = material.Shading == Shading.Unlit;
        var features = (isUnlit ? Features.Unlit : 0)
            | (material.Shading == Shading.Water ? Features.Water : 0)
            | (material.Texture is not null ? Features.Textured : 0)
            | (hasShadows && material.TakesShadows && !isUnlit ? Features.Shadowed : 0)
            | (material.IsTransparent ? Features.Transparent : 0)
            | (material.IsDoubleSided ? Features.TwoSided : 0);
        return surfaces.TryGetValue(features, out var program) ? program : surfaces[features] = CompileSurface(features);
    }

    public static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"Shaders/{file}")!);
        return reader.ReadToEnd();
    }

    private ShaderProgram CompileSurface(Features features) => Compile("Surface", string.Concat(
        Enum.GetValues<Features>().Where(one => features.HasFlag(one)).Select(one =>
            $"#define {one.ToString().ToUpperInvariant()}\n")));

    private ShaderProgram Compile(string name, string defines = "", bool placesMeshes = true)
    {
        var common = defines + Source("Air.glsl");
        var placement = placesMeshes ? Source("Placement.glsl") : "";
        var program = new ShaderProgram(gpu, common + placement + Source($"{name}.vert"), common + Source($"{name}.frag"));
        program.Use();
        program.Set("shadowMap", ShadowTextureUnit);
        return program;
    }
}
