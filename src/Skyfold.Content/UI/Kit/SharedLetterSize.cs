namespace Skyfold.Content;

/// <summary>
/// Draws a row of labels, such as the prices on a shelf's keys, at one size: the largest at which every one of them that is
/// shown fits, so that a long price does not stand smaller than its neighbours.
/// </summary>
public sealed class SharedLetterSize(IReadOnlyList<Label> labels) : Behaviour
{
    private readonly float[] designed = [.. labels.Select(label => label.FontSize)];
    private readonly string?[] texts = new string?[labels.Count];
    private readonly bool[] shown = new bool[labels.Count];

    // After the rows have set this frame's prices.
    public override int ExecutionOrder => 1000;

    protected override void OnLateFrame()
    {
        if (!Changed())
            return;
        var size = float.MaxValue;
        for (var i = 0; i < labels.Count; i++)
        {
            labels[i].FontSize = designed[i];
            if (shown[i])
                size = MathF.Min(size, labels[i].ShownFontSize);
        }

        for (var i = 0; i < labels.Count; i++)
            labels[i].FontSize = MathF.Min(designed[i], size);
    }

    private bool Changed()
    {
        var changed = false;
        for (var i = 0; i < labels.Count; i++)
        {
            var (text, isShown) = (labels[i].Text, labels[i].Object.IsActive);
            changed |= !ReferenceEquals(text, texts[i]) || isShown != shown[i];
            (texts[i], shown[i]) = (text, isShown);
        }

        return changed;
    }
}
