namespace Gala.Client.Data.Records;

/// <summary>A configuration record with an id, a name and a type word.</summary>
public class MetaType : MetaName
{
    public string? type;

    public string? Type { get => type; set => type = value; }
}
