/*
 * Locates the parts of the settlement template by path, so that CustomsSettlementView can fetch
 * them from its scene object; a path has to match the template's object names.
 */
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>The sale's screen: the customer and her line, the rating, the star gifts, the sale, the earnings and the confirm button.</summary>
public static class CustomsSettlementViewLayout
{
    public const string Template = KaufhausCustomMadeControl.SettlementTemplate;
    /// <summary>
    /// Bounds the loops over stars, gifts and gift texts in CustomsSettlementView, which fills the
    /// texts from an array of exactly three; a larger value would run past its end.
    /// </summary>
    public const int Stars = 3;
    /// <summary>
    /// Static fields are initialised in the order they are written, so Of has to stand above the
    /// paths that are built from it.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(CustomsSettlementViewLayout), Template);

    public static readonly ChildPath<Image> Face = Of.Child<Image>("Card/Customer/Face");
    public static readonly ChildPath<Image> Body = Of.Child<Image>("Card/Customer/Body");
    public static readonly ChildPath<Text> Dialog = Of.Child<Text>("Card/Dialog/Text");
    public static readonly ChildPath<Image> Stamp = Of.Child<Image>("Card/Rating/Stamp");
    public static readonly ChildPath<Image> Bar = Of.Child<Image>("Card/Rating/BarBack/Bar");
    public static readonly ChildPath<Text> Score = Of.Child<Text>("Card/Rating/Score");
    public static readonly ChildPath<Image> Star = Of.Rows<Image>("Card/Rating/Stars/*/Star", Stars);
    /// <summary>
    /// The asterisk stands for the row: index i picks the same gift here and in GiftText, whose
    /// path goes one level deeper.
    /// </summary>
    public static readonly ChildPath<Image> Gift = Of.Rows<Image>("Card/Gifts/Row/*", Stars);
    public static readonly ChildPath<Text> GiftText = Of.Rows<Text>("Card/Gifts/Row/*/Text", Stars);
    public static readonly ChildPath<GridLayoutGroup> Clothes = Of.Child<GridLayoutGroup>("Card/Sale/Clothes/List");
    public static readonly ChildPath<Image> BudgetIcon = Of.Child<Image>("Card/Sale/BudgetIcon");
    public static readonly ChildPath<Image> EarnedIcon = Of.Child<Image>("Card/Sale/EarnedIcon");
    public static readonly ChildPath<Text> Budget = Of.Child<Text>("Card/Sale/Budget");
    public static readonly ChildPath<Text> Earned = Of.Child<Text>("Card/Sale/Earned");
    public static readonly ChildPath<Image> MoneyIcon = Of.Child<Image>("Card/Earnings/MoneyIcon");
    public static readonly ChildPath<Text> Money = Of.Child<Text>("Card/Earnings/Money");
    public static readonly ChildPath<Text> Inspire = Of.Child<Text>("Card/Earnings/Inspire");
    public static readonly ChildPath<Button> Sure = Of.Child<Button>("Card/Sure");
}
