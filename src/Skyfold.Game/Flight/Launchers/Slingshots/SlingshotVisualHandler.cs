namespace Skyfold;

/// <summary>One look of the slingshot: its name and its rope.</summary>
public sealed record SlingshotVisualLevelData(string SlingshotName, Material SlingshotRopeMaterial);

/// <summary>
/// The slingshot's rope, its look at each upgrade level, the show that presents a new look, and the fade by which the slingshot
/// gives way to the camera that follows a launched airplane through it.
/// </summary>
public sealed class SlingshotVisualHandler : BaseComponent<Slingshot>, IDisposable
{
    private const int UpgradeParticlesCount = 7;
    private const float BuildUpSeconds = 0.7f;
    private const float SparkleSeconds = 0.1f;
    private const float CaptionPunch = 0.5f;

    [Inject] private CameraController cameraController = null!;

    private readonly Queue<ParticleEffect> spawnedUpgradeParticles = [];
    private SlingshotVisualLevelData? currentVisualLevelData;

    public required RopeSolver RopeSolver { get; init; }
    public required RopeRenderer RopeRenderer { get; init; }
    public required SlingshotVisualLevelData[] VisualLevelDatas { get; init; }
    public required Transform CameraUpgradePoint { get; init; }
    public required Transform LeftPillTransform { get; init; }
    public required Transform RightPillTransform { get; init; }
    public required Transform LeftRopePointTransform { get; init; }
    public required Transform RightRopePointTransform { get; init; }
    public required Transform CenterRopePointTransform { get; init; }
    public ParticleEffect[] PreUpgradePS { get; init; } = [];
    public required Label UpgradeText { get; init; }
    public required ParticleEffect UpgradeParticlesTemplate { get; init; }

    /// <summary>Fades the frame out of the way after a launch; the rope gives way beside it (<see cref="GiveWay"/>).</summary>
    public MeshFadeHandler MeshFadeHandler { get; init; } = new();

    /// <summary>Whether the slingshot has faded out of the camera's way since its airplane left it.</summary>
    public bool IsGivenWay { get; private set; }

    public Vector3 RopePointPosition => CenterRopePointTransform.Position;

    public override void InitializeBaseComponent(Slingshot owner)
    {
        base.InitializeBaseComponent(owner);
        MeshFadeHandler.InitializeBaseComponent(owner);
        UpgradeText.SetActiveIfRequired(false);
        Initialize();
        RopeSolver.StartSimulation(LeftRopePointTransform, CenterRopePointTransform, RightRopePointTransform);
    }

    /// <summary>Ties the rope's ends to the posts.</summary>
    public void Initialize()
    {
        LeftRopePointTransform.Position = LeftPillTransform.Position;
        RightRopePointTransform.Position = RightPillTransform.Position;
    }

    public void SetRopePointPosition(Vector3 position) => CenterRopePointTransform.Position = position;

    /// <summary>How near a point comes to the slingshot's frame.</summary>
    public float DistanceTo(Vector3 point)
    {
        var (renderers, nearest) = (MeshFadeHandler.MeshRenderers, float.PositiveInfinity);
        for (var i = 0; i < renderers.Count; i++)
            nearest = MathF.Min(nearest, Vector3.Distance(point, renderers[i].Bounds.ClosestPoint(point)));
        return nearest;
    }

    /// <summary>Fades the slingshot out, rope and all, so that the camera following the airplane sees past it.</summary>
    public void GiveWay()
    {
        if (IsGivenWay)
            return;

        IsGivenWay = true;
        MeshFadeHandler.Fade();

        // The rope's material is its look, which may change while it is away, as at the end of a bonus flight: it fades on its
        // own rather than with the frame, whose handler would give the old look back when it comes back.
        if (RopeRenderer.Get<MeshRenderer>() is { } rope)
            MeshUtils.FadeMesh(rope, 0f, MeshFadeHandler.FadeDuration);
    }

    /// <summary>Brings the slingshot back for the next airplane.</summary>
    public void Reappear()
    {
        if (!IsGivenWay)
            return;

        IsGivenWay = false;
        MeshFadeHandler.Unfade();

        // The rope faded on copies of its look's material; it takes the look's own back, whatever the look is now.
        if (RopeRenderer.Get<MeshRenderer>() is { } rope)
            rope.CastsShadows = true;
        if (currentVisualLevelData is { } look)
            UpdateRopeMaterial(look.SlingshotRopeMaterial);
    }

    public void UpdateSlingshotVisual(int visualLevel)
    {
        var look = LookOf(visualLevel);
        UpdateRopeMaterial(look.SlingshotRopeMaterial);
        ChangeCurrentVisualLevelData(look);
    }

    public void UpdateSlingshotVisualAfterUpgrade(int visualLevel, Airplane airplane)
    {
        var look = LookOf(visualLevel);
        if (!ChangeCurrentVisualLevelData(look))
            return;

        airplane.PlayerUIController?.DeactivateEverything();
        StartRoutine(ProcessUpgradeShow(look, airplane));
    }

    /// <summary>Makes a look the current one, and tells whether that changed anything.</summary>
    public bool ChangeCurrentVisualLevelData(SlingshotVisualLevelData look)
    {
        var isNew = look != currentVisualLevelData;
        currentVisualLevelData = look;
        return isNew;
    }

    public void UpdateRopeMaterial(Material material) => RopeRenderer.Material = material;

    /// <summary>Spreads sparkles evenly along the rope, from the left post by way of the airplane to the right one.</summary>
    public void SpawnUpgradeParticles()
    {
        var (left, center, right) = (LeftRopePointTransform.Position, RopePointPosition, RightRopePointTransform.Position);
        var leftLength = Vector3.Distance(left, center);
        var length = leftLength + Vector3.Distance(center, right);
        for (var i = 0; i < UpgradeParticlesCount; i++)
        {
            var along = length * i / (UpgradeParticlesCount - 1);
            var position = along <= leftLength
                ? Vector3.Lerp(left, center, Maths.InverseLerp(0f, leftLength, along))
                : Vector3.Lerp(center, right, Maths.InverseLerp(leftLength, length, along));
            spawnedUpgradeParticles.Enqueue(ObjectPool.Spawn(UpgradeParticlesTemplate, position));
        }
    }

    public void DespawnParticles()
    {
        while (spawnedUpgradeParticles.TryDequeue(out var particles))
            ObjectPool.Despawn(particles);
    }

    public void Dispose()
    {
        if (Transform is not null)
            Tweens.Kill(Transform);
        Tweens.Kill(UpgradeText.Transform);
    }

    private SlingshotVisualLevelData LookOf(int visualLevel) =>
        VisualLevelDatas[Math.Min(visualLevel, VisualLevelDatas.Length - 1)];

    private IEnumerator<Wait> ProcessUpgradeShow(SlingshotVisualLevelData look, Airplane airplane)
    {
        airplane.MeshFadeHandler?.Fade();
        var (homePosition, homeRotation) = (cameraController.Transform.Position, cameraController.Transform.Rotation);
        yield return RevealShow.MoveCamera(cameraController, CameraUpgradePoint.Position, CameraUpgradePoint.Rotation);

        yield return Wait.For(ProcessUpgradeEffects(look));

        airplane.MeshFadeHandler?.Unfade();
        yield return RevealShow.MoveCamera(cameraController, homePosition, homeRotation);

        DespawnParticles();
        airplane.PlayerUIController?.OpenUpgrades();
    }

    private IEnumerator<Wait> ProcessUpgradeEffects(SlingshotVisualLevelData look)
    {
        UpgradeCaption.Prepare(UpgradeText, "GOT {0} SLINGSHOT!", look.SlingshotName);
        UpgradeText.SetActiveIfRequired(true);
        PreUpgradePS.Play();
        yield return Wait.Seconds(BuildUpSeconds);

        PreUpgradePS.Stop();
        SpawnUpgradeParticles();
        yield return Wait.Seconds(SparkleSeconds);

        UpdateRopeMaterial(look.SlingshotRopeMaterial);
        yield return Wait.For(UpgradeCaption.Show(UpgradeText, CaptionPunch, () => UpgradeText.SetActiveIfRequired(false)));
    }
}
