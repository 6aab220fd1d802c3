using Skyfold.Content;

namespace Skyfold.Playtest;

/// <summary>Takes the gallery's pictures of whatever game is running.</summary>
internal sealed class Photographer(DirectoryInfo folder, int width, int height, int seed, int? level = null)
{
    private readonly List<(string Name, int DrawCalls, int Triangles)> shots = [];

    public int Seed { get; } = seed;
    public int Count => shots.Count;

    /// <summary>The levels to show in the albums that go through them all.</summary>
    public IEnumerable<LevelDesign> Levels => LevelList.Designs.Where(design => level is null || design.Number == level);

    /// <summary>
    /// Gives a newly started game the pictures' window, which it otherwise takes only at its first picture: what it plays before
    /// then, a whole flight or more, is played in that window's shape, as a player of it would see it.
    /// </summary>
    public void FitWindow() => Screen.Resize(width, height);

    /// <summary>Draws the screen into the named picture; a retake under the same name replaces the earlier one.</summary>
    /// <param name="isTurned">Swaps the window's width and height for this picture.</param>
    public void Shoot(string name, bool isTurned = false)
    {
        var (across, down) = isTurned ? (height, width) : (width, height);
        if ((Screen.Width, Screen.Height) != (across, down))
        {
            // The clock stands still, so this frame only lays the screen out anew.
            Screen.Resize(across, down);
            EngineLoop.RunFrame();
        }

        folder.Create();
        OffScreen.Window.Renderer.SavePng(Path.Combine(folder.FullName, $"{name}.png"));
        var shot = (name, OffScreen.Window.Gpu.DrawCalls, OffScreen.Window.Gpu.Triangles);
        var earlier = shots.FindIndex(one => one.Name == name);
        if (earlier < 0)
            shots.Add(shot);
        else
            shots[earlier] = shot;
    }

    /// <summary>Prints what each picture cost to draw.</summary>
    public void PrintShots()
    {
        var table = new Table("picture", "draw calls", "triangles");
        foreach (var (name, drawCalls, triangles) in shots)
            table.Add(name, drawCalls, triangles);
        table.Print();
    }
}
