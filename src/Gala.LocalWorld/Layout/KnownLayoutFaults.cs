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
        new(Cover, "Canvas/Npc_Infomation/Back", "guide"),
    ];
}
