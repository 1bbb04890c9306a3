using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The publish list: its info text, a back, the send button (its label "Button_Text"), the view whose child 0
/// is the toggle group of the rows, the delete button at child 4 and the close button at child 5.
/// </summary>
public static class _SetPushSuitViewLayout
{
    public const string Template = "Prefab/Party/_SetPushSuitView";
    public static readonly TemplateLayout Of = new(nameof(_SetPushSuitViewLayout), Template);

    public static readonly ChildPath<Text> Set_Remove_Info = Of.Child<Text>("Set_Remove_Info");
    public static readonly ChildPath<Button> Send = Of.Child<Button>("Send");
    public static readonly ChildPath<Text> Button_Text = Of.Child<Text>("Send/Button_Text");
    public static readonly ChildPath<ToggleGroup> Group = Of.Child<ToggleGroup>("View/Group");
    public static readonly ChildPath<Button> Delete = Of.Child<Button>("Delete");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
}
