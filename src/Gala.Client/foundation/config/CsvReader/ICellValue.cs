namespace qzv.CsvReader;

/// <summary>A cell reader that gives its member's value typed, so a compiled binder can store it without boxing.</summary>
public interface ICellValue<out T>
{
    T Read(CsvLine line);
}
