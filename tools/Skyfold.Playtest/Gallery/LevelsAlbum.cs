namespace Skyfold.Playtest;

/// <summary>Each level as it is played: the menu, one well-upgraded flight of the autopilot, and how that flight ends.</summary>
internal sealed class LevelsAlbum : IAlbum
{
    private const int Upgrades = 24;
    private const int Views = 9;

    public void Shoot(Photographer photographer)
    {
        foreach (var design in photographer.Levels)
        {
            using var game = HeadlessGame.StartAt(design.Number, Upgrades, photographer.Seed).CloseWindows();
            photographer.Shoot($"level-{design.Number}-0-launcher");

            var prospector = new Prospector(isCurious: false);
            prospector.Survey();
            var navigator = new Navigator(game, prospector);
            game.Launch(navigator.Aim);
            for (var view = 1; view <= Views && game.IsFlying; view++)
            {
                var z = design.Reach * (view - 0.6f) / Views;
                game.Steer(navigator.Steer, until: () => game.Airplane.Transform.Position.Z > z);
                photographer.Shoot($"level-{design.Number}-{view}-flight");
            }

            game.Steer(navigator.Steer).RunSeconds(0.4);
            photographer.Shoot($"level-{design.Number}-end");
        }
    }
}
