using System.Globalization;
using System.Reflection;

namespace qzv.CsvReader;

/// <summary>
/// An array or list member: from one cell split at the separator, or, with <see cref="SequenceCellAttribute"/>,
/// from numbered columns of one element each.
/// </summary>
public abstract class SequenceCellReader<T> : CellReader<T>
{
    protected char _separator = ';';
    /// <summary>The numbered columns; null for the one-cell form.</summary>
    protected int[]? _sequenceIndex;

    protected SequenceCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix) : base(mi, name_index_map, prefix)
    {
        if (CsvReader.GetAttribute<CellSeparatorAttribute>(mi) is { } separator) _separator = separator.Spearator;
    }

    protected override void ProcessCellIndex(Dictionary<string, int> name_index_map)
    {
        if (CsvReader.GetAttribute<SequenceCellAttribute>(_memberInfo) is not { } sequence)
        {
            base.ProcessCellIndex(name_index_map);
            return;
        }
        string format = string.IsNullOrEmpty(sequence.CellFormat) ? _cellName + "{0}" : sequence.CellFormat;
        _sequenceIndex = new int[sequence.EndIndex - sequence.StartIndex + 1];
        for (int i = 0; i < _sequenceIndex.Length; i++)
        {
            string k = (sequence.StartIndex + i).ToString(CultureInfo.InvariantCulture);
            _sequenceIndex[i] = CsvReader.GetColumnIndex(name_index_map, format.Replace("{0}", k, StringComparison.Ordinal));
        }
    }
}
