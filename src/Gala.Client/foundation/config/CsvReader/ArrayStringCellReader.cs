using System.Reflection;

namespace qzv.CsvReader;

/// <summary>An array of texts; empty parts and empty numbered columns stay as empty texts.</summary>
[SupportedType(typeof(string[]))]
public class ArrayStringCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : SequenceCellReader<string[]>(mi, name_index_map, prefix)
{
    public override string[] Read(CsvLine line)
    {
        if (_sequenceIndex is not null) return Array.ConvertAll(_sequenceIndex, line.Text);
        string one = line.Text(_index);
        return one.Length == 0 ? Array.Empty<string>() : one.Split(_separator);
    }
}
