namespace Gala.Client.Data.Records;

/// <summary>A configuration record with an id and a name.</summary>
public class MetaName : Metadata
{
    public string? name;

    public string? Name { get => name; set => name = value; }
}
