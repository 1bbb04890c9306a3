using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>The adventure's yes-or-no prompt (leaving the dressing room, buying an attempt): title, body, then confirm at child 2 and cancel at child 3.</summary>
public static class ChinesePromptLayout
{
    public static readonly TemplateLayout Of = new(nameof(ChinesePromptLayout), PartyTaskInfoExit.ChinesePrompt);

    public static readonly ChildPath<Text> Body = Of.Child<Text>("0/1");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("0/2");
    public static readonly ChildPath<Button> Cancel = Of.Child<Button>("0/3");
}
