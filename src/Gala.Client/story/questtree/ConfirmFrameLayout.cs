using Gala.Engine;

namespace Gala.Client.Story.Questtree;

/// <summary>The hand-in question: a veil over a prompt (child 0) with its title, words, sure and cancel buttons.</summary>
public static class ConfirmFrameLayout
{
    public const string Template = "Prefab/TaskView/ConfirmFrame";
    public static readonly TemplateLayout Of = new(nameof(ConfirmFrameLayout), Template);

    public static readonly ChildPath<ConfirmFrame> Frame = Of.Child<ConfirmFrame>("");
    public static readonly ChildPath<Text> Words = Of.Child<Text>("Prompt/Body");
    public static readonly ChildPath<Button> Sure = Of.Child<Button>("Prompt/Ok");
    public static readonly ChildPath<Button> Cancel = Of.Child<Button>("Prompt/Cancel");
}
