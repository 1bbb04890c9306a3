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
    public static readonly ChildPath<RawImage> Hall = Of.Child<RawImage>("Hall");
    public static readonly ChildPath<Image> Account = Of.Child<Image>("Hall/Account");
    public static readonly ChildPath Floor = Of.Child("Hall/Floor"), Lights = Of.Child("Hall/Lights"), Crowd = Of.Child("Hall/Crowd");
    public static readonly ChildPath NpcMenu = Of.Child("Npc_Main_Windows");
    /// <summary>The NPC menu's option buttons by number (0 the mystery shop to 7 back), then the pass button at 8.</summary>
    public static readonly ChildPath<Button> NpcMenuOption = Of.Rows<Button>("Npc_Main_Windows/*", 9);
    public static readonly ChildPath<PlayerMainUI> PlayerMenu = Of.Child<PlayerMainUI>("Player_Main_Windows");
    public static readonly ChildPath<Button> WalkButton = Of.Child<Button>("Player_Main_Windows/Walk");
    public static readonly ChildPath<Button> LookButton = Of.Child<Button>("Player_Main_Windows/Look");
    public static readonly ChildPath<Button> LeaveButton = Of.Child<Button>("Player_Main_Windows/Leave");
    /// <summary>The icon and the label of each of the player's menu buttons, by the button's place in the menu.</summary>
    public static readonly ChildPath<Image> PlayerMenuIcon = Of.Rows<Image>("Player_Main_Windows/*/Icon", 4);
    public static readonly ChildPath<Text> PlayerMenuText = Of.Rows<Text>("Player_Main_Windows/*/Text", 4);
    public static readonly ChildPath Dialog = Of.Child("Dialog");
    public static readonly ChildPath<Image> OldBack = Of.Child<Image>("Dialog/Back");
    public static readonly ChildPath<Image> CurrentBack = Of.Child<Image>("Dialog/CurrBack");
    public static readonly ChildPath<NpcStandDialog> LeftStand = Of.Child<NpcStandDialog>("Dialog/Left");
    public static readonly ChildPath<NpcStandDialog> RightStand = Of.Child<NpcStandDialog>("Dialog/Right");
    public static readonly ChildPath<Text> LeftName = Of.Child<Text>("Dialog/Left/Plate/Name");
    public static readonly ChildPath<Text> RightName = Of.Child<Text>("Dialog/Right/Plate/Name");
    public static readonly ChildPath<Image> RightPicture = Of.Child<Image>("Dialog/Right/Stand");
    public static readonly ChildPath<TalkWord> Words = Of.Child<TalkWord>("Dialog/Words");
    public static readonly ChildPath<Text> Line = Of.Child<Text>("Dialog/Words/Word");
    public static readonly ChildPath<Button> Next = Of.Child<Button>("Dialog/Words/Next");
    public static readonly ChildPath<TalkGenOptMgr> Options = Of.Child<TalkGenOptMgr>("Dialog/Option");
    public static readonly ChildPath<TalkOption> OptionBox = Of.Child<TalkOption>("Dialog/Object_Option");
    public static readonly ChildPath<Button> OptionExit = Of.Child<Button>("Dialog/Object_Option/Exit");
    public static readonly ChildPath Cut = Of.Child("Dialog/Cut");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Dialog/CG");

    /// <summary>Choice 0 to 2 of the option box.</summary>
    public static ChildPath<Button> OptionChoice(int i) => i switch
    {
        0 => Choice0,
        1 => Choice1,
        _ => Choice2,
    };

    private static readonly ChildPath<Button> Choice0 = Of.Child<Button>("Dialog/Object_Option/Option0"), Choice1 = Of.Child<Button>("Dialog/Object_Option/Option1"),
        Choice2 = Of.Child<Button>("Dialog/Object_Option/Option2");
    public static readonly ChildPath<TalkPasserby> Passerby = Of.Child<TalkPasserby>("Passerby");
    public static readonly ChildPath<PartyManger> Party = Of.Child<PartyManger>("Party");
    public static readonly ChildPath<TalkInfluence> Flowers = Of.Child<TalkInfluence>("Party/Flowers");
    public static readonly ChildPath<Text> FlowerCount = Of.Child<Text>("Party/Flowers/Count");
    public static readonly ChildPath<Image> FlowerFill = Of.Child<Image>("Party/Flowers/Fill");
    public static readonly ChildPath FlowerFlash = Of.Child("Party/Flowers/Flash");
    public static readonly ChildPath<TalkTimer> Time = Of.Child<TalkTimer>("Party/Time");
    public static readonly ChildPath<Text> TimeCount = Of.Child<Text>("Party/Time/Count");
    public static readonly ChildPath<Image> TimeFill = Of.Child<Image>("Party/Time/Fill");
    public static readonly ChildPath<Text> Hearts = Of.Child<Text>("Party/Hearts/Count");
    public static readonly ChildPath<Button> TaskButton = Of.Child<Button>("Party/Task");
    public static readonly ChildPath Parent = Of.Child("Parent");
    public static readonly ChildPath ForeCanvas = Of.Child("ForeCanvas");
}
