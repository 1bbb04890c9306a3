using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The dialog the nickname change and the gift code share: the field, title, confirm, close and the price line.</summary>
public static class ChangeUserNameLayout
{
    public const string Template = "Prefab/PlayerInfo/ChangeUserName";
    public static readonly TemplateLayout Of = new(nameof(ChangeUserNameLayout), Template);

    public static readonly ChildPath<InputField> Field = Of.Child<InputField>("Field");
    public static readonly ChildPath<Text> Hint = Of.Child<Text>("Field/Hint");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("Title");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("Ok");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath PriceLine = Of.Child("Price");
    public static readonly ChildPath<Text> Price = Of.Child<Text>("Price/Text");
}
