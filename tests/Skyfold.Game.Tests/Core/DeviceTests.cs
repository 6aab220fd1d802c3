/*
 * Checks what depends on the device and the clock: the startup graphics tier, the render scale,
 * vibration pulses and the hours at which notifications may fire. Tests that need the engine start
 * their own HeadlessHost, set device readings or provide a service, let simulated time pass and
 * read the result. The notification test is a plain calculation and needs no host.
 */
using System.Globalization;
using CorvelInject;

namespace Skyfold.Game.Tests;

public class DeviceTests
{
    /// <summary>
    /// Each row has one limiting value: 3000 MB gives Low despite 8 cores, and shader level 0 holds
    /// 16000 MB at High, while 12000 MB with level 44 reaches Ultra.
    /// </summary>
    [Theory]
    [InlineData(3000, 8, 50, StartupGraphicsTier.Low)]
    [InlineData(6144, 8, 50, StartupGraphicsTier.Medium)]
    [InlineData(8192, 8, 50, StartupGraphicsTier.High)]
    [InlineData(16000, 8, 0, StartupGraphicsTier.High)]
    [InlineData(12000, 8, 44, StartupGraphicsTier.Ultra)]
    public void TheWeakestComponentSetsTheTier(int memory, int cores, int shaders, StartupGraphicsTier expected)
    {
        using var host = HeadlessHost.Start();
        (Device.MemoryMegabytes, Device.ProcessorCount, Device.ShaderLevel) = (memory, cores, shaders);
        Assert.Equal(expected, DeviceGraphicsProfile.ResolveTier());
    }

    [Fact]
    public void TheRenderScaleStepsDownWhileSlowAndBackUpWhenFast()
    {
        using var host = HeadlessHost.Start();
        GlobalDependencyScope.ObjectRegistrator.Register<PlayerAccount>();
        Scene.Create("scale").Add<RenderScaleManager>();
        // 360 frames of 1/30 second make 12 seconds of slow running, enough for exactly one step
        // down.
        for (var frame = 0; frame < 30 * 12; frame++)
            host.RunFrame(TimeSpan.FromSeconds(1.0 / 30));
        Assert.Equal((0.8f, 1), (RenderSettings.RenderScale, Preferences.GetInt("renderScaleLevel")));
        host.RunSeconds(14);
        Assert.Equal(1, RenderSettings.RenderScale);
    }

    [Theory]
    [InlineData(0, true, 1, 1)]
    [InlineData(0.9, true, 6, 1)]
    [InlineData(0.9, false, 0, 0)]
    public void AContinuousVibrationPulsesEverySixthOfASecondUntilItEnds(float seconds, bool enabled, int pulses, int stops)
    {
        using var host = HeadlessHost.Start();
        var haptics = new Haptics();
        Platform.Provide<IHaptics>(haptics);
        Scene.Create("routines").Add<RoutineRunner>();
        var account = new PlayerAccount();
        account.IsEnabledVibration.Value = enabled;
        VibrationManager.Initialize(account);

        VibrationManager.PlayConstant(0.5f, 0.5f, seconds);
        host.RunSeconds(2);
        // Pulses come at 0, 1/6, 2/6 and so on to 5/6 of a second, so 0.9 seconds hold six. A
        // length of zero still gives one pulse and one stop. The run of 2 seconds would reveal
        // pulses that go on too long.
        Assert.Equal((pulses, stops), (haptics.Pulses, haptics.Stops));
    }

    /// <summary>
    /// The evening limit is exact: 19:59 stays, while 20:00 moves to 11:30 on the next day. A time
    /// after midnight moves to 11:30 on the same day.
    /// </summary>
    [Theory]
    [InlineData("2030-01-01 19:59", "2030-01-01 19:59")]
    [InlineData("2030-01-01 20:00", "2030-01-02 11:30")]
    [InlineData("2030-01-01 03:00", "2030-01-01 11:30")]
    public void NoNotificationFiresAtNight(string wanted, string expected) => Assert.Equal(
        DateTime.Parse(expected, CultureInfo.InvariantCulture),
        LocalNotificationManager.AdjustForNightHours(DateTime.Parse(wanted, CultureInfo.InvariantCulture)));

    private sealed class Haptics : IHaptics
    {
        public int Pulses { get; private set; }

        public int Stops { get; private set; }

        public void PlayConstant(float intensity, float sharpness, float seconds) => Pulses++;

        public void Stop() => Stops++;

        public void PlayPreset(HapticPreset preset) { }

        public void PlayEmphasis(float amplitude, float frequency) { }
    }
}
