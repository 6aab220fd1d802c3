namespace Skyfold;

/// <summary>Tuning values for this run of the game; never saved.</summary>
public sealed class GameSession
{
    public const float NoOverride = -1;

    public static Color DefaultDestructionObjectOutlineColor => new(0.7f, 0, 0);

    public DateTime LevelStartedTime { get; set; }
    public int BossPlayerAttackChance { get; set; } = 25;
    public int BossBotsAttackChance { get; set; } = 75;
    public int TargetPhysicsDataIndex { get; set; }

    /// <summary>From 0 up, it replaces the launcher's power.</summary>
    public float SlingshotPower { get; set; } = NoOverride;

    /// <summary>From 0 up, it replaces the launcher's start lift.</summary>
    public float SlingshotStartLift { get; set; } = NoOverride;

    public float ForwardAccelerationByPitchSmoothing { get; set; } = 0.4f;
    public bool IsLaunchRandomEnabled { get; set; } = true;
    public bool TriggerNotificationsImmediatelyOnPause { get; set; }
}
