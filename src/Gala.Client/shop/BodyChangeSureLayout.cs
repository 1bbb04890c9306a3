using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The warning that no body of the player's fits a cloth: its message, the cancel button at 1 and the confirm button at 2.</summary>
public static class BodyChangeSureLayout
{
    public const string Template = "Prefab/BodyChangeSure";
    public static readonly TemplateLayout Of = new(nameof(BodyChangeSureLayout), Template);

    public static readonly ChildPath<Text> Message = Of.Child<Text>("0/0");
    public static readonly ChildPath<Button> Cancel = Of.Child<Button>("1");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("2");
}
