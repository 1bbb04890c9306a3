namespace Gala.Server.Net;

// The chapter a player left in the middle of its ball; none for a new player.
public sealed partial class PlayerState
{
    public UnfinishedChapter? Chapter { get; set; }
}

public sealed partial class UnfinishedChapter
{
    public string ChapterId { get; set; } = "";
    /// <summary>Where the ball stood: "main", "begin" or "end".</summary>
    public string Status { get; set; } = "main";
    public List<int> ClothList { get; set; } = [];
    public int IdiosomaId { get; set; }
    public string NpcEmoteId { get; set; } = "";
    public int PartyTime { get; set; }
    public int PartyFlower { get; set; }
}
