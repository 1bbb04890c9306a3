using Gala.Engine;

namespace _SetFrame;

/// <summary>
/// The deletion list: on its panel the title "Set_Title", the row group "Set_Group", delete ("Set_Custom")
/// and cancel ("Set_Cancel"). Its rows and its confirmation are templates of their own.
/// </summary>
public static class _SetRemoveViewLayout
{
    public const string Template = "Prefab/Party/_SetRemoveView";
    public static readonly TemplateLayout Of = new(nameof(_SetRemoveViewLayout), Template);

    public static readonly ChildPath<Text> Set_Title = Of.Child<Text>("Panel/Set_Title");
    public static readonly ChildPath Set_Group = Of.Child("Panel/Set_Group");
    public static readonly ChildPath<Button> Set_Custom = Of.Child<Button>("Panel/Set_Custom");
    public static readonly ChildPath<Button> Set_Cancel = Of.Child<Button>("Panel/Set_Cancel");
}

/// <summary>One toggle row of an outfit list: the toggle at child 0 (its "Label" text inside), the name at child 1.</summary>
public static class SuitTypeItemLayout
{
    public const string Template = "Prefab/MainMenu/SuitTypeItem";
    public static readonly TemplateLayout Of = new(nameof(SuitTypeItemLayout), Template);

    public static readonly ChildPath<Toggle> Toggle = Of.Child<Toggle>("Toggle");
    public static readonly ChildPath<Text> Label = Of.Child<Text>("Toggle/Label");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
}

/// <summary>The confirmation asked before public outfits are deleted: title, body, then close at child 2 and delete at child 3.</summary>
public static class ConcertDeleteLayout
{
    public const string Template = "Prefab/Party/_ConcertDelete";
    public static readonly TemplateLayout Of = new(nameof(ConcertDeleteLayout), Template);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("Panel/Keep");
    public static readonly ChildPath<Button> Delete = Of.Child<Button>("Panel/Delete");
}
