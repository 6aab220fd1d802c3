namespace Skyfold.Engine;

/// <summary>
/// A large template, such as a level, that is built only while it is needed. Its groundwork, if any, is the
/// part of the building that touches no scene object, and may be done ahead on another thread.
/// </summary>
public sealed class AssetReference(string address, Func<SceneObject> recipe, Action? groundwork = null)
{
    private static readonly Dictionary<AssetReference, AssetLoad> Loads = [];

    private Task? groundworkDone;

    public string Address => address;

    /// <summary>
    /// The game's frame in which a load was last released, so that whatever keeps copies of what a level showed can let go of
    /// those that nothing has asked for since.
    /// </summary>
    public static long LastReleaseFrame { get; private set; } = -1;

    /// <summary>The load that was begun and not yet released.</summary>
    public AssetLoad? CurrentLoad => Loads.GetValueOrDefault(this);

    /// <summary>Begins to build the template; the load is done in a later frame.</summary>
    public AssetLoad Load() => CurrentLoad ?? (Loads[this] = new AssetLoad(new Template(recipe), groundworkDone));

    /// <summary>Starts the groundwork on a spare core, so that a later <see cref="Load"/> has less to do; once is enough.</summary>
    public void BeginGroundwork()
    {
        if (groundwork is not null)
            groundworkDone ??= Task.Run(groundwork);
    }

    public void Release()
    {
        if (Loads.Remove(this))
            LastReleaseFrame = Time.FrameCount;
    }
}

/// <summary>The loading of one <see cref="AssetReference"/>.</summary>
public sealed class AssetLoad
{
    private readonly Template template;
    private readonly Task? groundwork;
    private SceneObject? built;

    internal AssetLoad(Template template, Task? groundwork)
    {
        this.template = template;
        this.groundwork = groundwork;
        MainThread.Post(Build);
    }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    public Exception? Failure { get; private set; }

    /// <summary>The name of the template's root, once it is loaded.</summary>
    public string? AssetName { get; private set; }

    /// <summary>The template's dormant tree, once it is loaded.</summary>
    public SceneObject? Asset => AssetName is null ? null : field ??= template.Build();

    /// <summary>Puts a copy at the top level of the scene. The first copy is the tree that the load has built.</summary>
    public SceneObject Instantiate()
    {
        var copy = built ?? template.Build();
        built = null;
        return Scene.Add(copy);
    }

    private void Build()
    {
        try
        {
            // Waiting here, in the frame in which the build was always due, keeps the frames the same as without it.
            groundwork?.GetAwaiter().GetResult();
            built = template.Build();
            AssetName = built.Name;
            FirstDraws.Expect(built);
        }
        catch (Exception exception)
        {
            Failure = exception;
        }

        IsDone = true;
    }
}
