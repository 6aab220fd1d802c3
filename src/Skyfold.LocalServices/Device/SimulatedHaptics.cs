/*
 * Turns each haptic call into one journal line, with its arguments under their own names. It
 * consults no outcome and gives no answer, so a failure or delay set for this service changes
 * nothing here.
 */
namespace Skyfold.LocalServices;

/// <summary>A vibration motor that only journals what it is asked to play.</summary>
public sealed class SimulatedHaptics() : SimulatedService(Name), IHaptics
{
    public const string Name = "haptics";

    public void PlayPreset(HapticPreset preset) => Journal.Record("preset", ("preset", preset));

    public void PlayEmphasis(float amplitude, float frequency) =>
        Journal.Record("emphasis", ("amplitude", amplitude), ("frequency", frequency));

    public void PlayConstant(float intensity, float sharpness, float seconds) =>
        Journal.Record("constant", ("intensity", intensity), ("sharpness", sharpness), ("seconds", seconds));

    public void Stop() => Journal.Record("stop");
}
