using System.Globalization;

namespace OrvantaSDK.Module.Debug;

/// <summary>Shows the frame rate over the last few frames.</summary>
public sealed class FpsCounter : Behaviour
{
    private readonly Queue<float> _frameSeconds = [];
    private int _frames;

    public required Label Label { get; init; }
    public int BufferSize { get; init; } = 5;

    /// <summary>Frames from one refresh of the label to the next.</summary>
    public int RefreshInterval { get; init; } = 3;

    protected override void OnFrame()
    {
        _frameSeconds.Enqueue(Time.RealDelta);
        while (_frameSeconds.Count > BufferSize)
            _frameSeconds.Dequeue();
        if (++_frames % RefreshInterval != 0)
            return;

        var total = 0f;
        foreach (var seconds in _frameSeconds)
            total += seconds;
        Span<char> text = stackalloc char[16];
        if (total > 0 && (_frameSeconds.Count / total).TryFormat(text, out var length, "##", CultureInfo.InvariantCulture))
            Label.SetText(text[..length]);
    }
}
