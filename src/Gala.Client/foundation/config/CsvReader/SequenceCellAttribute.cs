namespace qzv.CsvReader;

/// <summary>
/// Reads a member from the numbered columns <see cref="StartIndex"/> to <see cref="EndIndex"/>, both included.
/// The column names come from <see cref="CellFormat"/>, in which "{0}" stands for the number; without one,
/// the member's column name followed by the number.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = false)]
public sealed class SequenceCellAttribute : Attribute
{
    public SequenceCellAttribute(int start, int end, string? format = null)
    {
        // An empty range (end = start - 1) is allowed; anything shorter is a typo in the record.
        if (end < start - 1) throw new ArgumentException($"sequence cell range {start} to {end} is reversed");
        StartIndex = start;
        EndIndex = end;
        CellFormat = format;
    }

    public int StartIndex { get; }
    public int EndIndex { get; }
    public string? CellFormat { get; }
}
