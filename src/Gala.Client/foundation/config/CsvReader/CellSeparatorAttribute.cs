namespace qzv.CsvReader;

/// <summary>The character that splits one cell into elements; ';' when a member does not say.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = false)]
public sealed class CellSeparatorAttribute(char separator) : Attribute
{
    public char Spearator { get; } = separator;
}
