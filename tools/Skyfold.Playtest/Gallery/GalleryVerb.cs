/*
 * Defines the gallery command and the contract its albums fulfil. Create turns the command line
 * into a list of albums and one Photographer, and Run hands that photographer to the albums in
 * turn, then reports and sets the exit code. Because the photographer is shared, its picture count
 * spans the whole run.
 */
using System.CommandLine;

namespace Skyfold.Playtest;

/// <summary>A set of pictures in the gallery. It starts its own game, brings it to each moment and has that shot.</summary>
internal interface IAlbum
{
    void Shoot(Photographer photographer);
}

/// <summary>Writes a PNG of every screen and key moment, drawn by the real renderer.</summary>
internal sealed class GalleryVerb : IVerb
{
    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var width = new Option<int>("--width") { Description = "In pixels", DefaultValueFactory = _ => 540 };
        var height = new Option<int>("--height") { Description = "In pixels", DefaultValueFactory = _ => 960 };
        // Nullable and without a default, so leaving the option out reaches the Photographer as
        // null rather than as level 0.
        var level = new Option<int?>("--level") { Description = "Shows only this one of the levels" };
        var command = new Command("gallery", "Writes a PNG of every screen and key moment")
        {
            folder, Entries.Only, width, height, level,
        };
        command.SetAction(given => Run(
            Entries.Of<IAlbum>(given.GetValue(Entries.Only)),
            new Photographer(given.GetRequiredValue(folder), given.GetValue(width), given.GetValue(height),
                given.GetValue(Program.Seed), given.GetValue(level))));
        return command;
    }

    private static int Run(List<IAlbum> albums, Photographer photographer)
    {
        var failures = 0;
        foreach (var album in albums)
        {
            try
            {
                album.Shoot(photographer);
            }
            catch (Exception failure) when (failure is not Desktop.DesktopException)
            {
                Console.Error.WriteLine($"{album.GetType().Name}: {failure}");
                failures++;
            }
        }

        photographer.PrintShots();
        Console.WriteLine($"{photographer.Count} pictures, {failures} albums failed");
        // Success needs both no failed album and at least one picture, so a selection that matches
        // nothing exits with 1 just as a crash in an album does.
        return failures == 0 && photographer.Count > 0 ? 0 : 1;
    }
}
