using static Gala.LocalWorld.Layout.LayoutFaultKind;

namespace Gala.LocalWorld.Layout;

/// <summary>
/// Faults the check finds where the game places a screen so on purpose, each with the reason. Keep it short: a
/// fault goes here only when the screen is meant to look so, never to quiet the check.
/// </summary>
public static class LayoutByDesign
{
    private const string Toast = "AlwaysHave/InitMgr/Tips/NetErrorInfomation";
    private const string PieceList = "GameMatch/_MatchChangeFreinds/PieceList";
    private const string TradeNpcList = "GameMain/ForeCanvas/Windows/ChangeClothUIForm/NpcList";
    private const string EnchantProxy = "GameEnchant/Canvas/TeachBackNew/Proxy";
    private const string BallHint = "GameDance/ForeCanvas/PrefabTeachImage";

    public static readonly LayoutEntry[] Entries =
    [
        new(Cover, "**", Why: "A tap's ripple rings the control she tapped for a moment, over it and its label.", By: "Eft_UI_Click_**"),
        new(Cover, "**", Why: "The game's glow effects play over the control or count they draw her eye to, for a moment.", By: "**/Eft_UI_**"),
        new(Cover, "**", Why: "A connection notice shows for a moment over whatever screen stands, as a toast.", By: Toast + "**"),
        new(Overlap, "**", Why: "A connection notice shows for a moment over whatever screen stands, as a toast.", By: Toast + "**"),
        new(Screen, "GameMatch/_MatchChangeFreinds/FreindsListArray/View/Content/_RankTicketFriend",
            Why: "The friend ranking steps aside past the right edge while the competition's piece list shows, and comes back when it is put away.",
            While: PieceList),
        new(Screen, "GameMatch/_MatchChangeFreinds/_RankTicketSelf", Why: "Her own row steps aside with the friend ranking while the piece list shows.", While: PieceList),
        new(Screen, "GameMatch/_MatchChangeFreinds/_RankTicketSelf/*", Why: "Her own row steps aside with the friend ranking while the piece list shows.", While: PieceList),
        new(Cover, "GameChinese/FrontMap/Cells/*",
            Why: "The adventure board's map scrolls under the board's fixed frame (its dice panel, message strip and buttons), which stands over it; a square under the frame is reached by moving the map."),
        new(Cover, "GameMain/ForeCanvas/Windows/MateriaSuit/Illustrations/Grid/List/Content/SuitIconItem/Touch",
            Why: "The codex's rarity and source filters open as panels over the top of the suits' grid and stay open while she picks several; the cells under a panel are reached once her filter button shuts it again.",
            While: "GameMain/ForeCanvas/Windows/MateriaSuit/Illustrations/Ways/*/Buttons", By: "GameMain/ForeCanvas/Windows/MateriaSuit/Illustrations/Ways/**"),
        new(Cover, "GameMain/ForeCanvas/Windows/ChangeClothUIForm/Body/Goods/SuitIconItem/Touch",
            Why: "The list of the NPCs who like a wanted item opens just under the item it points at, over the trade's goods; a tap on the item again shuts it and the goods are reached.",
            While: TradeNpcList, By: TradeNpcList + "/**"),
        new(Cover, "**/ChangeClothUIForm/Cover",
            Why: "The trade's cover is the backdrop of its panel: it takes the taps around the panel and its list of the NPCs who like an item, which stand over its middle, and gives the trade up."),
        new(Cover, "GameEnchant/ListPanel/Menu/List/Content/Cell*/Frame",
            Why: "While the workshop guide runs, its proxy button lies over the list entry it stands in for and passes the press on to it.",
            While: EnchantProxy, By: EnchantProxy),
        new(Cover, "GameDance/Dialog/Object_Option/Option*",
            Why: "A new player's guide hint in the ball stands over the answers it explains, in the middle of the screen, until she taps it away; the answers are reached then.",
            While: BallHint, By: BallHint + "/**"),
    ];
}
