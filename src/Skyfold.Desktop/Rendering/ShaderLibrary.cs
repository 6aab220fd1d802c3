/*
 * Builds shader programs from GLSL embedded in the assembly, in the constructor for the fixed ones
 * and a few surface variants, and on first request for the rest. For turns a material and the way
 * it is drawn into a set of flags, which is the key to the cached variant and, through
 * CompileSurface, the list of its defines. Compiling needs a current GL context and leaves the new
 * program in use.
 */
namespace Skyfold.Desktop;

/// <summary>The 3D picture's shaders. A surface gets a variant with only the work that its material needs.</summary>
internal sealed class ShaderLibrary
{
    /// <summary>
    /// SunShadows binds its texture to this unit and then returns to unit 0, where surface textures
    /// are bound.
    /// </summary>
    public const int ShadowTextureUnit = 1;

    private readonly Gpu gpu;
    private readonly ShaderProgram backdrop;
    private readonly Dictionary<Features, ShaderProgram> surfaces = [];

    public ShaderLibrary(Gpu gpu)
    {
        this.gpu = gpu;
        (Sky, Flat) = (Compile("Sky", placesMeshes: false), Compile("Flat", placesMeshes: false));
        (Shadow, Outline, backdrop) = (Compile("Shadow"), Compile("Outline"), Compile("Backdrop"));

        // These are first seen in mid-flight, where compiling would be a stutter.
        foreach (var features in new[]
                 {
                     Features.Unlit, Features.Transparent | Features.Shadowed, Features.Faded, Features.Faded | Features.Shadowed,
                 })
            surfaces[features] = CompileSurface(features);
    }

    /// <summary>
    /// Each name in upper case is a define that the GLSL can test, so renaming a member changes the
    /// shader. The values must stay separate bits, as their sum is the cache key.
    /// </summary>
    [Flags]
    private enum Features
    {
        Unlit = 1,
        Water = 2,
        Textured = 4,
        Shadowed = 8,
        Transparent = 16,
        TwoSided = 32,

        /// <summary>Drawn only in part; kept apart, since a shader that may leave pixels out is slower at all it draws.</summary>
        Faded = 64,
    }

    public ShaderProgram Sky { get; }
    public ShaderProgram Flat { get; }
    public ShaderProgram Shadow { get; }
    public ShaderProgram Outline { get; }

    /// <summary>
    /// Backdrops share one program, whatever the other arguments. A lit, textured material that
    /// takes shadows gives 4 + 8 = 12; an unlit one drops the shadow flag, so it needs no second
    /// variant for views with shadows.
    /// </summary>
    public ShaderProgram For(Material material, bool hasShadows, bool isFaded = false)
    {
        if (material.Shading == Shading.Backdrop)
            return backdrop;

        var isUnlit = material.Shading == Shading.Unlit;
        var features = (isUnlit ? Features.Unlit : 0)
            | (material.Shading == Shading.Water ? Features.Water : 0)
            | (material.Texture is not null ? Features.Textured : 0)
            | (hasShadows && material.TakesShadows && !isUnlit ? Features.Shadowed : 0)
            | (material.IsTransparent ? Features.Transparent : 0)
            | (material.IsDoubleSided ? Features.TwoSided : 0)
            | (isFaded ? Features.Faded : 0);
        return surfaces.TryGetValue(features, out var program) ? program : surfaces[features] = CompileSurface(features);
    }

    /// <summary>
    /// The name must match an embedded resource exactly; otherwise the stream is null and the
    /// reader's constructor throws.
    /// </summary>
    public static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"Shaders/{file}")!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Flags 12 give the lines "#define TEXTURED" and "#define SHADOWED"; no flags give no lines.
    /// </summary>
    private ShaderProgram CompileSurface(Features features) => Compile("Surface", string.Concat(
        Enum.GetValues<Features>().Where(one => features.HasFlag(one)).Select(one =>
            $"#define {one.ToString().ToUpperInvariant()}\n")));

    /// <summary>
    /// The defines come first so that all the code after them can test them. Placement goes into
    /// the vertex stage alone.
    /// </summary>
    private ShaderProgram Compile(string name, string defines = "", bool placesMeshes = true)
    {
        var common = defines + Source("Air.glsl");
        var placement = placesMeshes ? Source("Placement.glsl") : "";
        var program = new ShaderProgram(gpu, common + placement + Source($"{name}.vert"), common + Source($"{name}.frag"));
        program.Use();
        // A sampler's unit is kept by its program, so setting it once here is enough, but the
        // program must be in use.
        program.Set("shadowMap", ShadowTextureUnit);
        return program;
    }
}
