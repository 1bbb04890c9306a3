namespace Gala.Server.Net;

// The real-money goods a player has bought and the extra gifts she was given, by pay id.
public sealed partial class PlayerState
{
    public Dictionary<int, int> GoodsBought { get; set; } = [];
    public Dictionary<int, int> GoodsGifts { get; set; } = [];
}
