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

    public static readonly ChildPath<Text> Heading = Of.Child<Text>("0/0/0");
    public static readonly ChildPath<Text> Description = Of.Child<Text>("0/0/1");
    public static readonly ChildPath<Text> Price = Of.Child<Text>("0/0/2");
    public static readonly ChildPath<Image> PriceIcon = Of.Child<Image>("0/0/2/0");
    public static readonly ChildPath<Text> PriceAmount = Of.Child<Text>("0/0/2/1");
    public static readonly ChildPath<Text> PriceSecond = Of.Child<Text>("0/0/2/2");
    public static readonly ChildPath<Button> Unlock = Of.Child<Button>("0/1");
}
