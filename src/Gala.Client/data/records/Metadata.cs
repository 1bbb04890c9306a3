namespace Gala.Client.Data.Records;

/// <summary>Base of configuration records keyed by a numeric id; managers fill it from the key column.</summary>
public class Metadata
{
    public int id;

    public int Id { get => id; set => id = value; }
}
