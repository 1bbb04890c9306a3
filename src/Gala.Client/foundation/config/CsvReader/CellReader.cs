using System.Reflection;

namespace qzv.CsvReader;

/// <summary>A reader of one column, found by the reader's column name.</summary>
public abstract class CellReader<T> : CellReaderBase, ICellValue<T>
{
    protected int _index = -1;

    protected CellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix) : base(mi, name_index_map, prefix)
    {
        _index = -1;
        ProcessCellIndex(name_index_map);
    }

    /// <summary>The member's value from a row, typed; <see cref="CellReaderBase.GetValue"/> is this boxed.</summary>
    public abstract T Read(CsvLine line);

    public override object? GetValue(CsvLine line) => Read(line);

    // A declared default of another type than the member's is left to reflection, which widens it or fails
    // the row as it always did; a typed store could do neither.
    internal override bool ReadsTyped => _defaultValue is null or T;

    /// <summary>The declared default for an empty cell, typed; the type's default when none is declared or it is of another type.</summary>
    protected T TypedDefault => _defaultValue is T value ? value : default!;

    protected virtual void ProcessCellIndex(Dictionary<string, int> name_index_map) =>
        _index = CsvReader.GetColumnIndex(name_index_map, _cellName);
}
