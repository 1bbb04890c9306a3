using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>The note an invitation's badge opens: its text at child 0 of child 0, its close button at child 1.</summary>
public static class InterviewPartyLayout
{
    public const string Template = "Prefab/InterviewParty";
    public static readonly TemplateLayout Of = new(nameof(InterviewPartyLayout), Template);

    public static readonly ChildPath<Text> Text = Of.Child<Text>("0/0");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("1");
}
