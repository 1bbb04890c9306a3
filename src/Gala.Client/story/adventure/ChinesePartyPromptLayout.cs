using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>The adventure's yes-or-no prompt as the board offers a party: the question, then dress up at child 2 and skip at child 3.</summary>
public static class ChinesePartyPromptLayout
{
    public static readonly TemplateLayout Of = new(nameof(ChinesePartyPromptLayout), PartyTaskInfoExit.ChinesePrompt);

    public static readonly ChildPath<Text> Question = Of.Child<Text>("0/1");
    public static readonly ChildPath<Button> DressUp = Of.Child<Button>("0/2");
    public static readonly ChildPath<Text> DressUpLabel = Of.Child<Text>("0/2/0");
    public static readonly ChildPath<Button> Skip = Of.Child<Button>("0/3");
    public static readonly ChildPath<Text> SkipLabel = Of.Child<Text>("0/3/0");
}
