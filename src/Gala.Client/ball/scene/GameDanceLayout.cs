using Gala.Client.Ball.Views;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

/// <summary>
/// The ball scene "GameDance": the hall (the settlement picture its child 3), the NPC menu's holder (the
/// director's child 1), the player menu, the dialogue panel with both stands, the text box and the option
/// list, the passer-by, the ball screen with its prompt, the pop-up parent and the ball's senders.
/// </summary>
public static class GameDanceLayout
{
    public const string Template = "Prefab/ScenePath/GameDance";
    public static readonly TemplateLayout Of = new(nameof(GameDanceLayout), Template);

    public static readonly ChildPath<DanceManage> Director = Of.Child<DanceManage>("");
    public static readonly ChildPath<RawImage> Hall = Of.Child<RawImage>("0");
    public static readonly ChildPath<Image> Account = Of.Child<Image>("0/3");
    public static readonly ChildPath NpcMenu = Of.Child("1");
    public static readonly ChildPath<PlayerMainUI> PlayerMenu = Of.Child<PlayerMainUI>("2");
    public static readonly ChildPath<Button> WalkButton = Of.Child<Button>("2/0");
    public static readonly ChildPath<Button> LookButton = Of.Child<Button>("2/1");
    public static readonly ChildPath<Button> LeaveButton = Of.Child<Button>("2/2");
    public static readonly ChildPath Dialog = Of.Child("3");
    public static readonly ChildPath<Image> OldBack = Of.Child<Image>("3/0");
    public static readonly ChildPath<Image> CurrentBack = Of.Child<Image>("3/1");
    public static readonly ChildPath<NpcStandDialog> LeftStand = Of.Child<NpcStandDialog>("3/2");
    public static readonly ChildPath<NpcStandDialog> RightStand = Of.Child<NpcStandDialog>("3/3");
    public static readonly ChildPath<Text> LeftName = Of.Child<Text>("3/2/3/0");
    public static readonly ChildPath<Text> RightName = Of.Child<Text>("3/3/3/0");
    public static readonly ChildPath<Image> RightPicture = Of.Child<Image>("3/3/0");
    public static readonly ChildPath<TalkWord> Words = Of.Child<TalkWord>("3/4");
    public static readonly ChildPath<Text> Line = Of.Child<Text>("3/4/0");
    public static readonly ChildPath<Button> Next = Of.Child<Button>("3/4/3");
    public static readonly ChildPath<TalkGenOptMgr> Options = Of.Child<TalkGenOptMgr>("3/5");
    public static readonly ChildPath<TalkOption> OptionBox = Of.Child<TalkOption>("3/6");
    public static readonly ChildPath<Button> OptionExit = Of.Child<Button>("3/6/3");
    public static readonly ChildPath Cut = Of.Child("3/7");

    /// <summary>Choice 0 to 2 of the option box.</summary>
    public static ChildPath<Button> OptionChoice(int i) => i switch
    {
        0 => Choice0,
        1 => Choice1,
        _ => Choice2,
    };

    private static readonly ChildPath<Button> Choice0 = Of.Child<Button>("3/6/0"), Choice1 = Of.Child<Button>("3/6/1"),
        Choice2 = Of.Child<Button>("3/6/2");
    public static readonly ChildPath<TalkPasserby> Passerby = Of.Child<TalkPasserby>("4");
    public static readonly ChildPath<PartyManger> Party = Of.Child<PartyManger>("5");
    public static readonly ChildPath Prompt = Of.Child("5/0");
    public static readonly ChildPath<Button> PromptOk = Of.Child<Button>("5/0/0/2");
    public static readonly ChildPath Parent = Of.Child("6");
}
