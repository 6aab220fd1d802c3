/*
 * Checks animation by where it puts things: a test sets parameters, weights or targets, lets the
 * host run frames and compares positions. The animator tests use a puppet with one joint at rest
 * height 1, to which the clips add their height. The reach test builds a limb of two bones and
 * measures how close the hand gets to its target. Each case runs on a host of its own.
 */
namespace Skyfold.Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// Has no tracks, so the joint stays at its rest height.
    /// </summary>
    private static readonly AnimationClip Still = new("Still", 1) { IsLooping = true };
    private static readonly AnimationClip Raised = new("Raised", 1, Height(Curve.Constant(4))) { IsLooping = true };

    /// <summary>
    /// Does not loop, so it comes to an end and the transition back to Still can follow. The event
    /// lies halfway through, at 0.25 of 0.5 seconds.
    /// </summary>
    private static readonly AnimationClip Hop = new("Hop", 0.5f, Height(Curve.Linear((0, 0), (0.5f, 2))))
    {
        Events = [new(0.25f, "Apex")],
    };

    private readonly HeadlessHost host = HeadlessHost.Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ParametersCrossFadeBetweenStatesAndATriggerPlaysOnce()
    {
        // The null source lets Hop start from whatever is playing, even during a fade. The way
        // back from Hop names no parameter and is taken when the clip is over.
        var (animator, joint) = Puppet(new AnimationLayer(new("Still", Still), new("Raised", Raised), new("Hop", Hop))
        {
            Transitions =
            [
                new(null, "Hop", "Hop", Seconds: 0), new("Still", "Raised", "Up", Seconds: 1), new("Hop", "Still", Seconds: 0),
            ],
        });
        List<string> events = [];
        animator.ClipEventReached += events.Add;

        animator.SetBool("Up", true);
        host.RunSeconds(0.5);
        Assert.True(animator.IsInTransition());
        // Half of the one-second fade has passed, so half of Raised's 4 is added to the rest
        // height: 1 + 2 = 3.
        Assert.Equal(1 + 2, joint.LocalPosition.Y, 0.1);

        // If Up stayed set, the animator would leave Still for Raised again after the hop.
        animator.SetBool("Up", false);
        animator.SetTrigger("Hop");
        host.RunSeconds(2);
        Assert.Equal(("Still", 1f), (animator.GetState().Name, joint.LocalPosition.Y));
        // Two seconds would hold several hops, so a single event shows that the trigger was used
        // up.
        Assert.Equal(["Apex"], events);
    }

    [Fact]
    public void AHigherLayerBlendsByItsWeightAndItsClipCanBeReplaced()
    {
        var (animator, joint) =
            Puppet(new(new ClipState("Still", Still)), new(new ClipState("Raised", Raised)) { Weight = 0.5f });
        host.RunFrames();
        Assert.Equal(1 + 2, joint.LocalPosition.Y);

        // The replacement is looked up by the original clip and keeps the layer's weight of 0.5,
        // so -4 becomes -2.
        animator.Graph = new OverrideGraph(animator.Graph) { [Raised] = new("Sunk", 1, Height(Curve.Constant(-4))) };
        host.RunFrames();
        Assert.Equal(1 - 2, joint.LocalPosition.Y);
    }

    /// <summary>
    /// The limb is 2 + 2 = 4 long. Targets at distance 1.73 and 3 are reached fully; the one at
    /// distance 9 only to 4/9 of the way, with the limb stretched towards it.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(0, 9, 0, 4 / 9f)]
    [InlineData(0, 0, -3, 1)]
    public void ALimbReachesAsFarAsItCanAndRelaxesAgain(float x, float y, float z, float shareReached)
    {
        var body = new SceneObject("Body").WithChildren(
            new SceneObject("Shoulder").As(out var shoulder).WithChildren(
                new SceneObject("Elbow").As(out var elbow).At(0, -2, 0).WithChildren(
                    new SceneObject("Hand").As(out var hand).At(0, -2, 0))),
            new SceneObject("Target").As(out var target).At(x, y, z));
        var reach = Scene.Add(body).Add(new TwoBoneReach
        {
            Root = shoulder.Transform, Middle = elbow.Transform, Tip = hand.Transform, Target = target.Transform, Weight = 1,
        });

        host.RunFrames(3);
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z) * shareReached, hand.Transform.Position), 0.01);

        // With no weight the hand must return to its rest position, 4 below the shoulder, so
        // earlier frames leave no trace in the pose.
        reach.Weight = 0;
        host.RunFrames();
        Assert.Equal(0, Vector3.Distance(new Vector3(0, -4, 0), hand.Transform.Position), 0.001);
    }

    private static JointTrack Height(Curve curve) => new("Joint") { Y = curve };

    private static (Animator, Transform) Puppet(params AnimationLayer[] layers)
    {
        var puppet = Scene.Add(new SceneObject("Puppet").WithChildren(new SceneObject("Joint").As(out var joint).At(0, 1, 0)));
        return (puppet.Add(new Animator { Graph = new AnimationGraph(layers) }), joint.Transform);
    }
}
