using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>A material cell of the exchange store: the material cell's pictures and texts, and the price with its currency icon.</summary>
public static class StoreExchangeMateriaLayout
{
    public const string Template = "Prefab/System/StoreExchangeMateria";
    public static readonly TemplateLayout Of = new(nameof(StoreExchangeMateriaLayout), Template);

    public static readonly ChildPath<RawImage> Icon = Of.Child<RawImage>("Icon");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Image> CoinIcon = Of.Child<Image>("MatchCoin/MatchCoinIcon");
    public static readonly ChildPath<Text> Price = Of.Child<Text>("MatchCoin/MatchCoinTex");
}
