using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The dressing room "GameCloth": the background, the doll root (the doll and its effect holder), and the
/// interface with the drag list and its entries, a spare (the drag tab is on the tab bar), the drag panel, the borrowed-outfit
/// picture, the ball-entry button, the party's outfit title, the friend outfit widgets (the hub's outfit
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

    public static readonly ChildPath<Image> Back = Of.Child<Image>("0");
    public static readonly ChildPath<PartyPlayerDont> UiRoot = Of.Child<PartyPlayerDont>("1");
    public static readonly ChildPath<PartManage> Doll = Of.Child<PartManage>("1/0");
    public static readonly ChildPath<ImageGetTool> Interface = Of.Child<ImageGetTool>("3");
    public static readonly ChildPath<Button> Enter = Of.Child<Button>("3/4");
    public static readonly ChildPath<Title> Title = Of.Child<Title>("3/5");
    public static readonly ChildPath FriendPush = Of.Child("3/6");
    public static readonly ChildPath FriendSuit = Of.Child("3/7");
    public static readonly ChildPath FriendClothImage = Of.Child("3/3");
    public static readonly ChildPath DragList = Of.Child("3/0");
    public static readonly ChildPath<Button> DragListBack = Of.Child<Button>("3/0/0");
    public static readonly ChildPath DragListEntry = Of.Rows("3/0/1/0/*", DragEntries);
    public static readonly ChildPath<Image> DragEntryIcon = Of.Rows<Image>("3/0/1/0/*/2", DragEntries);
    public static readonly ChildPath<Button> DragEntryFrame = Of.Rows<Button>("3/0/1/0/*/3", DragEntries);
    public static readonly ChildPath DragEntryStars = Of.Rows("3/0/1/0/*/4", DragEntries);
    public static readonly ChildPath<Text> DragEntryName = Of.Rows<Text>("3/0/1/0/*/6", DragEntries);
    public static readonly ChildPath DragEntryMark = Of.Rows("3/0/1/0/*/8", DragEntries);
    public static readonly ChildPath<ClothAllDragMove> DragPanel = Of.Child<ClothAllDragMove>("3/2");
    public static readonly ChildPath<Button> PutBack = Of.Child<Button>("3/2/4");
    public static readonly ChildPath<Button> CloseDrag = Of.Child<Button>("3/2/5");
    public static readonly ChildPath<WardrobeStepAside> Wardrobe = Of.Child<WardrobeStepAside>("2");
    public static readonly ChildPath<IconManger> Grid = Of.Child<IconManger>("2/0");
    public static readonly ChildPath GridView = Of.Child("2/0/0");
    public static readonly ChildPath<IconView> Cell = Of.Rows<IconView>("2/0/0/0/*", WardrobeCells);
    public static readonly ChildPath<Button> CellFrame = Of.Rows<Button>("2/0/0/0/*/1", WardrobeCells);
    public static readonly ChildPath CellWorn = Of.Rows("2/0/0/0/*/4", WardrobeCells);
    public static readonly ChildPath<Button> SortButton = Of.Child<Button>("2/0/1/0");
    public static readonly ChildPath<Button> SortRarity = Of.Child<Button>("2/0/1/1");
    public static readonly ChildPath<Button> SortTag = Of.Child<Button>("2/0/1/2");
    public static readonly ChildPath<Button> SortBodyFit = Of.Child<Button>("2/0/1/3");
    public static readonly ChildPath<MenuManage> Menus = Of.Child<MenuManage>("2/2");
    public static readonly ChildPath<MenuLevel1> Level1 = Of.Child<MenuLevel1>("2/2/0/0");
    public static readonly ChildPath<Button> MenuButton = Of.Rows<Button>("2/2/0/0/*", MenuButtons);
    public static readonly ChildPath MenuMark = Of.Rows("2/2/0/0/*/0", MenuButtons);
    public static readonly ChildPath<MenuLevel2> Level2 = Of.Child<MenuLevel2>("2/2/1");
    public static readonly ChildPath<Button> Level2Button = Of.Rows<Button>("2/2/1/*", Level2Buttons);
    public static readonly ChildPath Level2Mark = Of.Rows("2/2/1/*/0", Level2Buttons);
    public static readonly ChildPath Level3 = Of.Child("2/2/2");
    public static readonly ChildPath<Button> SuitsButton = Of.Child<Button>("2/2/2/0");
    public static readonly ChildPath<Button> SavedOutfitsButton = Of.Child<Button>("2/2/2/1");
    public static readonly ChildPath<Button> ChapterOutfitsButton = Of.Child<Button>("2/2/2/2");
    public static readonly ChildPath<Button> MenuBack = Of.Child<Button>("2/3");
    public static readonly ChildPath<IconOnPress> CellPress = Of.Rows<IconOnPress>("2/0/0/0/*/1", WardrobeCells);
    public static readonly ChildPath<ClothNewGetManage> NewClothes = Of.Child<ClothNewGetManage>("2/0/2");
    public static readonly ChildPath NewClothesContent = Of.Child("2/0/2/0/0");
    /// <summary>The panel the tab bar shows in the grid area in place of the cells: the new-clothes list.</summary>
    public static readonly ChildPath AltPanel = Of.Child("2/0/2");
    public static readonly ChildPath EmotePanel = Of.Child("2/0/3");
    public static readonly ChildPath<Npc.Emotion.NpcEmoteManager> EmoteManager = Of.Child<Npc.Emotion.NpcEmoteManager>("2");
    public static readonly ChildPath<ButtonsTabBar> Tabs = Of.Child<ButtonsTabBar>("2/4");
    public static readonly ChildPath<Button> NewClothesTab = Of.Child<Button>("2/4/0");
    public static readonly ChildPath<Button> MenusTab = Of.Child<Button>("2/4/2");
    public static readonly ChildPath<Button> FriendsTab = Of.Child<Button>("2/4/1");
    public static readonly ChildPath<Button> ListMarkTab = Of.Child<Button>("2/4/4");
    /// <summary>The tab that puts the doll into drag mode.</summary>
    public static readonly ChildPath<Button> DragTab = Of.Child<Button>("2/4/5");
    public static readonly ChildPath<ClothTag> InfoCard = Of.Child<ClothTag>("2/5");
    /// <summary>The enchant-effect switch: its on face at child 0, its off face at child 1.</summary>
    public static readonly ChildPath<Button> EffectSwitch = Of.Child<Button>("2/6");
    public static readonly ChildPath EffectSwitchOn = Of.Child("2/6/0");
    public static readonly ChildPath EffectSwitchOff = Of.Child("2/6/1");
    public static readonly ChildPath<Button> SearchButton = Of.Child<Button>("2/0/1/4");
    // Over the wardrobe, on a canvas of its own: the exit panel and its prompts, the whole view's exit, the share view's back, the zoom.
    public const int ExitButtons = 4;
    public static readonly ChildPath ExitLayer = Of.Child("4");
    public static readonly ChildPath<PartyTaskInfoExit> ExitPanel = Of.Child<PartyTaskInfoExit>("4/0");
    public static readonly ChildPath<Button> ExitButton = Of.Rows<Button>("4/0/*", ExitButtons);
    public static readonly ChildPath LeaveButton = Of.Child("4/0/1");
    public static readonly ChildPath AllGroundExit = Of.Child("4/1");
    public static readonly ChildPath<Button> GroundExit = Of.Child<Button>("4/1/0");
    public static readonly ChildPath<Button> ShareBack = Of.Child<Button>("4/2");
    /// <summary>The share card on the share view: the nickname, the fixed line and the id under its child 0, then its exit.</summary>
    public static readonly ChildPath<ShareInf> ShareCard = Of.Child<ShareInf>("4/2");
    public static readonly ChildPath<Text> ShareName = Of.Child<Text>("4/2/0/0");
    public static readonly ChildPath<Text> ShareLine = Of.Child<Text>("4/2/0/1");
    public static readonly ChildPath<Text> ShareId = Of.Child<Text>("4/2/0/2");
    public static readonly ChildPath<Button> ShareExit = Of.Child<Button>("4/2/1");
    public static readonly ChildPath<Button> ZoomButton = Of.Child<Button>("4/3");
    // The outfit-set panel: the set button, the save button and its label, the publish button "Task_Info" and its label.
    public static readonly ChildPath<_SetFrame.MenuLvSet> OutfitSets = Of.Child<_SetFrame.MenuLvSet>("4/4");
    public static readonly ChildPath<Button> OutfitSetButton = Of.Child<Button>("4/4/0");
    public static readonly ChildPath<Button> SaveOutfitButton = Of.Child<Button>("4/4/1");
    public static readonly ChildPath SaveOutfitLabel = Of.Child("4/4/1/0");
    public static readonly ChildPath<Button> PublishButton = Of.Child<Button>("4/4/2");
    public static readonly ChildPath<Text> PublishLabel = Of.Child<Text>("4/4/2/0");
}
