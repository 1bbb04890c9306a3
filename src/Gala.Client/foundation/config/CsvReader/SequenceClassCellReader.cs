using System.Globalization;
using System.Reflection;

namespace qzv.CsvReader;

/// <summary>
/// An array of records from numbered groups of columns: element k reads its members from the columns named
/// by the element prefix (by default the member's column name, k and "_"). Every element is made, even
/// when all its cells are empty.
/// </summary>
public class SequenceClassCellReader : CellReaderBase
{
    protected Type _elementType;
    protected CellReaderBase[][] _cellReaders;

    public SequenceClassCellReader(Type elementType, MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
        : base(mi, name_index_map, prefix)
    {
        _elementType = elementType;
        var sequence = CsvReader.GetAttribute<SequenceCellAttribute>(mi)
                       ?? throw CsvReader.Fail("Sequence class cell should have Sequence cell attribute");
        string format = string.IsNullOrEmpty(sequence.CellFormat) ? _cellName + "{0}" + "_" : prefix + sequence.CellFormat + "_";
        _cellReaders = new CellReaderBase[sequence.EndIndex - sequence.StartIndex + 1][];
        for (int i = 0; i < _cellReaders.Length; i++)
        {
            string k = (sequence.StartIndex + i).ToString(CultureInfo.InvariantCulture);
            _cellReaders[i] = CsvReader.GetModelCellReader(elementType, name_index_map, format.Replace("{0}", k, StringComparison.Ordinal));
        }
    }

    public override object? GetValue(CsvLine line)
    {
        var elements = Array.CreateInstance(_elementType, _cellReaders.Length);
        for (int i = 0; i < _cellReaders.Length; i++)
        {
            object element = Activator.CreateInstance(_elementType)!;
            foreach (var reader in _cellReaders[i]) reader.ReadValue(element, line);
            elements.SetValue(element, i);
        }
        return elements;
    }
}

/// <summary>
/// The record array reader for an element type with a public parameterless constructor: a typed array,
/// each element filled as the records of a table are.
/// </summary>
public sealed class SequenceClassCellReader<E> : SequenceClassCellReader, ICellValue<E[]> where E : class, new()
{
    private readonly RecordFill<E>[] _fill;

    public SequenceClassCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
        : base(typeof(E), mi, name_index_map, prefix)
    {
        _fill = Array.ConvertAll(_cellReaders, readers => new RecordFill<E>(readers));
    }

    internal override bool ReadsTyped => true;

    public E[] Read(CsvLine line)
    {
        var elements = new E[_cellReaders.Length];
        int at = 0;
        for (int i = 0; i < elements.Length; i++)
        {
            var element = new E();
            _fill[i].Fill(element, line, ref at);
            elements[i] = element;
        }
        return elements;
    }

    public override object? GetValue(CsvLine line) => Read(line);
}
