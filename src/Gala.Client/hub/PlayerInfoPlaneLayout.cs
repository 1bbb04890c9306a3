/*
 * Ties the names used by PlayerInfoPlane to places in the page's template. An entry pairs a path
 * below the template's root with the component expected there, and Get resolves it against one
 * instantiated page, so nothing here holds a page. Moving or renaming an object in the template
 * means changing its path here.
 */
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The player information page: its content (child 0) with the portrait, nickname, introduction, level and id; the page's buttons.</summary>
public static class PlayerInfoPlaneLayout
{
    /// <summary>
    /// Must name the same asset that PlayerInfoPlane loads through mPath.
    /// </summary>
    public const string Template = "Prefab/PlayerInfo/PalyerInfoPlan";
    public static readonly TemplateLayout Of = new(nameof(PlayerInfoPlaneLayout), Template);

    public static readonly ChildPath<Button> Portrait = Of.Child<Button>("content/Portrait");
    public static readonly ChildPath<Image> PortraitImage = Of.Child<Image>("content/Portrait/Head");
    /// <summary>
    /// LangageText rather than Text: PlayerInfoPlane gives it a text id.
    /// </summary>
    public static readonly ChildPath<LangageText> HiddenLabel = Of.Child<LangageText>("content/Hidden");
    public static readonly ChildPath<Text> Nick = Of.Child<Text>("content/Nick/Text");
    public static readonly ChildPath<Button> Rename = Of.Child<Button>("content/Rename");
    public static readonly ChildPath<InputField> Introduction = Of.Child<InputField>("content/Intro");
    /// <summary>
    /// A scrollbar serving as a progress bar: its Size carries the fraction from 0.
    /// </summary>
    public static readonly ChildPath<Scrollbar> ExpBar = Of.Child<Scrollbar>("content/Exp");
    public static readonly ChildPath<Text> Level = Of.Child<Text>("content/Level");
    public static readonly ChildPath<Text> PlayerId = Of.Child<Text>("content/Id");
    public static readonly ChildPath<Button> GiftCode = Of.Child<Button>("GiftCode");
    public static readonly ChildPath<Button> Team = Of.Child<Button>("Team");
    public static readonly ChildPath<Button> Logout = Of.Child<Button>("Logout");
    public static readonly ChildPath<Text> ExpLeft = Of.Child<Text>("ExpLeft");
    /// <summary>
    /// The holder and the button nested in it carry separate sprites, and both change between VIP
    /// and SVIP.
    /// </summary>
    public static readonly ChildPath<Image> VipHolder = Of.Child<Image>("VipHolder");
    public static readonly ChildPath<Button> Vip = Of.Child<Button>("VipHolder/Vip");
    public static readonly ChildPath<Text> VipLevel = Of.Child<Text>("VipHolder/Vip/Level");
    public static readonly ChildPath<LangageText> VipLabel = Of.Child<LangageText>("VipHolder/Vip/Label");
    public static readonly ChildPath<Button> Repair = Of.Child<Button>("Repair");
}
