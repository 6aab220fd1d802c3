/*
 * Parses JSON by recursive descent over one shared cursor, position, which only moves forward.
 * Read starts ReadValue, which picks the object, array, string or word reader by the next token;
 * objects and arrays call it again for their contents. A structural error throws FormatException
 * at any depth, and Read turns it into null. Text after the first value is not looked at.
 */
using System.Globalization;
using System.Text;

namespace OrvantaSDK;

/// <summary>
/// Reads one loose value from JSON text. A word that is no value reads as null; a broken structure as a whole does.
/// </summary>
internal sealed class JsonTextReader(string json)
{
    // The text may come from outside, and must not be able to overflow the stack.
    private const int MaxDepth = 128;
    private const string Blanks = " \t\n\r";
    private const string WordBreaks = Blanks + "{}[],:\"";

    private int position;

    public object? Read()
    {
        try
        {
            return ReadValue(depth: 0);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private object? ReadValue(int depth)
    {
        // The outermost value has depth 0, so a value at depth 128 is still read and one at 129
        // fails the whole text.
        if (depth > MaxDepth)
            throw new FormatException();
        if (Take('{'))
            return ReadObject(depth);
        if (Take('['))
            return ReadArray(depth);
        return Take('"') ? ReadString() : ReadWord();
    }

    private Dictionary<string, object?> ReadObject(int depth)
    {
        var map = new Dictionary<string, object?>();
        while (!Take('}'))
        {
            Expect('"');
            var key = ReadString();
            Expect(':');
            map[key] = ReadValue(depth + 1);
            // The comma is optional, so {"a":1,} and {"a":1 "b":2} both read. A repeated key keeps
            // its last value.
            Take(',');
        }

        return map;
    }

    private List<object?> ReadArray(int depth)
    {
        var items = new List<object?>();
        while (!Take(']'))
        {
            items.Add(ReadValue(depth + 1));
            Take(',');
        }

        return items;
    }

    private string ReadString()
    {
        var text = new StringBuilder();
        for (var character = Next(); character != '"'; character = Next())
            text.Append(character == '\\' ? ReadEscape() : character);
        return text.ToString();
    }

    private char ReadEscape() => Next() switch
    {
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' => (char)ushort.Parse([Next(), Next(), Next(), Next()], NumberStyles.AllowHexSpecifier),
        var literal => literal,
    };

    private object? ReadWord()
    {
        var start = position;
        while (position < json.Length && !WordBreaks.Contains(json[position]))
            position++;

        // An empty word means a structural character or the end of the text stands where a value
        // should, as in [1,,2]. Throwing also ends the array loop, which would otherwise not
        // advance. A word with a dot becomes a float; 3000000000 is too big for int and becomes a
        // long.
        return json[start..position] switch
        {
            "" => throw new FormatException(),
            "true" => true,
            "false" => false,
            var word when word.Contains('.') => ValueUtility.TryParseValue(word, out float single) ? single : null,
            var word when ValueUtility.TryParseValue(word, out int integer) => integer,
            var word when ValueUtility.TryParseValue(word, out long wide) => wide,
            var word when ValueUtility.TryParseValue(word, out double exponent) => exponent,
            _ => null,
        };
    }

    private char Next() => position < json.Length ? json[position++] : throw new FormatException();

    private void Expect(char token)
    {
        if (!Take(token))
            throw new FormatException();
    }

    /// <summary>
    /// Skips blanks even when the token does not match, which is why ReadWord can start right at
    /// the cursor.
    /// </summary>
    private bool Take(char token)
    {
        while (position < json.Length && Blanks.Contains(json[position]))
            position++;

        if (position == json.Length || json[position] != token)
            return false;

        position++;
        return true;
    }
}
