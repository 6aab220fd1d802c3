/*
 * Settles which A/B group the player belongs to and keeps it in Preferences as a number. With
 * testing on, Initialize takes the stored group if there is one, and otherwise draws by weight and
 * stores the result; with testing off, the group stays Control and Preferences are not touched.
 * Validate must run before Initialize, since the draw counts on weights that are not negative.
 */
namespace Skyfold;

public enum ABGroup { Control = 1, Group_2, Group_3, Group_4, Group_5 }

/// <summary>A group, and its weight in the draw.</summary>
public sealed record ABGroupSettings(ABGroup Group = ABGroup.Control, int Chance = 0);

/// <summary>Draws the player's A/B group once, and remembers it.</summary>
public sealed class ABTestingManager
{
    private const int AbTestingVersion = 1;
    private const string OlderKey = "ABGroup";

    public bool IsEnabledABTesting { get; init; }

    public ABGroupSettings[] ABGroups { get; set; } = [];

    /// <summary>The test's name, which is also the key that the group is stored under.</summary>
    public string CurrentABTestName { get; } = $"ABTest_{AbTestingVersion}";

    public ABGroup CurrentABGroup { get; private set; } = ABGroup.Control;

    public string CurrentABGroupName => GetABGroupName(CurrentABGroup);

    public static string GetABGroupName(ABGroup group) => Enum.GetName(group) ?? nameof(ABGroup.Control);

    public bool IsGroup(ABGroup group) => CurrentABGroup == group;

    public bool IsNotGroup(ABGroup group) => CurrentABGroup != group;

    public void Initialize()
    {
        CurrentABGroup = ABGroup.Control;
        if (!IsEnabledABTesting)
            return;

        // Runs before the lookup, so that a group stored under the older key is kept and not drawn
        // again.
        MigrateOlderKey();
        if (Preferences.HasKey(CurrentABTestName))
            CurrentABGroup = (ABGroup)Preferences.GetInt(CurrentABTestName);
        else
            Store(GetRandomABGroup());
    }

    public void ChangeCurrentGroup(ABGroup newGroup)
    {
        // The clamp keeps the group within those configured: with three groups, Group_5 is stored
        // as Group_3.
        if (IsEnabledABTesting && newGroup != CurrentABGroup)
            Store((ABGroup)Maths.Clamp((int)newGroup, 1, ABGroups.Length));
    }

    /// <summary>Puts the authored groups in order: two to five of them, numbered by position, with no negative weight.</summary>
    public void Validate()
    {
        // Two default groups weigh nothing, so a draw between them ends in Control.
        ABGroupSettings[] groups = IsEnabledABTesting && ABGroups.Length < 2 ? [new(), new()] : ABGroups;
        ABGroups = groups.Take((int)ABGroup.Group_5)
            .Select((group, i) => new ABGroupSettings(ABGroup.Control + i, Math.Max(group.Chance, 0)))
            .ToArray();
    }

    private void Store(ABGroup group)
    {
        CurrentABGroup = group;
        Preferences.SetInt(CurrentABTestName, (int)group);
    }

    private void MigrateOlderKey()
    {
        if (Preferences.HasKey(CurrentABTestName) || !Preferences.HasKey(OlderKey))
            return;
        // Renumbers the older groups: 1 and 2 merge into 1, 4 becomes 2, and other numbers stay.
        Preferences.SetInt(CurrentABTestName, Preferences.GetInt(OlderKey) switch { 1 or 2 => 1, 4 => 2, var other => other });
        Preferences.Delete(OlderKey);
    }

    private ABGroup GetRandomABGroup()
    {
        var total = ABGroups.Sum(group => group.Chance);
        if (total == 0)
        {
            Log.Error("Total chance is 0! No group will be selected.");
            return ABGroup.Control;
        }

        // Walks the weights until the roll drops below zero. With weights 50, 30 and 20, a roll of
        // 60 leaves 10, then -20, which picks the second group. A weight of zero is never picked.
        var roll = Rng.Range(0, total);
        foreach (var (group, chance) in ABGroups)
        {
            roll -= chance;
            if (roll < 0)
                return group;
        }

        Log.Error("No group is selected!");
        return ABGroup.Control;
    }
}
