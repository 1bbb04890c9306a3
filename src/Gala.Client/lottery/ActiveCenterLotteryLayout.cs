/*
 * Maps the activity lottery panel's template to typed paths, so that panel code can reach its
 * nodes without repeating path strings. The template is wrapped once, and each field below derives
 * from that wrapper a path written from the template's root. A path with a type argument stands
 * for a component on the node, one without for the node alone. Nothing here holds a live panel: as
 * with the draw prompt's layout, a path is resolved against an instantiated root.
 */
using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>
/// The activity lottery panel: the pool's frame (the changing background and the pool's pictures) at child 0, the
/// loading cover at child 1, then the exit, the arrows, the lock mark, the table-shop jump, the odds, the chest
/// area and the currency and draw buttons.
/// </summary>
public static class ActiveCenterLotteryLayout
{
    /// <summary>
    /// A resource path is matched by its exact text, so a change of spelling here has to go
    /// together with the asset.
    /// </summary>
    public const string Template = "Prefab/MainMenu/AcitveCenterLotteryPanel";
    /// <summary>
    /// Must stay above the paths: static initializers run in textual order, and a path declared
    /// earlier would call Child on null and make the type's initialization fail.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(ActiveCenterLotteryLayout), Template);

    public static readonly ChildPath Frame = Of.Child("Frame");
    public static readonly ChildPath<Image> Background = Of.Child<Image>("Frame/BG_Lottery");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Frame/Pool_12_show");
    public static readonly ChildPath Loading = Of.Child("Loading");
    public static readonly ChildPath LoadingAnim = Of.Child("Loading/Anim");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Close");
    public static readonly ChildPath<Button> Left = Of.Child<Button>("Left");
    public static readonly ChildPath<Button> Right = Of.Child<Button>("Right");
    public static readonly ChildPath<Button> Lock = Of.Child<Button>("Lock");
    public static readonly ChildPath<Button> Change = Of.Child<Button>("Change");
    public static readonly ChildPath<Image> ChangeIcon = Of.Child<Image>("Change/Icon");
    public static readonly ChildPath<Button> Probability = Of.Child<Button>("Odds");
    public static readonly ChildPath ChestArea = Of.Child("ChestArea");
    public static readonly ChildPath<Text> Total = Of.Child<Text>("ChestArea/Txt_Total");
    public static readonly ChildPath Chests = Of.Child("ChestArea/Chests");
    /// <summary>
    /// The twelve paths below spell this node's name out again, so renaming it in the template
    /// means changing them all.
    /// </summary>
    public static readonly ChildPath Money = Of.Child("Money");
    public static readonly ChildPath<Button> Coin1 = Of.Child<Button>("Money/Coin1");
    /// <summary>
    /// "Icon" is also a child of Change, Coin2, BuyOne and BuyTen; only the parent part of the path
    /// tells them apart.
    /// </summary>
    public static readonly ChildPath<Image> Coin1Icon = Of.Child<Image>("Money/Coin1/Icon");
    public static readonly ChildPath<Text> Coin1Num = Of.Child<Text>("Money/Coin1/Num");
    public static readonly ChildPath<Button> Coin2 = Of.Child<Button>("Money/Coin2");
    public static readonly ChildPath<Image> Coin2Icon = Of.Child<Image>("Money/Coin2/Icon");
    public static readonly ChildPath<Text> Coin2Num = Of.Child<Text>("Money/Coin2/Num");
    public static readonly ChildPath<Button> BuyOne = Of.Child<Button>("Money/BuyOne");
    public static readonly ChildPath<Image> BuyOneIcon = Of.Child<Image>("Money/BuyOne/Icon");
    public static readonly ChildPath<Text> BuyOnePrice = Of.Child<Text>("Money/BuyOne/Price");
    public static readonly ChildPath<Button> BuyTen = Of.Child<Button>("Money/BuyTen");
    public static readonly ChildPath<Image> BuyTenIcon = Of.Child<Image>("Money/BuyTen/Icon");
    public static readonly ChildPath<Text> BuyTenPrice = Of.Child<Text>("Money/BuyTen/Price");
}
