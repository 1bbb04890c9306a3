using System.Reflection;

namespace qzv.CsvReader;

/// <summary>A number or character column; an empty cell gives the declared default, else zero.</summary>
public class NumberCellReader<T> : CellReader<T>
{
    public NumberCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix) : base(mi, name_index_map, prefix)
    {
        _defaultValue ??= default(T);
    }

    public override T Read(string[] line)
    {
        string cell = line[_index];
        return cell.Length == 0 ? TypedDefault : CellConvert<T>.Parse(cell);
    }

    // The declared default as declared, for the reflective store.
    public override object? GetValue(string[] line)
    {
        string cell = line[_index];
        return cell.Length == 0 ? _defaultValue : CellConvert<T>.Parse(cell);
    }
}
