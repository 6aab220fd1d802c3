namespace Skyfold.Engine.Tests;

/// <summary>Small UI trees on the default 540 x 960 window, where one canvas unit is half a pixel.</summary>
internal static class UiFixture
{
    public static readonly Vector2 Middle = new(270, 480);

    public static SceneObject Box(float width, float height, params Component[] components) =>
        new SceneObject("Box", new UiRect { SizeDelta = new(width, height) }).With(components);

    public static SceneObject Stretched(params Component[] components) =>
        new SceneObject("Stretched", new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero })
            .With(components);

    public static SceneObject Overlay(params SceneObject[] children) => Scene.Add(Stretched(new Canvas()).WithChildren(children));
}
