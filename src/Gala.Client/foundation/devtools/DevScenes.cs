/*
 * Pairs the names of development scenes with the builders that make them, and tells which of those
 * names read a logged-in player. Register is the entry point: it checks the server mode once, then
 * hands the pairs to Scenes, and a builder does its work only when it is invoked later. The
 * private builders all end in a template or a room being made; those whose screen reads static
 * state, such as the language or the outfit mode, set that state first. NeedsPlayer keeps its own
 * list, separate from Register, so a new scene that reads the player has to be entered in both.
 */
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;

namespace Gala.Client.Foundation.Devtools;

using Gala.Engine;

/// <summary>
/// The test and tool scenes of the development build, each made from its screen template. They exist only in
/// the development server modes: a build for players never registers them, so no scene change can reach them.
/// </summary>
public static class DevScenes
{
    /// <summary>
    /// A scene name is the key given to Scenes.Register and compared in NeedsPlayer; it is not a
    /// resource path. Each of these three names has a matching Screen constant below, which is what
    /// the template is loaded by.
    /// </summary>
    public const string SdkTest = "DevSdkTest";
    public const string DialogTool = "DevDialogTool";
    public const string LotteryTest = "DevLotteryTest";
    /// <summary>The doll in one piece of each part kind, and in the first suit.</summary>
    public const string DollEveryKind = "DevDollEveryKind", DollSuit = "DevDollSuit";
    /// <summary>The workshop in the recolour mode with the fixture player's clothes of the colour table.</summary>
    public const string WorkshopColour = Workshop.WorkshopDevScenes.Colour;
    /// <summary>The ball's dialogue panel: both stand views, the text box and the option list.</summary>
    public const string BallTalk = "DevBallTalk";
    /// <summary>The dressing room in the hub's outfit mode with the head accessories open through its menus.</summary>
    public const string WardrobeMenu = "DevWardrobeMenu";
    /// <summary>The hub with the suit-progress pop-up after a gain that advances four suits.</summary>
    public const string SuitProgress = "DevSuitProgress";
    /// <summary>The favour pop-up running a gain across two levels, and the prologue's pop-up of a first meeting.</summary>
    public const string NpcFavor = "DevNpcFavor", NpcFavorNew = "DevNpcFavorNew";
    /// <summary>
    /// Appears in both places that matter: Register pairs it with SuitDetailShow.Build, and
    /// NeedsPlayer lists it among the scenes that read the player.
    /// </summary>
    public const string SuitDetail = "DevSuitDetail";

    /// <summary>
    /// Resource paths, passed to Resources.Load through Build. A path has to match the template's
    /// place in the resources, as a wrong one shows only when the scene is built, as a warning.
    /// </summary>
    public const string SdkTestScreen = "Prefab/DevTools/SdkTest";
    /// <summary>
    /// Also the template that DialogToolLayout finds its children in, so the scene and the lookups
    /// by name change together when this path does.
    /// </summary>
    public const string DialogToolScreen = "Prefab/DevTools/DialogTool";
    public const string LotteryTestScreen = "Prefab/DevTools/LotteryTest";

    /// <summary>The modes whose login is the account form and whose servers are the developers' own.</summary>
    public static bool IsDevelopment => GameApkVersion.EMode is eSeverMode.dev_pc or eSeverMode.dev_test;

    /// <summary>Registers the scenes when the build runs in a development mode; true when it did.</summary>
    public static bool Register()
    {
        // The mode is read at the moment of this call, so it has to be set before Register runs.
        // In any mode but dev_pc and dev_test the method leaves here with nothing registered; a
        // later change of mode registers nothing until Register is called again.
        if (!IsDevelopment) return false;
        // The lambda carries only the path. The template is loaded when the builder runs, so
        // registering costs no loading, and a missing template is reported when the scene is
        // opened and not at this point.
        Scenes.Register(SdkTest, () => Build(SdkTestScreen));
        Scenes.Register(DialogTool, () => Build(DialogToolScreen));
        Scenes.Register(LotteryTest, () => Build(LotteryTestScreen));
        // Two names share one builder and differ in the flag alone: false ends in one piece of
        // each part kind, true in the suit whose id is DollShow.FirstSuit, 8000001.
        Scenes.Register(DollEveryKind, () => BuildDoll(suit: false));
        Scenes.Register(DollSuit, () => BuildDoll(suit: true));
        // One class may offer several scenes, each with its own parameterless builder. These are
        // passed as method groups, with no lambda, because the builder needs no argument to know
        // which scene it makes.
        Scenes.Register(WorkshopCostShow.Costs, WorkshopCostShow.BuildCosts);
        Scenes.Register(WorkshopCostShow.Preview, WorkshopCostShow.BuildPreview);
        Scenes.Register(BallTalk, BuildBallTalk);
        Scenes.Register(WardrobeMenu, BuildWardrobeMenu);
        Scenes.Register(PartnerEmoteShow.Scene, PartnerEmoteShow.Build);
        Scenes.Register(PartnerExperienceShow.Scene, PartnerExperienceShow.Build);
        Scenes.Register(NpcPicturesShow.Scene, NpcPicturesShow.Build);
        Scenes.Register(SuitProgress, SuitProgressShow.Build);
        Scenes.Register(NpcFavor, NpcFavorShow.BuildGain);
        Scenes.Register(NpcFavorNew, NpcFavorShow.BuildFirstMeeting);
        // Here one builder serves several scenes and is told the scene's name. A foreach variable
        // in C# is new in each turn, so each lambda keeps its own name: the one registered for
        // RewardShow.Item still passes Item after the loop has gone on to LevelUp. A single
        // variable declared outside the loop would leave all four passing the last name.
        foreach (string reward in new[] { RewardShow.Item, RewardShow.Cloth, RewardShow.Exp, RewardShow.LevelUp }) Scenes.Register(reward, () => RewardShow.Build(reward));
        foreach (string task in new[] { TaskShow.Offer, TaskShow.Detail, TaskShow.Talk, TaskShow.Finish }) Scenes.Register(task, () => TaskShow.Build(task));
        Scenes.Register(SuitDetail, SuitDetailShow.Build);
        Scenes.Register(Shop.TableShopDevScene.Name, Shop.TableShopDevScene.Build);
        Scenes.Register(Game.Match.MatchDevScene.Name, Game.Match.MatchDevScene.Build);
        Scenes.Register(Shop.SpecialOffersDevScene.Scene, Shop.SpecialOffersDevScene.Build);
        Scenes.Register(Shop.TokenBuyInterfaceDevScene.Scene, Shop.TokenBuyInterfaceDevScene.Build);
        // The names come from the class's own All, and NeedsPlayer tests the same All. A store
        // added there is therefore registered and marked as needing the player with no edit here.
        foreach (string store in Shop.ExchangeStoreDevScene.All) Scenes.Register(store, () => Shop.ExchangeStoreDevScene.Build(store));
        Scenes.Register(Activity.ActiveCenterDevScene.Scene, Activity.ActiveCenterDevScene.Build);
        // These two classes add their scenes themselves. Because the calls stand below the mode
        // check, they are not reached from here in a player's build; moving them above it would
        // break that rule.
        Championship.ChampionshipDevScene.Register();
        Championship.ChampionshipArenaDevScene.Register();
        foreach (string growing in Shop.ShopGrowingDevScene.All) Scenes.Register(growing, () => Shop.ShopGrowingDevScene.Build(growing));
        foreach (string arena in Championship.ChallengerDevScene.All) Scenes.Register(arena, () => Championship.ChallengerDevScene.Build(arena));
        foreach (string lottery in Lottery.LotteryDevScene.All) Scenes.Register(lottery, () => Lottery.LotteryDevScene.Build(lottery));
        foreach (string wheel in Lottery.Wheel.WheelDevScene.All) Scenes.Register(wheel, () => Lottery.Wheel.WheelDevScene.Build(wheel));
        foreach (string activity in Lottery.ActivityLotteryDevScene.All) Scenes.Register(activity, () => Lottery.ActivityLotteryDevScene.Build(activity));
        Scenes.Register(Main.SuitSpace.SuitListDevScene.Name, Main.SuitSpace.SuitListDevScene.Build);
        Scenes.Register(Codex.CodexBookDevScene.Name, Codex.CodexBookDevScene.Build);
        Scenes.Register(Codex.IllustrationsDevScene.Name, Codex.IllustrationsDevScene.Build);
        // The names are written out here and not taken from a list of the class, as with the
        // reward and task scenes above, so a further HubCardShow scene has to be added to this
        // array by hand.
        foreach (string hub in new[] { HubCardShow.MonthCards, HubCardShow.Poster }) Scenes.Register(hub, () => HubCardShow.Build(hub));
        Scenes.Register(IntelligenceShow.Scene, IntelligenceShow.Build);
        Scenes.Register(DanceListShow.Scene, DanceListShow.Build);
        Scenes.Register(Story.Questtree.SeasonMapDevScene.Name, Story.Questtree.SeasonMapDevScene.Build);
        Scenes.Register(Story.Cutscene.OpeningCutDevScene.Name, Story.Cutscene.OpeningCutDevScene.Build);
        foreach (string vip in VipShow.All) Scenes.Register(vip, () => VipShow.Build(vip));
        foreach (string prestige in PrestigeShow.All) Scenes.Register(prestige, () => PrestigeShow.Build(prestige));
        Scenes.Register(PlayerInfoShow.Scene, PlayerInfoShow.Build);
        Scenes.Register(ShopStreetShow.Scene, ShopStreetShow.Build);
        Scenes.Register(Guide.TeachOverlayDevScene.Scene, Guide.TeachOverlayDevScene.Build);
        Scenes.Register(Guide.HubGuideDevScene.Scene, Guide.HubGuideDevScene.Build);
        Scenes.Register(SpecialShopShow.Scene, SpecialShopShow.Build);
        foreach (string shop in NpcShopShow.All) Scenes.Register(shop, () => NpcShopShow.Build(shop));
        Scenes.Register(GiftBagShow.Scene, GiftBagShow.Build);
        foreach (string mall in MallShow.All) Scenes.Register(mall, () => MallShow.Build(mall));
        foreach (string shop in ShopWidgetsShow.All) Scenes.Register(shop, () => ShopWidgetsShow.Build(shop));
        Scenes.Register(RepairFrameShow.Scene, RepairFrameShow.Build);
        Scenes.Register(PortraitCollectionShow.Scene, PortraitCollectionShow.Build);
        Scenes.Register(HubBroadcastShow.Trumpet, HubBroadcastShow.BuildTrumpet);
        Scenes.Register(HubBroadcastShow.TeamLast, HubBroadcastShow.BuildTeamLast);
        foreach (string pages in PlayerPagesShow.All) Scenes.Register(pages, () => PlayerPagesShow.Build(pages));
        foreach (string window in PlayerWindowShow.All) Scenes.Register(window, () => PlayerWindowShow.Build(window));
        foreach (string story in StoryShow.All) Scenes.Register(story, () => StoryShow.Build(story));
        foreach (string tree in QuestTreeShow.All) Scenes.Register(tree, () => QuestTreeShow.Build(tree));
        Scenes.Register(Ball.Scene.DanceNodeDevScene.Name, Ball.Scene.DanceNodeDevScene.Build);
        Scenes.Register(NpcCollectionShow.Name, NpcCollectionShow.Build);
        Scenes.Register(NpcLettersShow.Name, NpcLettersShow.Build);
        foreach (string card in NpcCardShow.All) Scenes.Register(card, () => NpcCardShow.Build(card));
        Scenes.Register(TradePanelShow.Name, TradePanelShow.Build);
        Scenes.Register(Story.Adventure.BackLayerDevScene.Name, Story.Adventure.BackLayerDevScene.Build);
        Scenes.Register(Story.Adventure.PartySummaryDevScene.Name, Story.Adventure.PartySummaryDevScene.Build);
        Scenes.Register(Story.Adventure.AchievementsDevScene.Name, Story.Adventure.AchievementsDevScene.Build);
        // All() yields each name with its builder already bound, so the pair is registered as it
        // comes and no lambda has to hold the name. NeedsPlayer names InfoName and GiftName one by
        // one, so a pair added to All() is registered at once but counts as needing the player
        // only when it is also named there.
        foreach (var (name, build) in Story.Adventure.NpcGiftDevScenes.All()) Scenes.Register(name, build);
        Scenes.Register(Story.Adventure.StoryBookDevScene.Name, Story.Adventure.StoryBookDevScene.Build);
        // Further scenes of the class whose main scene is registered under Name some lines above.
        // NeedsPlayer does not list the five names; it asks DanceNodeDevScene.NeedsPlayer, so that
        // is the place to decide for each of them.
        Scenes.Register(Ball.Scene.DanceNodeDevScene.OpeningName, Ball.Scene.DanceNodeDevScene.BuildOpening);
        Scenes.Register(Ball.Scene.DanceNodeDevScene.ChatName, Ball.Scene.DanceNodeDevScene.BuildChat);
        Scenes.Register(Ball.Scene.DanceNodeDevScene.MenuName, Ball.Scene.DanceNodeDevScene.BuildMenu);
        Scenes.Register(Ball.Scene.DanceNodeDevScene.NpcMenuName, Ball.Scene.DanceNodeDevScene.BuildNpcMenu);
        Scenes.Register(Ball.Scene.DanceFavorDevScene.Name, Ball.Scene.DanceFavorDevScene.Build);
        Scenes.Register(Ball.Settlement.SettlementDevScene.Name, Ball.Settlement.SettlementDevScene.Build);
        Scenes.Register(Ball.Invitation.SweepDevScene.Name, Ball.Invitation.SweepDevScene.Build);
        Scenes.Register(Ball.Venues.VenueDetailDevScene.Name, Ball.Venues.VenueDetailDevScene.Build);
        Scenes.Register(Ball.Dialogue.StoryTermsDevScene.Name, Ball.Dialogue.StoryTermsDevScene.Build);
        foreach (var (name, build) in Battle.BattleDevScenes.All()) Scenes.Register(name, build);
        Scenes.Register(Ball.DancePvpDevScene.Name, Ball.DancePvpDevScene.Build);
        foreach (var (name, build) in Dressing.WardrobeDevScenes.All()) Scenes.Register(name, build);
        foreach (var (name, build) in Workshop.WorkshopDevScenes.All()) Scenes.Register(name, build);
        foreach (var (name, build) in Business.KaufhausDevScenes.All()) Scenes.Register(name, build);
        // Registers each pair the class offers, while NeedsPlayer matches only ListName and
        // PanelName of this class. Other names from All() are treated as needing no player.
        foreach (var (name, build) in Social.FriendsDevScene.All()) Scenes.Register(name, build);
        foreach (var (name, build) in Social.BorrowDevScenes.All()) Scenes.Register(name, build);
        Scenes.Register(Social.Mail.MailDevScene.Name, Social.Mail.MailDevScene.Build);
        foreach (var (name, build) in Championship.Voted.JudgingDevScene.All()) Scenes.Register(name, build);
        foreach (var (name, build) in Education.EducationDevScene.All()) Scenes.Register(name, build);
        Scenes.Register(Championship.DressChangeDollDevScene.Name, Championship.DressChangeDollDevScene.Build);
        Scenes.Register(Activity.GameActiveDevScene.Name, Activity.GameActiveDevScene.Build);
        Scenes.Register(Game.Match.FriendRankingDevScene.Scene, Game.Match.FriendRankingDevScene.Build);
        foreach (string list in Championship.ArenaListsDevScene.All) Scenes.Register(list, () => Championship.ArenaListsDevScene.Build(list));
        Scenes.Register(Activity.QuestFreeSelectDevScene.Scene, Activity.QuestFreeSelectDevScene.Build);
        foreach (string scene in Activity.ScratchCardDevScene.All) Scenes.Register(scene, () => Activity.ScratchCardDevScene.Build(scene));
        foreach (string store in Game.Match.MatchStoreDevScene.All) Scenes.Register(store, () => Game.Match.MatchStoreDevScene.Build(store));
        // NeedsPlayer goes through the same All() and compares the Name of each pair, so every
        // festival scene registered here also counts as reading the player.
        foreach (var (name, build) in Game.Sockets.FestivalDevScene.All()) Scenes.Register(name, build);
        Championship.DressChangeDevScene.Register();
        foreach (var (name, build) in Activity.WelfareDevScene.All()) Scenes.Register(name, build);
        foreach (var (name, build) in Activity.ActiveCenterPopupDevScene.All()) Scenes.Register(name, build);
        Scenes.Register(Activity.ScenarioDevScene.Scene, Activity.ScenarioDevScene.Build);
        foreach (string scene in Activity.VeteranDevScene.All) Scenes.Register(scene, () => Activity.VeteranDevScene.Build(scene));
        foreach (string scene in Guide.PrologueEffectsDevScene.All) Scenes.Register(scene, () => Guide.PrologueEffectsDevScene.Build(scene));
        Scenes.Register(Guide.EarlyGuidesDevScene.Scene, Guide.EarlyGuidesDevScene.Build);
        Scenes.Register(Guide.InvitationGuideDevScene.Scene, Guide.InvitationGuideDevScene.Build);
        // Both scenes are registered by name, but NeedsPlayer tests RetroDevScene.All. A third one
        // would need a line here as well as its entry in All.
        Scenes.Register(Activity.Retro.RetroDevScene.Scene, Activity.Retro.RetroDevScene.Build);
        Scenes.Register(Activity.Retro.RetroDevScene.BoxScene, Activity.Retro.RetroDevScene.BuildBox);
        foreach (var (name, build) in Guide.PrologueDevScene.All()) Scenes.Register(name, build);
        Scenes.Register(Guide.FirstDressingDevScene.Scene, Guide.FirstDressingDevScene.Build);
        Scenes.Register(Guide.ShopStreetGuideDevScene.Scene, Guide.ShopStreetGuideDevScene.Build);
        // Reached only past the mode check, once all the registrations above have run. It says
        // nothing about whether any scene can be built, since Register calls no scene's builder
        // itself.
        return true;
    }

    /// <summary>True for the development scenes that read a logged-in player and her clothes.</summary>
    public static bool NeedsPlayer(string scene) => scene == WardrobeMenu
        || scene == Shop.TableShopDevScene.Name
        || scene == Game.Match.MatchDevScene.Name
        || Game.Match.MatchStoreDevScene.All.Contains(scene)
        || scene == Shop.SpecialOffersDevScene.Scene
        || scene == Shop.TokenBuyInterfaceDevScene.Scene
        || Shop.ExchangeStoreDevScene.All.Contains(scene)
        || scene == Activity.ActiveCenterDevScene.Scene
        || Championship.ChampionshipDevScene.All.Contains(scene)
        || scene == Championship.ChampionshipArenaDevScene.Name
        || Shop.ShopGrowingDevScene.All.Contains(scene)
        || Championship.ChallengerDevScene.All.Contains(scene)
        || scene == Ball.Venues.VenueDetailDevScene.Name
        || scene == Social.FriendsDevScene.ListName
        || scene == Social.FriendsDevScene.PanelName
        || scene == Social.Mail.MailDevScene.Name
        || scene is Championship.Voted.JudgingDevScene.Name or Championship.Voted.JudgingDevScene.VotedName
        || Education.EducationDevScene.Names.Contains(scene)
        || scene == PartnerEmoteShow.Scene
        || scene == SuitDetail
        || scene == Main.SuitSpace.SuitListDevScene.Name
        || scene == Codex.CodexBookDevScene.Name
        || scene == Codex.IllustrationsDevScene.Name
        || scene == NpcCollectionShow.Name
        || NpcCardShow.All.Contains(scene)
        || scene == Story.Adventure.BackLayerDevScene.Name
        || scene == Story.Adventure.PartySummaryDevScene.Name
        || scene == Story.Adventure.AchievementsDevScene.Name
        || scene is Story.Adventure.NpcGiftDevScenes.InfoName or Story.Adventure.NpcGiftDevScenes.GiftName
        || scene == Story.Adventure.StoryBookDevScene.Name
        || scene == Ball.Settlement.SettlementDevScene.Name
        || scene == Ball.Invitation.SweepDevScene.Name
        || Ball.Scene.DanceNodeDevScene.NeedsPlayer(scene)
        || Battle.BattleDevScenes.NeedsPlayer(scene)
        || Dressing.WardrobeDevScenes.NeedsPlayer(scene)
        || Social.BorrowDevScenes.NeedsPlayer(scene)
        || Lottery.LotteryDevScene.NeedsPlayer(scene)
        || Lottery.Wheel.WheelDevScene.NeedsPlayer(scene)
        || Lottery.ActivityLotteryDevScene.NeedsPlayer(scene)
        || Workshop.WorkshopDevScenes.NeedsPlayer(scene)
        || Business.KaufhausDevScenes.NeedsPlayer(scene)
        || StoryShow.All.Contains(scene)
        || QuestTreeShow.All.Contains(scene)
        || scene == Activity.GameActiveDevScene.Name
        || scene == Game.Match.FriendRankingDevScene.Scene
        || Championship.ArenaListsDevScene.All.Contains(scene)
        || scene == Activity.QuestFreeSelectDevScene.Scene
        || Game.Sockets.FestivalDevScene.All().Any(s => s.Name == scene)
        || scene == Championship.DressChangeDevScene.Name
        || Activity.WelfareDevScene.NeedsPlayer(scene)
        || Activity.ActiveCenterPopupDevScene.NeedsPlayer(scene)
        || Activity.ScratchCardDevScene.All.Contains(scene)
        || scene == Activity.ScenarioDevScene.Scene
        || Activity.VeteranDevScene.All.Contains(scene)
        || scene == Guide.EarlyGuidesDevScene.Scene
        || scene == Guide.InvitationGuideDevScene.Scene
        || Activity.Retro.RetroDevScene.All.Contains(scene)
        || scene == Guide.FirstDressingDevScene.Scene;

    private static void BuildWardrobeMenu()
    {
        // Init comes before the first use of instance, the same order DollShow keeps when it
        // prepares the outfit.
        Dressing.PartModleData.Init();
        // Chooses the hub's outfit mode, in contrast to the MatchEnum that DollShow sets. It is
        // set before the room is built, so that whatever the room reads from it while being made
        // already finds this mode.
        Dressing.PartModleData.instance.plane = Dressing.PanelEnum.MianEnum;
        Dressing.GameClothScene.Build();
        // Added after the room, since it works on the room's menus. The component is kept alive by
        // its scene object, so the reference is discarded.
        _ = new SceneObject(nameof(WardrobeMenuShow)).AddComponent<WardrobeMenuShow>();
    }

    /// <summary>
    /// Makes a screen from its template and returns the new object, or null after a warning when
    /// nothing loads at the path. A caller that goes on to use the result has to allow for null, as
    /// BuildDoll does.
    /// </summary>
    private static SceneObject? Build(string path)
    {
        if (Resources.Load<Template>(path) is { } template) return template.Instantiate();
        Log.Warning($"No screen template at \"{path}\".");
        return null;
    }

    private static void BuildDoll(bool suit)
    {
        // Opened straight from the command line, the scene selects the text column (and so reads the variables,
        // the initial posture among them) as the first scene would have, before the doll reads the tables.
        if (Language.Lazh is null) Language.LaZH = "English";
        // DollShow reads the flag in its Start, so it is set straight after the template is made.
        // Its pieces stay unset here, and they would take precedence over the flag. With no
        // template, or no DollShow on its root, the chain gives null and the flag is simply not
        // set.
        if (Build(DollShowLayout.Screen)?.GetComponent<DollShow>() is { } show) show.suit = suit;
    }

    private static void BuildBallTalk()
    {
        // Fills in a language only when none has been chosen, so one picked earlier in the session
        // stays as it is.
        if (Language.Lazh is null) Language.LaZH = "English";
        // Outside a ball no party has set the heart maximum; the stand views read it as they are made.
        if (Ball.NpcStandDialog.nLoveMax <= 0) Ball.NpcStandDialog.nLoveMax = Ball.NpcStandDialog.StartLoveMax;
        // Comes last because the panel's views read the heart maximum while they are made. A
        // maximum of 0 or below has been replaced by StartLoveMax by now, and a positive one left
        // by a party is kept. The returned object is not needed.
        Build(BallTalkShowLayout.Screen);
    }
}
