using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The warning that a purchase would go over what the player can hold: its title and words, the buttons to buy
/// anyway or close, and the list of what would overflow.
/// </summary>
public static class MaterialOverflowPromptLayout
{
    public const string Template = "Prefab/Shop/Material_Overflow_Prompt";
    public static readonly TemplateLayout Of = new(nameof(MaterialOverflowPromptLayout), Template);

    public static readonly ChildPath<Text> Title = Of.Child<Text>("Texts/Title");
    public static readonly ChildPath<Text> Body = Of.Child<Text>("Texts/Body");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("Buttons/Confirm");
    public static readonly ChildPath<Text> ConfirmLabel = Of.Child<Text>("Buttons/Confirm/Text");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Buttons/Close");
    public static readonly ChildPath<Text> CloseLabel = Of.Child<Text>("Buttons/Close/Text");
    public static readonly ChildPath<ScrollRect> List = Of.Child<ScrollRect>("List/View");
    public static readonly ChildPath Rows = Of.Child("List/View/Content");
}
