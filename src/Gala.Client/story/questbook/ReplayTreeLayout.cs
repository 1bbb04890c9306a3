using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>One tree button of the replay list: the button at child 0/0 and its text.</summary>
public static class ReplayTreeLayout
{
    public const string Template = "Prefab/TaskView/DTselect";
    public static readonly TemplateLayout Of = new(nameof(ReplayTreeLayout), Template);

    public static readonly ChildPath<Button> Play = Of.Child<Button>("Holder/Play");
    public static readonly ChildPath<Text> Label = Of.Child<Text>("Holder/Play/Text");
}
