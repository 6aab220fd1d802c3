namespace Skyfold.Level.UIElements;

/// <summary>
/// Marks, each frame, where the HUD's airplane lies on screen, so that a rival's name plate gives way to it rather than seem
/// to name it.
/// </summary>
public sealed class AirplaneClearance : Behaviour
{
    private PlayerUIController? hud;

    // After the camera and the airplanes have moved for this frame, and before the signs that read the mark.
    public override int ExecutionOrder => 999;

    protected override void OnLateFrame()
    {
        hud ??= Get<PlayerUIController>();
        if (hud?.AirplaneController is not { IsDestroyed: false, AirplanePartsController: { } parts } airplane
            || !airplane.IsAlive() || Camera.Main is not { } camera)
            return;

        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var part in parts.PhysicsParts)
        {
            if (!part.IsActivated)
                continue;
            foreach (var renderer in part.MeshRenderers)
            {
                if (!renderer.IsAlive() || !renderer.Enabled)
                    continue;
                var bounds = renderer.Bounds;
                for (var corner = 0; corner < 8; corner++)
                {
                    var point = camera.WorldToScreen(bounds.Center + bounds.Extents * Corner(corner));
                    if (point.Z <= camera.NearClip)
                        continue;
                    (min, max) = (Vector2.Min(min, point.AsVector2()), Vector2.Max(max, point.AsVector2()));
                }
            }
        }

        if (min.X < max.X && min.Y < max.Y)
            ScreenClearance.HoldAirplane(new Rect(min, max - min));
    }

    private static Vector3 Corner(int index) =>
        new((index & 1) == 0 ? -1 : 1, (index & 2) == 0 ? -1 : 1, (index & 4) == 0 ? -1 : 1);
}
