namespace Skyfold.Engine;

/// <summary>A picture that materials and the UI can show: RGBA bytes with straight alpha, bottom row first.</summary>
public class Texture
{
    public Texture(int width, int height, byte[] pixels) : this(width, height)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * 4);
        Pixels = pixels;
    }

    protected Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Null for a picture that exists only on the graphics card.</summary>
    public byte[]? Pixels { get; }

    public bool Repeats { get; init; }
}

/// <summary>A texture that a camera draws into. Its colours are premultiplied by their alpha.</summary>
public class RenderTexture(int width, int height) : Texture(width, height);

/// <summary>
/// A studio picture of a model on a clear background, drawn the first time it is shown. Icons are made this way.
/// </summary>
public sealed class ModelPicture(Func<SceneObject> model, int width = 256, int height = 256) : RenderTexture(width, height)
{
    /// <summary>Gives the tree to picture. It may be dormant, and is neither changed nor destroyed.</summary>
    public Func<SceneObject> Model { get; } = model;

    /// <summary>Where the viewer stands, as a direction from the model's centre. The model is fitted to the frame.</summary>
    public Vector3 ViewFrom { get; init; } = new(0.8f, 0.6f, 1f);
}
