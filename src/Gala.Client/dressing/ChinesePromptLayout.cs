using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>The adventure's yes-or-no prompt (leaving the dressing room, buying an attempt, a landing's party): title, body, then confirm at child 2 and cancel at child 3, each with its label.</summary>
public static class ChinesePromptLayout
{
    public static readonly TemplateLayout Of = new(nameof(ChinesePromptLayout), PartyTaskInfoExit.ChinesePrompt);

    public static readonly ChildPath<Text> Body = Of.Child<Text>("Panel/Body");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("Panel/Ok");
    public static readonly ChildPath<Button> Cancel = Of.Child<Button>("Panel/Cancel");
    public static readonly ChildPath<Text> ConfirmLabel = Of.Child<Text>("Panel/Ok/Text");
    public static readonly ChildPath<Text> CancelLabel = Of.Child<Text>("Panel/Cancel/Text");
}
