namespace Gala.Client.Data.Records;

/// <summary>A row of a generic table: which columns to read, and whether the loader fills them by name.</summary>
public abstract class AbstractEntity
{
    /// <summary>The column names to read into the row's text properties of the same names.</summary>
    public abstract string[] DataTitle { get; }

    /// <summary>True: the loader fills the row by name; false: the table makes the row from its cells.</summary>
    public abstract bool IsAutoRead { get; }
}
