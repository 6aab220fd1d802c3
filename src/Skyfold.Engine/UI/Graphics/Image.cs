namespace Skyfold.Engine;

/// <summary>The way an image appears as its fill amount grows.</summary>
public enum FillDirection
{
    Rightward,
    Upward,

    /// <summary>Like a clock's hand from twelve; sliced sprites are stretched whole.</summary>
    Clockwise,
}

/// <summary>
/// Shows a sprite: whole, nine-sliced or partly filled. Without a sprite it is a plain rectangle of its colour.
/// </summary>
public class Image : Graphic
{
    private const int Octants = 8;

    public Sprite? Sprite { get; set => Change(ref field, value); }
    public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;
    public FillDirection FillDirection { get; set => Change(ref field, value); }

    /// <summary>Fits an unsliced sprite into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set => Change(ref field, value); }

    /// <summary>The part of the rectangle that the sprite covers.</summary>
    public Rect ShownArea
    {
        get
        {
            var area = this.UiRect.Rect;
            if (!KeepsAspect || Sprite is not { IsSliced: false })
                return area;
            var size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            return new Rect(area.Center - size / 2, size);
        }
    }

    /// <summary>How much a sliced sprite's borders shrink, evenly so that corners stay round, to fit a small rectangle.</summary>
    public float BorderScale
    {
        get
        {
            var room = this.UiRect.Size / Vector2.Max(Sprite?.Border.Total ?? default, Vector2.One);
            return Maths.Clamp01(MathF.Min(room.X, room.Y));
        }
    }

    protected override void Build(UiMesh quads, Rect area)
    {
        area = ShownArea;
        if (area.Width <= 0 || area.Height <= 0)
            return;
        if (FillDirection == FillDirection.Clockwise && FillAmount < 1)
            AddFan(quads, area);
        else if (Sprite is { IsSliced: true })
            AddSlices(quads, area, Sprite);
        else
            AddFilledPart(quads, area, area.Min, area.Max, Vector2.Zero, Vector2.One, UiArt.Of(Sprite, area.Size));
    }

    private void AddSlices(UiMesh quads, Rect area, Sprite sprite)
    {
        var (low, high) = (sprite.Border.BottomLeft, sprite.Border.TopRight);
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + low * BorderScale, area.Max - high * BorderScale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                AddFilledPart(quads, area, new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y),
                    new(uvs[x].X, uvs[y].Y), new(uvs[x + 1].X, uvs[y + 1].Y), UiArt.Of(sprite, sprite.Size));
            }
        }
    }

    private void AddFilledPart(UiMesh quads, Rect area, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, in UiArt art)
    {
        var filled = FillDirection == FillDirection.Upward ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        var end = Vector2.Min(max, area.Min + area.Size * filled);
        if (end.X > min.X && end.Y > min.Y)
            quads.Add(min, end, uvMin, uvMin + (uvMax - uvMin) * (end - min) / (max - min), Color, art);
    }

    private void AddFan(UiMesh quads, Rect area)
    {
        var middle = At(new Vector2(0.5f));
        for (var octant = 0f; octant < FillAmount * Octants; octant++)
            quads.Add([middle, Rim(octant), Rim(MathF.Min(octant + 1, FillAmount * Octants)), middle],
                UiArt.Of(Sprite, area.Size));

        UiVertex At(Vector2 uv) => new(area.Min + area.Size * uv, uv, Color);

        UiVertex Rim(float octants)
        {
            var (x, y) = MathF.SinCos(octants * MathF.Tau / Octants);
            return At(new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
        }
    }
}
