using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The named parts of a shopkeeper's shop, the same in the hub's form and the adventure's: the background, the
/// buy button, the goods list, the picture of goods that are not clothes, the body preview and the goods' name,
/// the bar (refresh and its price, the countdown, a spare, the coin and diamond balances), the information
/// button and its panel.
/// </summary>
public sealed class SpecialShopParts(TemplateLayout of)
{
    public readonly ChildPath<SpecialShopManage> Shop = of.Child<SpecialShopManage>("", nameof(Shop));
    public readonly ChildPath<Image> Back = of.Child<Image>("Back", nameof(Back));
    public readonly ChildPath<Text> Title = of.Child<Text>("Title", nameof(Title));
    public readonly ChildPath<Button> Buy = of.Child<Button>("Buy", nameof(Buy));
    public readonly ChildPath<Gala.Client.Foundation.Ui.NpcManage> List = of.Child<Gala.Client.Foundation.Ui.NpcManage>("Goods/Content", nameof(List));
    public readonly ChildPath<Image> Picture = of.Child<Image>("Picture", nameof(Picture));
    public readonly ChildPath Body = of.Child("Preview/Preview", nameof(Body));
    public readonly ChildPath<Text> Name = of.Child<Text>("Preview/Name", nameof(Name));
    public readonly ChildPath<Button> Refresh = of.Child<Button>("Bar/Refresh", nameof(Refresh));
    public readonly ChildPath<Text> Price = of.Child<Text>("Bar/Refresh/Price", nameof(Price));
    public readonly ChildPath<Text> Time = of.Child<Text>("Bar/Time", nameof(Time));
    public readonly ChildPath Spare = of.Child("Bar/Spare", nameof(Spare));
    public readonly ChildPath<Button> Coin = of.Child<Button>("Bar/Coin", nameof(Coin));
    public readonly ChildPath<Image> CoinIcon = of.Child<Image>("Bar/Coin/Icon", nameof(CoinIcon));
    public readonly ChildPath<Text> CoinAmount = of.Child<Text>("Bar/Coin/Amount", nameof(CoinAmount));
    public readonly ChildPath CoinPlus = of.Child("Bar/Coin/Plus", nameof(CoinPlus));
    public readonly ChildPath<Button> Diamond = of.Child<Button>("Bar/Diamond", nameof(Diamond));
    public readonly ChildPath<Text> DiamondAmount = of.Child<Text>("Bar/Diamond/Amount", nameof(DiamondAmount));
    public readonly ChildPath<Button> Info = of.Child<Button>("Info", nameof(Info));
    public readonly ChildPath InfoPanel = of.Child("Info/Panel", nameof(InfoPanel));
    public readonly ChildPath<Button> Close = of.Child<Button>("Close", nameof(Close));
}
