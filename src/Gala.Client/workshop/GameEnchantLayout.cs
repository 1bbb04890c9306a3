using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The workshop scene "GameEnchant": exit, craft, the title picture and the mode switch (its label at child 0)
/// at children 0 to 3, the list panel 4, the cloth preview 5, the costs 6, the tabs 7, two spares, the
/// batch-enchant entry, buttons and confirmation at 10 to 12; the pop-up parent and the busy cover; the guide's
/// overlay parent last.
/// </summary>
public static class GameEnchantLayout
{
    public const string Template = "Prefab/ScenePath/GameEnchant";
    public static readonly TemplateLayout Of = new(nameof(GameEnchantLayout), Template);

    public static readonly ChildPath<CreatChangeMgr> Shell = Of.Child<CreatChangeMgr>("");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Exit");
    public static readonly ChildPath<Button> Craft = Of.Child<Button>("Craft");
    public static readonly ChildPath<Image> Title = Of.Child<Image>("Title");
    public static readonly ChildPath<Button> Switch = Of.Child<Button>("Switch");
    public static readonly ChildPath<Image> SwitchLabel = Of.Child<Image>("Switch/Label");
    public static readonly ChildPath<Text> SwitchText = Of.Child<Text>("Switch/Label/Text");
    // The list panel: its collapsed state (with the expand button), its list menu with the cloth list (twelve
    // cells in the list's child 0), the collapse button, the title picture and the search bar.
    public static readonly ChildPath<CreatIconMgr> ListPanel = Of.Child<CreatIconMgr>("ListPanel");
    public static readonly ChildPath Collapsed = Of.Child("ListPanel/Collapsed");
    public static readonly ChildPath<Button> Expand = Of.Child<Button>("ListPanel/Collapsed/Expand");
    public static readonly ChildPath ListMenu = Of.Child("ListPanel/Menu");
    public static readonly ChildPath<CreatClothPart> ClothList = Of.Child<CreatClothPart>("ListPanel/Menu/List");
    public static readonly ChildPath<Dressing.IconView> Cell = Of.Rows<Dressing.IconView>("ListPanel/Menu/List/Content/*", CreatClothPart.Cells);
    public static readonly ChildPath<Button> CellFrame = Of.Rows<Button>("ListPanel/Menu/List/Content/*/Frame", CreatClothPart.Cells);
    // A cell's marks by mode: the blueprint badge, the make mark and the batch toggle (its mark and its click area).
    public static readonly ChildPath<Image> CellBadge = Of.Rows<Image>("ListPanel/Menu/List/Content/*/Badge", CreatClothPart.Cells);
    public static readonly ChildPath CellMake = Of.Rows("ListPanel/Menu/List/Content/*/Make", CreatClothPart.Cells);
    public static readonly ChildPath CellBatch = Of.Rows("ListPanel/Menu/List/Content/*/Batch", CreatClothPart.Cells);
    public static readonly ChildPath CellBatchMark = Of.Rows("ListPanel/Menu/List/Content/*/Batch/Mark", CreatClothPart.Cells);
    public static readonly ChildPath<Button> CellBatchArea = Of.Rows<Button>("ListPanel/Menu/List/Content/*/Batch/Area", CreatClothPart.Cells);
    public static readonly ChildPath<Button> Collapse = Of.Child<Button>("ListPanel/Menu/Collapse");
    public static readonly ChildPath<Image> ListTitle = Of.Child<Image>("ListPanel/Menu/Title");
    /// <summary>The list title is also the guide's list control.</summary>
    public static readonly ChildPath<Button> ListControl = Of.Child<Button>("ListPanel/Menu/Title");
    public static readonly ChildPath<Button> Search = Of.Child<Button>("ListPanel/Menu/SearchBar/Search");
    public static readonly ChildPath<InputField> SearchText = Of.Child<InputField>("ListPanel/Menu/SearchBar/Text");
    public static readonly ChildPath<Button> EndSearch = Of.Child<Button>("ListPanel/Menu/SearchBar/End");
    // The cloth preview, in its place: the shop figure, the three layers, the name, the partner holder, the default body.
    public static readonly ChildPath<ShowClothBody> Preview = Of.Child<ShowClothBody>("PreviewPlace/Preview");
    public static readonly ChildPath<Image> Figure = Of.Child<Image>("PreviewPlace/Preview/Figure");
    public static readonly ChildPath<Image> Layer = Of.Rows<Image>("PreviewPlace/Preview/*", 4);
    public static readonly ChildPath<Text> PreviewName = Of.Child<Text>("PreviewPlace/Preview/Name");
    public static readonly ChildPath Partner = Of.Child("PreviewPlace/Preview/Partner");
    public static readonly ChildPath<Image> PartnerStand = Of.Child<Image>("PreviewPlace/Preview/Partner/Stand");
    public static readonly ChildPath<Image> PartnerFace = Of.Child<Image>("PreviewPlace/Preview/Partner/Face");
    public static readonly ChildPath<Image> PartBody = Of.Child<Image>("PreviewPlace/Preview/" + ShowClothBody.InitBodyName);
    // The costs on their own canvas: six material slots (name, count, picture) and the money widget.
    public static readonly ChildPath Costs = Of.Child("Costs");
    public static readonly ChildPath<ShowCostMateril> Slot = Of.Rows<ShowCostMateril>("Costs/Slots/*", 6);
    public static readonly ChildPath<Text> SlotName = Of.Rows<Text>("Costs/Slots/*/Name", 6);
    public static readonly ChildPath<Text> SlotCount = Of.Rows<Text>("Costs/Slots/*/Count", 6);
    public static readonly ChildPath<Button> SlotPicture = Of.Rows<Button>("Costs/Slots/*/Picture", 6);
    public static readonly ChildPath<ShowCostMoney> Money = Of.Child<ShowCostMoney>("Costs/Money");
    public static readonly ChildPath<Text> MoneyHold = Of.Child<Text>("Costs/Money/Hold");
    public static readonly ChildPath<Text> MoneyPrice = Of.Child<Text>("Costs/Money/Price");
    public static readonly ChildPath<Image> MoneyIcon = Of.Child<Image>("Costs/Money/Icon");
    public static readonly ChildPath<Text> MoneyLabel = Of.Child<Text>("Costs/Money/Label");
    public static readonly ChildPath<Button> MoneyMasonry = Of.Child<Button>("Costs/Money/Masonry");
    public static readonly ChildPath<Text> MoneyMasonryText = Of.Child<Text>("Costs/Money/Masonry/Text");
    public static readonly ChildPath MoneyGoldPart = Of.Child("Costs/Money/Plus");
    public static readonly ChildPath<ShowClothType> Tabs = Of.Child<ShowClothType>("Tabs");
    public static readonly ChildPath<Button> Tab = Of.Rows<Button>("Tabs/*", ShowClothType.Tabs);
    public static readonly ChildPath Marker = Of.Child("Tabs/Marker");
    public static readonly ChildPath<Button> BatchEntry = Of.Child<Button>("BatchEntry");
    public static readonly ChildPath BatchButtons = Of.Child("BatchButtons");
    // The batch buttons: enchant, select all, clear all, leave.
    public static readonly ChildPath<Button> BatchButton = Of.Rows<Button>("BatchButtons/*", 4);
    public static readonly ChildPath BatchConfirm = Of.Child("BatchConfirm");
    public static readonly ChildPath<Text> BatchCost = Of.Child<Text>("BatchConfirm/Box/Cost");
    public static readonly ChildPath<Button> BatchOk = Of.Child<Button>("BatchConfirm/Box/Confirm");
    public static readonly ChildPath<Button> BatchClose = Of.Child<Button>("BatchConfirm/Box/Close");
    public static readonly ChildPath<Text> BatchHeld = Of.Child<Text>("BatchConfirm/Box/Held");
    public static readonly ChildPath PopUps = Of.Child("PopUps");
    public static readonly ChildPath Busy = Of.Child("Busy");
    /// <summary>The parent of the guide's overlays, and the guide on the root.</summary>
    public static readonly ChildPath GuideParent = Of.Child("Canvas");
    public static readonly ChildPath<Guide.TeachEchantTask> Guide = Of.Child<Guide.TeachEchantTask>("");
}
