/*
 * Ties the offer row's prefab to typed child paths, which are resolved against an instance of the
 * row; each string has to match a child's name in the prefab.
 */
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>One offer's row: its picture, name, purchases left, sale time and buy button with the price.</summary>
public static class _SpecialOffersItemLayout
{
    public const string Template = "Prefab/MainMenu/_SpecialOffersItem";
    public static readonly TemplateLayout Of = new(nameof(_SpecialOffersItemLayout), Template);

    public static readonly ChildPath<Image> Picture = Of.Child<Image>("_SpecialOffersTur");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Text> Left = Of.Child<Text>("_SpecialOffersOne");
    public static readonly ChildPath<Text> Time = Of.Child<Text>("_SpecialOffersTime");
    public static readonly ChildPath<Button> Buy = Of.Child<Button>("_SpecialOffersOneBtn");
    /// <summary>
    /// The label sits inside the buy button, so renaming that button breaks this path too.
    /// </summary>
    public static readonly ChildPath<Text> Price = Of.Child<Text>("_SpecialOffersOneBtn/Price");
}
