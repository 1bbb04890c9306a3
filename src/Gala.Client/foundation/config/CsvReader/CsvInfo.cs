namespace qzv.CsvReader;

/// <summary>
/// Where a table keeps its special rows. Positions count the rows the splitter keeps (empty lines are not
/// rows), from 0; -1 means the table has no such row.
/// </summary>
public class CsvInfo
{
    /// <summary>A row that is skipped, e.g. descriptions.</summary>
    public int title_row = -1;
    /// <summary>The row of column names.</summary>
    public int name_row = -1;
    /// <summary>A row that is skipped, e.g. type words.</summary>
    public int type_row = -1;
    /// <summary>The column names to use when <see cref="name_row"/> is -1.</summary>
    public string[]? names;
}
