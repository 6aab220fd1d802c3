namespace Skyfold.Engine;

/// <summary>A rectangle that answers the pointer, and can be told not to.</summary>
public abstract class Control : Behaviour
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it stops the pointer even while it is not interactable, as a greyed button does.</summary>
    internal virtual bool IsSolid => true;

    private protected override void OnAttached() => this.UiRect.Control ??= this;
}
