namespace Skyfold.Engine;

/// <summary>Receives the quads of a canvas in drawing order. The desktop layer turns them into batches.</summary>
public interface IUiPainter
{
    /// <summary>Sets what holds for the quads that follow.</summary>
    void Begin(in PaintState state);

    /// <param name="corners">In the space of the rectangle that <see cref="Begin"/> described.</param>
    /// <param name="art">What covers the quad.</param>
    /// <param name="dilation">How far a glyph is thickened, in em.</param>
    void Quad(ReadOnlySpan<UiVertex> corners, in UiArt art, float dilation = 0);
}

/// <summary>What a graphic inherits from the rectangles above it.</summary>
public struct PaintState
{
    public Matrix4x4 ToWorld;
    public float Alpha;
    public bool IsGreyed;
    public UiClip Clip;

    /// <summary>The squash of the pressed buttons above, which shows in the picture and nowhere else.</summary>
    internal Matrix4x4? Squash;

    internal static PaintState Initial => new()
    {
        Alpha = 1,
        Clip = new UiClip(null, default, new Vector2(float.MinValue), new Vector2(float.MaxValue), false),
    };
}

/// <summary>The innermost mask, which clips by its shape, and the world-space box that the masks around it leave open.</summary>
public readonly record struct UiClip(Mask? Mask, Matrix4x4 WorldToMask, Vector2 OuterMin, Vector2 OuterMax, bool IsInverted);
