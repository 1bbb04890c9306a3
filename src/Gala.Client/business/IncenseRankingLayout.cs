/*
 * Maps the weekly ranking's template to typed child paths, which IncenseRankingView resolves
 * against its own scene object whenever it reads or changes a part. The paths are therefore
 * relative to the template's root and must match its hierarchy. The listed rows have their own
 * layout, RankingItemLayout, and are placed under the content path here.
 */
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The perfume shop's weekly ranking: heading, exit and switch; the banner with the button shown with it; the
/// player's own row; the scrolled rows; and the poster panel.
/// </summary>
public static class IncenseRankingLayout
{
    public const string Template = CustomsIncensePageControl.RankingTemplate;
    /// <summary>
    /// Static initializers run in textual order, so this must stay above the paths, which are built
    /// from it.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(IncenseRankingLayout), Template);

    public static readonly ChildPath<IncenseRankingView> View = Of.Child<IncenseRankingView>("");
    public static readonly ChildPath<Text> Heading = Of.Child<Text>("TopBar/Heading");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("TopBar/Exit");
    public static readonly ChildPath<Button> Next = Of.Child<Button>("TopBar/Next");
    public static readonly ChildPath<Image> Banner = Of.Child<Image>("Banner");
    /// <summary>
    /// A sibling of the banner, not its child, so ShowBanner has to switch both.
    /// </summary>
    public static readonly ChildPath<Button> BannerShow = Of.Child<Button>("BannerShow");
    public static readonly ChildPath<Image> OwnPortrait = Of.Child<Image>("Own/Portrait");
    public static readonly ChildPath<Text> OwnNick = Of.Child<Text>("Own/Nick");
    public static readonly ChildPath<Text> OwnRank = Of.Child<Text>("Own/Rank");
    public static readonly ChildPath<Text> OwnCount = Of.Child<Text>("Own/Count");
    public static readonly ChildPath<Text> OwnLabel = Of.Child<Text>("Own/Label");
    public static readonly ChildPath OwnMine = Of.Child("Own/Mine");
    public static readonly ChildPath<ScrollRect> List = Of.Child<ScrollRect>("List");
    public static readonly ChildPath Content = Of.Child("List/Content");
    public static readonly ChildPath Poster = Of.Child("Poster");
    public static readonly ChildPath<Image> PosterPicture = Of.Child<Image>("Poster/Picture");
    public static readonly ChildPath<Button> PosterClose = Of.Child<Button>("Poster/Close");
}
