namespace Gala.Client.Data.Npcs;

/// <summary>One story of a partner and its reward; an empty condition means no story at this place.</summary>
public class PartnerStory
{
    public string? condition;
    public string? name;
    /// <summary>The dialogue tree of the story.</summary>
    public string? dt;
    public string? gift_type;
    public int gift_id;
    public int gift_num;
}
