using System.Diagnostics.CodeAnalysis;

namespace Skyfold;

/// <summary>The game's launch-hill templates, in the order in which they take turns.</summary>
public sealed class LaunchHillContainer
{
    private const int EntriesTried = 3;

    public string Name { get; init; } = nameof(LaunchHillContainer);
    public LaunchHill?[] LaunchHills { get; init; } = [];

    /// <summary>The template at an index or, should that entry be empty, at one of the next two.</summary>
    public bool TryGetLaunchHillByIndex(int index, [NotNullWhen(true)] out LaunchHill? template)
    {
        template = null;
        for (var i = 0; i < EntriesTried && LaunchHills.Length > 0; i++)
        {
            if (TryGetTemplateByIndex(index + i, out template))
                return true;
        }

        return false;
    }

    public bool TryGetTemplateByIndex(int index, [NotNullWhen(true)] out LaunchHill? template)
    {
        index %= LaunchHills.Length;
        template = LaunchHills[index];
        if (template is null)
            Log.Error($"Launch hill is null at index {index}, container: {Name}");
        return template is not null;
    }
}
