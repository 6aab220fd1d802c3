namespace Skyfold.Engine;

/// <summary>Clips the children to the sprite of the image on its object, or to the rectangle when there is none.</summary>
public sealed class Mask : Behaviour
{
    public bool ShowsGraphic { get; init; } = true;

    public Image? Shape => this.UiRect.Graphic is Image { Sprite.Svg: not null } image ? image : null;

    private protected override void OnAttached() => this.UiRect.Mask = this;
}
