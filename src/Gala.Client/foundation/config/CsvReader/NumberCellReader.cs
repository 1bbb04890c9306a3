using System.Reflection;

namespace qzv.CsvReader;

/// <summary>A number or character column; an empty cell gives the declared default, else zero.</summary>
public class NumberCellReader<T> : CellReader<T>
{
    public NumberCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix) : base(mi, name_index_map, prefix)
    {
        _defaultValue ??= default(T);
    }

    public override T Read(CsvLine line)
    {
        var cell = line.Span(_index);
        return cell.IsEmpty ? TypedDefault : CellConvert<T>.ParseSpan(cell);
    }

    // The declared default as declared, for the reflective store.
    public override object? GetValue(CsvLine line)
    {
        var cell = line.Span(_index);
        return cell.IsEmpty ? _defaultValue : CellConvert<T>.ParseSpan(cell);
    }
}
