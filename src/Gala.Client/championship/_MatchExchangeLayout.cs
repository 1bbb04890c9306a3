using Gala.Client.Foundation.Ui;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>
/// The competition's exchange store: the goods area (cloth grid, material list, buy button, material picture),
/// the body area (the suit-progress holder, the cloth preview), the store currency's icon (a button) and
/// holding, the nine category buttons and the exit. The cells are the exchange store's own.
/// </summary>
public static class _MatchExchangeLayout
{
    public const string Template = "Prefab/Championship/_MatchExchange";
    public const int Kinds = StoreBilDiane.ClothGroups + 1;
    public static readonly TemplateLayout Of = new(nameof(_MatchExchangeLayout), Template);

    public static readonly ChildPath<_MatchExchange> Store = Of.Child<_MatchExchange>("");
    public static readonly ChildPath Collect = Of.Child("Body/Collect");
    public static readonly ChildPath Body = Of.Child("Body/Preview");
    public static readonly ChildPath<NpcManage> Clothes = Of.Child<NpcManage>("MusicLotteryCloth/ExchangeClothIcon/Colth_View");
    public static readonly ChildPath<NpcManage> Materials = Of.Child<NpcManage>("MusicLotteryCloth/ExchangeMateriaList/Materia_View");
    public static readonly ChildPath<Button> Buy = Of.Child<Button>("MusicLotteryCloth/ExchangeCloth");
    public static readonly ChildPath<RawImage> MaterialPicture = Of.Child<RawImage>("MusicLotteryCloth/RawImage");
    public static readonly ChildPath<Image> CoinIcon = Of.Child<Image>("MatchCoin/MatchCoinIcon");
    public static readonly ChildPath<Button> CoinButton = Of.Child<Button>("MatchCoin/MatchCoinIcon");
    public static readonly ChildPath<Text> CoinText = Of.Child<Text>("MatchCoin/MatchCoinTex");
    public static readonly ChildPath<Button> Kind = Of.Rows<Button>("Kind_view/*", Kinds);
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("ExchangeExit");
}
