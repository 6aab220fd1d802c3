namespace Skyfold.Engine.Tests;

/// <summary>Small things to build a physics test from.</summary>
internal static class PhysicsScene
{
    public const float GameStepSeconds = 0.026f;

    /// <summary>An engine at the game's own time scale and step length.</summary>
    public static HeadlessHost StartAtGamePace()
    {
        var host = HeadlessHost.Start();
        (Time.Scale, Time.StepLength) = (1.3f, GameStepSeconds);
        return host;
    }

    public static void RunSteps(this HeadlessHost host, int count = 1)
    {
        var last = Time.StepCount + count;
        host.RunUntil(() => Time.StepCount >= last);
    }

    public static BoxCollider Block(Vector3 position, Vector3 size, bool isTrigger = false) => Scene
        .Add(new SceneObject("Block").At(position).With(new BoxCollider { Size = size, IsTrigger = isTrigger }))
        .Get<BoxCollider>()!;

    /// <summary>A floor whose top is at height 0.</summary>
    public static BoxCollider Floor() => Block(new(0, -1, 0), new(200, 2, 200));

    public static Body Crate(Vector3 position, bool useGravity = true, float size = 1f) => Scene
        .Add(new SceneObject("Crate").At(position).With(new BoxCollider { Size = new(size) },
            new Body { UseGravity = useGravity }))
        .Get<Body>()!;

    /// <summary>A square of triangles around the origin, two to a unit cell of the given size.</summary>
    public static MeshCollider Terrain(int cells, float cellSize, Func<float, float, float> height)
    {
        Vector3 Corner(int x, int z)
        {
            var (px, pz) = ((x - cells / 2f) * cellSize, (z - cells / 2f) * cellSize);
            return new Vector3(px, height(px, pz), pz);
        }

        Vector3[] vertices =
        [
            .. from x in Enumerable.Range(0, cells)
               from z in Enumerable.Range(0, cells)
               from step in new[] { (0, 0), (0, 1), (1, 1), (0, 0), (1, 1), (1, 0) }
               select Corner(x + step.Item1, z + step.Item2),
        ];
        var mesh = new Mesh { Vertices = vertices, Triangles = [.. Enumerable.Range(0, vertices.Length)] };
        return Scene.Create("Terrain").Add(new MeshCollider { Mesh = mesh });
    }

    public static Witness Watched(this Component component) => component.Object.Add<Witness>();

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}

/// <summary>Writes down what the simulation tells its object.</summary>
internal sealed class Witness : Behaviour
{
    public List<Contact> Contacts { get; } = [];

    public List<Collider> Entered { get; } = [];

    public List<Collider> Left { get; } = [];

    public Action? WhenHit { get; set; }

    protected override void OnContact(Contact contact)
    {
        Contacts.Add(contact);
        WhenHit?.Invoke();
    }

    protected override void OnTriggerEnter(Collider other) => Entered.Add(other);

    protected override void OnTriggerExit(Collider other) => Left.Add(other);
}
