namespace Skyfold.Engine;

/// <summary>Shows the label on its object character by character; each new character pops into place.</summary>
public sealed class TextReveal : MeshEffect
{
    private const float PopSeconds = 0.15f;

    private readonly List<float> ageOfQuad = [];

    public int CharacterCount => Label?.CharacterCount ?? 0;

    private Label? Label => Graphic as Label;

    /// <summary>False for a space, a line break, or an index past the text.</summary>
    public bool IsDrawn(int index) => index < CharacterCount && Label!.IsDrawn(index);

    public void HideAll()
    {
        ageOfQuad.Clear();
        Label?.VisibleCharacters = 0;
    }

    /// <summary>Shows the characters up to and including this one.</summary>
    public void Show(int index)
    {
        if (Label is not { } label)
            return;
        for (var i = label.VisibleCharacters; i <= index; i++)
        {
            if (IsDrawn(i))
                ageOfQuad.Add(0);
        }

        label.VisibleCharacters = index + 1;
    }

    public void ShowAll() => Label?.VisibleCharacters = int.MaxValue;

    public override void ModifyMesh(Span<UiVertex> vertices)
    {
        for (var quad = 0; quad < Math.Min(ageOfQuad.Count, vertices.Length / 4); quad++)
        {
            var corners = vertices.Slice(quad * 4, 4);
            var middle = (corners[0].Position + corners[2].Position) / 2;
            var grown = MathF.Sqrt(Maths.Clamp01(ageOfQuad[quad] / PopSeconds));
            foreach (ref var corner in corners)
                corner.Position = Vector2.Lerp(middle, corner.Position, grown);
        }
    }

    protected override void OnFrame()
    {
        if (ageOfQuad.Count == 0 || ageOfQuad[^1] >= PopSeconds)
            return;
        for (var i = 0; i < ageOfQuad.Count; i++)
            ageOfQuad[i] += Time.RealDelta;
        Graphic?.SetVerticesDirty();
    }
}
