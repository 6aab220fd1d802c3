using CorvelInject;
using Skyfold.Content;
using Skyfold.Level;
using Skyfold.Zorrin.LevelTasks;

namespace Skyfold.Playtest;

/// <summary>A flat field that takes the place of every level, for trying a few things out in the whole game.</summary>
public sealed class ProvingGround(Action<LevelBuilder> layOut) : LevelDesign
{
    public const float Floor = -24;

    /// <summary>The field has the tasks of this level, one of which is the boss.</summary>
    public override int Number => 3;

    /// <summary>Borrowed, since a title must be in the string table.</summary>
    public override string Name => "Meadow Run";

    public override SceneVisualPresetData Look => new MeadowRun().Look;

    protected override AirplaneData Airplane => Airplanes.Racer;
    public override float Reach => AirplaneModels.Racer.Reach;

    private static Landscape Field => field ??= LayField();

    /// <summary>Starts at a level, which decides the features that are open, and runs until the field is playable.</summary>
    public HeadlessGame Start(int level = 1, int upgrades = 20, int seed = 1, bool withBoss = false) =>
        HeadlessGame.StartAt(level, upgrades, seed, () =>
        {
            SaveFile.Save("SavedLevelData", new SavedLevelData
            {
                FlyingAttemptNumber = withBoss ? 3 : 1, CurrentTaskIndex = withBoss ? BossTask : 0, WasShownUniverseWindow = true,
            });
            ReplaceLevels();
        });

    private int BossTask => Array.FindIndex(LevelEconomy.Of(Number).Tasks, task => task is BossLevelTask);

    public void Restart(HeadlessGame game) => game.Restart(prepare: ReplaceLevels);

    protected override void Build(LevelBuilder level)
    {
        level.Add(Field.ToObject());
        level.Bounds(halfWidth: 150, farZ: 700);
        layOut(level);
    }

    private static Landscape LayField()
    {
        var (grass, leaf) = (Color.Hex("#86c846"), Color.Hex("#3f9f4c"));
        var land = new Landscape(new Terrain(
            new TerrainGrid(HalfWidth: 400, FromZ: -120, ToZ: 800) { Cell = 14, OuterCell = 40 },
            (_, _) => Floor,
            (point, _) => Color.Lerp(grass, leaf, 0.25f + 0.3f * Noise.Smooth(point.X, point.Z, 40))));
        var ledge = Ledge.Model(Floor, _ => grass, leaf, Palette.Stone);
        land.Add(() => Ledge.ToObject(ledge));
        land.Scatter(
            Trees.Leafy(leaf, grass), spacing: 26, point => MathF.Abs(point.X) is > 55 and < 130 ? 0.6f : 0, (0.9f, 1.4f));
        return land;
    }

    // The game's resources exist from its first frame on, and no level loads before the SDK has started.
    private void ReplaceLevels() => MainThread.Post(() =>
        Array.Fill(GlobalDependencyScope.ObjectResolver.Resolve<GameResources>().LevelsContainer.Levels, CreateData()));
}
