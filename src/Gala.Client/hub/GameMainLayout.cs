using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The hub "GameMain": its canvas "ForeCanvas" holds the background, then the menu's parent (the menu object with
/// its nineteen entries, the doll's holder, the player card, the dress-up button), the decoration effects, the
/// hub's cover, the window parent, the chooser's parent, the busy mark and the guide's object.
/// </summary>
public static class GameMainLayout
{
    public const string Template = "Prefab/ScenePath/GameMain";
    public const int Entries = 19;
    public static readonly TemplateLayout Of = new(nameof(GameMainLayout), Template);

    public static readonly ChildPath<BackMainManage> Host = Of.Child<BackMainManage>("");
    public static readonly ChildPath<RapidBlurEffect> ForeCanvas = Of.Child<RapidBlurEffect>("0");
    public static readonly ChildPath<MoveMainMenu> MenuParent = Of.Child<MoveMainMenu>("0/1");
    public static readonly ChildPath<PartyMainDown> Menu = Of.Child<PartyMainDown>("0/1/0");
    /// <summary>The menu's children by entry number; entry 7's child is its event drawer.</summary>
    public static readonly ChildPath MenuChild = Of.Rows("0/1/0/*", Entries);
    public static readonly ChildPath<Button> EventEntry = Of.Child<Button>("0/1/0/7/1");
    public static readonly ChildPath<Text> WheelLabel = Of.Child<Text>("0/1/0/17/0/0");
    public static readonly ChildPath<PartManage> Boby = Of.Child<PartManage>("0/1/1/0");
    public static readonly ChildPath<GameMainView> View = Of.Child<GameMainView>("0/1/2");
    public static readonly ChildPath<Text> Nickname = Of.Child<Text>("0/1/2/1");
    public static readonly ChildPath<Image> PurseIcon = Of.Rows<Image>("0/1/2/2/*/0", GameMainView.Purses.Length);
    public static readonly ChildPath<Text> PurseName = Of.Rows<Text>("0/1/2/2/*/1", GameMainView.Purses.Length);
    public static readonly ChildPath<Text> PurseAmount = Of.Rows<Text>("0/1/2/2/*/2", GameMainView.Purses.Length);
    /// <summary>
    /// The player card is the top bar "Player_Background": the portrait button (the player window) with the
    /// portrait at its child 0, each purse's buy button (coins, the diamond shop, stamina), the stamina's fill and
    /// maximum, the level, the VIP badge with its text, and the decoration.
    /// </summary>
    public static readonly ChildPath<PlayerInfo> TopBar = Of.Child<PlayerInfo>("0/1/2");
    public static readonly ChildPath<Button> PlayerWindow = Of.Child<Button>("0/1/2/0");
    public static readonly ChildPath<Image> Portrait = Of.Child<Image>("0/1/2/0/0");
    public static readonly ChildPath<Button> Buy = Of.Rows<Button>("0/1/2/2/*/3", GameMainView.Purses.Length);
    public static readonly ChildPath<Image> PowerFill = Of.Child<Image>("0/1/2/2/2/4");
    public static readonly ChildPath<Text> PowerMax = Of.Child<Text>("0/1/2/2/2/5");
    public static readonly ChildPath<Text> Level = Of.Child<Text>("0/1/2/3");
    public static readonly ChildPath<Image> Vip = Of.Child<Image>("0/1/2/4");
    public static readonly ChildPath<Text> VipText = Of.Child<Text>("0/1/2/4/0");
    public static readonly ChildPath BarEffect = Of.Child("0/1/2/5");
    public static readonly ChildPath<Button> DressUp = Of.Child<Button>("0/1/3");
    public static readonly ChildPath Effect = Of.Rows("0/2/*", 4);
    /// <summary>The decoration that belongs to one event only.</summary>
    public static readonly ChildPath EventEffect = Of.Child("0/2/3/3");
    public static readonly ChildPath MainBack = Of.Child("0/3");
    public static readonly ChildPath Windows = Of.Child("0/4");
    public static readonly ChildPath ChooserParent = Of.Child("0/5");
    public static readonly ChildPath LoadScok = Of.Child("0/6");
    public static readonly ChildPath<TeachMainTask> Guide = Of.Child<TeachMainTask>("0/7");
    /// <summary>Beside the hub's canvas, so that the canvas's children keep their places once the busy mark and the guide go.</summary>
    public static readonly ChildPath<TrumprtUIWindows> Trumpet = Of.Child<TrumprtUIWindows>("TrumpetWindow");
    public static readonly ChildPath<Image> TrumpetBand = Of.Child<Image>("TrumpetWindow/0");
    public static readonly ChildPath TrumpetStrip = Of.Child("TrumpetWindow/1");
    public static readonly ChildPath<Text> TrumpetLine = Of.Child<Text>("TrumpetWindow/1/1");
}
