using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>A material cell of the exchange store: the selection cell, whose frame is the tap target, with its price label.</summary>
public static class StoreExchangeMateriaLayout
{
    public const string Template = "Prefab/System/StoreExchangeMateria";
    public static readonly TemplateLayout Of = new(nameof(StoreExchangeMateriaLayout), Template);

    public static readonly ChildPath<Button> Choose = Of.Child<Button>("Frame");
    public static readonly ChildPath<RawImage> Icon = Of.Child<RawImage>("Icon");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Image> CoinIcon = Of.Child<Image>("MatchCoin/MatchCoinIcon");
    public static readonly ChildPath<Text> Price = Of.Child<Text>("MatchCoin/MatchCoinTex");
}
