namespace Skyfold.Engine;

/// <summary>Fades a subtree of the UI and switches its pointer input, all at once.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When false, the controls below still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the whole subtree.</summary>
    public bool BlocksPointer { get; set; } = true;

    private protected override void OnAttached() => this.UiRect.Group = this;
}
