using Gala.Client.Ball;
using Gala.Client.Ball.Views;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

/// <summary>
/// The ball scene "GameDance": the hall (the settlement picture its child 3), the NPC menu's holder (the
/// director's child 1), the player menu, the dialogue panel with both stands, the text box and the option
/// list, the passer-by, the ball screen (flowers, time, hearts, the task button), the pop-up parent, the ball's senders and
/// "ForeCanvas" for guide pictures.
/// </summary>
public static class GameDanceLayout
{
    public const string Template = "Prefab/ScenePath/GameDance";
    public static readonly TemplateLayout Of = new(nameof(GameDanceLayout), Template);

    public static readonly ChildPath<DanceManage> Director = Of.Child<DanceManage>("");
    public static readonly ChildPath<RawImage> Hall = Of.Child<RawImage>("0");
    public static readonly ChildPath<Image> Account = Of.Child<Image>("0/3");
    public static readonly ChildPath NpcMenu = Of.Child("1");
    /// <summary>The NPC menu's option buttons by number (0 the mystery shop to 7 back), then the pass button at 8.</summary>
    public static readonly ChildPath<Button> NpcMenuOption = Of.Rows<Button>("1/*", 9);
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
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("3/9");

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
    public static readonly ChildPath<TalkInfluence> Flowers = Of.Child<TalkInfluence>("5/0");
    public static readonly ChildPath<Text> FlowerCount = Of.Child<Text>("5/0/2");
    public static readonly ChildPath<Image> FlowerFill = Of.Child<Image>("5/0/0");
    public static readonly ChildPath FlowerFlash = Of.Child("5/0/3");
    public static readonly ChildPath<TalkTimer> Time = Of.Child<TalkTimer>("5/1");
    public static readonly ChildPath<Text> TimeCount = Of.Child<Text>("5/1/1");
    public static readonly ChildPath<Image> TimeFill = Of.Child<Image>("5/1/0");
    public static readonly ChildPath<Text> Hearts = Of.Child<Text>("5/2/0");
    public static readonly ChildPath<Button> TaskButton = Of.Child<Button>("5/3");
    public static readonly ChildPath Parent = Of.Child("6");
    public static readonly ChildPath ForeCanvas = Of.Child("8");
}
