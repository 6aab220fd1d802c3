using Skyfold.Level;

namespace Skyfold.Content;

/// <summary>The airplane types of the game. To add one, write its <see cref="AirplaneModel"/> and list it here.</summary>
public static class Airplanes
{
    public static AirplaneData Glider => field ??= AirplaneAssembly.TypeOf(AirplaneModels.Glider);
    public static AirplaneData Biplane => field ??= AirplaneAssembly.TypeOf(AirplaneModels.Biplane);
    public static AirplaneData Bomber => field ??= AirplaneAssembly.TypeOf(AirplaneModels.Bomber);
    public static AirplaneData Racer => field ??= AirplaneAssembly.TypeOf(AirplaneModels.Racer);

    /// <summary>What the racer turns into at an airplane gate.</summary>
    public static AirplaneData TwinRacer => field ??= AirplaneAssembly.TypeOf(AirplaneModels.TwinRacer);

    public static AirplaneData Seaplane => field ??= AirplaneAssembly.TypeOf(AirplaneModels.Seaplane);
    public static AirplaneData Jet => field ??= AirplaneAssembly.TypeOf(AirplaneModels.Jet);

    /// <summary>The bonus airplane against the golem.</summary>
    public static AirplaneData Dragon => field ??= AirplaneAssembly.TypeOf(AirplaneModels.Dragon);

    /// <summary>The bonus airplane against the robot.</summary>
    public static AirplaneData Starship => field ??= AirplaneAssembly.TypeOf(AirplaneModels.Starship);

    public static AirplaneForRenderController DragonPreview => field ??= AirplaneAssembly.PreviewOf(AirplaneModels.Dragon);
    public static AirplaneForRenderController StarshipPreview => field ??= AirplaneAssembly.PreviewOf(AirplaneModels.Starship);

    public static AirplaneData[] All => [Glider, Biplane, Bomber, Racer, TwinRacer, Seaplane, Jet, Dragon, Starship];
}
