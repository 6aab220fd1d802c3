namespace Skyfold.Content;

/// <summary>
/// The animals that fly the airplanes. Each sits with its shoulders at the origin, and is known from behind by its ears.
/// </summary>
internal static class Pilots
{
    private const float HeadHeight = 0.5f;

    public static Shape Rabbit => Pilot(Palette.White, Palette.Yellow, Palette.Red,
        Shape.Sphere(1).Scale(0.13f, 0.46f, 0.09f).Paint(Palette.White).Paint(Palette.Pink, face => face.Normal.Z > 0.7f)
            .Move(0, 0.65f, 0).Turn(-18, 0, -17));

    public static Shape Fox => Pilot(Palette.Orange, Palette.White, Palette.DarkWood, PointedEar(Palette.Orange));

    public static Shape Bear => Pilot(Palette.Wood, Palette.Red, Palette.Navy, RoundEar(Palette.Wood, 0.17f));

    public static Shape Mouse => Pilot(Palette.Stone, Palette.Yellow, Palette.Red, RoundEar(Palette.Pink, 0.25f));

    public static Shape Panda => Pilot(Palette.White, Palette.Teal, Palette.White, RoundEar(Palette.Charcoal, 0.18f));

    public static Shape Cat => Pilot(Palette.Charcoal, Palette.Pink, Palette.Teal, PointedEar(Palette.Charcoal));

    public static Shape Frog => Pilot(Palette.Green, Palette.Yellow, Palette.Green,
        Shape.Sphere(0.17f).Paint(Palette.Green).Move(0.22f, 0.38f, 0.08f)
            + Shape.Sphere(0.1f, 0).Paint(Palette.White).Move(0.23f, 0.41f, 0.2f));

    private static Shape PointedEar(Color fur) => Shape.Cone(0.2f, 0.42f, 4).Paint(fur).Move(0, 0.3f, 0).Turn(0, 0, -30);

    private static Shape RoundEar(Color fur, float radius) =>
        Shape.Sphere(radius).Scale(1, 1, 0.5f).Paint(fur).Move(0, 0.36f + radius * 0.6f, 0).Turn(0, 0, -44);

    private static Shape Pilot(Color fur, Color scarf, Color cap, Shape rightEar)
    {
        var skull = Shape.Sphere(0.41f).Paint(fur)
            + Shape.Lathe(12, (0.45f, 0.04f), (0.41f, 0.2f), (0.29f, 0.37f), (0.1f, 0.46f)).Paint(cap).Turn(-24, 0, 0);
        var muzzle = Shape.Sphere(0.19f).Paint(Palette.Cream).Move(0, -0.12f, 0.33f)
            + Shape.Sphere(0.07f, 0).Paint(Palette.Charcoal).Move(0, -0.06f, 0.51f);
        var goggle = (Shape.Cylinder(0.17f, 0.14f, 8).Paint(Palette.Gold) + Shape.Cylinder(0.12f, 0.17f, 8).Paint(Palette.Window))
            .AlongZ().Move(0, 0, 0.42f).Turn(-20, 23, 0);
        var strap = Shape.Cylinder(0.465f, 0.1f, 12).Paint(Palette.Charcoal).Move(0, 0.02f, 0).Turn(-24, 0, 0);
        var scarfEnd = Shape.Tube(4, (new(0.1f, 0.16f, -0.25f), 0.12f), (new(0.3f, 0.3f, -0.6f), 0.14f),
            (new(0.36f, 0.24f, -0.95f), 0.12f), (new(0.55f, 0.4f, -1.25f), 0.04f));

        return (skull + muzzle + strap + (goggle + rightEar).Mirror()).Move(0, HeadHeight, 0)
            + (Shape.Torus(0.27f, 0.2f, 8).Move(0, 0.13f, 0) + scarfEnd).Paint(scarf)
            + Shape.Sphere(0.36f).Paint(Palette.DarkWood).Move(0, -0.15f, 0);
    }
}
