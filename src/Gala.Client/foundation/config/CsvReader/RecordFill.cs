namespace qzv.CsvReader;

/// <summary>
/// Fills the records of one table (or one element of a record array) from its bound readers. The first rows
/// go through each reader's reflective store; a table long enough to repay it switches to the compiled
/// filler of its record type. The shipped tables are a few hundred rows at most, so starting the game
/// compiles nothing, while a table of thousands of rows pays reflection only for its first ones.
/// </summary>
internal sealed class RecordFill<T>(CellReaderBase[] readers) where T : class
{
    /// <summary>Rows filled reflectively before a type's filler is compiled (about a millisecond's worth).</summary>
    internal const int CompileAfterRows = 1000;

    private RowFiller<T> _fill = RecordBinder<T>.Made(readers) ?? Reflective;
    private int _rows;

    /// <summary>Fills the record from the row; <paramref name="at"/> is the reader that threw, if one does.</summary>
    public void Fill(T record, CsvLine line, ref int at)
    {
        if (++_rows == CompileAfterRows) _fill = RecordBinder<T>.For(readers);
        _fill(record, readers, line, ref at);
    }

    private static void Reflective(T record, CellReaderBase[] readers, CsvLine line, ref int at)
    {
        for (at = 0; at < readers.Length; at++) readers[at].ReadValue(record, line);
    }
}
