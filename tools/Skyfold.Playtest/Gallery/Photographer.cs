using Skyfold.Content;

namespace Skyfold.Playtest;

/// <summary>Takes the gallery's pictures of whatever game is running.</summary>
internal sealed class Photographer(DirectoryInfo folder, int width, int height, int seed, int? level = null)
{
    public int Seed { get; } = seed;
    public int Count { get; private set; }
    public Table Shots { get; } = new("picture", "draw calls", "triangles");

    /// <summary>The levels to show in the albums that go through them all.</summary>
    public IEnumerable<LevelDesign> Levels => LevelList.Designs.Where(design => level is null || design.Number == level);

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
        Shots.Add(name, OffScreen.Window.Gpu.DrawCalls, OffScreen.Window.Gpu.Triangles);
        Count++;
    }
}
