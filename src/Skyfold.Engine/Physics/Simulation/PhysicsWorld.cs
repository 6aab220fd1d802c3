using Jitter2;
using Jitter2.Collision;

namespace Skyfold.Engine;

/// <summary>The running simulation: it takes in what the rules changed, steps the solver, and reports what happened.</summary>
internal sealed class PhysicsWorld
{
    private static readonly (int Solver, int Relaxation) Iterations = (8, 4);
    private static readonly (int Solver, int Relaxation) IterationsWithJoints = (20, 6);

    // While time all but stands still, steps are saved up: contacts and joints solved over microseconds would explode.
    private const float ShortestStepSeconds = 0.004f;

    // About a second of play: the triangles that bodies left behind are taken back from the solver this often.
    private const int StepsBetweenSceneryReleases = 50;

    private readonly List<Collider> changedColliders = [];
    private readonly List<Actor> changedActors = [];
    private readonly List<Actor> inPlay = [];
    private readonly List<Actor> toPose = [];
    private readonly List<IDynamicTreeProxy> scratch = [];
    private readonly TriggerTracker triggers;
    private readonly PhysicsEvents events = new();
    private float savedUpSeconds;
    private int stepsSinceSceneryRelease;

    private PhysicsWorld()
    {
        // With substeps, or any slack in the sweep, a fast body is reported while it is still up to a unit short of the wall.
        // The broad phase hands over its pairs in an order of hashes that the runtime seeds anew in every process; solved in
        // that order, two runs of one seed part in the last digits at the first crash, and then for good.
        Native = new World
        {
            SubstepCount = 1, CcdRelaxationFactor = 1f, BroadPhaseFilter = Filter, SolveMode = SolveMode.Deterministic,
        };
        Native.DynamicTree.Filter = CollisionFilter.CouldEverMeet;
        Native.IslandActivated += island =>
        {
            foreach (var body in island.Bodies)
            {
                if (body.Tag is Actor { Body: not null } actor)
                    BringIntoPlay(actor);
            }
        };
        Native.PostSubStep += _ => Contacts.Measure(inPlay);
        Queries = new SceneQueries(this);
        triggers = new TriggerTracker(this);
    }

    // The solver's memory is not the collector's; a process that runs many games would keep it all.
    ~PhysicsWorld() => Native.Dispose();

    public static PhysicsWorld Current => field ??= new();

    public World Native { get; }

    public DynamicTree TriggerTree { get; } = new(static (_, _) => false);

    public DynamicTree SceneryTree { get; } = new(static (_, _) => false);

    /// <summary>Goes up whenever a scenery mesh appears or moves.</summary>
    public int SceneryVersion { get; set; }

    /// <summary>The scenery meshes that the solver has triangles of.</summary>
    public List<SceneryVolume> SolidScenery { get; } = [];

    /// <summary>How many scenery triangles the solver has.</summary>
    public int SolidSceneryCount => SolidScenery.Sum(static scenery => scenery.SolidCount);

    public CollisionFilter Filter { get; } = new();

    public ContactTracker Contacts { get; } = new();

    public SceneQueries Queries { get; }

    public List<Joint> Joints { get; } = [];

    /// <summary>True while simulated poses are written to the transforms.</summary>
    public bool IsPosing { get; private set; }

    public void Queue(Collider collider)
    {
        collider.IsQueued = true;
        changedColliders.Add(collider);
    }

    public void Queue(Actor actor) => changedActors.Add(actor);

    public void BringIntoPlay(Actor actor)
    {
        if (actor.IsInPlay)
            return;
        actor.IsInPlay = true;
        inPlay.Add(actor);
    }

    /// <summary>A free body under another one was carried along by its parent, and has to be put back.</summary>
    public void PoseAgain(Actor actor) => toPose.Add(actor);

    public void DisconnectJointsOf(Actor actor)
    {
        foreach (var joint in Joints)
        {
            if (joint.Joins(actor))
                joint.Disconnect(this);
        }
    }

    public void Synchronise()
    {
        foreach (var collider in changedColliders)
        {
            collider.IsQueued = false;
            Assign(collider);
        }
        changedColliders.Clear();

        foreach (var actor in changedActors)
            actor.Synchronise();
        changedActors.Clear();
    }

    public void Step(float seconds)
    {
        Synchronise();
        inPlay.RemoveAll(static actor => actor.IsRemoved);
        foreach (var actor in inPlay)
            actor.Body?.Accelerate(seconds);
        savedUpSeconds += seconds;
        if (savedUpSeconds < ShortestStepSeconds)
            return;
        (seconds, savedUpSeconds) = (savedUpSeconds, 0f);

        foreach (var joint in Joints)
            joint.Connect(this);
        if (++stepsSinceSceneryRelease >= StepsBetweenSceneryReleases && SolidScenery.Count > 0)
            ReleaseScenery();
        foreach (var actor in inPlay)
            actor.BeforeStep(seconds, scratch);
        Native.SolverIterations = Joints.Count > 0 ? IterationsWithJoints : Iterations;
        Filter.StepSeconds = seconds;
        Native.Step(seconds, multiThread: false);
        foreach (var actor in inPlay)
            actor.AfterStep();

        triggers.Update(inPlay, events);
        Contacts.Update(events);
        PoseTransforms();
        foreach (var actor in inPlay)
        {
            actor.RememberPose();
            actor.IsInPlay = actor.Body is not null && actor.Native!.IsActive;
        }
        inPlay.RemoveAll(static actor => !actor.IsInPlay);
        events.Deliver();
    }

    /// <summary>
    /// Takes back the scenery triangles that no body may meet before it asks for them again. Left in, they would pile up
    /// behind every body that ever crossed the ground, and the broad phase would check them all in every step.
    /// </summary>
    public void ReleaseScenery()
    {
        stepsSinceSceneryRelease = 0;
        foreach (var body in Native.RigidBodies)
        {
            if (body.Tag is Actor { Body: not null } actor)
                actor.KeepSceneryNear(SolidScenery);
        }
        foreach (var scenery in SolidScenery)
            scenery.ReleaseUnneeded();
        SolidScenery.RemoveAll(static scenery => scenery.SolidCount == 0);
    }

    private void Assign(Collider collider)
    {
        var owner = collider.IsActiveAndEnabled ? collider.Body?.Actor : null;
        var isInPlace = collider.IsActiveAndEnabled && collider.Actor?.Body == owner?.Body;
        if (!isInPlace)
            collider.Actor?.Remove(collider);
        if (!collider.IsActiveAndEnabled)
            return;

        if (collider.Actor is null)
            (owner ?? new Actor(this, collider.Transform, body: null)).Add(collider);
        collider.Actor!.Review(collider);
    }

    private void PoseTransforms()
    {
        foreach (var actor in inPlay)
        {
            if (actor.IsDynamic)
                toPose.Add(actor);
        }

        IsPosing = true;
        for (var i = 0; i < toPose.Count; i++)
            toPose[i].PoseTransform();
        IsPosing = false;
        toPose.Clear();
    }
}
