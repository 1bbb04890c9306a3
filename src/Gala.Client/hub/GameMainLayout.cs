using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The hub "GameMain": its canvas "ForeCanvas" holds the background, then the menu's parent (the player
/// information with the top bar, the menu object with its nineteen entries, the doll's holder, the dress-up button),
/// the decoration effects, the hub's cover, the window parent, the chooser's parent, the busy mark and the guide's object.
/// </summary>
public static class GameMainLayout
{
    public const string Template = "Prefab/ScenePath/GameMain";
    public const int Entries = 19;
    public static readonly TemplateLayout Of = new(nameof(GameMainLayout), Template);

    public static readonly ChildPath<BackMainManage> Host = Of.Child<BackMainManage>("");
    public static readonly ChildPath<RapidBlurEffect> ForeCanvas = Of.Child<RapidBlurEffect>("ForeCanvas");
    /// <summary>The hub's background: the hub's own posters stand on it, under the menu.</summary>
    public static readonly ChildPath Background = Of.Child("ForeCanvas/Background");
    public static readonly ChildPath<MoveMainMenu> MenuParent = Of.Child<MoveMainMenu>("ForeCanvas/UI_MainMenu_View_Foreground");
    public static readonly ChildPath<PartyMainDown> Menu = Of.Child<PartyMainDown>("ForeCanvas/UI_MainMenu_View_Foreground/MainMenu_12_Function");
    /// <summary>The menu's children by entry number; entry 7's child is its event drawer.</summary>
    public static readonly ChildPath MenuChild = Of.Rows("ForeCanvas/UI_MainMenu_View_Foreground/MainMenu_12_Function/*", Entries);
    public static readonly ChildPath<Button> EventEntry = Of.Child<Button>("ForeCanvas/UI_MainMenu_View_Foreground/MainMenu_12_Function/Drawer/Entry7");
    public static readonly ChildPath<Image> EventDrawerPicture = Of.Child<Image>("ForeCanvas/UI_MainMenu_View_Foreground/MainMenu_12_Function/Drawer/Picture");
    /// <summary>
    /// The red mark of a menu entry, by entry number as <see cref="MenuChild"/>: only some entries have one (the
    /// others hold a placeholder), and entry 7 sits in its drawer, so a row may find none.
    /// </summary>
    public static readonly ChildPath MenuBadge = Of.Rows("ForeCanvas/UI_MainMenu_View_Foreground/MainMenu_12_Function/*/Badge", 2);
    public static readonly ChildPath<Text> WheelLabel = Of.Child<Text>("ForeCanvas/UI_MainMenu_View_Foreground/MainMenu_12_Function/Entry17/Frame/Text");
    /// <summary>Where the doll goes back to after a dialogue lifted it.</summary>
    public static readonly ChildPath BobyHolder = Of.Child("ForeCanvas/UI_MainMenu_View_Foreground/BobyHolder");
    public static readonly ChildPath<PartManage> Boby = Of.Child<PartManage>("ForeCanvas/UI_MainMenu_View_Foreground/BobyHolder/Boby");
    /// <summary>The player information: the top bar and what the hub's posters open over it, hidden or moved whole.</summary>
    public static readonly ChildPath Information = Of.Child("ForeCanvas/UI_MainMenu_View_Foreground/Player_Infomation");
    public static readonly ChildPath<GameMainView> View = Of.Child<GameMainView>("ForeCanvas/UI_MainMenu_View_Foreground/Player_Infomation/Player_Background");
    public static readonly ChildPath<Text> Nickname = Of.Child<Text>("ForeCanvas/UI_MainMenu_View_Foreground/Player_Infomation/Player_Background/Nickname");
    public static readonly ChildPath<Image> PurseIcon = Of.Rows<Image>("ForeCanvas/UI_MainMenu_View_Foreground/Player_Infomation/Player_Background/Purses/*/Icon", GameMainView.Purses.Length);
    public static readonly ChildPath<Text> PurseName = Of.Rows<Text>("ForeCanvas/UI_MainMenu_View_Foreground/Player_Infomation/Player_Background/Purses/*/Name", GameMainView.Purses.Length);
    public static readonly ChildPath<Text> PurseAmount = Of.Rows<Text>("ForeCanvas/UI_MainMenu_View_Foreground/Player_Infomation/Player_Background/Purses/*/Amount", GameMainView.Purses.Length);
    /// <summary>
    /// The player card is the top bar "Player_Background": the portrait button (the player window) with the
    /// portrait at its child 0, each purse's buy button (coins, the diamond shop, stamina), the stamina's fill and
    /// maximum, the level, the VIP badge with its text, and the decoration.
    /// </summary>
    public static readonly ChildPath<PlayerInfo> TopBar = Of.Child<PlayerInfo>("ForeCanvas/UI_MainMenu_View_Foreground/Player_Infomation/Player_Background");
    public static readonly ChildPath<Button> PlayerWindow = Of.Child<Button>("ForeCanvas/UI_MainMenu_View_Foreground/Player_Infomation/Player_Background/Portrait");
    public static readonly ChildPath<Image> Portrait = Of.Child<Image>("ForeCanvas/UI_MainMenu_View_Foreground/Player_Infomation/Player_Background/Portrait/Head");
    public static readonly ChildPath<Button> Buy = Of.Rows<Button>("ForeCanvas/UI_MainMenu_View_Foreground/Player_Infomation/Player_Background/Purses/*/Buy", GameMainView.Purses.Length);
    public static readonly ChildPath<Image> PowerFill = Of.Child<Image>("ForeCanvas/UI_MainMenu_View_Foreground/Player_Infomation/Player_Background/Purses/Power/Fill");
    public static readonly ChildPath<Text> PowerMax = Of.Child<Text>("ForeCanvas/UI_MainMenu_View_Foreground/Player_Infomation/Player_Background/Purses/Power/Max");
    public static readonly ChildPath<Text> Level = Of.Child<Text>("ForeCanvas/UI_MainMenu_View_Foreground/Player_Infomation/Player_Background/Level");
    public static readonly ChildPath<Image> Vip = Of.Child<Image>("ForeCanvas/UI_MainMenu_View_Foreground/Player_Infomation/Player_Background/Vip");
    public static readonly ChildPath<Text> VipText = Of.Child<Text>("ForeCanvas/UI_MainMenu_View_Foreground/Player_Infomation/Player_Background/Vip/Text");
    public static readonly ChildPath BarEffect = Of.Child("ForeCanvas/UI_MainMenu_View_Foreground/Player_Infomation/Player_Background/Effect");
    public static readonly ChildPath<Button> DressUp = Of.Child<Button>("ForeCanvas/UI_MainMenu_View_Foreground/DressUp");
    public static readonly ChildPath Effect = Of.Rows("ForeCanvas/Effects/*", 4);
    /// <summary>The decoration that belongs to one event only.</summary>
    public static readonly ChildPath EventEffect = Of.Child("ForeCanvas/Effects/Effect3/Spark3");
    public static readonly ChildPath MainBack = Of.Child("ForeCanvas/MainBack");
    public static readonly ChildPath Windows = Of.Child("ForeCanvas/Windows");
    public static readonly ChildPath ChooserParent = Of.Child("ForeCanvas/ChooserParent");
    public static readonly ChildPath LoadScok = Of.Child("ForeCanvas/LoadScok");
    public static readonly ChildPath<TeachMainTask> Guide = Of.Child<TeachMainTask>("ForeCanvas/NewPlayerTeachObject");
    /// <summary>Beside the hub's canvas, so that the canvas's children keep their places once the busy mark and the guide go.</summary>
    public static readonly ChildPath<TrumprtUIWindows> Trumpet = Of.Child<TrumprtUIWindows>("TrumpetWindow");
    public static readonly ChildPath<Image> TrumpetBand = Of.Child<Image>("TrumpetWindow/Band");
    public static readonly ChildPath TrumpetStrip = Of.Child("TrumpetWindow/Strip");
    public static readonly ChildPath<Text> TrumpetLine = Of.Child<Text>("TrumpetWindow/Strip/Line");
}
