/*
 * Plays the debut from the dressing room through to the ball, and from there into battles against
 * an NPC, by tapping the real buttons and pumping the world until the expected scene is active.
 * EnterDebut is the start of every test here; the battle tests then skip the debut, return to the
 * ball and call OpenBattle, which needs the ball's state to be in place. The checks compare what
 * the screen shows with the director's or battle manager's own numbers, and with what the server
 * or the ball kept.
 */
using Gala.Client.Ball.State;
using Gala.Client.Battle.Debut;
using Gala.Client.Battle.Rival;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.EndToEnd.Tests.Dressing;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Battle;

/// <summary>The chapter debut played as a player meets it: dressed in the room, entered, counted up, and left for the ball.</summary>
public sealed class DebutTests : DressingRoomTest
{
    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;
    private static SceneObject Debut => SceneObject.Find(ScenceName.SNdecut)!;
    private const string Rival = "4000040";

    /// <summary>
    /// Opens the dressing room for the first chapter, leaves only the theme dress on and taps the
    /// enter button, then waits for the debut scene. The director it returns belongs to that scene,
    /// so it is fetched only once the scene is active.
    /// </summary>
    private DebutDanceManage EnterDebut()
    {
        var room = Open(PanelEnum.DressEnum, FirstChapter.ToString());
        WearOnly(room, ThemeDress);
        TestInput.Tap(GameClothLayout.Enter.Get(Room));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNdecut, 20), $"stayed in {Scenes.Active}");
        return GameDebutLayout.Director.Get(Debut);
    }

    [Fact]
    public void The_debut_counts_each_nature_up_with_its_flowers_and_continue_returns_to_the_ball()
    {
        var debut = EnterDebut();
        Assert.True(World.Driver.PumpUntil(() => debut.isEnd, 20), "the count-up never ended");

        // The server kept the chapter as entered, with the outfit sent and the flowers it gave.
        UnfinishedChapter? entered = null;
        // EditPlayer is used here only to read: the callback hands the server's chapter record out
        // to the local variable and changes nothing.
        EditPlayer(state => entered = state.Chapter);
        Assert.Equal(FirstChapter.ToString(), entered!.ChapterId);
        Assert.Contains(ThemeDress, entered.ClothList);
        // The same sum of the first four flower counts is expected in three places: the director's
        // array, the server's record here, and the ball's influence below.
        Assert.Equal(debut.flowerArray.Take(4).Sum(), entered.PartyFlower);
        // The first party's nature comes first, and its dress earns it flowers against the base.
        Assert.Equal(4, debut.listSCore.Count);
        Assert.Equal("Graceful", GameDebutLayout.SlotLabel.Get(Debut, 0).Content);
        // The label is compared as text, so the sum is formatted with the invariant culture to
        // keep the machine's locale out of it.
        Assert.Equal(debut.listSCore.Sum().ToString(System.Globalization.CultureInfo.InvariantCulture), GameDebutLayout.Total.Get(Debut).Content);
        Assert.True(debut.flowerArray[0] > 0);
        Assert.Equal(debut.flowerArray.Take(4).Sum(), DanceLogic.Instance.DanceInfluence);
        Assert.True(GameDebutLayout.Continue.Get(Debut).SceneObject.ActiveInHierarchy);
        Assert.True(GameDebutLayout.Hint.Find(Debut).ActiveInHierarchy);

        TestInput.Tap(GameDebutLayout.Continue.Get(Debut));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNdance, 20), $"stayed in {Scenes.Active}");
        Assert.Empty(Errors);
    }

    /// <summary>Opens the battle against the party's rival NPC from the ball, as the ball does after "HttpRival".</summary>
    private RivalManger OpenBattle()
    {
        // The rival's id and NPC record are set on the ball before the scene load starts, so they
        // are there when the battle's manager comes up. The wait needs both conditions: the scene
        // name alone does not show that the manager instance exists, and the last line hands that
        // instance back.
        var ball = DanceLogic.Instance;
        ball.HttpSendMsgGoServer(DanceLogic.TypeRival.RivalNpc, null);
        DanceLogic.RivalPvpLgc.NpcId = Rival;
        ball.mCurrDanceNpc = ball.GetItemCurrAllLoveNpc(Rival);
        var start = GameStartLogic.Instance;
        start.LoadScence(ScenceName.SNrival);
        start.loadOverDo();
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNrival && RivalManger.RMInstance is not null, 20), $"stayed in {Scenes.Active}");
        return RivalManger.RMInstance!;
    }

    private static SceneObject Battle => SceneObject.Find(ScenceName.SNrival)!;

    [Fact]
    public void After_the_debut_a_battle_against_an_npc_is_played_to_its_end_and_left_and_another_is_skipped_at_once()
    {
        EnterDebut();
        // The skip button has to be active before it is tapped, so the test waits for it instead
        // of tapping straight after the scene change.
        Assert.True(World.Driver.PumpUntil(() => GameDebutLayout.Skip.Get(Debut).SceneObject.ActiveInHierarchy, 20));
        TestInput.Tap(GameDebutLayout.Skip.Get(Debut));
        TestInput.Tap(GameDebutLayout.Continue.Get(Debut));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNdance, 20), $"stayed in {Scenes.Active}");

        var battle = OpenBattle();
        Assert.True(World.Driver.PumpUntil(() => battle.IsSettled, 30), "the battle never settled");
        // The result panel is tapped away first, then the leave button is used, in the order a
        // player would do it.
        TestInput.Tap(SceneObject.Find("Object_Rival_end_plane(Clone)")!);
        TestInput.Tap(GameRivalOrDanceLayout.Leave.Get(Battle));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNdance, 20), $"stayed in {Scenes.Active}");
        // The manager held from before the scene change still carries its verdict, which must
        // match the one the ball was given.
        Assert.Equal(battle.isWin, DanceLogic.Instance.isRavilWinFail);

        var skipped = OpenBattle();
        // A filled bout table shows that the fight's outcome has arrived; only then does the skip
        // have bouts to finish. The checks after the tap run without pumping, so the battle must
        // settle within the tap itself.
        Assert.True(World.Driver.PumpUntil(() => skipped.RNNrivalDic.Count > 0, 20));
        TestInput.Tap(GameRivalOrDanceLayout.Skip.Get(Battle));
        Assert.True(skipped.IsSettled);
        Assert.NotNull(SceneObject.Find("Object_Rival_end_plane(Clone)"));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The doll the room handed on stands on the heroine's side of the battle, her worn pieces on canvases of their
    /// own: her nature rows, her bar and name, the leave button and the result panel draw over every one of them.
    /// </summary>
    [Fact]
    public void In_the_battle_her_rows_name_and_result_draw_over_the_rooms_doll()
    {
        EnterDebut();
        Assert.True(World.Driver.PumpUntil(() => GameDebutLayout.Skip.Get(Debut).SceneObject.ActiveInHierarchy, 20));
        TestInput.Tap(GameDebutLayout.Skip.Get(Debut));
        TestInput.Tap(GameDebutLayout.Continue.Get(Debut));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNdance, 20), $"stayed in {Scenes.Active}");
        var battle = OpenBattle();
        Assert.True(World.Driver.PumpUntil(() => battle.RNNrivalDic.Count > 0, 20));

        var holder = GameObjectDont.GDInstance!.PlayerDont!;
        Assert.True(holder.mPlayerGame!.SceneObject.ActiveInHierarchy, "the heroine is not shown");
        // Gathers the canvases below the doll's holder, inactive ones included, but leaves out a
        // canvas on the holder itself, since only the worn pieces are to be measured.
        Canvas[] Pieces() => holder.SceneObject.GetComponentsInChildren<Canvas>(true).Where(c => c.SceneObject != holder.SceneObject).ToArray();
        // Max throws on an empty sequence of numbers, and without any piece the order checks would
        // have nothing to compare with.
        Assert.NotEmpty(Pieces());
        // Worked out anew on each call, so a change in the doll's canvases between two checks,
        // such as before and after the skip, is taken into account.
        int DollTop() => Pieces().Max(c => c.EffectiveSortingOrder);
        // Compares the sorting order of the canvas the part is drawn on with the doll's highest
        // one. An equal order fails too: the part must be strictly above.
        void AssertOver(string what, SceneObject part) =>
            Assert.True(Canvas.EnabledCanvasFrom(part)!.EffectiveSortingOrder > DollTop(), $"{what} draws under her doll's pieces ({DollTop()})");

        for (int slot = 0; slot < 4; slot++)
        {
            AssertOver($"the label of row {slot}", GameRivalOrDanceLayout.PlayerLabel.Get(Battle, slot).SceneObject);
            AssertOver($"the flower of row {slot}", GameRivalOrDanceLayout.PlayerFlower.Get(Battle, slot).SceneObject);
        }
        AssertOver("her name", GameRivalOrDanceLayout.PlayerName.Get(Battle).SceneObject);
        AssertOver("her bar", GameRivalOrDanceLayout.PlayerFill.Get(Battle).SceneObject);

        TestInput.Tap(GameRivalOrDanceLayout.Skip.Get(Battle));
        Assert.True(battle.IsSettled);
        // Looked up only after the skip, because settling the battle is what brings the panel up;
        // the totals are checked at the same stage.
        var result = SceneObject.Find("Object_Rival_end_plane(Clone)")!;
        AssertOver("her total", GameRivalOrDanceLayout.PlayerTotal.Get(Battle).SceneObject);
        AssertOver("the leave button", GameRivalOrDanceLayout.Leave.Get(Battle).SceneObject);
        AssertOver("the result panel", result);
        // Being over the doll is not enough for the panel: it must also be above the heroine's
        // rows, or they would show through on top of its veil.
        Assert.True(Canvas.EnabledCanvasFrom(result)!.EffectiveSortingOrder > Canvas.EnabledCanvasFrom(GameRivalOrDanceLayout.PlayerRow.Get(Battle).SceneObject)!.EffectiveSortingOrder,
            "her rows draw over the result panel's veil");
        Assert.Empty(Errors);
    }

    [Fact]
    public void Skip_shows_every_flower_and_the_whole_total_at_once()
    {
        var debut = EnterDebut();
        Assert.True(World.Driver.PumpUntil(() => GameDebutLayout.Skip.Get(Debut).SceneObject.ActiveInHierarchy, 20));
        TestInput.Tap(GameDebutLayout.Skip.Get(Debut));

        // No pumping happens between the tap and these checks, so the end of the count, the full
        // total and the swap of the skip button for the continue button must all come from the
        // tap.
        Assert.True(debut.isEnd);
        Assert.Equal(debut.listSCore.Sum().ToString(System.Globalization.CultureInfo.InvariantCulture), GameDebutLayout.Total.Get(Debut).Content);
        Assert.False(GameDebutLayout.Skip.Get(Debut).SceneObject.ActiveInHierarchy);
        Assert.True(GameDebutLayout.Continue.Get(Debut).SceneObject.ActiveInHierarchy);
        Assert.Empty(Errors);
    }
}
