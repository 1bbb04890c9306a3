using System.Reflection;

namespace qzv.CsvReader;

/// <summary>An array of numbers: an empty cell is an empty array, and an empty numbered column is 0.</summary>
public class ArrayCellReader<T>(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : SequenceCellReader<T[]>(mi, name_index_map, prefix)
{
    public override T[] Read(CsvLine line)
    {
        if (_sequenceIndex is not null)
        {
            var values = new T[_sequenceIndex.Length];
            for (int i = 0; i < values.Length; i++)
            {
                var cell = line.Span(_sequenceIndex[i]);
                values[i] = cell.IsEmpty ? default! : CellConvert<T>.ParseSpan(cell);
            }
            return values;
        }
        var one = line.Span(_index);
        return one.IsEmpty ? Array.Empty<T>() : Split(one);
    }

    // Each part is parsed where it stands in the cell; an empty part fails as an empty text would.
    private T[] Split(ReadOnlySpan<char> text)
    {
        var values = new T[text.Count(_separator) + 1];
        int n = 0;
        foreach (var part in text.Split(_separator)) values[n++] = CellConvert<T>.ParseSpan(text[part]);
        return values;
    }
}
