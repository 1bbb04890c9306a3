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
        new(Blank, "GameEnchant/ListPanel/Menu/List/Content/Cell*/Icon", "play4"),
        new(Cover, "GameCloth/Wardrobe/Menus/Main/Level*/Menu*", "play4"),
        new(Blank, "GameMain/ForeCanvas/TaskViewBackGround/Special_Unlock_Prompt/Buttons/RefreshPrompt_ChangeValue_CoinType", "play4"),
        new(Blank, "GameMain/ForeCanvas/UI_MainMenu_View_Foreground/Player_Infomation/Player_Background/Portrait/Head", "play4"),
        new(Blank, "GameMain/ForeCanvas/Windows/ChangeClothUIForm/Body/Npc/Picture", "play4"),
        new(Cover, "GameMain/ForeCanvas/Windows/Loots_Materia", "play4"),
        // guide
        new(Cover, "Canvas/Npc_Infomation/Back", "guide"),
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
