/*
 * Holds a table of patterns that pairs a kind of layout fault with the path of the object it is
 * found on and a written reason. An entry may narrow itself further: By names what lies over the
 * object, and While names an object whose showing goes with the fault. The private constants are
 * path stems that the table joins to wildcards, where "*" stands for part of one name and "**" for
 * any run of names. The kinds stand bare because LayoutFaultKind is imported statically. Nothing
 * here computes a layout, so a renamed scene object has to be renamed in these strings too.
 */
using static Gala.LocalWorld.Layout.LayoutFaultKind;

namespace Gala.LocalWorld.Layout;

/// <summary>
/// Faults the check finds where the game places a screen so on purpose, each with the reason. Keep it short: a
/// fault goes here only when the screen is meant to look so, never to quiet the check.
/// </summary>
public static class LayoutByDesign
{
    /// <summary>
    /// Joined to "**" with no slash between, so the pattern carries on from the last name itself.
    /// It serves as the By of a Cover and an Overlap entry, since one entry holds one kind.
    /// </summary>
    private const string Toast = "AlwaysHave/InitMgr/Tips/NetErrorInfomation";
    /// <summary>
    /// Used as a While and never as a By: the list does not lie over the friend ranking, but its
    /// showing goes with the rows standing past the screen's edge. Five Screen entries share it,
    /// for the heading, the two row objects and their direct children.
    /// </summary>
    private const string PieceList = "GameMatch/_MatchChangeFreinds/PieceList";
    /// <summary>
    /// Lies inside the window that Trade names, but is written out in full, so a rename of that
    /// window must be made in both constants. Alone it is the condition; with a wildcard added it
    /// is also what covers the goods.
    /// </summary>
    private const string TradeNpcList = "GameMain/ForeCanvas/Windows/ChangeClothUIForm/NpcList";
    /// <summary>
    /// Serves as both While and By in one entry, because the proxy button is at once the condition
    /// and the thing lying over the list entry. It takes no wildcard, so it names that one object
    /// and not its children.
    /// </summary>
    private const string EnchantProxy = "GameEnchant/Canvas/TeachBackNew/Proxy";
    private const string BallHint = "GameDance/ForeCanvas/PrefabTeachImage";
    private const string TradeTalk = "GameMain/ForeCanvas/Windows/Dialogs_Task_Plane";
    private const string Trade = "GameMain/ForeCanvas/Windows/ChangeClothUIForm";
    private const string LotteryFrame = "GameMain/ForeCanvas/Windows/FrameBackPlane";
    private const string CodexFilters = "GameMain/ForeCanvas/Windows/MateriaSuit/Illustrations/Ways";

    /// <summary>
    /// Why, While and By are passed by name, which leaves out the owning area that
    /// KnownLayoutFaults gives as its third argument. Screen entries each carry a While, because
    /// stepping off the screen is meant only while something else shows; By appears only with Cover
    /// and Overlap, which involve a second object. Since "*" stays within one name, each depth
    /// needs its own line: "/Tabs/Tab*" fits a tab such as Tab2 but not Tab2/Text, which the next
    /// entry takes. Where the path is a bare "**", By alone narrows the entry, so a loose By there
    /// would excuse covers on every screen.
    /// </summary>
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
        new(Screen, "GameMatch/_MatchChangeFreinds/FreindsListArray/View/Content/_RankTicketFriend/*",
            Why: "The friend ranking's rows step aside with it while the competition's piece list shows.", While: PieceList),
        new(Screen, "GameMatch/_MatchChangeFreinds/FreindsListArray/Heading",
            Why: "The friend ranking's heading steps aside with it while the competition's piece list shows.", While: PieceList),
        new(Cover, "GameMatch/_MatchChangeFreinds/**",
            Why: "While her doll is dressed for the competition, the loading cover dims the controls at her feet and takes their taps; they come back when she is dressed.",
            By: "GameMatch/LoadWait/Veil"),
        new(Cover, "GameMain/ForeCanvas/Windows/KaufhausCustomIllustrations/Grid/Content/Cell*/Icon",
            Why: "A product she does not hold is washed pale under its \"Not held\" tag.",
            By: "GameMain/ForeCanvas/Windows/KaufhausCustomIllustrations/Grid/Content/Cell*/Veil"),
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
        new(Cover, "**", Why: "A short prompt shows for two seconds over the screen it speaks of, as a toast, and takes no taps.", By: "**/PromptInfomation**"),
        new(Overlap, "**", Why: "A short prompt shows for two seconds over the screen it speaks of, as a toast, and takes no taps.", By: "**/PromptInfomation**"),
        new(Cover, "**", Why: "A connection notice shows for a moment over whatever screen stands, as a toast.", By: "**/NetErrorInfomation**"),
        new(Cover, "**", Why: "The coins and diamonds she gains rise over the screen for a moment and take no taps.", By: "**/Loots_diamond_coin/Anim"),
        new(Cover, "GameDance/Party/Flowers/Count", Why: "The flowers she wins fly into the bar and cross its count on their way in, for a moment.",
            By: "GameDance/Party/Flowers/Object_Flower_Add**"),
        new(Cover, "**", Why: "A new player's guide picture stands over the screen it explains until she taps it away; the screen is reached then.",
            By: "**/PrefabTeachImage**"),
        new(Cover, "**", Why: "The guide's hand points at the control she is to tap next and lies over it and its label until she taps it.",
            By: "**/TeachBackNew/Hand"),
        new(Cover, "GameMain/ForeCanvas/Windows/MateriaSuit/Illustrations/Grid/List/Content/SuitIconItem/NamePlate/Name",
            Why: "The codex's rarity and source filters open as panels over the top of the suits' grid and stay open while she picks several; the names under a panel show once her filter button shuts it again.",
            While: CodexFilters + "/*/Buttons", By: CodexFilters + "/**"),
        new(Cover, Trade + "/Body/Goods/SuitIconItem/**",
            Why: "The list of the NPCs who like a wanted item opens just under the item it points at, over the trade's goods; a tap on the item again shuts it and the goods show.",
            While: TradeNpcList, By: TradeNpcList + "**"),
        new(Cover, TradeTalk + "/**", Why: "The trade opens over the talk that greets her, which stays shown behind it, as the trade's greeting; the trade's panel stands over it.",
            While: Trade + "/Body", By: Trade + "/**"),
        new(Overlap, TradeTalk + "/**", Why: "The trade opens over the talk that greets her, which stays shown behind it, as the trade's greeting; the trade's panel stands over it.",
            While: Trade + "/Body", By: Trade + "/**"),
        new(Join, "GameMain/ForeCanvas/Windows/FrameBackPlane/GoolsUIForm/Scroll/Content/*/LotShopItem/Countdown/Timer",
            Why: "The sale's countdown writes its hours and minutes as one word, \"5h30min\": the game's way of writing a time, no label run into its value."),
        new(Join, "GameAddr/GmaeDanceAddr/Ranking/List/Content/SquareRankItem/Name",
            Why: "A player's name stands as she chose it (\"lena001\"); it is no label run into a value."),
        new(Cover, "GameMain/ForeCanvas/Windows/FrameBackPlane/GoolsUIForm/Scroll/Content/*/LotShopItem/Info",
            Why: "The goods' info button draws nothing: its face is the goods picture laid over it, which lets her tap through to it.",
            By: "GameMain/ForeCanvas/Windows/FrameBackPlane/GoolsUIForm/Scroll/Content/*/LotShopItem/Picture"),
        new(Screen, LotteryFrame + "/Close",
            Why: "The lottery frame's close and tabs step aside past the left edge while a prize pick or a draw's egg covers the screen, and come back when it goes.",
            While: LotteryFrame + "/*Lottery*"),
        new(Screen, LotteryFrame + "/Tabs/Tab*",
            Why: "The lottery frame's close and tabs step aside past the left edge while a prize pick or a draw's egg covers the screen, and come back when it goes.",
            While: LotteryFrame + "/*Lottery*"),
        new(Screen, LotteryFrame + "/Tabs/Tab*/Text",
            Why: "The lottery frame's close and tabs step aside past the left edge while a prize pick or a draw's egg covers the screen, and come back when it goes.",
            While: LotteryFrame + "/*Lottery*"),
    ];
}
