/*
 * Gives the places in the VIP screen's prefab where VIPManage finds its parts. Each path is built
 * from Of, which ties it to Template, and a typed path yields that component. VIPManage's page
 * code resolves them with GetOrNull and skips a part that is absent.
 */
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Hub.Vip;

/// <summary>The VIP screen: the header picture with the badges, page buttons, banner and card grid; the help panel.</summary>
public static class VIPInterviewLayout
{
    public const string Template = "Prefab/MainMenu/VIPInterview";
    /// <summary>
    /// Stays above the paths: static fields are initialised in textual order, and each one below
    /// calls Of.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(VIPInterviewLayout), Template);

    public static readonly ChildPath<VIPManage> Screen = Of.Child<VIPManage>("");
    public static readonly ChildPath<Image> Header = Of.Child<Image>("Header");
    public static readonly ChildPath<Image> PlayerBadge = Of.Child<Image>("Header/PlayerBadge");
    public static readonly ChildPath<LangageText> PlayerLabel = Of.Child<LangageText>("Header/PlayerBadge/Label");
    public static readonly ChildPath<Image> PageBadge = Of.Child<Image>("Header/PageBadge");
    public static readonly ChildPath<LangageText> PageLabel = Of.Child<LangageText>("Header/PageBadge/Label");
    public static readonly ChildPath<Button> Previous = Of.Child<Button>("Header/Previous");
    public static readonly ChildPath<Button> Next = Of.Child<Button>("Header/Next");
    public static readonly ChildPath<Image> Banner = Of.Child<Image>("Header/Banner");
    /// <summary>
    /// Typed as the shadow, yet VIPManage.Paint also recolours the Text on the same object.
    /// </summary>
    public static readonly ChildPath<Shadow> BannerText = Of.Child<Shadow>("Header/Banner/Text");
    /// <summary>
    /// ShowCards destroys the children of this object on each page change, so nothing lasting can
    /// live under it.
    /// </summary>
    public static readonly ChildPath<GridLayoutGroup> Cards = Of.Child<GridLayoutGroup>("Header/Cards/Grid");
    public static readonly ChildPath<Image> SecondHeader = Of.Child<Image>("Top");
    public static readonly ChildPath<Text> SecondHeaderTitle = Of.Child<Text>("Top/Title");
    public static readonly ChildPath<Button> Help = Of.Child<Button>("Help");
    public static readonly ChildPath Panel = Of.Child("HelpPanel");
    public static readonly ChildPath<Text> HelpText = Of.Child<Text>("HelpPanel/Text");
    public static readonly ChildPath<Button> HelpClose = Of.Child<Button>("HelpPanel/Close");
}
