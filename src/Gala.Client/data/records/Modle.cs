namespace Gala.Client.Data.Records;

/// <summary>Root of the records read from JSON documents or built in code rather than from a table.</summary>
public class Modle
{
}
