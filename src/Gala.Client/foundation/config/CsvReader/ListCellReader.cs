/*
 * Turns a row's cells into a new number list, from numbered columns or one split cell, as the
 * inherited constructor bound them.
 */
using System.Reflection;

namespace qzv.CsvReader;

/// <summary>A list of numbers, read like <see cref="ArrayCellReader{T}"/>.</summary>
public class ListCellReader<T>(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : SequenceCellReader<List<T>>(mi, name_index_map, prefix)
{
    public override List<T> Read(CsvLine line)
    {
        if (_sequenceIndex is not null)
        {
            var values = new List<T>(_sequenceIndex.Length);
            // An empty column still adds a zero, so element positions match the columns: 4, empty,
            // 6 gives [4, 0, 6].
            foreach (int column in _sequenceIndex)
                values.Add(line.IsEmpty(column) ? default! : CellConvert<T>.ParseSpan(line.Span(column)));
            return values;
        }
        string one = line.Text(_index);
        return one.Length == 0 ? new List<T>() : one.Split(_separator).Select(CellConvert<T>.Parse).ToList();
    }
}
