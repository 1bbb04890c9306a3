namespace Gala.Client.Data.Items;

/// <summary>One unlock condition of a letter.</summary>
public class message_unlock
{
    /// <summary>The letter screens know "have_cloth", "have_set" and "hand_in_item".</summary>
    public string? type;
    public string? childtype;
    /// <summary>The clothing, suit or item asked for.</summary>
    public int id;
    /// <summary>The amount asked for.</summary>
    public string? num;
}
