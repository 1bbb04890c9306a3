using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>
/// One unlock method: the heading, a description, the price group (its own text, the icon, the amount and a second
/// text) and the unlock button.
/// </summary>
public static class SpecialUnlockmethodLayout
{
    public const string Template = "Prefab/TaskView/SpecialUnlockmethod";
    public static readonly TemplateLayout Of = new(nameof(SpecialUnlockmethodLayout), Template);

    public static readonly ChildPath<Text> Heading = Of.Child<Text>("Method/Content/Heading");
    public static readonly ChildPath<Text> Description = Of.Child<Text>("Method/Content/Description");
    public static readonly ChildPath<Text> Price = Of.Child<Text>("Method/Content/Price");
    public static readonly ChildPath<Image> PriceIcon = Of.Child<Image>("Method/Content/Price/Icon");
    public static readonly ChildPath<Text> PriceAmount = Of.Child<Text>("Method/Content/Price/Amount");
    public static readonly ChildPath<Text> PriceSecond = Of.Child<Text>("Method/Content/Price/Second");
    public static readonly ChildPath<Button> Unlock = Of.Child<Button>("Method/Unlock");
}
