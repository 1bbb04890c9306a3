using System.Reflection;

namespace qzv.CsvReader;

/// <summary>A reader of one column, found by the reader's column name.</summary>
public abstract class CellReader<T> : CellReaderBase
{
    protected int _index = -1;

    protected CellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix) : base(mi, name_index_map, prefix)
    {
        _index = -1;
        ProcessCellIndex(name_index_map);
    }

    protected virtual void ProcessCellIndex(Dictionary<string, int> name_index_map) =>
        _index = CsvReader.GetColumnIndex(name_index_map, _cellName);
}
