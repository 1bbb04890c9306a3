namespace Gala.Server.Net;

// The outfits of her last challenges, which the dress-change screen offers again.
public sealed partial class PlayerState
{
    public List<ChallengeDress> ChallengeDresses { get; set; } = [];
}

/// <summary>One challenge's outfit: its number among her challenges (the newest has the greatest) and the outfit.</summary>
public sealed class ChallengeDress
{
    public int Index { get; set; }
    public int IdiosomaId { get; set; }
    public List<int> ClothList { get; set; } = [];
}
