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
        // play4
        // activity/championship/social
        new(Blank, "GameActive/MenuActiveUIForm/Dialogs_Task_Plane/Left/Heroine", "activity/championship/social"),
        new(Join, "GameMain/ForeCanvas/UI_MainMenu_View_Foreground/Player_Infomation/_FestivalActivit/_PopUp/GifCon/Scroll/Viewport/Content/GiftContainer/GiftItem/text", "activity/championship/social"),
        new(Blank, "GameMain/ForeCanvas/Windows/KaufhausEducationWrok/Frame/FriendIcon/Picture", "activity/championship/social"),
        new(Blank, "GameMain/ForeCanvas/Windows/SignUIForm/Grid/Row*/SignItem*/Cloth/Icon", "activity/championship/social"),
        new(Blank, "GameMain/ForeCanvas/Windows/SignUIForm/Grid/Row*/SignItem*/Icon", "activity/championship/social"),
        new(Cover, "GameMain/ForeCanvas/Windows/_ScratchCard/Check", "activity/championship/social"),
        new(Cover, "GameMain/ForeCanvas/Windows/_ScratchCard/ScratchArea/AreaMask/Bg/Content/*", "activity/championship/social"),
        new(Join, "GameMain/ForeCanvas/Windows/_ScratchCard/ScratchArea/AreaMask/Bg/Content/*/Gift/GiftContainer/Count", "activity/championship/social"),
        new(Blank, "GameMain/ForeCanvas/Windows/_ScratchCard/SuitCollectInterface/ListPanel/Rows/SuitCollectItem/Icon", "activity/championship/social"),
        new(Fit, "GameMain/ForeCanvas/Windows/_ScratchCard/SuitCollectInterface/ListPanel/Rows/SuitCollectItem/Strip/Cells/CollectIconItem/Name", "activity/championship/social"),
        new(Cover, "GameMatch/_MatchChangeFreinds/Controls/MatchClothCheck", "activity/championship/social"),
        new(Cover, "GameMatch/_MatchChangeFreinds/Controls/MatchShare", "activity/championship/social"),
        new(Cover, "GameMatch/_MatchChangeFreinds/Controls/VoteAll", "activity/championship/social"),
        new(Blank, "WelfareDevScene/SignUIForm/Grid/Row*/SignItem*/Cloth/Icon", "activity/championship/social"),
        new(Blank, "WelfareDevScene/SignUIForm/Grid/Row*/SignItem*/Icon", "activity/championship/social"),
        // guide
        // shop
        new(Cover, "Championship/ChampionshipMainMenu/Shop*", "shop"),
        new(Screen, "GameMain/ForeCanvas/ChooserParent/KaufhausShopEnter/Street", "shop"),
        new(Screen, "GameMain/ForeCanvas/ChooserParent/KaufhausShopEnter/Street/Text", "shop"),
        new(Cover, "GameMain/ForeCanvas/UI_MainMenu_View_Foreground/MainMenu_12_Function/Entry*", "shop"),
        new(Cover, "GameMain/ForeCanvas/Windows/KaufhausOperatingShops/Cloths", "shop"),
        new(Cover, "GameMain/ForeCanvas/Windows/KaufhausOperatingShops/Exit", "shop"),
        new(Cover, "GameMain/ForeCanvas/Windows/KaufhausOperatingShops/Perfume", "shop"),
        new(Cover, "GameMain/ForeCanvas/Windows/KaufhausOperatingShops/Perfume/Quest", "shop"),
        new(Cover, "GameMain/ForeCanvas/Windows/KaufhausOperatingShops/Street", "shop"),
        new(Cover, "GameMain/ForeCanvas/Windows/SpecialShopFrame/Goods/Content/Shop_GoodsItem/Sell", "shop"),
    ];
}
