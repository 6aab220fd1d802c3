/*
 * Turns an airplane's touch into one report to the hill's handler, which decides whether the gate
 * counts and applies its effect. InitializeGateData copies one layout entry into the type, value,
 * place and size, then redraws the gate. Initialize supplies the handler, without which a touch by
 * an airplane only logs an error. Once activated, the gate ignores further touches until
 * ResetGate.
 */
using System.Diagnostics.CodeAnalysis;
using static System.FormattableString;

namespace Skyfold;

/// <summary>One gate across a launch hill's track, with its look and label.</summary>
public sealed class LaunchHillGate : Behaviour
{
    private LaunchHillGatesHandler? gatesHandler;
    private Vector2 gateScale = Vector2.One;
    private bool isActivated;

    public GateType GateType { get; private set; } = GateType.AddSpeed;
    public float Value { get; private set; } = 2f;
    public float PositionOnSpline { get; private set; }

    public required Material PositiveMultiplierMaterial { get; init; }
    public required Material NegativeMultiplierMaterial { get; init; }
    public required MeshRenderer GateRenderer { get; init; }
    public Label? ValueText { get; init; }
    public Transform? CanvasTransform { get; init; }
    public Transform? GateVisualTransform { get; init; }
    public BoxCollider? BoxCollider { get; init; }
    public SceneObject? HallAnchorObject { get; init; }
    public SceneObject? RocketBoosterObject { get; init; }
    public TweenAnimation? PassedAnimation { get; init; }

    public void Initialize(LaunchHillGatesHandler handler) => gatesHandler = handler;

    /// <summary>
    /// Reads the handler only for the road width and gate height; storing it for later touches is
    /// left to Initialize.
    /// </summary>
    public void InitializeGateData(LaunchHillGatesHandler handler, LaunchHillGateData data)
    {
        GateType = data.GateType;
        // A multiplier below zero is raised to 0, so -2 becomes 0, and a HallAchor gate carries 1
        // whatever its data says.
        Value = data.GateType switch
        {
            GateType.MultiplySpeed => MathF.Max(data.Value, 0f),
            GateType.HallAchor => 1f,
            _ => data.Value,
        };
        PositionOnSpline = data.PositionOnSpline;
        // With the handler's default road width of 22, a centre gate is 22 wide and a left or
        // right one 11.
        var width = data.GatePlacement == GatePlacement.Center ? handler.SplineRoadWidth : handler.SplineRoadWidth / 2f;
        gateScale = new Vector2(width, handler.GateHeight);
        ApplyScale();
        RefreshLook();
    }

    public void ResetGate() => isActivated = false;

    public void TryActivate()
    {
        if (isActivated)
            return;

        // Set before the handler decides, so a gate turned down because a neighbour was passed
        // first still plays its animation and stays spent until ResetGate.
        isActivated = true;
        PassedAnimation?.Restart();
        gatesHandler?.OnActivatedGate(this);
    }

    public bool TryGetCurrentGateText([NotNullWhen(true)] out string? text)
    {
        // The order of the arms matters: 0 is caught before the division, and a multiplier such as
        // 0.5 then shows as its inverse, "÷2 km/h". A negative added speed brings its own minus
        // sign.
        text = (GateType, Value) switch
        {
            (GateType.AddSpeed, >= 0f) => Invariant($"+{(int)Value} km/h"),
            (GateType.AddSpeed, _) => Invariant($"{(int)Value} km/h"),
            (GateType.MultiplySpeed, >= 1f) => Invariant($"x{Value:0.##} km/h"),
            (GateType.MultiplySpeed, 0f) => "÷ km/h",
            (GateType.MultiplySpeed, _) => Invariant($"÷{1f / Value:0.##} km/h"),
            _ => null,
        };
        return text is not null;
    }

    /// <summary>
    /// RocketBooster always gets the positive material and HallAchor the negative one, though its
    /// value is 1; the speed types turn positive from 1 upwards.
    /// </summary>
    public Material GetCurrentMaterial() =>
        GetMaterial(GateType == GateType.RocketBooster || (GateType != GateType.HallAchor && Value >= 1f));

    public Material GetMaterial(bool isPositive) => isPositive ? PositiveMultiplierMaterial : NegativeMultiplierMaterial;

    protected override void OnCreate()
    {
        RefreshLook();
        ApplyScale();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != LevelTags.Airplane)
            return;

        if (gatesHandler is null)
            Log.Error("LaunchHill Speed Gate cannot be used without LaunchHill!!!");
        else if (other.TryGetAirplane(out var airplane) && gatesHandler.IsOwnAirplane(airplane))
            TryActivate();
    }

    private void ApplyScale()
    {
        // One missing reference leaves all three parts unscaled, so the visual, collider and
        // canvas never disagree in size.
        if (GateVisualTransform is null || BoxCollider is null || CanvasTransform is null)
        {
            Log.Error("Gate scalables not set!");
            return;
        }

        GateVisualTransform.LocalScale = new Vector3(gateScale, 1f);
        BoxCollider.Size = new Vector3(gateScale, BoxCollider.Size.Z);
        // Raising the centre by half the height puts the collider's lower edge at the gate's
        // origin: a height of 10 gives a centre at 5.
        BoxCollider.Center = new Vector3(0f, gateScale.Y / 2f, 0f);
        CanvasTransform.LocalPosition = BoxCollider.Center;
        CanvasTransform.LocalScale = new Vector3(gateScale.X, gateScale.X, 1f);
    }

    private void RefreshLook()
    {
        HallAnchorObject?.SetActiveIfRequired(GateType == GateType.HallAchor);
        RocketBoosterObject?.SetActiveIfRequired(GateType == GateType.RocketBooster);
        GateRenderer.Material = GetCurrentMaterial();

        // Types without a text hide the label, which keeps its previous string.
        ValueText?.SetActiveIfRequired(TryGetCurrentGateText(out _));
        if (TryGetCurrentGateText(out var text))
            ValueText?.Text = text;
    }
}
