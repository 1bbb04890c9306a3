namespace Gala.Client.Education;

/// <summary>One gift of a work: a reward kind, the item id as text and the amount; an empty id is no gift.</summary>
public class gift
{
    public string? type;
    public string? id;
    public int num;
}
