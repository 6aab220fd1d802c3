namespace Skyfold.Content;

/// <summary>
/// Keeps other parts of the UI out of sight while its own screen is shown, where they would show through its backdrop, and
/// brings back those that were in sight when it goes.
/// </summary>
public sealed class HidesWhileShown(params SceneObject[] hidden) : Behaviour
{
    private readonly bool[] wereShown = new bool[hidden.Length];

    protected override void OnEnable()
    {
        foreach (var (index, part) in hidden.Index())
        {
            wereShown[index] = part.IsAlive() && part.IsActiveSelf;
            if (wereShown[index])
                part.SetActive(false);
        }
    }

    protected override void OnDisable()
    {
        foreach (var (index, part) in hidden.Index())
            if (wereShown[index] && part.IsAlive())
                part.SetActive(true);
    }
}
