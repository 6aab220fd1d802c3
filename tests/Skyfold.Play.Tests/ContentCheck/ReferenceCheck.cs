using System.Collections;
using System.Reflection;
using Skyfold.Content;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests.ContentCheck;

/// <summary>
/// The content check, references: what the content hands the game, its catalogue, configuration, store and offers, is all
/// set, down to every level's airplane, sky and tasks and every offer's item. The compiler holds the required members; this
/// holds the optional ones that the game still needs.
/// </summary>
public class ReferenceCheck
{
    /// <summary>Members that may stay unset, each for a reason of the design.</summary>
    private static readonly HashSet<string> Optional =
    [
        // Levels 1 to 3 sell no coins.
        "LevelData.CoinOfferDataContainer",
        // No renderer of this game post-processes.
        "SceneVisualPresetData.PostProcessingProfile",
        // A test group without a configuration of its own plays the control group's, and the desktop game reads no phone's.
        "PlatformGameConfigs.Group2Config", "PlatformGameConfigs.Group3Config", "PlatformGameConfigs.Group4Config",
        "PlatformGameConfigs.Group5Config", "GameConfigContainer.IOSConfigs",
    ];

    [Fact]
    public void Every_reference_the_game_needs_is_set()
    {
        using var game = HeadlessGame.StartAt(level: 1);
        List<string> unset = [];
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Walk(game.Resolve<GameResources>(), "resources");
        Walk(game.Resolve<GameConfigContainer>(), "configuration");
        Walk(game.Resolve<IAPController>(), "store");
        Walk(game.Resolve<OfferManager>(), "offers");

        // Some of the screens' and levels' parts need a reference for one kind only.
        var worlds = LevelList.Designs.Select(design => design.BuildWorld());
        var parts = Scene.FindAll<Behaviour>(includeInactive: true)
            .Concat(worlds.SelectMany(world => world.GetAllInChildren<Behaviour>(includeInactive: true)));
        foreach (var part in parts)
        {
            var fault = part switch
            {
                AirGate { GateType: AirGateType.NextAirplane or AirGateType.PreviousAirplane, AirplaneData: null } =>
                    "an airplane gate without its airplane",
                UGemsShopButton { WatchVideo: false, GemsItem: null } => "a gem row without its pack",
                UTicketsShopButton { WatchVideo: false, TicketsItem: null } => "a ticket row without its pack",
                _ => null,
            };
            if (fault is not null)
                unset.Add($"{part.Transform.Root.Name}/{part.Name}: {fault}");
        }

        Assert.Empty(unset);

        void Walk(object value, string path)
        {
            if (!seen.Add(value) || value is Behaviour or string)
                return;
            if (value is IEnumerable items)
            {
                foreach (var (index, item) in (value is IDictionary map ? map.Values : items).Cast<object?>().Index())
                {
                    if (item is null)
                        unset.Add($"{path}[{index}]");
                    else
                        Walk(item, $"{path}[{index}]");
                }

                return;
            }

            // Only the game's own data is walked: the engine's meshes, sprites and sounds are not the content's to fill.
            var type = value.GetType();
            if (type.Assembly == typeof(SceneObject).Assembly
                || type.Namespace?.StartsWith("Skyfold", StringComparison.Ordinal) != true)
                return;
            foreach (var (member, owner, read) in MembersOf(type))
            {
                if (read(value) is { } set)
                    Walk(set, $"{path}.{member}");
                else if (!Optional.Contains($"{owner.Name}.{member}"))
                    unset.Add($"{path}.{member}");
            }
        }
    }

    /// <summary>The references that content sets: public fields and public properties with a setter.</summary>
    private static IEnumerable<(string Name, Type Owner, Func<object, object?> Read)> MembersOf(Type type)
    {
        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        foreach (var field in type.GetFields(Public).Where(field => !field.FieldType.IsValueType))
            yield return (field.Name, field.DeclaringType!, field.GetValue);
        foreach (var property in type.GetProperties(Public).Where(property => !property.PropertyType.IsValueType
            && property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0))
            yield return (property.Name, property.DeclaringType!, property.GetValue);
    }
}
