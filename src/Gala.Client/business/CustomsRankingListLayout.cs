/*
 * Names the places in the weekly ranking's template, so that code can reach its texts, pictures
 * and buttons through fields instead of loose path strings. The paths are registered on one
 * TemplateLayout, Of, and must match the child names in the template. Typed fields stand for a
 * component on the child, untyped ones for the child itself.
 */
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The weekly sales ranking: the top bar with its way back and the way to the orders, the week's dates, the
/// best single sale, the week's top cloth, the player's own row, the rows and the explanation.
/// </summary>
public static class CustomsRankingListLayout
{
    public const string Template = CustomsHospitalityPageControl.RankingListTemplate;
    /// <summary>
    /// Must stay above the paths: static fields are initialised in the order they are written, and
    /// each path below calls Of, which would still be null.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(CustomsRankingListLayout), Template);

    public static readonly ChildPath<Text> Title = Of.Child<Text>("TopBar/Title");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("TopBar/Exit");
    public static readonly ChildPath<Button> Orders = Of.Child<Button>("TopBar/Orders");
    public static readonly ChildPath<Text> Dates = Of.Child<Text>("Dates");
    /// <summary>
    /// The group as a whole, beside the paths to its parts; the same pattern returns for TopCloth,
    /// Own and Explain.
    /// </summary>
    public static readonly ChildPath Single = Of.Child("Single");
    public static readonly ChildPath<Image> SinglePortrait = Of.Child<Image>("Single/Portrait");
    public static readonly ChildPath<Text> SingleNick = Of.Child<Text>("Single/Nick");
    public static readonly ChildPath<Text> SinglePrice = Of.Child<Text>("Single/Price");
    public static readonly ChildPath TopCloth = Of.Child("TopCloth");
    public static readonly ChildPath<Image> TopIcon = Of.Child<Image>("TopCloth/Icon");
    public static readonly ChildPath<Text> TopName = Of.Child<Text>("TopCloth/Name");
    /// <summary>
    /// One path for a row of 6 children, with the star standing for the varying child, where the
    /// other fields name a single one.
    /// </summary>
    public static readonly ChildPath TopStar = Of.Rows("TopCloth/Stars/*", 6);
    public static readonly ChildPath<Text> TopNum = Of.Child<Text>("TopCloth/Num");
    public static readonly ChildPath Own = Of.Child("Own");
    public static readonly ChildPath<Image> OwnPortrait = Of.Child<Image>("Own/Portrait");
    public static readonly ChildPath<Text> OwnRank = Of.Child<Text>("Own/Rank");
    public static readonly ChildPath<Text> OwnNick = Of.Child<Text>("Own/Nick");
    public static readonly ChildPath<Text> OwnSales = Of.Child<Text>("Own/Sales");
    public static readonly ChildPath OwnMine = Of.Child("Own/Mine");
    public static readonly ChildPath Content = Of.Child("List/Content");
    public static readonly ChildPath<Button> Rules = Of.Child<Button>("Rules");
    public static readonly ChildPath Explain = Of.Child("Explain");
    public static readonly ChildPath<Button> ExplainClose = Of.Child<Button>("Explain/Card/Close");
}
