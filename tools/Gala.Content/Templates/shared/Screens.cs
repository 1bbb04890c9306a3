using Gala.Content.Templates.Activity;
using Gala.Content.Templates.Ball;
using Gala.Content.Templates.Battle;
using Gala.Content.Templates.Boot;
using Gala.Content.Templates.Business;
using Gala.Content.Templates.Championship;
using Gala.Content.Templates.Codex;
using Gala.Content.Templates.Dressing;
using Gala.Content.Templates.Education;
using Gala.Content.Templates.Foundation;
using Gala.Content.Templates.Guide;
using Gala.Content.Templates.Hub;
using Gala.Content.Templates.Lottery;
using Gala.Content.Templates.Npc;
using Gala.Content.Templates.Shop;
using Gala.Content.Templates.Social;
using Gala.Content.Templates.Story;
using Gala.Content.Templates.Workshop;

namespace Gala.Content.Templates.Shared;

/// <summary>
/// Every built-in screen template, by its resource path. Each is authored here once with the builder, from the
/// shared shapes where it is one of them.
/// </summary>
public static class Screens
{
    /// <summary>Above every screen, the guide's mask and the tip level.</summary>
    public const int TouchEffectOrder = 30000;

    public static IReadOnlyList<(string Path, UiNode Root)> All() =>
    [
        .. PromptScreens.All(),
        .. ShopWidgetScreens.All(),
        .. SpecialShopScreens.All(),
        .. NpcShopScreens.All(),
        .. GiftScreens.All(),
        .. MallScreens.All(),
        .. TableShopScreens.All(),
        .. OffersScreens.All(),
        .. GrowingScreens.All(),
        // The download progress: its second child carries the bar; of its texts in order, the second shows the
        // kilobytes done and the third the total.
        ("Prefab/ScenePath/DownLoadUIForm", DownloadForm()),
        ("Prefab/ScenePath/AlwaysHave", PersistentRoot()),
        ("Prefab/ScenePath/GameOver", LoadingScene()),
        // The busy spinner: a blocker over everything and a turning mark.
        ("Prefab/ScenePath/SocketLoad", Ui.Node("SocketLoad").CoverScreen().With("TouchArea").Child(
            Ui.Image("Spinner", color: UiStyle.Ink).AnchorAt(0.5f, 0.5f).Size(120, 120))),
        .. LotteryScreens.All(),
        .. LotteryPoolScreens.All(),
        .. LotteryPickScreens.All(),
        .. WheelScreens.All(),
        // The touch effect: placed in the world where the finger is; its ring opens and fades on a canvas above every
        // screen, and takes no taps.
        ("Effect/Eft_Par/UI/Eft_UI_Click_01", new UiNode("Eft_UI_Click_01").With("TouchRipple", ("ring", UiNode.Ref("Layer/Ring"))).Child(
            new UiNode("Layer").With("Canvas", ("sortingOrder", TouchEffectOrder)).With("CanvasScaler").Child(
                new UiNode("Ring").Size(96, 96).With("Image", ("sprite", UiNode.Res(GuideScreens.Ring)),
                    ("color", UiStyle.InkSoft.WithAlpha(0.6f)), ("RaycastTarget", false))))),
        .. BackKeyScreens.All(),
        .. PartnerScreens.All(),
        .. EducationScreens.All(),
        .. EducationStoreScreens.All(),
        .. NpcScreens.All(),
        .. NpcLetterScreens.All(),
        .. TradeScreens.All(),
        .. IntelligenceScreens.All(),
        .. NpcCollectionScreens.All(),
        .. AwardScreens.All(),
        .. TeamScreens.All(),
        .. RewardScreens.All(),
        .. TalkScreens.All(),
        .. DialogScreens.All(),
        .. InvitationScreens.All(),
        .. BallScreens.All(),
        .. GoalScreens.All(),
        .. VenueScreens.All(),
        .. DollScreens.All(),
        .. ClothRoomScreens.All(),
        .. NpcEmoteScreens.All(),
        .. NpcPictureScreens.All(),
        .. NpcCardScreens.All(),
        .. ClothInfoScreens.All(),
        .. CodexScreens.All(),
        .. SuitBodyScreens.All(),
        .. SuitDetailScreens.All(),
        .. SuitPiecesScreens.All(),
        .. SuitStoryScreens.All(),
        .. CodexBookScreens.All(),
        .. IllustrationsTabScreens.All(),
        .. SuitListScreens.All(),
        .. IllustrationsScreens.All(),
        .. OutfitScreens.All(),
        .. DevScreens.All(),
        .. HelpScreens.All(),
        .. GuideScreens.All(),
        .. CutsceneScreens.All(),
        .. GameStartScreens.All(),
        .. SearchScreens.All(),
        .. HubScreens.All(),
        .. MonthCardScreens.All(),
        .. PosterScreens.All(),
        .. ActivityLotteryScreens.All(),
        .. TaskScreens.All(),
        .. QuestBookScreens.All(),
        .. QuestTreeScreens.All(),
        .. SeasonMapScreens.All(),
        .. TaskWindowScreens.All(),
        .. FamilyWorkScreens.All(),
        .. BootScreens.All(),
        .. LoginScreens.All(),
        .. WorkshopScreens.All(),
        .. TakeApartScreens.All(),
        .. WorkshopCostScreens.All(),
        .. AdventureScreens.All(),
        .. AdventureLobbyScreens.All(),
        .. AdventureAchievementScreens.All(),
        .. AdventureNpcScreens.All(),
        .. AdventureStoryScreens.All(),
        .. GenScreens.All(),
        .. DebutScreens.All(),
        .. RivalScreens.All(),
        .. DanceScreens.All(),
        .. DanceListScreens.All(),
        .. DancePvpScreens.All(),
        .. MatchVotedScreens.All(),
        .. MatchScreens.All(),
        .. MatchFriendsScreens.All(),
        .. VipScreens.All(),
        .. PrestigeScreens.All(),
        .. ProfileScreens.All(),
        .. AttributeScreens.All(),
        .. OptionsScreens.All(),
        .. PlayerWindowScreens.All(),
        .. ShopStreetScreens.All(),
        .. ExchangeStoreScreens.All(),
        .. KaufhausScreens.All(),
        .. DesignHouseScreens.All(),
        .. PerfumeScreens.All(),
        .. FragranceRoomScreens.All(),
        .. PerfumeCollectionScreens.All(),
        .. PerfumeRecordScreens.All(),
        .. CustomMadeScreens.All(),
        .. CustomsRankingScreens.All(),
        .. RepairScreens.All(),
        .. PortraitScreens.All(),
        .. SweepScreens.All(),
        .. FriendScreens.All(),
        .. ChampionshipScreens.All(),
        .. ChampionshipCircusScreens.All(),
        .. MailScreens.All(),
        .. ChallengerScreens.All(),
        .. QuestFreeSelectScreens.All(),
        .. PkEventScreens.All(),
        .. ChampionshipListScreens.All(),
        .. MatchExchangeScreens.All(),
        .. DuelScreens.All(),
        .. FestivalScreens.All(),
        .. DressChangeScreens.All(),
        .. WelfareScreens.All(),
        .. ActiveCenterPopupScreens.All(),
        .. ScratchCardScreens.All(),
        .. ScenarioScreens.All(),
        .. VeteranScreens.All(),
        .. PrologueScreens.All(),
        .. PrologueEffectScreens.All(),
        .. EarlyGuideScreens.All(),
        .. RetroScreens.All(),
    ];

    /// <summary>
    /// The persistent root: a UI camera, a sound holder, and the window canvas whose children 1 to 4 are the
    /// window levels and 5 the tip level (drawn above every scene), with the reward parent and the input-hold blocker after them.
    /// </summary>
    private static UiNode PersistentRoot() =>
        Ui.Node("AlwaysHave")
            .With("GameObjectDont", ("netWork", UiNode.Ref("")), ("awardParent", UiNode.Ref("InitMgr/Award")))
            .With("HttpInitCreat", ("mainCamera", UiNode.Ref("UICamera")))
            .With("EventHolder", ("bg_hold", UiNode.Ref("InitMgr/Hold")))
            .Child(
                Ui.Node("UICamera").With("Camera"),
                Ui.Node("Sounds"),
                Ui.Canvas("InitMgr").Child(
                    Ui.Node("Panel").Stretch().Child(Ui.Node("Backgb").Stretch().Child(
                        Ui.Node("CanvasTop").Stretch(), Ui.Node("CanvasButtom").Stretch())),
                    Ui.Node("Level1").Stretch(),
                    Ui.Node("Level2").Stretch(),
                    Ui.Node("Level3").Stretch(),
                    Ui.Node("Level4").Stretch(),
                    // The tip level is a canvas of its own, sorted above every scene's canvas and the back key,
                    // so a prompt raised in any scene is drawn, and tapped, over it.
                    Ui.Node("Tips").Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", 1000)).With("GraphicRaycaster"),
                    Ui.Node("Award").Stretch(),
                    Ui.Node("Hold").Stretch().Inactive().With("TouchArea")));

    /// <summary>
    /// The loading scene: the background picture first, then the row of five flowers carrying the controller,
    /// then the tip text (the controller's third sibling).
    /// </summary>
    private static UiNode LoadingScene()
    {
        var flowers = Enumerable.Range(0, 5).Select(i =>
            Ui.Image("Flower" + i, UiStyle.Badge, UiStyle.Ink.WithAlpha(0.3f)).AnchorAt(0.1f + 0.2f * i, 0.5f).Size(110, 110)).ToArray();
        return Ui.Canvas("GameOver").Child(
            UiShapes.LoadingBackground().With("OverBackground"),
            Ui.Node("Flowers").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 260).Size(800, 140)
                .With("OverdoWhole", ("ImgFlowerLoad", new System.Text.Json.Nodes.JsonArray(
                    Enumerable.Range(0, 5).Select(i => (System.Text.Json.Nodes.JsonNode)UiNode.Ref("Flowers/Flower" + i)).ToArray())))
                .Child(flowers),
            Ui.Text("Tip", "", UiStyle.TitleSize).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 440).Size(960, 200));
    }

    private static UiNode DownloadForm() =>
        Ui.Panel("DownLoadUIForm", 900, 420).AnchorAt(0.5f, 0.5f).Child(
            Ui.Text("Title", "Downloading", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(780, 70),
            Ui.Bar("Bar", 760, 40).AnchorAt(0.5f, 0.5f).At(0, 0),
            Ui.Text("Done", "( 0.00 KB", alignment: "MiddleRight").AnchorAt(0.5f, 0).Pivot(1, 0).At(-6, 60).Size(360, 60),
            Ui.Text("Total", "/ 0.00 KB )", alignment: "MiddleLeft").AnchorAt(0.5f, 0).Pivot(0, 0).At(6, 60).Size(360, 60));
}
