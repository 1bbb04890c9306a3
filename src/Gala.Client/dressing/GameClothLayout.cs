using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The dressing room "GameCloth": the background, the doll root (the doll and its effect holder), and the
/// interface with the drag list and its entries, a spare (the drag tab is on the tab bar), the drag panel, the borrowed-outfit
/// doll's holder, the ball-entry button, the party's outfit title, the friend outfit widgets (the hub's outfit
/// removes these four); below the interface, the wardrobe: its grid of cloth cells with the sort bar, its category
/// menus (the first level inside a holder, the second, and the third with the suits and outfit buttons) and the back
/// button; the panels that take the cells' place sit in the grid.
/// </summary>
public static class GameClothLayout
{
    public const string Template = "Prefab/ScenePath/GameCloth";
    /// <summary>Entries of the drag list: the whole-outfit entry, then one per draggable piece.</summary>
    public const int DragEntries = 9;
    public const int WardrobeCells = 18, MenuButtons = 14, Level2Buttons = 11;
    public static readonly TemplateLayout Of = new(nameof(GameClothLayout), Template);

    public static readonly ChildPath<Image> Back = Of.Child<Image>("Back");
    /// <summary>The front layer of the room's top canvas, where the guide's overlays go.</summary>
    public static readonly ChildPath ForeFront = Of.Child("ForeCanvas/Front");
    public static readonly ChildPath<PartyPlayerDont> UiRoot = Of.Child<PartyPlayerDont>("UIRoot");
    public static readonly ChildPath<PartManage> Doll = Of.Child<PartManage>("UIRoot/Doll");
    public static readonly ChildPath<ImageGetTool> Interface = Of.Child<ImageGetTool>("Interface");
    public static readonly ChildPath<Button> Enter = Of.Child<Button>("Interface/Enter");
    public static readonly ChildPath<Title> Title = Of.Child<Title>("Interface/Title");
    public static readonly ChildPath FriendPush = Of.Child("Interface/FriendPush");
    public static readonly ChildPath FriendSuit = Of.Child("Interface/FriendSuit");
    /// <summary>The holder the borrowed-outfit doll waits in until an outfit is borrowed, and the doll.</summary>
    public static readonly ChildPath BorrowShowHolder = Of.Child("Interface/BorrowShow");
    public static readonly ChildPath<Ball.DancePvp> BorrowShow = Of.Child<Ball.DancePvp>("Interface/BorrowShow/Show");
    /// <summary>The outfit's score on the theme banner.</summary>
    public static readonly ChildPath<Text> TitleScore = Of.Child<Text>("Interface/Title/Score");
    public static readonly ChildPath<Text> TitleScoreLabel = Of.Child<Text>("Interface/Title/ScoreLabel");
    public static readonly ChildPath<Text> TitleInfoLabel = Of.Child<Text>("Interface/Title/Info/Label");
    public static readonly ChildPath DragList = Of.Child("Interface/DragList");
    public static readonly ChildPath<Button> DragListBack = Of.Child<Button>("Interface/DragList/Back");
    public static readonly ChildPath DragListEntry = Of.Rows("Interface/DragList/View/Content/*", DragEntries);
    public static readonly ChildPath<Image> DragEntryIcon = Of.Rows<Image>("Interface/DragList/View/Content/*/Icon", DragEntries);
    public static readonly ChildPath<Button> DragEntryFrame = Of.Rows<Button>("Interface/DragList/View/Content/*/Frame", DragEntries);
    public static readonly ChildPath DragEntryStars = Of.Rows("Interface/DragList/View/Content/*/Stars", DragEntries);
    public static readonly ChildPath<Text> DragEntryName = Of.Rows<Text>("Interface/DragList/View/Content/*/Name", DragEntries);
    public static readonly ChildPath DragEntryMark = Of.Rows("Interface/DragList/View/Content/*/Mark", DragEntries);
    public static readonly ChildPath<ClothAllDragMove> DragPanel = Of.Child<ClothAllDragMove>("Interface/ClothDragPanel");
    public static readonly ChildPath<Button> PutBack = Of.Child<Button>("Interface/ClothDragPanel/PutBack");
    public static readonly ChildPath<Button> CloseDrag = Of.Child<Button>("Interface/ClothDragPanel/Done");
    public static readonly ChildPath<WardrobeStepAside> Wardrobe = Of.Child<WardrobeStepAside>("Wardrobe");
    public static readonly ChildPath<IconManger> Grid = Of.Child<IconManger>("Wardrobe/Grid");
    public static readonly ChildPath GridView = Of.Child("Wardrobe/Grid/View");
    public static readonly ChildPath<IconView> Cell = Of.Rows<IconView>("Wardrobe/Grid/View/Content/*", WardrobeCells);
    public static readonly ChildPath<Button> CellFrame = Of.Rows<Button>("Wardrobe/Grid/View/Content/*/Frame", WardrobeCells);
    public static readonly ChildPath CellWorn = Of.Rows("Wardrobe/Grid/View/Content/*/Wear", WardrobeCells);
    public static readonly ChildPath<Button> SortButton = Of.Child<Button>("Wardrobe/Grid/SortBar/Sort");
    public static readonly ChildPath<Button> SortRarity = Of.Child<Button>("Wardrobe/Grid/SortBar/Rarity");
    public static readonly ChildPath<Button> SortTag = Of.Child<Button>("Wardrobe/Grid/SortBar/Tag");
    public static readonly ChildPath<Button> SortBodyFit = Of.Child<Button>("Wardrobe/Grid/SortBar/BodyFit");
    public static readonly ChildPath<MenuManage> Menus = Of.Child<MenuManage>("Wardrobe/Menus");
    public static readonly ChildPath<MenuLevel1> Level1 = Of.Child<MenuLevel1>("Wardrobe/Menus/Main/Level1");
    public static readonly ChildPath<Button> MenuButton = Of.Rows<Button>("Wardrobe/Menus/Main/Level1/*", MenuButtons);
    public static readonly ChildPath MenuMark = Of.Rows("Wardrobe/Menus/Main/Level1/*/New", MenuButtons);
    public static readonly ChildPath<MenuLevel2> Level2 = Of.Child<MenuLevel2>("Wardrobe/Menus/Level2");
    public static readonly ChildPath<Button> Level2Button = Of.Rows<Button>("Wardrobe/Menus/Level2/*", Level2Buttons);
    public static readonly ChildPath Level2Mark = Of.Rows("Wardrobe/Menus/Level2/*/New", Level2Buttons);
    public static readonly ChildPath Level3 = Of.Child("Wardrobe/Menus/Level3");
    public static readonly ChildPath<Button> SuitsButton = Of.Child<Button>("Wardrobe/Menus/Level3/Suits");
    public static readonly ChildPath<Button> SavedOutfitsButton = Of.Child<Button>("Wardrobe/Menus/Level3/Saved");
    public static readonly ChildPath<Button> ChapterOutfitsButton = Of.Child<Button>("Wardrobe/Menus/Level3/Chapters");
    public static readonly ChildPath<Button> MenuBack = Of.Child<Button>("Wardrobe/Back");
    public static readonly ChildPath<IconOnPress> CellPress = Of.Rows<IconOnPress>("Wardrobe/Grid/View/Content/*/Frame", WardrobeCells);
    public static readonly ChildPath<ClothNewGetManage> NewClothes = Of.Child<ClothNewGetManage>("Wardrobe/Grid/NewClothes");
    public static readonly ChildPath NewClothesContent = Of.Child("Wardrobe/Grid/NewClothes/View/Content");
    public static readonly ChildPath NewClothesView = Of.Child("Wardrobe/Grid/NewClothes/View");
    // The friends' tab shares the list panel: the list of players to borrow from, and the panel shown while a borrowed outfit is worn.
    public static readonly ChildPath BorrowList = Of.Child("Wardrobe/Grid/NewClothes/Object");
    public static readonly ChildPath BorrowRows = Of.Child("Wardrobe/Grid/NewClothes/Object/Object_Scroll 2/Content");
    /// <summary>The borrowed-outfit panel; while it shows, "To the ball" goes in the borrowed outfit.</summary>
    public static readonly ChildPath FriendClothImage = Of.Child("Wardrobe/Grid/NewClothes/BorrowBack");
    public static readonly ChildPath<Social.OnBorrowEnable> BorrowPanel = Of.Child<Social.OnBorrowEnable>("Wardrobe/Grid/NewClothes/BorrowBack");
    public static readonly ChildPath<Text> BorrowsLeft = Of.Child<Text>("Wardrobe/Grid/NewClothes/BorrowBack/Counter/Left");
    public static readonly ChildPath<Text> BorrowsMax = Of.Child<Text>("Wardrobe/Grid/NewClothes/BorrowBack/Counter/Max");
    public static readonly ChildPath<Text> BorrowPrice = Of.Child<Text>("Wardrobe/Grid/NewClothes/BorrowBack/Price");
    public static readonly ChildPath<Button> BorrowHeart = Of.Child<Button>("Wardrobe/Grid/NewClothes/BorrowBack/Heart");
    public static readonly ChildPath<Button> BorrowAddFriend = Of.Child<Button>("Wardrobe/Grid/NewClothes/BorrowBack/AddFriend");
    public static readonly ChildPath<Button> BorrowOwnOutfit = Of.Child<Button>("Wardrobe/Grid/NewClothes/BorrowBack/OwnOutfit");
    /// <summary>The panel the tab bar shows in the grid area in place of the cells: the new-clothes list.</summary>
    public static readonly ChildPath AltPanel = Of.Child("Wardrobe/Grid/NewClothes");
    public static readonly ChildPath EmotePanel = Of.Child("Wardrobe/Grid/Emotes");
    public static readonly ChildPath<Npc.Emotion.NpcEmoteManager> EmoteManager = Of.Child<Npc.Emotion.NpcEmoteManager>("Wardrobe");
    public static readonly ChildPath<ButtonsTabBar> Tabs = Of.Child<ButtonsTabBar>("Wardrobe/Tabs");
    public static readonly ChildPath<Button> NewClothesTab = Of.Child<Button>("Wardrobe/Tabs/NewClothes");
    public static readonly ChildPath<Button> MenusTab = Of.Child<Button>("Wardrobe/Tabs/Menu_Clothe_Menu");
    public static readonly ChildPath<Button> FriendsTab = Of.Child<Button>("Wardrobe/Tabs/Menu_Clothe_Borrow");
    public static readonly ChildPath<Social.BorrowManage> BorrowTab = Of.Child<Social.BorrowManage>("Wardrobe/Tabs/Menu_Clothe_Borrow");
    public static readonly ChildPath<Button> ListMarkTab = Of.Child<Button>("Wardrobe/Tabs/Menu_Clothe_Mark");
    /// <summary>The tab that puts the doll into drag mode.</summary>
    public static readonly ChildPath<Button> DragTab = Of.Child<Button>("Wardrobe/Tabs/Menu_Clothe_Drag");
    public static readonly ChildPath NewClothesTabLabel = Of.Child("Wardrobe/Tabs/NewClothes/Text");
    public static readonly ChildPath FriendsTabLabel = Of.Child("Wardrobe/Tabs/Menu_Clothe_Borrow/Text");
    public static readonly ChildPath MenusTabLabel = Of.Child("Wardrobe/Tabs/Menu_Clothe_Menu/Text");
    public static readonly ChildPath DragTabLabel = Of.Child("Wardrobe/Tabs/Menu_Clothe_Drag/Text");
    public static readonly ChildPath<ClothTag> InfoCard = Of.Child<ClothTag>("Wardrobe/ClothTag");
    /// <summary>The label a tab raises while it can be pressed, by the bar's tab number; the spare and the mark have none.</summary>
    public static ChildPath? TabLabel(int tab) => tab switch
    {
        ButtonsTabBar.NewListTab => NewClothesTabLabel,
        ButtonsTabBar.FriendListTab => FriendsTabLabel,
        ButtonsTabBar.MenuTab => MenusTabLabel,
        ButtonsTabBar.DragTab => DragTabLabel,
        _ => null,
    };

    /// <summary>The enchant-effect switch and its on and off faces.</summary>
    public static readonly ChildPath<Button> EffectSwitch = Of.Child<Button>("Wardrobe/EffectSwitch");
    public static readonly ChildPath EffectSwitchOn = Of.Child("Wardrobe/EffectSwitch/On");
    public static readonly ChildPath EffectSwitchOff = Of.Child("Wardrobe/EffectSwitch/Off");
    public static readonly ChildPath<Button> SearchButton = Of.Child<Button>("Wardrobe/Grid/SortBar/Search");
    // Over the wardrobe, on a canvas of its own: the exit panel and its prompts, the whole view's exit, the share view's back, the zoom.
    public const int ExitButtons = 4;
    public static readonly ChildPath ExitLayer = Of.Child("ExitLayer");
    public static readonly ChildPath<PartyTaskInfoExit> ExitPanel = Of.Child<PartyTaskInfoExit>("ExitLayer/Exit");
    public static readonly ChildPath<Button> ExitButton = Of.Rows<Button>("ExitLayer/Exit/*", ExitButtons);
    public static readonly ChildPath LeaveButton = Of.Child("ExitLayer/Exit/Leave");
    /// <summary>The task button's label, which the competition's random-wardrobe button hides.</summary>
    public static readonly ChildPath TaskButtonLabel = Of.Child("ExitLayer/Exit/Task/Text");
    public static readonly ChildPath AllGroundExit = Of.Child("ExitLayer/AllGroundExit");
    public static readonly ChildPath<Button> GroundExit = Of.Child<Button>("ExitLayer/AllGroundExit/GroundExit");
    public static readonly ChildPath<Button> ShareBack = Of.Child<Button>("ExitLayer/ShareBack");
    /// <summary>The share card on the share view: the nickname, the fixed line and the id under its child 0, then its exit.</summary>
    public static readonly ChildPath<ShareInf> ShareCard = Of.Child<ShareInf>("ExitLayer/ShareBack");
    public static readonly ChildPath<Text> ShareName = Of.Child<Text>("ExitLayer/ShareBack/Card/Name");
    public static readonly ChildPath<Text> ShareLine = Of.Child<Text>("ExitLayer/ShareBack/Card/OS");
    public static readonly ChildPath<Text> ShareId = Of.Child<Text>("ExitLayer/ShareBack/Card/ID");
    public static readonly ChildPath<Button> ShareExit = Of.Child<Button>("ExitLayer/ShareBack/Share_Exit_Button");
    public static readonly ChildPath<Button> ZoomButton = Of.Child<Button>("ExitLayer/Zoom");
    // The outfit-set panel: the set button, the save button and its label, the publish button "Task_Info" and its label.
    public static readonly ChildPath<_SetFrame.MenuLvSet> OutfitSets = Of.Child<_SetFrame.MenuLvSet>("ExitLayer/MenuLvSet");
    public static readonly ChildPath<Button> OutfitSetButton = Of.Child<Button>("ExitLayer/MenuLvSet/Set");
    public static readonly ChildPath<Button> SaveOutfitButton = Of.Child<Button>("ExitLayer/MenuLvSet/Object_Enter_Button1");
    public static readonly ChildPath SaveOutfitLabel = Of.Child("ExitLayer/MenuLvSet/Object_Enter_Button1/Text");
    public static readonly ChildPath<Button> PublishButton = Of.Child<Button>("ExitLayer/MenuLvSet/Task_Info");
    public static readonly ChildPath<Text> PublishLabel = Of.Child<Text>("ExitLayer/MenuLvSet/Task_Info/Text");
}
