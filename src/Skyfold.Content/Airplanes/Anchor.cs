/*
 * Models the anchor and builds the template of its chain: a shackle, five links and the anchor,
 * each jointed to the piece before it. Hang places and joins every piece after the shackle, and
 * HallAnchor receives the bodies and the objects to destroy. The shapes and the template are made
 * on first use and then kept.
 */
using Skyfold.Level;

namespace Skyfold.Content;

/// <summary>The anchor on its chain, which a launch-hill gate hangs under the airplane.</summary>
public static class Anchor
{
    private const int Links = 5;
    private const float LinkLength = 1.1f;
    /// <summary>
    /// Forge has fixed heights for the arms and shank that match this length, so change them
    /// together.
    /// </summary>
    private const float ShankLength = 3.2f;

    /// <summary>The anchor alone, upright, hanging from the origin.</summary>
    public static Shape Shape => field ??= Forge();

    public static HallAnchor Template => field ??= Engine.Template.Of<HallAnchor>(Build);

    /// <summary>
    /// Two rings, the second a quarter turn round, at z = 0.275 and -0.275. Centred like this,
    /// successive links continue the same 0.55 spacing.
    /// </summary>
    private static Shape Link =>
        field ??= (LinkRing + LinkRing.Turn(0, 0, 90).Move(0, 0, -LinkLength / 2)).Move(0, 0, LinkLength / 4);

    private static Shape LinkRing => Shape.Torus(0.2f, 0.13f, 8, 4).Scale(1, 1, 1.7f).Paint(Palette.Steel);

    /// <summary>
    /// Forge hangs the anchor from the origin; moving it up by half its length centres it, as Hang
    /// expects of a piece.
    /// </summary>
    private static Shape Trailing => field ??= Shape.Move(0, ShankLength / 2, 0).AlongZ();

    // Laid out straight behind the airplane, from where it swings down.
    private static SceneObject Build()
    {
        var shackle = LinkRing.ToObject("Shackle", Materials.Glossy).With(new Body { IsKinematic = true });
        List<SceneObject> chain = [shackle];
        // The last piece in the list is the holder, so the first link hangs on the shackle and the
        // anchor on the fifth link.
        for (var i = 0; i < Links; i++)
            chain.Add(Hang(Link.ToObject("Link", Materials.Glossy), chain[^1], i * LinkLength, LinkLength, mass: 4f));

        var anchor = Hang(Trailing.ToObject("Anchor", Materials.Glossy), chain[^1], Links * LinkLength, ShankLength, mass: 12f)
            .With(new SphereCollider { Radius = 1.1f })
            .WithChildren(Effects.Poof());

        var root = new SceneObject("HallAnchor").WithChildren([.. chain, anchor]);
        // Needs the finished root, since the bodies are gathered from its children: seven, with
        // the shackle and anchor. The chain to destroy leaves the anchor out.
        return root.With(new HallAnchor
        {
            AttachedRigidbody = shackle.Get<Body>()!,
            HallAnchorRigidbody = anchor.Get<Body>()!,
            AnchorRigidbodies = [.. root.GetAllInChildren<Body>()],
            ObjectsToDestroy = [.. chain],
        });
    }

    private static SceneObject Hang(SceneObject piece, SceneObject holder, float behind, float length, float mass)
    {
        piece.Layer = LevelLayers.Debris;
        // The joint sits at the piece's front end, where the one before it stops: the third link
        // has behind = 2.2, so its centre is at z = -2.75 and its joint at -2.2.
        return piece.At(0, 0, -behind - length / 2).With(
            new Body { IsKinematic = true, Mass = mass, LinearDamping = 0.15f, AngularDamping = 3f },
            new Joint { ConnectedBody = holder.Get<Body>(), Anchor = Vector3.Forward * length / 2 });
    }

    private static Shape Forge()
    {
        var arm = Shape.Tube(6, (new(0, -ShankLength, 0), 0.28f), (new(0.8f, -3f, 0), 0.24f), (new(1.35f, -2.5f, 0), 0.2f),
            (new(1.55f, -2f, 0), 0.16f))
            + Shape.Cone(0.46f, 0.85f, 4).Turn(0, 0, -12).Move(1.52f, -2.15f, 0);
        var iron = Shape.Cylinder(0.22f, 2.8f, 6).Move(0, -1.9f, 0) + Shape.Sphere(0.4f, 0).Move(0, -ShankLength, 0)
            + arm.Mirror();
        var brass = Shape.Torus(0.32f, 0.2f, 10).AlongZ().Move(0, -0.25f, 0)
            + (Shape.Cylinder(0.16f, 1.7f, 6).AlongX() + Shape.Sphere(0.24f, 0).Move(0.85f, 0, 0).Mirror()).Move(0, -0.95f, 0);
        return iron.Paint(Palette.Navy) + brass.Paint(Palette.Gold);
    }
}
