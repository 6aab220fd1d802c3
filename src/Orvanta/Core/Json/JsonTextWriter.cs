/*
 * Walks a loose value recursively and appends compact JSON to the StringBuilder it was given,
 * which is its only state. Write picks the form by runtime type; WriteObject and WriteArray call
 * it again for their contents, and WriteString does the escaping for keys and texts. The order of
 * the cases matters, because many types match more than one.
 */
using System.Collections;
using System.Text;

namespace OrvantaSDK;

/// <summary>Appends the JSON text of a loose value.</summary>
internal readonly struct JsonTextWriter(StringBuilder text)
{
    public void Write(object? value)
    {
        switch (value)
        {
            // JSON has no word for a number that is not finite.
            case null or float.NaN or double.NaN or float.PositiveInfinity or float.NegativeInfinity
                or double.PositiveInfinity or double.NegativeInfinity:
                text.Append("null");
                break;
            case RawJson raw:
                // Nothing is escaped or checked here, so the text must be valid JSON for the
                // result to be.
                text.Append(raw.Text);
                break;
            case bool flag:
                text.Append(flag ? "true" : "false");
                break;
            case sbyte or byte or short or ushort or int or uint or long or ulong or float or double:
                text.Append(ValueUtility.ToInvariantText(value));
                break;
            case decimal number:
                Write((double)number);
                break;
            // Must come before the IEnumerable case, since a dictionary is also a sequence and
            // would be written as an array of pairs.
            case IDictionary map:
                WriteObject(
                    map.Keys.Cast<object>().Select(key => KeyValuePair.Create(ValueUtility.ToInvariantText(key), map[key])));
                break;
            case IEnumerable<KeyValuePair<string, object?>> pairs:
                WriteObject(pairs);
                break;
            // A string is a sequence of characters, so it is left to the default case, as are
            // enums.
            case IEnumerable items and not string:
                WriteArray(items);
                break;
            default:
                WriteString(ValueUtility.ToInvariantText(value));
                break;
        }
    }

    private void WriteObject(IEnumerable<KeyValuePair<string, object?>> pairs)
    {
        text.Append('{');
        // Empty before the first pair and a comma afterwards, so no comma trails and an empty map
        // gives {}.
        var separator = "";
        foreach (var (key, value) in pairs)
        {
            text.Append(separator);
            WriteString(key);
            text.Append(':');
            Write(value);
            separator = ",";
        }

        text.Append('}');
    }

    private void WriteArray(IEnumerable items)
    {
        text.Append('[');
        var separator = "";
        foreach (var item in items)
        {
            text.Append(separator);
            Write(item);
            separator = ",";
        }

        text.Append(']');
    }

    private void WriteString(string value)
    {
        text.Append('"');
        foreach (var character in value)
        {
            _ = character switch
            {
                '"' or '\\' => text.Append('\\').Append(character),
                '\b' => text.Append(@"\b"),
                '\f' => text.Append(@"\f"),
                '\n' => text.Append(@"\n"),
                '\r' => text.Append(@"\r"),
                '\t' => text.Append(@"\t"),
                < ' ' or > '~' => text.Append($@"\u{(int)character:x4}"),
                _ => text.Append(character),
            };
        }

        text.Append('"');
    }
}
