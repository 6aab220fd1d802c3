/*
 * Turns an airplane's entry into the trigger into a new part count or another airplane type.
 * OnTriggerEnter turns away blocked airplanes and those that have used the gate, has the manager
 * block the gates nearby, and then calls ActivateGate, which chooses between ChangeParts and
 * SwapAirplane. Uses and blocks are recorded per airplane and forgotten when the level reports a
 * spawned airplane. The look comes from the same type, value and airplane data as the effect,
 * through RefreshVisuals.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skyfold;

/// <summary>What an air gate does to an airplane.</summary>
public enum AirGateType
{
    AddAirplanePart = 0,
    NextAirplane = 10,
    PreviousAirplane = 11,
}

/// <summary>A floating frame that changes an airplane's parts or its type, once a flight.</summary>
public sealed class AirGate : Behaviour
{
    private const int UpgradeLevelsPerPart = 5;
    /// <summary>
    /// Exclusive limit: a part gate worth 100 keeps the positive look, and one worth 101 turns
    /// yellow.
    /// </summary>
    private const int LargestOrdinaryValue = 100;

    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private LevelController levelController = null!;
    [Inject] private AirGateManager? airGateManager = null;

    /// <summary>
    /// Airplanes that have used this gate. Disabling the gate does not clear the set, so switching
    /// it off and on gives no second use.
    /// </summary>
    private readonly HashSet<Airplane> activatedAirplanes = [];
    /// <summary>
    /// The time at which each airplane's block ends, on the clock of Time.Now.
    /// </summary>
    private readonly Dictionary<Airplane, float> blockedUntil = [];

    public AirGateType GateType { get; init; }

    /// <summary>How many parts a part gate adds; negative to take them away.</summary>
    public int Value { get; init; }

    public string? Text { get; init; } = "Wing";
    public AirplaneData? AirplaneData { get; init; }
    public bool ShowAirplaneIcon { get; init; } = true;
    public ParticleEffect? AirplaneChangeEffectTemplate { get; init; }
    /// <summary>
    /// Looked up among the children on first use unless it was set. A failed search is not
    /// remembered, so it is repeated on the next read.
    /// </summary>
    public Label? GateText { get => field ??= GetInChildren<Label>(includeInactive: true); init; }
    public Image? CustomImage { get => field ??= GetInChildren<Image>(includeInactive: true); init; }
    public MeshRenderer? GateMeshRenderer { get => field ??= GetInChildren<MeshRenderer>(includeInactive: true); init; }
    public MeshRenderer[] GateBorderMeshRenderers { get; init; } = [];
    public Material? PositiveMaterial { get; init; }
    public Material? NegativeMaterial { get; init; }
    public Material? YellowMaterial { get; init; }
    public Material? PositiveMaterialBorder { get; init; }
    public Material? NegativeMaterialBorder { get; init; }
    public Material? YellowMaterialBorder { get; init; }

    public bool IsAirplaneGate => GateType is AirGateType.NextAirplane or AirGateType.PreviousAirplane;

    private bool IsOpen => Enabled && Object.IsActive;

    [Inject]
    private void Construct()
    {
        levelController.OnLevelGameplayStateChangedEvent += OnStateChanged;
        // Comes before the check, so that a gate whose feature is off is hidden and not
        // registered. Registering here covers an OnEnable that ran before the manager was
        // injected.
        RefreshFeatureActivation();
        if (IsOpen)
            airGateManager?.Register(this);
    }

    public void RefreshFeatureActivation() => Object.SetActiveIfRequired(playerAccount.IsFeatureCanBeEnabled<AirGatesConfig>());

    public void RefreshVisuals()
    {
        // The icon and the text exclude each other: if the icon, its image or the permission is
        // missing, the text is shown instead.
        var icon = IsAirplaneGate ? AirplaneData?.AirplaneIcon : null;
        var showsIcon = ShowAirplaneIcon && icon is not null && CustomImage is not null;
        GateText?.Text = GetGateText();
        GateText?.Object.SetActiveIfRequired(!showsIcon);
        CustomImage?.Sprite = icon;
        CustomImage?.Object.SetActiveIfRequired(showsIcon);

        // The first match wins. Airplane gates ignore the value, and a part gate worth zero falls
        // through to the positive look.
        var (pane, border) = (GateType, Value) switch
        {
            (AirGateType.PreviousAirplane, _) or (AirGateType.AddAirplanePart, < 0) => (NegativeMaterial, NegativeMaterialBorder),
            (AirGateType.AddAirplanePart, > LargestOrdinaryValue) => (YellowMaterial, YellowMaterialBorder),
            _ => (PositiveMaterial, PositiveMaterialBorder),
        };
        if (pane is not null)
            GateMeshRenderer?.Material = pane;
        if (border is null)
            return;

        // Fills every material slot with the border material and keeps the number of slots.
        foreach (var renderer in GateBorderMeshRenderers)
            renderer.Materials = [.. renderer.Materials.Select(_ => border)];
    }

    public string GetGateText()
    {
        if (IsAirplaneGate)
        {
            return !string.IsNullOrWhiteSpace(AirplaneData?.AirplaneName) ? AirplaneData.AirplaneName
                : GateType == AirGateType.NextAirplane ? "Next Airplane"
                : "Previous Airplane";
        }

        var word = string.IsNullOrWhiteSpace(Text) ? "Part" : Text;
        // With the word "Wing", 2 gives "+2 Wings", -1 gives "-1 Wing" and 0 gives "0 Wings".
        return $"{Value:+0;-0;0} {word}{(Value is 1 or -1 ? "" : "s")}";
    }

    public float GetGateScale() => Transform.LocalScale.GetAverageFloat();

    /// <summary>
    /// A closed gate or a part gate yields no data. Data without a template also counts as a
    /// failure.
    /// </summary>
    public bool TryGetAirplaneData([NotNullWhen(true)] out AirplaneData? airplaneData)
    {
        airplaneData = IsOpen && IsAirplaneGate ? AirplaneData : null;
        return airplaneData?.AirplaneTemplate is not null;
    }

    /// <summary>
    /// A later call replaces the earlier end time, even with a sooner one.
    /// </summary>
    public void BlockActivationFor(Airplane? airplane, float duration)
    {
        if (airplane.IsAlive())
            blockedUntil[airplane] = Time.Now + duration;
    }

    public void ActivateGate(Airplane airplane)
    {
        if (IsAirplaneGate)
            SwapAirplane(airplane);
        else if (Value != 0)
            ChangeParts(airplane);
    }

    protected override void OnCreate() => RefreshVisuals();

    protected override void OnEnable() => airGateManager?.Register(this);

    protected override void OnDisable()
    {
        airGateManager?.Unregister(this);
        blockedUntil.Clear();
    }

    protected override void OnDestroy() => levelController?.OnLevelGameplayStateChangedEvent -= OnStateChanged;

    protected override void OnTriggerEnter(Collider other)
    {
        // The order matters: the use is recorded last, so an airplane turned away by a block can
        // still use the gate once the block has run out.
        if (!other.TryGetAirplane(out var airplane)
            || (blockedUntil.TryGetValue(airplane, out var until) && Time.Now < until)
            || !activatedAirplanes.Add(airplane))
        {
            return;
        }

        airGateManager?.BlockNearbyGates(this, airplane);
        ActivateGate(airplane);
    }

    private void ChangeParts(Airplane airplane)
    {
        // The count is held at one or more both before and after the change, so a gate cannot take
        // the last part. Three parts and a value of 2 make five, which is upgrade level 5 * (5 -
        // 1) = 20; three parts and -5 leave one, which is level 0.
        var parts = Math.Max(1, Math.Max(1, airplane.GetActivatedPhysicsPartsAmount()) + Value);
        airplane.ApplyAirplaneUpgradeImmediately(UpgradeLevelsPerPart * (parts - 1));
    }

    private void SwapAirplane(Airplane airplane)
    {
        // Only the player's airplane can change type, and the level controller hears of it only
        // once the swap has succeeded. A refused swap still uses up the gate for that airplane.
        if (!airplane.IsPlayer || AirplaneData is null || !airplane.TryApplyAirplaneData(AirplaneData))
            return;

        levelController.SetCurrentAirplaneData(AirplaneData);
        if (AirplaneChangeEffectTemplate is { } effect)
            ObjectPool.Spawn(effect, airplane.Transform.Position, effect.Transform.Rotation, airplane.Transform);
    }

    /// <summary>
    /// The subscription holds while the gate is inactive, so a spawn can bring back a gate whose
    /// feature has been turned on since.
    /// </summary>
    private void OnStateChanged(LevelGameplayState state)
    {
        if (state != LevelGameplayState.SpawnedAirplane)
            return;

        activatedAirplanes.Clear();
        blockedUntil.Clear();
        RefreshFeatureActivation();
    }
}
