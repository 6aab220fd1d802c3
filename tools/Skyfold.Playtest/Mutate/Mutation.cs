/*
 * Turns one file's bytes into a damaged copy, with each choice drawn from the Random that is
 * passed in, so the order of the draws is part of the result. Some kinds cut, flip or insert bytes
 * directly. The rest go through Rewrite, which parses the file as JSON, changes one place in the
 * tree and serialises it. Text that the tree cannot hold gets in through Swap, which writes a
 * marker and replaces it after serialising.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skyfold.Playtest;

/// <summary>Damages the bytes of one file, the same way for the same chance.</summary>
internal static class Mutation
{
    // Serialised as a string, so that it can be found and swapped for raw text that a JSON writer would refuse.
    private const string Marker = "@@mutated@@";

    /// <summary>
    /// Each entry must be valid JSON by itself, because Rewrite parses it to compare its kind with
    /// the target's.
    /// </summary>
    private static readonly string[] OtherTypes = ["\"text\"", "12", "-1.5", "true", "null", "[]", "{}", "[1, \"a\", {}]"];

    /// <summary>
    /// All are well-formed JSON numbers; trouble starts only where one is read into a type, as
    /// 2147483647 fits an int and 2147483648 does not.
    /// </summary>
    private static readonly string[] HugeNumbers =
    [
        "1e400", "-1e400", "99999999999999999999999", "2147483648", "-2147483649", "2147483647", "-2147483648",
        "1.7976931348623157e308", "3.4e38", "1e-400",
    ];

    /// <summary>
    /// The bare words make the whole document malformed, while the quoted ones leave it well formed
    /// with a string in the value's place.
    /// </summary>
    private static readonly string[] NotNumbers = ["NaN", "Infinity", "-Infinity", "\"NaN\"", "\"Infinity\"", "\"-Infinity\""];

    private static readonly byte[][] BadUtf8 = [[0xFF], [0xC3, 0x28], [0xED, 0xA0, 0x80], [0xF4, 0x90, 0x80, 0x80], [0xC0, 0xAF], [0x80]];

    /// <summary>
    /// Truncation keeps from 0 to Length - 1 bytes, so a file that is not empty loses at least its
    /// last one.
    /// </summary>
    public static byte[] Apply(MutationKind kind, byte[] bytes, Random chance) => kind switch
    {
        MutationKind.Truncation => bytes[..chance.Next(bytes.Length)],
        MutationKind.BitFlips => FlipBits(bytes, chance),
        MutationKind.InsertedBytes => Insert(bytes, chance, [.. Enumerable.Range(0, chance.Next(1, 17)).Select(_ => (byte)chance.Next(256))]),
        MutationKind.DeletedBytes => Delete(bytes, chance),
        MutationKind.Empty => [],
        MutationKind.InvalidUtf8 => Insert(bytes, InsideAString(bytes, chance), BadUtf8[chance.Next(BadUtf8.Length)]),
        _ => Encoding.UTF8.GetBytes(Rewrite(kind, Encoding.UTF8.GetString(bytes), chance)),
    };

    private static byte[] FlipBits(byte[] bytes, Random chance)
    {
        // Works on a clone, so the caller's array stays as it was.
        var flipped = (byte[])bytes.Clone();
        // Makes 1 to 8 flips; a bit drawn twice flips back.
        for (var flips = chance.Next(1, 9); flips > 0 && flipped.Length > 0; flips--)
            flipped[chance.Next(flipped.Length)] ^= (byte)(1 << chance.Next(8));
        return flipped;
    }

    /// <summary>
    /// Next excludes its upper bound, so the + 1 lets the bytes land after the last one, and lets
    /// an empty file take them at 0.
    /// </summary>
    private static byte[] Insert(byte[] bytes, Random chance, byte[] inserted) => Insert(bytes, chance.Next(bytes.Length + 1), inserted);

    private static byte[] Insert(byte[] bytes, int at, byte[] inserted) => [.. bytes[..at], .. inserted, .. bytes[at..]];

    private static byte[] Delete(byte[] bytes, Random chance)
    {
        if (bytes.Length == 0)
            return bytes;
        var at = chance.Next(bytes.Length);
        // Cut to what is left: in 10 bytes, at 8 with 5 drawn, 2 go.
        var length = Math.Min(chance.Next(1, 17), bytes.Length - at);
        return [.. bytes[..at], .. bytes[(at + length)..]];
    }

    /// <summary>Just after the opening quote of a string in the file, or anywhere when it has none.</summary>
    private static int InsideAString(byte[] bytes, Random chance)
    {
        // A quote's byte never occurs inside a longer UTF-8 character, so the bytes can be
        // searched without decoding.
        var quotes = Enumerable.Range(0, bytes.Length).Where(i => bytes[i] == '"').ToArray();
        return quotes.Length == 0 ? chance.Next(bytes.Length + 1) : quotes[chance.Next(quotes.Length)] + 1;
    }

    /// <summary>Swaps one value of the document, or adds a member to it.</summary>
    private static string Rewrite(MutationKind kind, string json, Random chance)
    {
        // Parse gives null for the JSON text null, and throws when the text is not JSON.
        var root = JsonNode.Parse(json) ?? new JsonObject();
        // The root is left out, as it has no parent in which to replace it.
        var values = Descendants(root).Where(node => node.Parent is not null).ToList();
        var objects = Descendants(root).OfType<JsonObject>().Where(node => node.Count > 0).ToList();
        switch (kind)
        {
            case MutationKind.NewerVersion:
                // A missing version counts as 1, and the sum is always higher: 3 with 5 drawn
                // becomes 8.
                root.AsObject()["version"] = (root["version"]?.GetValue<int>() ?? 1) + chance.Next(1, 100);
                return root.ToJsonString();
            // With no filled object to choose, this kind falls through to the default case.
            case MutationKind.DuplicateKey when objects.Count > 0:
                var owner = objects[chance.Next(objects.Count)];
                var (key, value) = owner.ElementAt(chance.Next(owner.Count));
                var twin = chance.Next(2) == 0 ? value?.ToJsonString() ?? "null" : OtherTypes[chance.Next(OtherTypes.Length)];
                // The twin goes in front of the owner's own text less its brace: {"a":1} may
                // become {"a": "text", "a":1}. An empty owner would leave a stray comma, hence the
                // Count test above.
                var duplicated = $"{{{JsonSerializer.Serialize(key)}: {twin}, {owner.ToJsonString()[1..]}";
                return Swap(root, owner, duplicated);
            case MutationKind.HugeNumber:
                var numbers = values.Where(node => node.GetValueKind() == JsonValueKind.Number).ToList();
                return Swap(root, Pick(numbers.Count > 0 ? numbers : values, chance), HugeNumbers[chance.Next(HugeNumbers.Length)]);
            case MutationKind.DeepNesting:
                // Half the draws give 60 to 69 levels, on both sides of System.Text.Json's default
                // limit of 64; the others go far beyond it.
                var depth = chance.Next(2) == 0 ? chance.Next(60, 70) : chance.Next(1_000, 100_000);
                var nested = chance.Next(2) == 0
                    ? new string('[', depth) + new string(']', depth)
                    : string.Concat(Enumerable.Repeat("{\"a\":", depth)) + "1" + new string('}', depth);
                return Swap(root, Pick(values, chance), nested);
            case MutationKind.NotANumber:
                return Swap(root, Pick(values, chance), NotNumbers[chance.Next(NotNumbers.Length)]);
            default:
                var target = Pick(values, chance);
                // Drops the texts of the target's own kind, so the type does change: for a number,
                // 12 and -1.5 go and six remain.
                var other = OtherTypes.Where(text => JsonNode.Parse(text)?.GetValueKind() != target?.GetValueKind()).ToArray();
                return Swap(root, target, other[chance.Next(other.Length)]);
        }
    }

    private static JsonNode? Pick(List<JsonNode> nodes, Random chance) => nodes.Count == 0 ? null : nodes[chance.Next(nodes.Count)];

    /// <summary>The document with the node written as the raw text; the whole document when there is no node.</summary>
    private static string Swap(JsonNode root, JsonNode? node, string raw)
    {
        if (node?.Parent is not { } parent)
            return raw;
        if (parent is JsonObject members)
            members[node.GetPropertyName()] = Marker;
        else
            parent.AsArray()[node.GetElementIndex()] = Marker;
        // The quotes are replaced along with the marker, so the raw text stands as a bare value.
        return root.ToJsonString().Replace($"\"{Marker}\"", raw, StringComparison.Ordinal);
    }

    private static IEnumerable<JsonNode> Descendants(JsonNode? node)
    {
        // A JSON null is a null reference in the tree, so it is never yielded and never picked.
        if (node is null)
            yield break;
        yield return node;
        var children = node switch
        {
            JsonObject members => members.Select(member => member.Value),
            JsonArray items => items,
            _ => [],
        };
        foreach (var child in children.ToList())
        {
            foreach (var descendant in Descendants(child))
                yield return descendant;
        }
    }
}
