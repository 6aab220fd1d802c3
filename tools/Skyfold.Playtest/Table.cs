/*
 * Keeps the headings as the first row and pads each cell to its column's widest, so every row
 * needs exactly as many cells as there are headings.
 */
namespace Skyfold.Playtest;

/// <summary>Rows printed in aligned columns.</summary>
internal sealed class Table(params string[] headings)
{
    private readonly List<string[]> rows = [headings];

    public void Add(params object[] cells) => rows.Add([.. cells.Select(cell => cell.ToString() ?? "")]);

    public void Print()
    {
        var widths = rows[0].Select((_, column) => rows.Max(row => row[column].Length)).ToArray();
        foreach (var row in rows)
            Console.WriteLine(string.Join("  ", row.Select((cell, column) => cell.PadRight(widths[column]))).TrimEnd());
    }
}
