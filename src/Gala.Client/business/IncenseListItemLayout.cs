using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>An incense of the house's grid: its background and button, icon, count, name, selection frame and hint mark.</summary>
public static class IncenseListItemLayout
{
    public const string Template = "Prefab/Kaufhaus/IncenseListItem";
    public static readonly TemplateLayout Of = new(nameof(IncenseListItemLayout), Template);

    public static readonly ChildPath<Image> Back = Of.Child<Image>("");
    public static readonly ChildPath<Button> Button = Of.Child<Button>("");
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Icon");
    public static readonly ChildPath<Text> Count = Of.Child<Text>("Count");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath Frame = Of.Child("Frame");
    public static readonly ChildPath Hint = Of.Child("Hint");
}
