using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>A tile of the dance list: the button "Dance_Back" with the section's icon "iCon", and its name "Text".</summary>
public static class DanceItemLayout
{
    public const string Template = "Prefab/MainMenu/Dance_Item", ContainerTemplate = "Prefab/MainMenu/Dance_Container";
    public static readonly TemplateLayout Of = new(nameof(DanceItemLayout), Template);

    public static readonly ChildPath<DanceItem> Item = Of.Child<DanceItem>("");
    public static readonly ChildPath<Button> Back = Of.Child<Button>("Dance_Back");
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Dance_Back/iCon");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Text");
}
