namespace Skyfold.Content;

/// <summary>What one part adds to the flight model.</summary>
public sealed record PartTuning(float Lift = 0, float Thrust = 0, float Pitch = 0, float Roll = 0);

/// <summary>
/// How the camera sees an airplane. The offsets are from the airplane, on the slingshot and at the top of a hill. A flight is
/// followed from the same place, or nearer while its parts span little, with a field of view of its own, and the wide zoom is how
/// far a window wider than a phone held upright closes in on it; such a window's flight camera also comes nearer, makes up part
/// of its lag behind a fast airplane and turns its view up (<see cref="CameraFlyingMovement"/>). A launcher's view in such a window comes nearer to its airplane
/// instead, as <see cref="CameraController.LauncherWideApproach"/> tells; the slingshot's view toward a point in its own space.
/// </summary>
public sealed record CameraTuning(float FieldOfView, Vector3 Offset, float Pitch, Vector3 HillOffset, float FollowSpeed,
    float TurnSpeed, float FlightFieldOfView, float WideZoom, float FlightWideApproach, float FlightWideCatchUp, float FlightWideLift, Curve FlightDistanceBySpan,
    float LauncherWideApproach,
    Vector3 SlingshotWideFocus);

/// <summary>The numbers that decide how airplanes fly, shared by all of them.</summary>
public sealed record FlightTuning
{
    internal const string TuningPath = "Airplanes/FlightTuning.json";
    internal const string CurvesPath = "Airplanes/FlightModel.json";

    public static FlightTuning Current => field ??= Read<FlightTuning>(TuningPath);

    public static AirplanePhysicsData Curves => field ??= Read<AirplanePhysicsData>(CurvesPath);

    public required PartTuning[] Parts { get; init; }
    public required Curve ThrustByReach { get; init; }
    public required Vector3 Steering { get; init; }
    public required PremiumRocketBoosterLevel PremiumRocket { get; init; }
    public required CameraTuning Camera { get; init; }

    private static T Read<T>(string path) => DataTable.Read<T>(typeof(FlightTuning).Assembly, path);
}
