using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The workshop scene "GameEnchant": exit, craft, the title picture and the mode switch (its label at child 0)
/// at children 0 to 3, the list panel 4, the cloth preview 5, the costs 6, the tabs 7, two spares, the
/// batch-enchant entry, buttons and confirmation at 10 to 12; the pop-up parent and the busy cover last.
/// </summary>
public static class GameEnchantLayout
{
    public const string Template = "Prefab/ScenePath/GameEnchant";
    public static readonly TemplateLayout Of = new(nameof(GameEnchantLayout), Template);

    public static readonly ChildPath<CreatChangeMgr> Shell = Of.Child<CreatChangeMgr>("");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("0");
    public static readonly ChildPath<Button> Craft = Of.Child<Button>("1");
    public static readonly ChildPath<Image> Title = Of.Child<Image>("2");
    public static readonly ChildPath<Button> Switch = Of.Child<Button>("3");
    public static readonly ChildPath<Image> SwitchLabel = Of.Child<Image>("3/0");
    // The list panel: its collapsed state (with the expand button), its list menu with the cloth list (twelve
    // cells in the list's child 0), the collapse button, the title picture and the search bar.
    public static readonly ChildPath<CreatIconMgr> ListPanel = Of.Child<CreatIconMgr>("4");
    public static readonly ChildPath Collapsed = Of.Child("4/0");
    public static readonly ChildPath<Button> Expand = Of.Child<Button>("4/0/0");
    public static readonly ChildPath ListMenu = Of.Child("4/1");
    public static readonly ChildPath<CreatClothPart> ClothList = Of.Child<CreatClothPart>("4/1/1");
    public static readonly ChildPath<Dressing.IconView> Cell = Of.Rows<Dressing.IconView>("4/1/1/0/*", CreatClothPart.Cells);
    public static readonly ChildPath<Button> CellFrame = Of.Rows<Button>("4/1/1/0/*/1", CreatClothPart.Cells);
    public static readonly ChildPath<Button> Collapse = Of.Child<Button>("4/1/2");
    public static readonly ChildPath<Image> ListTitle = Of.Child<Image>("4/1/3");
    public static readonly ChildPath<Button> Search = Of.Child<Button>("4/1/4/0");
    public static readonly ChildPath<InputField> SearchText = Of.Child<InputField>("4/1/4/1");
    public static readonly ChildPath<Button> EndSearch = Of.Child<Button>("4/1/4/2");
    // The cloth preview, in its place: the shop figure, the three layers, the name, the partner holder, the default body.
    public static readonly ChildPath<ShowClothBody> Preview = Of.Child<ShowClothBody>("5/0");
    public static readonly ChildPath<Image> Figure = Of.Child<Image>("5/0/0");
    public static readonly ChildPath<Image> Layer = Of.Rows<Image>("5/0/*", 4);
    public static readonly ChildPath<Text> PreviewName = Of.Child<Text>("5/0/4");
    public static readonly ChildPath Partner = Of.Child("5/0/5");
    public static readonly ChildPath<Image> PartnerStand = Of.Child<Image>("5/0/5/0");
    public static readonly ChildPath<Image> PartnerFace = Of.Child<Image>("5/0/5/1");
    public static readonly ChildPath<Image> PartBody = Of.Child<Image>("5/0/" + ShowClothBody.InitBodyName);
    // The costs on their own canvas: six material slots (name, count, picture) and the money widget.
    public static readonly ChildPath Costs = Of.Child("6");
    public static readonly ChildPath<ShowCostMateril> Slot = Of.Rows<ShowCostMateril>("6/0/*", 6);
    public static readonly ChildPath<Text> SlotName = Of.Rows<Text>("6/0/*/0", 6);
    public static readonly ChildPath<Text> SlotCount = Of.Rows<Text>("6/0/*/1", 6);
    public static readonly ChildPath<Button> SlotPicture = Of.Rows<Button>("6/0/*/2", 6);
    public static readonly ChildPath<ShowCostMoney> Money = Of.Child<ShowCostMoney>("6/1");
    public static readonly ChildPath<Text> MoneyHold = Of.Child<Text>("6/1/0");
    public static readonly ChildPath<Text> MoneyPrice = Of.Child<Text>("6/1/1");
    public static readonly ChildPath<Image> MoneyIcon = Of.Child<Image>("6/1/2");
    public static readonly ChildPath<Text> MoneyLabel = Of.Child<Text>("6/1/3");
    public static readonly ChildPath<Button> MoneyMasonry = Of.Child<Button>("6/1/4");
    public static readonly ChildPath<Text> MoneyMasonryText = Of.Child<Text>("6/1/4/0");
    public static readonly ChildPath MoneyGoldPart = Of.Child("6/1/5");
    public static readonly ChildPath<ShowClothType> Tabs = Of.Child<ShowClothType>("7");
    public static readonly ChildPath<Button> Tab = Of.Rows<Button>("7/*", ShowClothType.Tabs);
    public static readonly ChildPath Marker = Of.Child("7/8");
    public static readonly ChildPath<Button> BatchEntry = Of.Child<Button>("10");
    public static readonly ChildPath BatchButtons = Of.Child("11");
    // The batch buttons: enchant, select all, clear all, leave.
    public static readonly ChildPath<Button> BatchButton = Of.Rows<Button>("11/*", 4);
    public static readonly ChildPath BatchConfirm = Of.Child("12");
    public static readonly ChildPath<Text> BatchCost = Of.Child<Text>("12/0/0");
    public static readonly ChildPath<Button> BatchOk = Of.Child<Button>("12/0/1");
    public static readonly ChildPath<Button> BatchClose = Of.Child<Button>("12/0/2");
    public static readonly ChildPath<Text> BatchHeld = Of.Child<Text>("12/0/5");
    public static readonly ChildPath PopUps = Of.Child("13");
    public static readonly ChildPath Busy = Of.Child("14");
}
