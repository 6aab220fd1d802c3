using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>
/// The air gates: rings of radius <see cref="Radius"/>. Two side by side make a choice, since only one of them fires.
/// </summary>
public static class AirGates
{
    public const float Radius = 8;

    private const float SignLetters = 118;

    // In the sign's canvas units, where the ring's opening is about 390 across: an airplane gate's plate fills four fifths
    // of it, about as much as a part gate's words.
    private const float PlateSize = 320;

    // In the sign's canvas units: a sign that sinks this far hangs just under its ring, and one that rises this far stands on it.
    private const float SignDrop = 420;

    // In world units: a sign risen onto its ring stands this far before it, clear of the rim and its lamps.
    private const float SignRiseForward = Radius * 0.25f;

    // Times its own size: farther off than that, the words could only be kept readable by standing larger than the gate.
    private const float SignFadesWhenEnlarged = 1.6f;
    private const float SignGoneWhenEnlarged = 2.4f;

    // The smallest a gate's words may stand on screen. A plate's picture reads smaller than words, so far off it keeps to its
    // ring's size for longer rather than stand over the rim, and fades over the same stretch of the way in as the words.
    private const float SmallestLetters = 36;
    private const float PlateSmallestLetters = 28;
    private const float PlateEnlarged = PlateSmallestLetters / SmallestLetters;

    /// <summary>What a one-part airplane lacks of the six that make it whole.</summary>
    private const int WholeAirplane = 5;

    private static Material Green { get; } = Pane(Palette.Green);
    private static Material Red { get; } = Pane(Palette.Red);
    private static Material Gold { get; } = Pane(Palette.Gold);
    private static Material GreenRim { get; } = Rim(Palette.Green);
    private static Material RedRim { get; } = Rim(Palette.Red);
    private static Material GoldRim { get; } = Rim(Palette.Gold);

    private static ParticleEffect Change => field ??= WreckEffects.Pooled(() => Effects.Poof(1.6f));

    // A gate is modelled at radius 1, because the rules take its scale for its size.
    private static Shape Veil => field ??= Shape.Cone(0.93f, 0.001f, 20).Where(face => face.Normal.Y > 0).AlongZ()
        .Tint((point, color) => color.WithAlpha(0.14f + 0.42f * point.Length()));

    private static Shape Ring => field ??= Shape.Torus(0.93f, 0.15f, 20).AlongZ();

    private static Shape Lamps =>
        field ??= Shape.Sphere(0.055f, 0).Move(0, 0.93f, -0.06f).Around(10, Vector3.Forward).Paint(Palette.White);

    /// <summary>Adds parts, or takes them away when the count is negative.</summary>
    public static SceneObject Parts(int count) => Gate(AirGateType.AddAirplanePart, count, null);

    /// <summary>Makes any airplane whole.</summary>
    public static SceneObject AllParts() => Parts(WholeAirplane);

    /// <summary>Swaps the player's airplane for a better one, for the rest of the level.</summary>
    public static SceneObject NextAirplane(AirplaneData airplane) => Gate(AirGateType.NextAirplane, 0, airplane);

    public static SceneObject PreviousAirplane(AirplaneData airplane) => Gate(AirGateType.PreviousAirplane, 0, airplane);

    private static SceneObject Gate(AirGateType type, int value, AirplaneData? airplane)
    {
        var veil = Veil.ToObject("Veil", Green, castsShadows: false).Out(out MeshRenderer pane);
        var ring = Ring.ToObject("Ring", GreenRim).Out(out MeshRenderer rim);
        var onPlate = airplane?.AirplaneIcon is not null;
        Image icon;
        var picture = onPlate ? SwapPlate(type, out icon) : Picture(null, 400).Out(out icon);
        var words = Layer("Words", Text("", SignLetters, 380, 300).Out(out Label label), picture).Grouped(out var legible);
        var sign = WorldCanvas("Sign", 400, 400, worldWidth: 1.6f, words).Grouped(out var group);
        sign.Add(new FlightSignFader { Group = group, GoneAtDistance = 21, SolidAtDistance = 30 });
        // An airplane gate's picture is of an airplane: where the player's airplane lies on it, the two read as one airplane
        // flown over another, so it gives way there as a rival's name does. Words stay, since they never read as a second
        // airplane.
        sign.Add(new ReadableSign
        {
            Size = onPlate ? new Vector2(PlateSize) : new Vector2(380, 300), LetterSize = SignLetters, Group = legible,
            Fader = group, LargestLetters = 72, MaxDrop = SignDrop, MaxRise = SignDrop, RiseForward = SignRiseForward,
            KeepsClear = true, KeepsBelowTopLabels = false, Lettering = onPlate ? null : label,
            SmallestLetters = onPlate ? PlateSmallestLetters : SmallestLetters,
            FadesWhenEnlarged = SignFadesWhenEnlarged * (onPlate ? PlateEnlarged : 1),
            GoneWhenEnlarged = SignGoneWhenEnlarged * (onPlate ? PlateEnlarged : 1),
            GivesWayToAirplane = airplane is not null,
        });
        return new SceneObject("Air gate") { Layer = LevelBuilder.SensorLayer }.Scaled(Radius)
            .WithChildren(veil, ring, Lamps.ToObject("Lamps", Materials.Glowing, castsShadows: false), sign)
            .With(new BoxCollider { Size = new Vector3(1.5f, 1.5f, 0.1f), IsTrigger = true }, new AirGate
            {
                GateType = type, Value = value, AirplaneData = airplane,
                Text = LocalizationManager.GetLocalizedString("GATE_PART"),
                AirplaneChangeEffectTemplate = Change, GateText = label, CustomImage = icon,
                GateMeshRenderer = pane, PositiveMaterial = Green, NegativeMaterial = Red, YellowMaterial = Gold,
                GateBorderMeshRenderers = [rim], PositiveMaterialBorder = GreenRim, NegativeMaterialBorder = RedRim,
                YellowMaterialBorder = GoldRim,
            });
    }

    /// <summary>
    /// The airplane that a gate swaps in, shown as a sign on the gate rather than as an airplane: bare and as large as the
    /// ring, it read from behind the player's airplane as one more pilot flying through. It stands on a round plate in the
    /// gate's colour, inside the ring's opening, with a swap mark that says what the gate does as a part gate's count
    /// does. The plate is only built where the gate will show the picture, so it never stands behind the words.
    /// </summary>
    private static SceneObject SwapPlate(AirGateType type, out Image icon)
    {
        // The gate's own colours for the two kinds, as its materials give them.
        var tone = type == AirGateType.PreviousAirplane ? Tone.Red : Tone.Green;
        return Panel(Skins.Roundel(tone), PlateSize, PlateSize,
                Picture(null, PlateSize * 0.86f).Out(out icon),
                Picture(Icons.Swap, PlateSize * 0.4f).Pin(Alignment.BottomRight, -PlateSize * 0.02f, PlateSize * 0.02f))
            .Named("Swap plate");
    }

    private static Material Pane(Color color) =>
        new("Gate") { Color = color, Shading = Shading.Unlit, IsTransparent = true, IsDoubleSided = true };

    private static Material Rim(Color color) => new("Gate rim") { Color = color * 0.85f, Emission = color * 0.2f, Gloss = 0.6f };
}
