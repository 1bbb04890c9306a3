/*
 * Fills an NPC's letters screen from the server and plays its two tabs, received and lockable
 * letters. A test writes letters into the stored player, loads the NPC record with LoadNpc, opens
 * the screen over it and taps from there; that order matters because the screen shows what the
 * record held when Show was called. Unlocks go to the server and back, so results are checked on
 * the screen, in the client's record and in the stored player.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Npc;

/// <summary>
/// The shipped letters screen of the crown prince, filled from the real server's NPC list, played through taps:
/// reading, the unlock conditions and the unlock round trip.
/// </summary>
public sealed class NpcMailTests : ProtocolTest
{
    private const string Aurelien = "4000001";
    /// <summary>
    /// The first four are letter ids; Scarf is a cloth id and Moonlit a suit id, both used by
    /// unlock conditions.
    /// </summary>
    private const int Invitation = 3, Sketch = 4, Sitting = 11, GalleryKey = 12, Scarf = 1000146, Moonlit = 8000001;
    private SceneObject _host = null!;
    private string _uid = "";

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        _uid = LogIn();
        PlaceShippedRoot();
        // The tables the login read from the world's own folder are read again from the shipped one.
        Game.ModleMate.InitClear.InitReset();
        UserPlayer.Instance.uid = _uid;
        Language.LanguageInit();
        Language.LaZH = "English";
        // Read again from the shipped folder the root placed.
        Gala.Client.Data.Items.ErrorCodeMgr.Instance.ReloadConfig();
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        _host = new SceneObject("Host", canvas.Transform);
        _host.Transform.AnchorMin = System.Numerics.Vector2.Zero;
        _host.Transform.AnchorMax = System.Numerics.Vector2.One;
    }

    private void Store(Action<PlayerState> change) => Assert.True(Server.EditPlayer(long.Parse(_uid), change));

    /// <summary>
    /// Hands the stored state out through an edit that changes nothing.
    /// </summary>
    private PlayerState Stored()
    {
        PlayerState? state = null;
        Store(s => state = s);
        return state!;
    }

    private static void Letters(PlayerState state, Dictionary<string, string> mail, params string[] canUnlock)
    {
        // Both entries are replaced whole, so letters stored earlier for this NPC are gone. Mail
        // maps a letter id to the time it was received; canUnlock lists ids still waiting to be
        // unlocked.
        state.Npcs[Aurelien] = new NpcRelation { FavorLevel = 3, Favor = 30, CurrentExp = 5, LevelUpExp = 50 };
        state.NpcLetters[Aurelien] = new NpcLetters { Mail = mail, CanUnlock = [.. canUnlock] };
    }

    /// <summary>The NPC record as the NPC list reply leaves it.</summary>
    private NpcModle LoadNpc(string id = Aurelien)
    {
        bool done = false;
        var sender = new SceneObject("NpcInfo").AddComponent<HttpNpcInfo>();
        sender.MsgSendCheak(() => done = true);
        // The record is filled by the reply, so it is fetched only after the callback has run.
        Assert.True(PumpUntil(() => done));
        return NpcModleMgr.Instance.GetNpcModle(id)!;
    }

    private NpcMail Open(NpcModle npc)
    {
        var screen = HttpInitCreat.InitHttpInitCreat(NpcMailLayout.Template, _host.Transform, System.Numerics.Vector3.Zero, 0)!;
        // The made screen gets one step before Show fills it, and another afterwards so the
        // letters are in place for the first tap.
        Stage.Step();
        var mail = NpcMailLayout.Screen.Get(screen);
        mail.Show(npc);
        Stage.Step();
        return mail;
    }

    private void Tap(SceneObject target)
    {
        // Fails early when a target lies off the screen, where a player could not reach it.
        OnScreen.AssertInside(target);
        TestInput.Tap(target);
        Stage.Step();
    }

    /// <summary>
    /// The first child is passed over because it stays when the made letters are dropped; hidden
    /// letters are left out too.
    /// </summary>
    private static List<SceneObject> Shown(Transform items) =>
        items.SceneObject.ChildrenList.Skip(1).Where(c => c.ActiveSelf).ToList();

    private static readonly Dictionary<int, string> Titles = new()
    {
        [Invitation] = "An Invitation", [Sketch] = "A Sketch", [Sitting] = "A Portrait Sitting", [GalleryKey] = "The Gallery Key",
    };

    /// <summary>
    /// Received and lockable letters have different layouts, so the component on the letter decides
    /// where its title is read.
    /// </summary>
    private static string Title(SceneObject letter) =>
        letter.GetComponent<NpcMailItem>() is not null ? NpcMailItemLayout.Title.Get(letter).Content : NpcMailUnlockLayout.Title.Get(letter).Content;

    [Fact]
    public void The_received_tab_lists_the_letters_newest_first_and_a_letter_unfolds_and_folds()
    {
        Store(s => Letters(s, new() { ["3"] = "2026-01-02 10:00:00", ["11"] = "2026-03-01 09:00:00" }));
        var mail = Open(LoadNpc());

        var letters = Shown(mail.m_MailParent!);
        // Stored as January, then March; the later one must come first, so letters[0] below is the
        // portrait sitting.
        Assert.Equal(["A Portrait Sitting", "An Invitation"], letters.Select(Title));
        var first = letters[0];
        Assert.Equal("2026-03-01 09:00:00", NpcMailItemLayout.Date.Get(first).Content);
        Assert.False(NpcMailItemLayout.Body.Find(first).ActiveSelf);
        Assert.Equal(NpcMailFold.FoldedHeight, NpcMailItemLayout.Frame.Get(first).Transform.Size.Y);

        Tap(NpcMailItemLayout.Fold.Find(first));
        Assert.True(NpcMailItemLayout.Body.Find(first).ActiveSelf);
        Assert.Equal(NpcMailFold.OpenHeight, NpcMailItemLayout.Frame.Get(first).Transform.Size.Y);
        Assert.Equal("Fold", NpcMailItemLayout.FoldLabel.Get(first).Content);
        // The title inside the body is set larger.
        Assert.Contains("<size=40>【The North Gallery】</size>", NpcMailItemLayout.BodyText.Get(first).Content);
        // The second tap on the same button must take back what the first did, body and label
        // alike.
        Tap(NpcMailItemLayout.Fold.Find(first));

        Assert.False(NpcMailItemLayout.Body.Find(first).ActiveSelf);
        Assert.Equal("OK", NpcMailItemLayout.FoldLabel.Get(first).Content);
    }

    [Theory]
    // The first cloth or suit condition decides: an incomplete suit first keeps the button off even with the
    // cloth owned; the cloth first lets it on.
    [InlineData(Sitting, 0, true, false)]
    [InlineData(GalleryKey, 0, true, true)]
    [InlineData(GalleryKey, 1000, false, false)]
    [InlineData(Sitting, 1000, false, true)]
    // Only hand-ins: the server decides, so the client lets her try.
    [InlineData(Sketch, 0, false, true)]
    public void Unfolding_a_lockable_letter_enables_its_unlock_by_the_deciding_condition(int letter, int suitDone, bool ownScarf, bool enabled)
    {
        Store(s => Letters(s, [], letter.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        var npc = LoadNpc();
        // Suit and cloth are set on the client only, after the record is loaded and before the
        // letter is unfolded. A suit value of 1000 stands for complete and 0 for incomplete in
        // these cases.
        SuitModleMgr.Instance.GetSuit(Moonlit)!.nFinish = suitDone;
        UserPlayer.Instance.ClothPlayerList.Remove(Scarf);
        if (ownScarf) UserPlayer.Instance.ClothPlayerList.Add(Scarf);
        var mail = Open(npc);

        Tap(NpcMailLayout.LockableTab.Find(mail.SceneObject));
        // Beside it the server offers the letter of his first team, which she has not received.
        var item = Shown(mail.m_UnlockParent!).Single(l => Title(l) == Titles[letter]);
        // The unlock button appears only with the unfolded letter; whether it can be pressed is a
        // separate check.
        Assert.False(NpcMailUnlockLayout.Unlock.Find(item).ActiveSelf);
        Tap(NpcMailUnlockLayout.Fold.Find(item));

        Assert.True(NpcMailUnlockLayout.Unlock.Find(item).ActiveSelf);
        Assert.Equal(enabled, NpcMailUnlockLayout.Unlock.Get(item).Interactable);
        // The open tab carries sprite 1 and the other one sprite 0.
        Assert.Same(mail.Sprs[1], NpcMailLayout.LockableTabImage.Get(mail.SceneObject).Sprite);
        Assert.Same(mail.Sprs[0], NpcMailLayout.ReceivedTabImage.Get(mail.SceneObject).Sprite);
    }

    [Fact]
    public void An_unlock_hands_in_the_items_and_moves_the_letter_to_the_end_of_the_received_tab()
    {
        Store(s =>
        {
            Letters(s, new() { ["3"] = "2026-01-02 10:00:00", ["11"] = "2026-03-01 09:00:00" }, "4", "12");
            // Five threads against a cost of three: enough for the hand-in, with two left to show
            // that the cost was taken once.
            s.Materials["2000001"] = 5;
        });
        var npc = LoadNpc();
        var mail = Open(npc);
        Tap(NpcMailLayout.LockableTab.Find(mail.SceneObject));
        var sketch = Shown(mail.m_UnlockParent!).Single(l => Title(l) == "A Sketch");
        Tap(NpcMailUnlockLayout.Fold.Find(sketch));

        Tap(NpcMailUnlockLayout.Unlock.Find(sketch));
        // The first tap only opens a prompt with the cost; the request goes out on its confirm.
        Assert.True(mail.UnlockMail!.ActiveSelf);
        Assert.Equal("Silk Thread x3", NpcMailLayout.UnlockCost.Get(mail.SceneObject).Content);
        Tap(NpcMailLayout.UnlockConfirm.Find(mail.SceneObject));
        Assert.False(mail.UnlockMail.ActiveSelf);

        Assert.Equal("The letter is unlocked.", ShownTip());
        Assert.Equal(["The Gallery Key"], Shown(mail.m_UnlockParent!).Select(Title));
        // The record must lose the id along with the screen, or the letter would come back the
        // next time it is shown.
        Assert.Equal(["12"], npc.Npc_Mails_NoUnlock);
        var stored = Stored();
        Assert.Equal(2, stored.Materials["2000001"]);
        string sent = stored.NpcLetters[Aurelien].Mail["4"];
        // The time on the client's new entry must be the one the server stored, not one made up
        // locally.
        Assert.Equal((Sketch, sent), (npc.Npc_Mails[^1].ID, npc.Npc_Mails[^1].Time));
        Tap(NpcMailLayout.ReceivedTab.Find(mail.SceneObject));
        // The unlocked letter is appended, while the letters loaded at the start are sorted by
        // time.
        Assert.Equal(["A Portrait Sitting", "An Invitation", "A Sketch"], Shown(mail.m_MailParent!).Select(Title));
    }

    [Fact]
    public void A_refused_unlock_prompts_and_changes_nothing()
    {
        // Too little silk thread: the server refuses.
        Store(s => { Letters(s, new() { ["3"] = "2026-01-02 10:00:00" }, "4"); s.Materials["2000001"] = 1; });
        // One thread is held where the sketch costs three.
        var npc = LoadNpc();
        var mail = Open(npc);
        Tap(NpcMailLayout.LockableTab.Find(mail.SceneObject));
        var sketch = Assert.Single(Shown(mail.m_UnlockParent!));
        Tap(NpcMailUnlockLayout.Fold.Find(sketch));
        Tap(NpcMailUnlockLayout.Unlock.Find(sketch));
        Tap(NpcMailLayout.UnlockConfirm.Find(mail.SceneObject));

        Assert.Equal("You do not hold enough.", ShownTip());
        Assert.Equal(["4"], npc.Npc_Mails_NoUnlock);
        // Nothing may have moved: the letter is still lockable, the received list still has only
        // the invitation, and the server keeps the thread.
        Assert.Equal([Invitation], npc.Npc_Mails.Select(m => m.ID));
        Assert.Single(Shown(mail.m_UnlockParent!));
        var stored = Stored();
        Assert.Equal(1, stored.Materials["2000001"]);
        Assert.Equal(["3"], stored.NpcLetters[Aurelien].Mail.Keys);
    }

    [Fact]
    public void A_letter_the_table_lacks_is_left_out_with_a_log_line_and_closing_drops_the_made_letters()
    {
        Store(s => Letters(s, new() { ["3"] = "2026-01-02 10:00:00" }, "999", "12"));
        var mail = Open(LoadNpc());
        Tap(NpcMailLayout.LockableTab.Find(mail.SceneObject));

        // The invitation received, the server offers his next team's letter after those written for her.
        Assert.Equal(["The Gallery Key", "A Sketch"], Shown(mail.m_UnlockParent!).Select(Title));
        Assert.Contains(Logged, e => e.Message.Contains("NPC letter 999"));
        Tap(NpcMailLayout.Close.Find(mail.SceneObject));

        Assert.False(mail.SceneObject.ActiveSelf);
        // One child is left in each list, the one that Shown skips, so the next Show starts from
        // an empty list.
        Assert.Equal(1, mail.m_MailParent!.SceneObject.ChildCount);
        Assert.Equal(1, mail.m_UnlockParent!.SceneObject.ChildCount);
    }

    [Fact]
    public void An_npc_she_has_met_offers_her_first_letter_by_the_table_and_answering_it_brings_her_next()
    {
        // Nothing of Isolde's letters is written for her: only that she has met her.
        const string isolde = "4000040";
        // Only a relation is stored, so the letter offered below must come from the server's own
        // choice.
        Store(s => s.Npcs[isolde] = new NpcRelation { FavorLevel = 1, LevelUpExp = 50 });
        var mail = Open(LoadNpc(isolde));
        Tap(NpcMailLayout.LockableTab.Find(mail.SceneObject));
        var invitation = Assert.Single(Shown(mail.m_UnlockParent!));
        Assert.Equal("A Letter from Isolde", Title(invitation));

        Tap(NpcMailUnlockLayout.Fold.Find(invitation));
        Tap(NpcMailUnlockLayout.Unlock.Find(invitation));
        Tap(NpcMailLayout.UnlockConfirm.Find(mail.SceneObject));
        Assert.Equal("The letter is unlocked.", ShownTip());
        // The list is empty right after the unlock: the next letter is not pushed to the open
        // screen.
        Assert.Empty(Shown(mail.m_UnlockParent!));

        // The next look at her letters finds the one her second team brings.
        var again = mail;
        // Loads the record again and fills the same screen, which must replace the letters shown
        // before and not add to them.
        again.Show(LoadNpc(isolde));
        Stage.Step();
        Tap(NpcMailLayout.LockableTab.Find(again.SceneObject));
        Assert.Equal(["About the Scarf"], Shown(again.m_UnlockParent!).Select(Title));
        Tap(NpcMailLayout.ReceivedTab.Find(again.SceneObject));
        Assert.Equal(["A Letter from Isolde"], Shown(again.m_MailParent!).Select(Title));
    }
}
