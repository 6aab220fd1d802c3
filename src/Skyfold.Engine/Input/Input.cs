namespace Skyfold.Engine;

public enum PointerPhase { Down, Move, Up }

/// <summary>One thing the pointer did, at a position in pixels from the window's lower left corner.</summary>
public readonly record struct PointerEvent(PointerPhase Phase, Vector2 Position, bool IsCancelled = false);

public enum Key { Left, Right, Up, Down, W, A, S, D, Q, E, B, F, Z, Space, LeftShift, LeftControl, Escape }

/// <summary>The pointer (left mouse button or first touch) and the keys, as of this frame.</summary>
public static class Input
{
    public const int PointerId = 0;
    public const char Backspace = '\b';

    private static readonly List<PointerEvent> Queued = [];
    private static readonly List<PointerEvent> ThisFrame = [];
    private static readonly List<(Key Key, bool IsDown)> QueuedKeys = [];
    private static string queuedText = "";
    private static int keysHeld;
    private static int keysPressed;
    private static float queuedNotches;

    public static Vector2 PointerPosition { get; private set; }
    public static bool IsPointerHeld { get; private set; }
    public static bool WasPointerPressed { get; private set; }
    public static bool WasPointerReleased { get; private set; }

    /// <summary>How far the mouse wheel turned this frame; positive is away from the player.</summary>
    public static float WheelNotches { get; private set; }

    /// <summary>What was typed this frame, with a <see cref="Backspace"/> for each deletion.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>This frame's events in order; presses and releases alternate.</summary>
    public static ReadOnlySpan<PointerEvent> PointerEvents => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(ThisFrame);

    /// <summary>The arrow keys or W, A, S, D; each axis -1, 0 or 1.</summary>
    public static Vector2 Axes => new(Either(Key.Right, Key.D) - Either(Key.Left, Key.A), Either(Key.Up, Key.W) - Either(Key.Down, Key.S));

    public static bool IsHeld(Key key) => (keysHeld & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (keysPressed & Bit(key)) != 0;

    /// <summary>For the window and for tests: delivered at the start of the next frame.</summary>
    public static void Send(PointerEvent pointerEvent) => Queued.Add(pointerEvent);

    public static void Send(Key key, bool isDown) => QueuedKeys.Add((key, isDown));

    public static void SendWheel(float notches) => queuedNotches += notches;

    public static void SendText(string text) => queuedText += text;

    internal static void ReleaseAll()
    {
        Send(new PointerEvent(PointerPhase.Up, Queued is [.., var last] ? last.Position : PointerPosition, IsCancelled: true));
        QueuedKeys.Clear();
        keysHeld = 0;
    }

    internal static void BeginFrame()
    {
        ThisFrame.Clear();
        (WheelNotches, queuedNotches) = (queuedNotches, 0);
        (TypedText, queuedText) = (queuedText, "");
        (WasPointerPressed, WasPointerReleased, keysPressed) = (false, false, 0);
        foreach (var (phase, position, isCancelled) in Queued)
        {
            var changesNothing = phase == (IsPointerHeld ? PointerPhase.Down : PointerPhase.Up);
            var seen = changesNothing ? PointerPhase.Move : phase;
            ThisFrame.Add(new(seen, position, isCancelled));
            PointerPosition = position;
            IsPointerHeld ^= seen != PointerPhase.Move;
            WasPointerPressed |= seen == PointerPhase.Down;
            WasPointerReleased |= seen == PointerPhase.Up;
        }

        foreach (var (key, isDown) in QueuedKeys)
        {
            keysPressed |= isDown ? Bit(key) & ~keysHeld : 0;
            keysHeld = isDown ? keysHeld | Bit(key) : keysHeld & ~Bit(key);
        }

        Queued.Clear();
        QueuedKeys.Clear();
    }

    private static int Bit(Key key) => 1 << (int)key;

    private static int Either(Key a, Key b) => IsHeld(a) || IsHeld(b) ? 1 : 0;
}
