using Gala.Engine;

namespace Gala.Client.Ball.Venues;

/// <summary>An entry button of a venue's list: caption, task mark, and the marks of the NPC settings "Only" and "Random".</summary>
public static class GameDanceJumpLayout
{
    public const string Template = InvitationAddrMgr.JumpTemplate;
    public static readonly TemplateLayout Of = new(nameof(GameDanceJumpLayout), Template);

    public static readonly ChildPath<InvitationAddrJump> Entry = Of.Child<InvitationAddrJump>("");
    public static readonly ChildPath<Text> Caption = Of.Child<Text>("Caption");
    public static readonly ChildPath TaskMark = Of.Child("Task");
    public static readonly ChildPath OnlyMark = Of.Child("Only");
    public static readonly ChildPath RandomMark = Of.Child("Random");
}
