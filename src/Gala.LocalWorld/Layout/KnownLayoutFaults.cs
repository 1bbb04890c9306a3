using static Gala.LocalWorld.Layout.LayoutFaultKind;

namespace Gala.LocalWorld.Layout;

/// <summary>
/// Faults the layout check finds that are not mended yet, one line each: the kind, the object's path ("*" for any part
/// of one name, "**" for any run of names) and the area that owns the screen: "lottery", "shop",
/// "activity/championship/social", "business", "guide", and "play4" for every other screen. Whoever mends one
/// deletes its line, and the check then holds the screen to it. A new screen never comes in here: mend it.
/// </summary>
public static class KnownLayoutFaults
{
    public static readonly LayoutEntry[] Entries =
    [
        new(Cover, "EarlyGuides/ForeCanvas/Npc_Main_Windows/Title", "guide"),
        new(Cover, "GameActive/MenuActiveUIForm/Dialogs_Task_Plane/Left/Plate/Name", "activity/championship/social"),
        new(Cover, "GameActive/MenuActiveUIForm/Loots_Materia/Card/Name", "activity/championship/social"),
        new(Cover, "GameEnchant/ListPanel/Menu/List/Content/Cell*/Count", "play4"),
        new(Cover, "GameEnchant/ListPanel/Menu/List/Content/Cell*/Name", "play4"),
        new(Cover, "GameEnchant/PopUps/CreatClothMakeDisign/CreatClothMake (*)/Name", "activity/championship/social"),
        new(Cover, "GameEnchant/PopUps/CreatClothMakeDisign/CreatClothMake (*)/Owned", "activity/championship/social"),
        new(Cover, "GameMain/ForeCanvas/UI_MainMenu_View_Foreground/MainMenu_*_Function/Entry*/Frame/Text", "play4"),
        new(Cover, "GameMain/ForeCanvas/UI_MainMenu_View_Foreground/MainMenu_*_Function/Entry*/Text", "play4"),
        new(Cover, "GameMain/ForeCanvas/UI_MainMenu_View_Foreground/TaskOffer/FirstLevel", "play4"),
        new(Cover, "GameMain/ForeCanvas/Windows/Shop_GoodsItem/Sell/Name", "shop"),
        new(Cover, "GameMain/ForeCanvas/Windows/Shop_GoodsItem/Sell/Price", "shop"),
        new(Cover, "GameMain/ForeCanvas/Windows/SpecialShopFrame/Goods/Content/Shop_GoodsItem/Sell", "shop"),
        new(Cover, "GameMain/ForeCanvas/Windows/SpecialShopFrame/Goods/Content/Shop_GoodsItem/Sell/Name", "shop"),
        new(Cover, "GameMain/ForeCanvas/Windows/SpecialShopFrame/Goods/Content/Shop_GoodsItem/Sell/Num", "shop"),
        new(Cover, "GameMain/ForeCanvas/Windows/SpecialShopFrame/Goods/Content/Shop_GoodsItem/Sell/Price", "shop"),
        new(Cover, "GameMain/ForeCanvas/Windows/_SpecialOffersView/ActivityPage/Cards/ActiveCenterItem/LotteryButton", "lottery"),
        new(Cover, "GameMain/ForeCanvas/Windows/_SpecialOffersView/ActivityPage/Cards/ActiveCenterItem/WheelButton", "lottery"),
        new(Screen, "GameMain/ForeCanvas/Windows/MateriaSuit/SuitEntmy/List/Content/SuitItem", "play4"),
        new(Small, "GameMain/ForeCanvas/UI_MainMenu_View_Foreground/MainMenu_12_Function/Entry14/Text", "play4"),
        new(Contrast, "GameInvi/Card/Invitations", "play4"),
        new(Contrast, "GameInvi/Card/Name", "play4"),
        new(Join, "GameMain/ForeCanvas/Windows/Npc_Property_Exp/Frame/Follow/Text", "play4"),
    ];
}
