using Gala.Client.Ball.Invitation;
using Gala.Client.Ball.Scene;
using Gala.Client.Battle.Debut;
using Gala.Client.Boot;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Dressing;
using Gala.Engine;
using Gala.Server.Net;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Ball.Entry;

/// <summary>
/// The parties a new player is invited to, entered as she enters them: from the hub through the invitations
/// and the dressing room's "To the ball", the debut's count-up in a window of half the reference size, and on
/// into the ball. The debut draws the doll the room handed on within the screen, and a debut whose answer
/// never comes ends in the network prompt rather than a still screen.
/// </summary>
public sealed class BallEntryTests : DressingRoomTest
{
    public const string RoseGarden = "3001002";
    private const int RoseDress = 1000011, RoseBonnet = 1000012;
    private const int DaylifeHair = 1000027, AcornEarrings = 1000061, JadeRobe = 1000090;

    /// <summary>The parties the invitations offer at the first level, each with an outfit of its theme.</summary>
    public static TheoryData<string, int[]> Invited => new()
    {
        { "3001001", [ThemeDress] },
        { RoseGarden, [RoseDress, RoseBonnet] },
        { "3001006", [ThemeDress] },
        { "3002001", [ThemeDress, DaylifeHair] },
        { "3007001", [ThemeDress, AcornEarrings] },
        { "3004001", [JadeRobe] },
    };

    protected override void Seed(PlayerState state)
    {
        foreach (int id in new[] { RoseDress, RoseBonnet, DaylifeHair, AcornEarrings, JadeRobe }) state.Clothes[id] = new OwnedCloth { Num = 1 };
    }

    private void Tap(SceneObject target)
    {
        Assert.True(World.Driver.PumpUntil(() => target.ActiveInHierarchy, 10), $"{target.Path} never showed");
        TestInput.Tap(target);
        Stage.Step(2);
    }

    private void Tap(Component target) => Tap(target.SceneObject);

    private SceneObject Reach(string scene, double seconds = 30)
    {
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == scene && SceneObject.Find(scene) is not null, seconds), $"stayed in {Scenes.Active}");
        return SceneObject.Find(scene)!;
    }

    /// <summary>From the hub to the party's card on the invitations and into its dressing room.</summary>
    private SceneObject ToTheRoom(string party)
    {
        Tap(GameMainLayout.MenuChild.Find(SceneObject.Find(ScenceName.SNmain)!, 6));
        var screen = Reach(ScenceName.SNinvat);
        var invitations = GameStartLogic.Instance.Invitation;
        Assert.True(World.Driver.PumpUntil(() => invitations.PIPartyCount > 0, 10), "no invitations came");
        var offered = Enumerable.Range(0, invitations.PIPartyCount).Select(i => invitations.DanceUserGet(i).Id).ToList();
        int card = offered.IndexOf(party);
        Assert.True(card >= 0, $"{party} is not among {string.Join(",", offered)}");
        for (int i = 0; i < card; i++) Tap(GameInviLayout.Next.Find(screen));
        Tap(GameInviLayout.Enter.Find(screen));
        var room = Reach(ScenceName.SNParty);
        Assert.True(World.Driver.PumpUntil(() => PartManage.Instance is { director: true } r && r.cPMPCPartModle.Count > 0));
        return room;
    }

    /// <summary>Dressed in the room, "To the ball", and the debut.</summary>
    private SceneObject ToTheDebut(SceneObject room, int[] outfit)
    {
        WearOnly(PartManage.Instance!, outfit);
        Tap(GameClothLayout.Enter.Find(room));
        return Reach(ScenceName.SNdecut);
    }

    /// <summary>The doll the room handed on stands within the screen at the size the room drew her.</summary>
    private static void AssertDollOnScreen()
    {
        var holder = GameObjectDont.GDInstance!.PlayerDont!;
        var doll = holder.SceneObject.ChildrenList.Single(c => c.Name == "Doll").Transform;
        Assert.True(doll.SceneObject.ActiveInHierarchy, "the doll is hidden");
        var (min, max) = OnScreen.Bounds(doll);
        var size = max - min;
        var middle = (min + max) / 2;
        Assert.True(size.X <= Screen.Width && size.Y <= Screen.Height, $"the doll spans {size}, more than the screen");
        Assert.True(middle.X > 0 && middle.X < Screen.Width && middle.Y > 0 && middle.Y < Screen.Height, $"the doll's middle {middle} is off the screen");
    }

    [Theory]
    [MemberData(nameof(Invited))]
    public void Each_invited_party_enters_from_the_dressing_room_counts_its_debut_and_opens_its_ball(string party, int[] outfit)
    {
        // The invitations offer a few of these each day, drawn at random; the others are opened to her here.
        EditPlayer(state => state.OpenChapters.Add(party));
        Screen.SetSize(540, 960);
        Open(PanelEnum.DressEnum, party);
        var debut = ToTheDebut(SceneObject.Find(ScenceName.SNParty)!, outfit);
        Assert.True(World.Driver.PumpUntil(() => GameDebutLayout.Director.Get(debut).isEnd, 20), "the count-up never ended");
        AssertDollOnScreen();
        Assert.Equal(party, StoredPlayer().Chapter?.ChapterId);

        Tap(GameDebutLayout.Continue.Get(debut));
        var ball = Reach(ScenceName.SNdance, 40);
        var next = GameDanceLayout.Next.Get(ball);
        bool MenuShown() => GameDanceLayout.PlayerMenu.Get(ball).SceneObject.ActiveInHierarchy;
        Assert.True(World.Driver.PumpUntil(() => MenuShown() || next.SceneObject.ActiveInHierarchy, 20), "the ball shows neither its dialogue nor its menu");
        Assert.Empty(Errors);
    }

    /// <summary>
    /// In the ball the room's doll stands on the heroine's stand under the text frame and her name plate, and the
    /// answers of a node stand on the screen on either side, clear of her when she is the one who speaks.
    /// </summary>
    [Fact]
    public void In_the_ball_the_dialogue_draws_over_the_rooms_doll_and_the_answers_stand_clear_of_her()
    {
        Screen.SetSize(540, 960);
        Open(PanelEnum.DressEnum, "3001001");
        var debut = ToTheDebut(SceneObject.Find(ScenceName.SNParty)!, [ThemeDress]);
        Assert.True(World.Driver.PumpUntil(() => GameDebutLayout.Director.Get(debut).isEnd, 20), "the count-up never ended");
        Tap(GameDebutLayout.Continue.Get(debut));
        var ball = Reach(ScenceName.SNdance, 40);
        var next = GameDanceLayout.Next.Get(ball);
        Assert.True(World.Driver.PumpUntil(() => next.SceneObject.ActiveInHierarchy, 20), "the ball's opening line never showed");

        var director = GameDanceLayout.Director.Get(ball);
        var holder = GameObjectDont.GDInstance!.PlayerDont!;
        director.mLeftNpcStand!.SetStandName("Sabeline", true);
        Stage.Step(2);
        int dollTop = holder.SceneObject.GetComponentsInChildren<Canvas>(true).Where(c => c.SceneObject != holder.SceneObject)
            .Select(c => c.EffectiveSortingOrder).DefaultIfEmpty(0).Max();
        var plate = director.mLeftNpcStand.m_Mood_Name!.SceneObject.Parent!;
        foreach (var (what, part) in new[] { ("the text frame", director.m_Dialog_Words!), ("her name plate", plate) })
            Assert.True(Canvas.EnabledCanvasFrom(part)!.EffectiveSortingOrder > dollTop, $"{what} draws under her doll's pieces ({dollTop})");

        var (dollMin, dollMax) = OnScreen.Bounds(holder.mPlayerGame!);
        var list = GameDanceLayout.Options.Get(ball);
        var options = Enumerable.Range(1, 3).Select(i => new Gala.Client.Data.Parties.Option { Option_Jump_word = "answer " + i, Option_Jump_id = "S" + i }).ToArray();
        foreach (var side in new[] { Gala.Client.Ball.Views.GenOption.LeftGN, Gala.Client.Ball.Views.GenOption.RightGN })
        {
            list.TGOMoptionInst(options, (int)side);
            Stage.Step(2);
            foreach (var row in list.TGOMoption)
            {
                OnScreen.AssertInside(row, $"{side} {row.TGOgobj!.Content}");
                if (side != Gala.Client.Ball.Views.GenOption.LeftGN) continue;
                var (min, max) = OnScreen.Bounds(row.Transform);
                Assert.True(max.X <= dollMin.X || min.X >= dollMax.X || max.Y <= dollMin.Y || min.Y >= dollMax.Y,
                    $"{row.TGOgobj!.Content} {min}..{max} stands over the heroine {dollMin}..{dollMax}");
            }
        }
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The ball's end opens its settlement, the normal one or a themed party's own, and the doll the room handed on
    /// stands on the screen and clear of its results panel.
    /// </summary>
    [Theory]
    [InlineData("3001001", ThemeDress, false)]
    [InlineData("3004001", JadeRobe, true)]
    public void At_the_settlement_the_rooms_doll_stands_clear_of_the_results_panel(string party, int dress, bool themed)
    {
        EditPlayer(state => state.OpenChapters.Add(party));
        Screen.SetSize(540, 960);
        Open(PanelEnum.DressEnum, party);
        var debut = ToTheDebut(SceneObject.Find(ScenceName.SNParty)!, [dress]);
        Assert.True(World.Driver.PumpUntil(() => GameDebutLayout.Director.Get(debut).isEnd, 20), "the count-up never ended");
        Tap(GameDebutLayout.Continue.Get(debut));
        var ball = Reach(ScenceName.SNdance, 40);
        var director = GameDanceLayout.Director.Get(ball);
        Assert.True(World.Driver.PumpUntil(() => director.mPartyMgr.IsAlive() && director.mLeftNpcStand.IsAlive(), 20), "the ball never started");

        director.DialogFeaturesEndDance();
        string window = (themed ? "ChineseSettleAccounts" : "DanceSettleAccounts") + "(Clone)";
        Assert.True(World.Driver.PumpUntil(() => Gala.LocalWorld.Play.Screen.Shown(window) is not null, 10), "no settlement opened");
        var screen = Gala.LocalWorld.Play.Screen.Shown(window)!;
        var frame = themed ? Gala.Client.Ball.Settlement.ChineseSettleAccountsLayout.Frame.Get(screen) : Gala.Client.Ball.Settlement.DanceSettleAccountsLayout.Frame.Get(screen);
        Assert.True(frame.SceneObject.ActiveInHierarchy, "the settlement is hidden");

        var doll = GameObjectDont.GDInstance!.PlayerDont!.mPlayerGame!;
        Assert.True(doll.SceneObject.ActiveInHierarchy, "the heroine is not shown");
        var (dollMin, dollMax) = OnScreen.Bounds(doll);
        var (panelMin, panelMax) = OnScreen.Bounds(frame.Transform);
        var middle = (dollMin + dollMax) / 2;
        Assert.True(middle.X > 0 && middle.X < Screen.Width && middle.Y > 0 && middle.Y < Screen.Height, $"the heroine's middle {middle} is off the screen");
        Assert.True(dollMax.X <= panelMin.X || panelMax.X <= dollMin.X || dollMax.Y <= panelMin.Y || panelMax.Y <= dollMin.Y,
            $"the heroine {dollMin}..{dollMax} stands over the panel {panelMin}..{panelMax}");
        OnScreen.AssertInside(frame, "the results panel");
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_rose_garden_debut_is_skipped_by_a_tap_and_leads_into_the_ball()
    {
        // A window of half the reference size, where the canvases scale by one half.
        Screen.SetSize(540, 960);
        var debut = ToTheDebut(ToTheRoom(RoseGarden), [RoseDress, RoseBonnet]);
        var skip = GameDebutLayout.Skip.Get(debut);
        Assert.True(World.Driver.PumpUntil(() => skip.SceneObject.ActiveInHierarchy && skip.Interactable, 10), "the skip button never woke");
        AssertDollOnScreen();

        Tap(skip);
        Assert.True(World.Driver.PumpUntil(() => GameDebutLayout.Director.Get(debut).isEnd, 5), "the skip left the count-up running");
        Tap(GameDebutLayout.Continue.Get(debut));
        Reach(ScenceName.SNdance, 40);
        Assert.Equal(RoseGarden, StoredPlayer().Chapter?.ChapterId);
    }

    [Fact]
    public void A_partys_room_opened_from_the_invitations_dresses_her_in_the_first_balls_chapter_outfit()
    {
        var chapterOutfit = StoredPlayer().ChapterDresses["1"][OldSuitsView.DanceInitSuit].ClothList;
        Assert.True(World.Driver.PumpUntil(() => OldSuitsView.Instance.GetDanceInitSuitList() is not null, 10), "the hub never read the chapter outfits");

        ToTheRoom(RoseGarden);
        Stage.Step(2);

        var worn = PartModleData.instance.cWDlist.Where(i => !PartModleData.IsOutfitKind(i.kindId)).Select(i => i.id).Order().ToArray();
        Assert.Equal(chapterOutfit.Order().ToArray(), worn);
        Assert.Contains(PartModleData.instance.cWDlist, i => i.id == OldSuitsView.DanceInitSuit);
    }

    [Fact]
    public void A_debut_whose_answer_never_comes_ends_in_the_network_prompt()
    {
        HttpPublishClient.PostTimeout = TimeSpan.FromMilliseconds(300);
        // Every post of the entry, the first and its resends, outlives the time-out.
        World.Server.Faults.Add("enter_chapter", Fault.Wait(TimeSpan.FromSeconds(2)), times: 3);
        // A window of half the reference size, where the canvases scale by one half.
        Screen.SetSize(540, 960);
        var debut = ToTheDebut(ToTheRoom(RoseGarden), [RoseDress, RoseBonnet]);

        var pump = HttpLoop.Instance!;
        Assert.True(World.Driver.PumpUntil(() => pump.networkFailedPrompt is { ActiveInHierarchy: true }, 30), "no network prompt came");
        Assert.Equal(ScenceName.SNdecut, Scenes.Active);
        Assert.False(GameDebutLayout.Director.Get(debut).isEnd);
    }
}
