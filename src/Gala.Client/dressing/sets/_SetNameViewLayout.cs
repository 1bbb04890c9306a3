using Gala.Engine;

namespace _SetFrame;

/// <summary>The naming popup: a veil, and on its panel the title "Set_Title", the name field, save and close.</summary>
public static class _SetNameViewLayout
{
    public const string Template = "Prefab/Party/_SetNameView";
    public static readonly TemplateLayout Of = new(nameof(_SetNameViewLayout), Template);

    public static readonly ChildPath<Text> Set_Title = Of.Child<Text>("Panel/Set_Title");
    public static readonly ChildPath<InputField> Set_Input = Of.Child<InputField>("Panel/Set_Input");
    public static readonly ChildPath<Button> Set_Save = Of.Child<Button>("Panel/Set_Save");
    public static readonly ChildPath<Button> Set_Exit = Of.Child<Button>("Panel/Set_Exit");
}
