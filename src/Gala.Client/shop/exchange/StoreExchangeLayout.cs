using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The exchange store: the body area (the suit-progress holder, the cloth preview), the championship balance,
/// the goods area (background, cloth grid, material list, buy button, material picture), the nine kind buttons,
/// the coin and diamond balances (each on a button that buys more) and the exit.
/// </summary>
public static class StoreExchangeLayout
{
    public const string Template = Hub.PartyMainShop.StoreTemplate;
    public const string ClothCell = StoreExchangeItemLayout.Template, MateriaCell = StoreExchangeMateriaLayout.Template;
    public const string PromptTemplate = "Prefab/Shop/Store_Buy_Prompt";
    public const int Kinds = StoreBilDiane.ClothGroups + 1;
    public static readonly TemplateLayout Of = new(nameof(StoreExchangeLayout), Template);

    public static readonly ChildPath<StoreExchange> Store = Of.Child<StoreExchange>("");
    public static readonly ChildPath Collect = Of.Child("Body/Collect");
    public static readonly ChildPath Body = Of.Child("Body/Preview");
    public static readonly ChildPath<Text> MatchCoin = Of.Child<Text>("MatchCoin/Amount");
    public static readonly ChildPath<Image> Background = Of.Child<Image>("MusicLotteryCloth/Image");
    public static readonly ChildPath<NpcManage> Clothes = Of.Child<NpcManage>("MusicLotteryCloth/ExchangeClothIcon/Colth_View");
    public static readonly ChildPath<NpcManage> Materials = Of.Child<NpcManage>("MusicLotteryCloth/ExchangeMateriaList/Materia_View");
    public static readonly ChildPath<Button> Buy = Of.Child<Button>("MusicLotteryCloth/ExchangeCloth");
    public static readonly ChildPath<RawImage> MaterialPicture = Of.Child<RawImage>("MusicLotteryCloth/RawImage");
    public static readonly ChildPath<Button> Kind = Of.Rows<Button>("Kind_view/*", Kinds);
    public static readonly ChildPath<Text> Coin = Of.Child<Text>("Coins/Coin/Amount");
    public static readonly ChildPath<Text> Diamond = Of.Child<Text>("Coins/Diamond/Amount");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("ExchangeExit");

    /// <summary>The sort toggle, which the material kind hides with the three sort buttons and a cloth kind shows again.</summary>
    public static ChildPath SortToggle => SortAndSearchLayout.Sort;

    /// <summary>What the material kind hides of the sort bar: the three sort buttons and the sort toggle.</summary>
    public static readonly ChildPath[] SortBarHidden = [SortAndSearchLayout.Time, SortAndSearchLayout.Rare, SortAndSearchLayout.Price, SortAndSearchLayout.Sort];

    // A cell's parts, by name under the cell.
    public static ChildPath<Button> CellChoose => StoreExchangeItemLayout.Choose;
    public static ChildPath CellSelected => StoreExchangeItemLayout.Selected;
    public static ChildPath<Text> CellPrice => StoreExchangeItemLayout.Price;
    public static ChildPath<Image> CellCoin => StoreExchangeItemLayout.CoinIcon;
}
