using System.CommandLine;

namespace Skyfold.App;

/// <summary>Reads the command line and plays the game.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saved progress and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify),
                Application.ProductName),
        };
        dataFolder.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value.Length: 0 }])
                result.AddError("The data folder's name is empty.");
        });

        var address = new Argument<string>("address")
        {
            Description = "A link to open in the game", Arity = ArgumentArity.ZeroOrOne,
        };
        address.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: var text }] && !Uri.TryCreate(text, UriKind.Absolute, out _))
                result.AddError($"'{text}' is neither an option nor an address.");
        });

        var command = new RootCommand("Skyfold: sling an airplane, steer it, smash things, upgrade, fly further.")
        {
            dataFolder, address,
        };
        command.SetAction(given => DesktopGame.Run(
            new EngineOptions(Path.GetFullPath(given.GetRequiredValue(dataFolder)))
                { LaunchAddress = given.GetValue(address) ?? "" }));
        return command.Parse(args).Invoke();
    }
}
