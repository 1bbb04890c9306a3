using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>The suit award pop-up: close, the award button and its label, the name and the description.</summary>
public static class SuitAwardesLayout
{
    public const string Template = "Prefab/MainMenu/SuitAward";
    public static readonly TemplateLayout Of = new(nameof(SuitAwardesLayout), Template);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath<Button> Award = Of.Child<Button>("Award");
    public static readonly ChildPath<Text> AwardText = Of.Child<Text>("Award/Text");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Text> Description = Of.Child<Text>("Description");
}
