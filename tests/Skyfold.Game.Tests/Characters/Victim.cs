namespace Skyfold.Game.Tests;

/// <summary>An enemy with 100 hit points and a radius of 0.5, who counts the frames of its life.</summary>
internal sealed class Victim : Character
{
    public int FramesLived { get; private set; }

    public static Victim At(Vector3 position) =>
        Scene.Add(new SceneObject("Victim") { Tag = "Enemy" }.At(position).With(new SphereCollider())).Add(
            new Victim { Health = new(100) });

    public bool Hit(float damage) => ((IDamagable)this).Damage(damage, Vector3.Zero, 1);

    protected override IEnumerator<Wait> ProcessLifetime()
    {
        for (; ; FramesLived++)
            yield return Wait.Frame;
    }
}
