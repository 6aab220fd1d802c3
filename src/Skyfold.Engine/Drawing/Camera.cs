namespace Skyfold.Engine;

/// <summary>What a camera draws behind its objects.</summary>
public enum CameraBackground
{
    Sky,

    /// <summary>The camera's background colour, which may be clear.</summary>
    Color,

    /// <summary>The picture of the cameras before it, which never hides what this one draws.</summary>
    Overlay,
}

/// <summary>A perspective view along its object's forward direction, drawn to the window or to a texture.</summary>
public sealed class Camera : Behaviour
{
    private static readonly List<Camera> active = [];

    /// <summary>The enabled cameras, in the order they were enabled. Overlays are drawn after the others.</summary>
    public static IReadOnlyList<Camera> Active => active;

    /// <summary>The camera whose picture fills the window: the one enabled last that is no overlay and has no target.</summary>
    public static Camera? Main => active.FindLast(camera => camera is { Target: null, Background: not CameraBackground.Overlay });

    /// <summary>Degrees from the bottom of the picture to its top. A wider picture shows more at the sides.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>
    /// The widest picture, width over height, that always keeps <see cref="FieldOfView"/>. A wider one narrows its
    /// height toward showing this picture's width, as far as <see cref="WideZoom"/> asks, so that what the camera follows
    /// grows while the sides show more.
    /// </summary>
    public float WideAspect { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// The share of the way (in ratio) by which a wide picture narrows: 0 keeps <see cref="FieldOfView"/> at every width,
    /// and 1 shows the width of a picture of <see cref="WideAspect"/>.
    /// </summary>
    public float WideZoom { get; set; }

    /// <summary>Degrees from the bottom of the picture to its top as drawn at this picture's shape.</summary>
    public float DrawnFieldOfView
    {
        get
        {
            if (Aspect <= WideAspect || WideZoom <= 0)
                return FieldOfView;
            var narrowing = MathF.Pow(WideAspect / Aspect, WideZoom);
            var spread = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * narrowing;
            return 2 * float.RadiansToDegrees(MathF.Atan(spread));
        }
    }

    /// <summary>
    /// The point that the picture is about, such as a followed airplane, or none. What fades near the camera also fades where it
    /// comes between the two, large in the picture.
    /// </summary>
    public Vector3? Subject { get; set; }

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 400f;
    public CameraBackground Background { get; set; }
    public Color BackgroundColor { get; set; } = Color.Black;
    public LayerMask CullingMask { get; set; } = LayerMask.All;
    public RenderTexture? Target { get; set; }

    public override int ExecutionOrder => EngineOrder;

    public int PixelWidth => Target?.Width ?? Screen.Width;
    public int PixelHeight => Target?.Height ?? Screen.Height;
    public float Aspect => PixelWidth / (float)Math.Max(1, PixelHeight);

    private float FocalPixels => PixelHeight / 2f / MathF.Tan(float.DegreesToRadians(DrawnFieldOfView) / 2);
    private Vector2 CenterPixel => new Vector2(PixelWidth, PixelHeight) / 2;

    /// <summary>Pixels from the bottom left in x and y; in z the distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var scale = local.Z == 0 ? 0 : FocalPixels / local.Z;
        return new Vector3(CenterPixel + new Vector2(local.X, local.Y) * scale, local.Z);
    }

    public Ray ScreenToRay(Vector2 pixel) => new(Transform.Position, Vector3.Normalize(Through(pixel)));

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);

    private Vector3 Through(Vector2 pixel) =>
        Vector3.Transform(new Vector3((pixel - CenterPixel) / FocalPixels, 1), Transform.Rotation);
}
