using System.Reflection;
using Skyfold.Content;
using Skyfold.Level;

namespace Skyfold.Play.Tests.ContentCheck;

/// <summary>
/// The content check, saved ids: whatever the save or the store keeps by id is kept under an id of its own, or one thing's
/// progress would be read back as another's.
/// </summary>
public class SavedIdCheck
{
    public static TheoryData<string> Sets =>
        ["airplanes", "store items", "stored values", .. LevelList.Designs.Select(design => design.Name)];

    [Theory, MemberData(nameof(Sets))]
    public void Every_id_that_is_saved_belongs_to_one_thing(string set)
    {
        using var host = HeadlessHost.Start();
        StringFiles.Register();
        var ids = set switch
        {
            "airplanes" => Airplanes.All.Select(airplane => (airplane.AirplaneDataId, airplane.AirplaneName)),
            "store items" => MetaTables.Store.ToContainer().PurchasableItems.Select(item => (item.ID, item.Name)),
            "stored values" => StoredKeys(new PlayerAccount()),
            _ => SavedObjects(LevelList.Designs.Single(design => design.Name == set)),
        };

        var owners = ids.ToList();
        Assert.True(owners.Count > 1, $"The {set} are not where this check looks for them.");
        var twins = owners.GroupBy(id => id.Item1).Where(same => same.Count() > 1)
            .Select(same => $"{string.Join(" and ", same.Select(owner => owner.Item2))} share \"{same.Key}\"");
        Assert.Empty(twins);
    }

    /// <summary>
    /// The level's breakables and blueprints, each kind in its own list of the saved level. Building the level already refuses
    /// two breakables with one id.
    /// </summary>
    private static IEnumerable<(string, string)> SavedObjects(LevelDesign design) => design.BuildWorld()
        .GetAllInChildren<Behaviour>(includeInactive: true).Where(part => part is ISavedObject)
        .Select(part => (
            $"{part.GetType().Name} {((ISavedObject)part).SavedIdOnLevel}", $"{part.Name} at {part.Transform.Position}"));

    /// <summary>The key of every value the account stores: ints, bools and the rest share one table of preferences.</summary>
    private static IEnumerable<(string, string)> StoredKeys(PlayerAccount account) =>
        from property in typeof(PlayerAccount).GetProperties(BindingFlags.Instance | BindingFlags.Public)
        where property.PropertyType == typeof(Currency) || property.PropertyType.BaseType is { IsGenericType: true } kind
            && kind.GetGenericTypeDefinition() == typeof(BasePlayerAccount.StoredValue<>)
        let value = property.GetValue(account)
        let stored = value is Currency wallet ? wallet.StoredCurrencyValue : value
        let key = stored.GetType().GetProperty(nameof(BasePlayerAccount.StoredIntValue.Name))!.GetValue(stored)
        select ((string)key!, property.Name);
}
