using System.Reflection;

namespace qzv.CsvReader;

/// <summary>A text column; an empty cell gives the declared default, else null.</summary>
[SupportedType(typeof(string))]
public class StringCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : CellReader<string>(mi, name_index_map, prefix)
{
    public override string Read(string[] line)
    {
        string cell = line[_index];
        return cell.Length == 0 ? TypedDefault : cell;
    }

    // The declared default as declared, for the reflective store.
    public override object? GetValue(string[] line)
    {
        string cell = line[_index];
        return cell.Length == 0 ? _defaultValue : cell;
    }
}
