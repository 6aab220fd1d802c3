using System.Collections.Concurrent;

namespace Skyfold.Content;

/// <summary>One level as its author sees it. To add a level, derive from this and list it in <see cref="LevelList"/>.</summary>
public abstract class LevelDesign
{
    /// <summary>Each kind of level's land is laid out once for the process, whichever thread asks first.</summary>
    private static readonly ConcurrentDictionary<Type, Lazy<bool>> LaidOutLands = [];

    /// <summary>Counted from 1. It picks the level's prices and tasks, in Tables/Economy.</summary>
    public abstract int Number { get; }

    /// <summary>Also the key of the level's title in the string table.</summary>
    public abstract string Name { get; }

    protected abstract AirplaneData Airplane { get; }

    /// <summary>How far the airplane flies when well upgraded, which sets the slingshot's strength.</summary>
    public abstract float Reach { get; }

    public abstract SceneVisualPresetData Look { get; }

    /// <summary>Offered while the level's boss is about.</summary>
    protected virtual BonusAirplaneData BonusAirplane => BonusAirplanes.For(Airplanes.Dragon, Airplanes.DragonPreview);

    protected virtual SlingshotFinish SlingshotFinish => new();

    /// <summary>The slingshot upgrade's picture, in the colours of this level's slingshot.</summary>
    public Sprite SlingshotIcon => SlingshotIcons.For(SlingshotFinish);

    /// <summary>The x of the middle of the way to fly, which a winding level bends.</summary>
    public virtual float CourseAt(float z) => 0;

    /// <summary>Fresh data for one run of the game, since the upgrade handlers in it belong to that run.</summary>
    public LevelData CreateData()
    {
        var economy = LevelEconomy.Of(Number);
        return new LevelData
        {
            Name = Name,
            LevelTemplateReference = new AssetReference(Name, BuildWorld, LayOutLandOnce),
            AirplaneData = Airplane,
            SceneVisualPresetData = Look,
            BonusAirplaneData = BonusAirplane,
            TasksContainer = economy.TasksContainer(),
            CoinOfferDataContainer = economy.CoinOfferContainer(),
            IncomeUpgrade = economy.IncomeUpgrade(),
            AirplaneUpgrade = economy.AirplaneUpgrade(),
            SlingshotUpgrade = economy.SlingshotUpgrade(SlingshotLevels.For(Reach)),
            RocketBoosterData = economy.RocketUpgrade(),
        };
    }

    /// <summary>The level's world, dormant.</summary>
    public SceneObject BuildWorld()
    {
        var level = new LevelBuilder(Name);
        level.Add(Slingshots.Build(SlingshotFinish));
        Build(level);
        return level.Build();
    }

    /// <summary>
    /// Lays out the land unless that is done; while another thread is at it, waits for it. The start begins it for the player's
    /// level before the start scene, and the level's load then finds it done.
    /// </summary>
    public void LayOutLandOnce() => _ = LaidOutLands.GetOrAdd(GetType(), _ => new(() =>
    {
        LayOutLand();
        return true;
    })).Value;

    /// <summary>
    /// Works out the level's unchanging world, which <see cref="Build"/> then finds ready. It runs on a spare core while the game
    /// starts, so it must create no scene object and touch nothing that the frames use.
    /// </summary>
    protected virtual void LayOutLand()
    {
    }

    /// <summary>Lays out everything but the slingshot, which stands at the origin.</summary>
    protected abstract void Build(LevelBuilder level);
}
