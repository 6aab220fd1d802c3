namespace MeshFracture;

/// <summary>Something that falls in a numbered bin.</summary>
public interface IBinSortable
{
    int Bin { get; set; }
}

/// <summary>Orders points by the cell of a grid that they lie in, so that each is close to the one before.</summary>
public static class BinSort
{
    /// <summary>The number of the cell in row i and column j of an n by n grid; the rows run to and fro.</summary>
    public static int GetBinNumber(int i, int j, int n) => i % 2 == 0 ? i * n + j : (i + 1) * n - j - 1;

    /// <summary>A stable sort of the items before <paramref name="lastIndex"/>; the others keep their places.</summary>
    public static T[] Sort<T>(T[] input, int lastIndex, int binCount) where T : IBinSortable
    {
        if (binCount < 2)
            return input;

        var output = (T[])input.Clone();
        SortInto(input.AsSpan(0, Math.Min(lastIndex, input.Length)), output, binCount);
        return output;
    }

    /// <summary>The same stable sort of all the items, into the start of another array.</summary>
    internal static void SortInto<T>(ReadOnlySpan<T> input, Span<T> output, int binCount) where T : IBinSortable
    {
        if (binCount < 2)
        {
            input.CopyTo(output);
            return;
        }

        var ends = binCount <= 256 ? stackalloc int[binCount] : new int[binCount];
        ends.Clear();
        foreach (var item in input)
            ends[item.Bin]++;
        for (var bin = 1; bin < binCount; bin++)
            ends[bin] += ends[bin - 1];
        for (var i = input.Length - 1; i >= 0; i--)
            output[--ends[input[i].Bin]] = input[i];
    }
}
