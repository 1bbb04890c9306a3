namespace Gala.Client.Dressing;

/// <summary>A suit's clothes on each body type it can be worn on: body id to cloth ids; key 0 is the suit's own list.</summary>
public class SuitDTO
{
    public int id;
    public Dictionary<int, List<int>> data = new();
}
