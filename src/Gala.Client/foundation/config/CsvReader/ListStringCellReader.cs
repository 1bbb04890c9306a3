using System.Reflection;

namespace qzv.CsvReader;

/// <summary>A list of texts, read like <see cref="ArrayStringCellReader"/>.</summary>
[SupportedType(typeof(List<string>))]
public class ListStringCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : SequenceCellReader<List<string>>(mi, name_index_map, prefix)
{
    public override List<string> Read(string[] line)
    {
        if (_sequenceIndex is not null) return _sequenceIndex.Select(column => line[column]).ToList();
        string one = line[_index];
        return one.Length == 0 ? new List<string>() : one.Split(_separator).ToList();
    }
}
