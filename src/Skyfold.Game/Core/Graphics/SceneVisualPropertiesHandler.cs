/*
 * Writes a level's fog, sky, ambient light and sun to RenderSettings and the directional light.
 * Fog distances are kept in two pairs: the base pair as the preset gives it, and the default pair,
 * which ApplyGraphicsProfile derives from it for the device's tier. The overload with a resolver
 * runs the whole path, from the preset through the scaling to the camera's far clip and background
 * colour. SetCameraViewMode puts fixed underwater fog over this and returns to the default pair
 * and the level's colour afterwards.
 */
namespace Skyfold;

public enum CameraViewMode { Default, Underwater }

/// <summary>Applies a level's look, scaled by the device's tier, and the underwater fog while the camera is submerged.</summary>
public sealed class SceneVisualPropertiesHandler
{
    /// <summary>
    /// A start behind the camera puts even the nearest objects inside the fog: at distance 0, 160
    /// of the 340 units from start to end are already passed.
    /// </summary>
    private const float UnderwaterFogStart = -160;
    private const float UnderwaterFogEnd = 180;

    private static readonly Color UnderWaterFogColor = Color.Hex("#0077be");

    /// <summary>
    /// Kept unscaled, so that applying a profile again starts from the preset's values and does not
    /// multiply them twice.
    /// </summary>
    private float baseFogStartDistance, baseFogEndDistance;
    private float defaultFogStartDistance, defaultFogEndDistance;
    private Color levelFogColor;
    private CameraViewMode currentViewMode;

    public required Light DirectionalLight { get; init; }

    public void Initialize()
    {
        // Takes over the fog already set in RenderSettings, so both pairs hold usable distances
        // before a preset arrives.
        baseFogStartDistance = defaultFogStartDistance = RenderSettings.FogStart;
        baseFogEndDistance = defaultFogEndDistance = RenderSettings.FogEnd;
    }

    public void InitializeSceneVisual(SceneVisualPresetData preset, IObjectResolver levelResolver)
    {
        var cameraController = levelResolver.Resolve<CameraController>();
        var fogPlaneController = levelResolver.Resolve<FogPlaneController>();
        // Must come before the scaling, which reads the base distances stored here.
        InitializeSceneVisual(preset);
        ApplyGraphicsProfile(cameraController, fogPlaneController);
        cameraController.MainCamera.BackgroundColor = preset.FogColor;
    }

    public void InitializeSceneVisual(SceneVisualPresetData preset)
    {
        (baseFogStartDistance, baseFogEndDistance) = (preset.FogStartDistance, preset.FogEndDistance);
        // The level's colour is remembered because the underwater mode overwrites the one in
        // RenderSettings.
        RenderSettings.FogColor = levelFogColor = preset.FogColor;
        SetDefaultFogDistance(baseFogStartDistance, baseFogEndDistance);

        (RenderSettings.SkyColor, RenderSettings.AmbientSky, RenderSettings.AmbientGround) =
            (preset.SkyColor, preset.AmbientSky, preset.AmbientGround);
        DirectionalLight.Color = preset.DirectionalLightColor;
        DirectionalLight.Transform.EulerAngles = preset.SunAngles;
    }

    public void ApplyGraphicsProfile(CameraController cameraController, FogPlaneController fogPlaneController)
    {
        var settings = DeviceGraphicsProfile.CurrentSettings;
        var start = MathF.Max(0, baseFogStartDistance * settings.FogStartMultiplier);
        // The end stays at least one unit beyond the start, so the range is never empty or
        // reversed. A preset of 75 and 360 becomes 66 and 324 on Low, and 82.5 and 468 on Ultra.
        var end = MathF.Max(start + 1, baseFogEndDistance * settings.FogEndMultiplier);
        SetDefaultFogDistance(start, end);
        ApplyCameraFarClip(cameraController, fogPlaneController, end);
    }

    public static void ApplyCameraFarClip(
        CameraController cameraController, FogPlaneController fogPlaneController, float fogEndDistance)
    {
        cameraController.SetDefaultFarClipPlaneByFogEndDistance(fogEndDistance);
        fogPlaneController.UpdateControllerValues();
    }

    public void SetCameraViewMode(CameraViewMode mode)
    {
        if (mode == currentViewMode)
            return;
        currentViewMode = mode;
        if (mode == CameraViewMode.Underwater)
        {
            RenderSettings.FogColor = UnderWaterFogColor;
            UpdateFogDistance(UnderwaterFogStart, UnderwaterFogEnd);
        }
        else
        {
            RenderSettings.FogColor = levelFogColor;
            ResetFogDistance();
        }
    }

    public static void UpdateFogDistance(float startDistance, float endDistance) =>
        (RenderSettings.FogStart, RenderSettings.FogEnd) = (startDistance, endDistance);

    public void SetDefaultFogDistance(float startDistance, float endDistance)
    {
        (defaultFogStartDistance, defaultFogEndDistance) = (startDistance, endDistance);
        ResetFogDistance();
    }

    public void ResetFogDistance() => UpdateFogDistance(defaultFogStartDistance, defaultFogEndDistance);
}
