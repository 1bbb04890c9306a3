/*
 * Maps the parts of a goods cell to their paths inside one template. A caller such as the recharge
 * section instantiates the template, then passes that cell to an entry's Find for the scene object
 * or Get for the typed component. The entries hold paths and no cell, so one set serves all cells.
 * A path has to match the template's own hierarchy.
 */
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>A goods cell of the mall and of the recharge section.</summary>
public static class LotShopItemLayout
{
    public const string Template = "Prefab/Shop/LotShopItem";
    /// <summary>
    /// Stands above the child entries because static fields are initialised in textual order, and
    /// each entry calls it.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(LotShopItemLayout), Template);

    public static readonly ChildPath LimitStrip = Of.Child("LimitStrip", nameof(LimitStrip));
    public static readonly ChildPath DaysStrip = Of.Child("DaysStrip", nameof(DaysStrip));
    public static readonly ChildPath<Button> Info = Of.Child<Button>("Info", nameof(Info));
    public static readonly ChildPath<Button> Buy = Of.Child<Button>("Buy", nameof(Buy));
    public static readonly ChildPath<Image> Currency = Of.Child<Image>("Currency", nameof(Currency));
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Picture", nameof(Picture));
    public static readonly ChildPath<Text> Price = Of.Child<Text>("Price", nameof(Price));
    /// <summary>
    /// This and the full price sit under the price, so hiding the price hides both.
    /// </summary>
    public static readonly ChildPath Strike = Of.Child("Price/Strike", nameof(Strike));
    public static readonly ChildPath<Text> FullPrice = Of.Child<Text>("Price/Full", nameof(FullPrice));
    public static readonly ChildPath Bonus = Of.Child("Bonus", nameof(Bonus));
    public static readonly ChildPath<Text> BonusText = Of.Child<Text>("Bonus/Text", nameof(BonusText));
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name", nameof(Name));
    public static readonly ChildPath<Text> Limit = Of.Child<Text>("Limit", nameof(Limit));
    public static readonly ChildPath<Text> Days = Of.Child<Text>("Days", nameof(Days));
    public static readonly ChildPath Discount = Of.Child("Discount", nameof(Discount));
    public static readonly ChildPath<Text> DiscountText = Of.Child<Text>("Discount/Text", nameof(DiscountText));
    public static readonly ChildPath Countdown = Of.Child("Countdown", nameof(Countdown));
    /// <summary>
    /// A child of the countdown, so it shows only while that is active.
    /// </summary>
    public static readonly ChildPath<Foundation.Ui.TimerTool> Timer = Of.Child<Foundation.Ui.TimerTool>("Countdown/Timer", nameof(Timer));
}
