using System.Reflection;

namespace qzv.CsvReader;

/// <summary>A text column; an empty cell gives the declared default, else null.</summary>
[SupportedType(typeof(string))]
public class StringCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : CellReader<string>(mi, name_index_map, prefix)
{
    public override string Read(CsvLine line)
    {
        return line.IsEmpty(_index) ? TypedDefault : line.Text(_index);
    }

    // The declared default as declared, for the reflective store.
    public override object? GetValue(CsvLine line)
    {
        return line.IsEmpty(_index) ? _defaultValue : line.Text(_index);
    }
}
