namespace Skyfold.Content;

/// <summary>Builds a launch hill from its model, laying the gates along the track.</summary>
public static class LaunchHillAssembly
{
    /// <summary>The deck lies this far above the track, just under the wheels.</summary>
    private const float DeckHeight = 0.4f;

    private const float GateHeight = 5.4f;
    private const float GateDepth = 1f;

    /// <summary>A gate's label: the height of its letters and the width of its lines, in metres, and its canvas's width.</summary>
    private const float LabelLetters = 1.55f;
    private const float LabelWidth = 5.2f;
    private const float CanvasWidth = 400;

    private static Material Helpful => field ??= Veil(Color.Hex("#22d35a"));
    private static Material Harmful => field ??= Veil(Color.Hex("#ff3b4a"));

    /// <summary>One unit square, standing on the origin, and densest at its foot.</summary>
    private static Shape Pane =>
        field ??= Shape.Sheet(1, 1).Move(0, 0.5f, 0).Paint(Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0.4f));

    private static Shape WideFrame => field ??= Frame(LaunchHillModel.Width);
    private static Shape HalfFrame => field ??= Frame(LaunchHillModel.Width / 2);

    public static SceneObject Build(LaunchHillModel model)
    {
        var gates = new LaunchHillGatesHandler
        {
            GateDatas = model.Gates,
            SplineRoadWidth = LaunchHillModel.Width,
            GateHeight = GateHeight,
            GateYOffset = DeckHeight,
        };
        return new SceneObject(model.Name)
            .WithChildren(new SceneObject("Chute").With(new MeshRenderer(model.Chute, Materials.Matte)).At(0, DeckHeight, 0))
            .WithChildren(gates.GateDatas.Select(data => Gate(data, gates, model.Track)))
            .With(new LaunchHill
            {
                Track = model.Track,
                GatesHandler = gates,
                MovementSpeed = 32f,
                MinMaxXOffset = new Vector2(-3.2f, 3.2f),
                SpeedCurve = Curve.Smooth((0.12f, 0.4f), (0.3f, 1f), (1f, 1f)),
                LaunchSound = Sounds.HillLaunch,
                WideViewFocus = AirplaneAssembly.HillViewFocus,
            });
    }

    private static SceneObject Gate(LaunchHillGateData data, LaunchHillGatesHandler gates, Spline track)
    {
        var pane = Pane.ToObject("Pane", Helpful, castsShadows: false);
        var isWide = data.GatePlacement == GatePlacement.Center;
        var frame = (isWide ? WideFrame : HalfFrame).ToObject("Frame", Materials.Glossy);
        // The canvas spans the gate, so its units are smaller on a wide gate. The label is narrow enough that the value and its
        // unit wrap onto two lines, each large enough to read from far up the track.
        var canvasUnitsPerMetre = CanvasWidth / (isWide ? LaunchHillModel.Width : LaunchHillModel.Width / 2);
        var letters = LabelLetters * canvasUnitsPerMetre;
        var text = FlightEffects.WorldText(unitsWide: 1f, size: letters, out var label);
        (label.UiRect.SizeDelta, label.Wraps) = (new Vector2(LabelWidth, 2.5f * LabelLetters) * canvasUnitsPerMetre, true);
        var canvas = text.Transform.Children[0];
        canvas.LocalPosition = Vector3.Back * 0.3f;
        canvas.Object.Add(new ReadableSign
        {
            Size = new Vector2(label.UiRect.Size.X, letters * 2.6f), LetterSize = letters,
            Group = canvas.Object.Add<CanvasGroup>(), SmallestLetters = 46, LargestLetters = 96, KeepsClear = true,
            Lettering = label,
        });
        var anchor = Icon(Anchor.Shape.ToObject("Anchor", Materials.Glossy).At(0, 1.75f, 0));
        var rocket = Icon(Rockets.OrdinaryShape.ToObject("Rocket", Materials.Glossy).Turned(-70, 90, 0).Scaled(1.9f));
        var trigger = new BoxCollider { IsTrigger = true, Size = new Vector3(1, 1, GateDepth) };

        // Once passed, it folds flat, out of the way of the camera that follows, and is gone: folded, it would lie across the
        // deck as a thin bar.
        var fold = new TweenAnimation
        {
            Recipe = own => own.TweenScale(new Vector3(1, 0.01f, 1), 0.3f).SetEase(Ease.InBack)
                .OnComplete(() => own.Object.SetActiveIfRequired(false)),
        };

        var gate = new LaunchHillGate
        {
            PassedAnimation = fold,
            PositiveMultiplierMaterial = Helpful,
            NegativeMultiplierMaterial = Harmful,
            GateRenderer = pane.Get<MeshRenderer>()!,
            GateVisualTransform = pane.Transform,
            ValueText = label,
            CanvasTransform = text.Transform,
            BoxCollider = trigger,
            HallAnchorObject = anchor,
            RocketBoosterObject = rocket,
        };
        var root = new SceneObject("Gate").WithChildren(pane, frame, text, anchor, rocket).With(trigger, fold, gate);
        gate.InitializeGateData(gates, data);

        var side = data.GatePlacement switch { GatePlacement.Left => -1, GatePlacement.Right => 1, _ => 0 };
        var sample = track.Sample(data.PositionOnSpline);
        root.Transform.SetPose(sample.Offset(new Vector3(side * gates.SplineRoadWidth / 4, gates.GateYOffset, 0)),
            sample.Rotation);
        return root;
    }

    private static SceneObject Icon(SceneObject model) =>
        new SceneObject("Icon").At(0, GateHeight / 2, -0.6f).WithChildren(model);

    private static Shape Frame(float width) =>
        (Shape.Box(0.3f, GateHeight, 0.4f, 0.08f).Move(width / 2 - 0.15f, GateHeight / 2, 0).Mirror()
            + Shape.Box(width, 0.35f, 0.45f, 0.08f).Move(0, GateHeight, 0))
        .Paint(Palette.White);

    private static Material Veil(Color color)
    {
        var veil = Materials.Veil.Clone();
        veil.Color = color;
        return veil;
    }
}
