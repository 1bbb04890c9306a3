/*
 * Reads a new text list from numbered columns, one element each, or from one split cell.
 */
using System.Reflection;

namespace qzv.CsvReader;

/// <summary>A list of texts, read like <see cref="ArrayStringCellReader"/>.</summary>
[SupportedType(typeof(List<string>))]
public class ListStringCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : SequenceCellReader<List<string>>(mi, name_index_map, prefix)
{
    public override List<string> Read(CsvLine line)
    {
        if (_sequenceIndex is not null) return _sequenceIndex.Select(line.Text).ToList();
        string one = line.Text(_index);
        // Pieces are kept untrimmed and empty ones stay: "a;;b" gives three elements, the middle
        // one empty.
        return one.Length == 0 ? new List<string>() : one.Split(_separator).ToList();
    }
}
