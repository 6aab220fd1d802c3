namespace Skyfold.Content;

/// <summary>
/// The words in which a level is laid out. The launcher's seat is the origin and flights go along +z; what is placed by x and z
/// alone stands on the <see cref="Ground"/>.
/// </summary>
public sealed class LevelBuilder(string name)
{
    /// <summary>For triggers that the flag and the record line must fall through.</summary>
    public const int SensorLayer = 2;

    private const float Vast = 4000;
    private const float ZoneThickness = 60;
    private const float WaterDepth = 9;

    /// <summary>Ids from here up are made from an object's place; lower ones are chosen by hand.</summary>
    private const int FirstPlacedId = 1 << 30;

    private readonly SceneObject root = new(name);
    private readonly SceneObject decor = new SceneObject("Decor").With(new MeshCombiner());
    private LevelCompleteCondition goal = LevelCompleteCondition.DestroyAllTargets;

    /// <summary>The height of the land at (x, z).</summary>
    public Func<float, float, float> Ground { get; set; } = (_, _) => -24;

    /// <summary>Adds things as they stand. Ground belongs on layer 0, where the flag and the record line look for it.</summary>
    public void Add(params IEnumerable<SceneObject> things) => root.WithChildren(things);

    /// <summary>Adds still things that nothing collides with; they are merged into one mesh for each material.</summary>
    public void Decorate(params IEnumerable<SceneObject> things) => decor.WithChildren(things);

    public SceneObject Place(SceneObject thing, Vector3 position, float turn = 0)
    {
        Add(thing.At(position).Turned(0, turn, 0));
        return thing;
    }

    public SceneObject Place(SceneObject thing, float x, float z, float turn = 0) =>
        Place(thing, new Vector3(x, Ground(x, z), z), turn);

    public SceneObject Place(Breakable breakable, Vector3 position, float turn = 0) => Place(breakable.Build(), position, turn);

    public SceneObject Place(Breakable breakable, float x, float z, float turn = 0) => Place(breakable.Build(), x, z, turn);

    /// <summary>
    /// Makes this a distance level, won by passing z anywhere. Without a finish, a level is won by its targets.
    /// </summary>
    public void Finish(float z)
    {
        goal = LevelCompleteCondition.ReachDistance;
        Add(Zone("Finish", new Vector3(Vast, Vast, ZoneThickness), Vector3.Forward).At(0, 0, z)
            .With(new DistanceFinishTrigger()));
    }

    /// <summary>
    /// Water at this height under the whole level, with a bed for wreckage to settle on. Its surface is scenery.
    /// </summary>
    public void Water(float y)
    {
        var water = Zone("Water", new Vector3(Vast, WaterDepth, Vast), Vector3.Down).At(0, y, 0);
        water.Layer = LevelLayers.Default;
        Add(water.With(new WaterController { WaterSound = Sounds.Splash }), Bed(y - WaterDepth));
    }

    /// <summary>For a level without water: whatever sinks to this height crashes, and its wreckage stops out of sight.</summary>
    public void Abyss(float y) =>
        Add(Deadly(new Vector3(Vast, ZoneThickness, Vast), Vector3.Down).At(0, y, 0), Bed(y - ZoneThickness));

    /// <summary>Game-over zones on all four sides, so that no flight leaves the world.</summary>
    public void Bounds(float halfWidth, float farZ, float nearZ = -340) => Add(
        Deadly(new Vector3(ZoneThickness, Vast, Vast), Vector3.Left).At(-halfWidth, 0, 0),
        Deadly(new Vector3(ZoneThickness, Vast, Vast), Vector3.Right).At(halfWidth, 0, 0),
        Deadly(new Vector3(Vast, Vast, ZoneThickness), Vector3.Back).At(0, 0, nearZ),
        Deadly(new Vector3(Vast, Vast, ZoneThickness), Vector3.Forward).At(0, 0, farZ));

    /// <summary>A box that crashes airplanes, such as the inside of a storm cloud.</summary>
    public void Hazard(Vector3 center, Vector3 size) => Add(Deadly(size, Vector3.Zero).At(center));

    /// <summary>A trail of golden-rain coins, bowed by <paramref name="bow"/> at its middle.</summary>
    public void Coins(Vector3 from, Vector3 to, int count, Vector3 bow = default, int worth = 20) => Add(
        from i in Enumerable.Range(0, count)
        let share = i / MathF.Max(1, count - 1)
        select Pickups.Coin(worth).At(Vector3.Lerp(@from, to, share) + bow * 4 * share * (1 - share)));

    /// <summary>One of the <see cref="AirGates"/>, or several abreast to choose from.</summary>
    public void Gates(Vector3 center, params SceneObject[] gates) => Add(gates.Select((gate, i) =>
        gate.At(center + Vector3.Right * (i - (gates.Length - 1) / 2f) * AirGates.Radius * 1.99f)));

    public void Blueprint(int id, Vector3 position) => Add(Pickups.Blueprint(id).At(position));

    /// <summary>
    /// A rival that takes off from its own perch, with the player's upgrades and <paramref name="power"/> times the launch. Bots
    /// turn wide, so a route should bend by less than 1 in 10. Keep the perch 16 units or more off the player's line.
    /// </summary>
    public void Bot(AirplaneData airplane, Vector3 perch, Vector3[] route, float power = 1.2f)
    {
        Add(BotPilots.Spot(airplane, power).At(perch), BotPilots.Route(route.Prepend(perch)));
        Decorate(BotPilots.Perch.ToObject("Perch").At(perch));
    }

    /// <summary>One of the <see cref="Bosses"/>, who appears with its task. It needs level ground for 20 units around.</summary>
    public void Boss(BossController boss, float x, float z, float height = 32)
    {
        const float ModelHeight = 2.7f;
        Place(new SceneObject("Boss").Scaled(height / ModelHeight).With(new BossSpawnPoint { BossTemplate = boss }), x, z,
            turn: 180);
    }

    /// <summary>Boats, cars or birds that travel a route evenly spaced: round and round, or else there and back.</summary>
    public void Path(Vector3[] route, float speed, bool loops, params SceneObject[] travellers) => Add(new SceneObject("Path")
        .WithChildren([new SceneObject("Waypoints").WithChildren(BotPilots.Waypoints(route)), .. travellers])
        .With(new FakePathMovement { Speed = speed, LoopPath = loops }));

    /// <summary>The finished level, dormant.</summary>
    /// <exception cref="InvalidOperationException">The layout breaks a rule; the message says where.</exception>
    public SceneObject Build()
    {
        var breakables = root.GetAllInChildren<DestructionObject>(includeInactive: true);
        foreach (var breakable in breakables)
        {
            breakable.FractureHandler.Validate(breakable.Transform);
            if (breakable.SavedIdOnLevel == 0)
                breakable.SetSavedID(IdOfPlace(breakable.Transform.Position));
        }

        if (breakables.GroupBy(breakable => breakable.SavedIdOnLevel).FirstOrDefault(same => same.Count() > 1) is { } twins)
        {
            var places = string.Join(" and ", twins.Select(twin => $"{twin.Name} at {twin.Transform.Position}"));
            throw new InvalidOperationException($"In {name}, {places} share the saved id {twins.Key}.");
        }

        if (goal == LevelCompleteCondition.DestroyAllTargets && !breakables.Exists(breakable => breakable.IsTargetObject))
            throw new InvalidOperationException($"{name} has neither a finish nor a target.");
        return root.WithChildren(decor).With(new LevelInstance { LevelCompleteCondition = goal });
    }

    // Packed from the place, so that adding or removing one prop never hands its saved damage to another.
    private static int IdOfPlace(Vector3 place) =>
        FirstPlacedId | ((int)MathF.Round(place.Z) & 0xfff) << 18 | ((int)MathF.Round(place.X) & 0x3ff) << 8
        | (int)MathF.Round(place.Y) & 0xff;

    /// <summary>A trigger that begins at its object and lies on one side of it.</summary>
    private static SceneObject Zone(string name, Vector3 size, Vector3 side) =>
        new SceneObject(name) { Layer = SensorLayer }
            .With(new BoxCollider { Size = size, Center = side * size / 2, IsTrigger = true });

    private static SceneObject Deadly(Vector3 size, Vector3 side) => Zone("Game over", size, side).With(new GameOverTrigger());

    private static SceneObject Bed(float y) => new SceneObject("Bed") { Layer = SensorLayer }.At(0, y - ZoneThickness / 2, 0)
        .With(new BoxCollider { Size = new Vector3(Vast, ZoneThickness, Vast) });
}
