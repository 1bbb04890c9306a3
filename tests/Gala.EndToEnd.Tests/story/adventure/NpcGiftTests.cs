/*
 * Walks the adventure NPC windows by taps, from the lobby's NPC button through the collection and
 * Colette's panel to her gift window and the count chooser. The helpers form a chain that has to
 * run in order: Store sets the server's player before the lobby opens, OpenColette needs the open
 * lobby, OpenGifts her panel, and Choose the gift window. After an accepted gift, CloseFavour has
 * to clear the pop-up before the window's words are read. Words, Count and Chosen read what is on
 * screen, while a final EditPlayer call reads the server's own record.
 */
using Gala.Client.Data.Items;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Client.Story.Adventure;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Story.Adventure;

/// <summary>
/// The lobby's adventure NPCs against the real server, by taps: the collection, an NPC's panel, her gift window and
/// the count chooser; the shipped gift table has Colette take lace (10 a piece), velvet (20), thread (5) and pearls (15).
/// </summary>
public sealed class NpcGiftTests : BoardWorld
{
    /// <summary>
    /// Kept as text because the server's relations and the client's NPC models are looked up by
    /// string; the opinion table needs the same id as a number.
    /// </summary>
    private const string Colette = "4000058";
    private const int Lace = 2000002, Velvet = 2000005;
    /// <summary>
    /// Her line when the gift window opens. CloseFavour also uses it, to tell that the window has
    /// moved on to another line.
    /// </summary>
    private const string Greeting = "Ah Sabeline. Have you brought something for the shop?";

    /// <summary>
    /// Edits the server's player directly, so it has to run before OpenLobby for the client to read
    /// these values. Materials that are not listed keep whatever count they had.
    /// </summary>
    private void Store(int level, params (int Material, int Held)[] held) =>
        World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s =>
        {
            // Favour is ten per level, so level 3 gives the 30 that the gift window first shows,
            // and level 2 gives 20.
            s.Npcs[Colette] = new NpcRelation { FavorLevel = level, Favor = level * 10, CurrentExp = 5, LevelUpExp = 100 };
            foreach (var (material, count) in held) s.Materials[material.ToString(System.Globalization.CultureInfo.InvariantCulture)] = count;
        });

    /// <summary>A tap holds further touches off for a moment; each press waits it out first.</summary>
    private void Press(Button button)
    {
        // The extra 0.1 seconds puts the tap clearly past the end of the hold.
        Stage.StepSeconds(EventHolder.sg_hold_time + 0.1);
        TestInput.Tap(button);
    }

    private void Press(SceneObject target)
    {
        Stage.StepSeconds(EventHolder.sg_hold_time + 0.1);
        TestInput.Tap(target);
    }

    /// <summary>The lobby's NPC button, then Colette's cell once the collection has the server's favours.</summary>
    private ChineseNpcInfo OpenColette(EnterMainUI lobby)
    {
        Press(EnterMainUILayout.Npc.Get(Root(lobby)));
        Assert.True(lobby.shopNpc is not null, "the NPC button made no collection");
        var collection = ChineseNpcLayout.Collection.Get(lobby.shopNpc!);
        // Waits for both signs of a finished reply: the collection's text is filled and its
        // request is no longer pending.
        Assert.True(PumpUntil(() => collection.m_Npc_Tex!.Content.Length > 0 && !collection.m_HttpNpcInfo!.IsAcceptSever), "no favours");
        Stage.Step(2);
        // Inactive cells are passed over, and Single fails the test if Colette is missing or
        // appears twice.
        var cell = collection.m_NpcManage!.SceneObject.ChildrenList.Select(c => c.GetComponent<NpcFavor>()!)
            .Single(c => c.SceneObject.ActiveSelf && c.m_Npc_Current?.npc_id == Colette);
        Press(cell.SceneObject);
        var frame = ChineseNpcLayout.Frame.Get(lobby.shopNpc!);
        var panel = ChineseNpcInfoLayout.Panel.Get(frame.NpcInfomationGame!);
        // The counts in the gift window come from the materials, so the panel is handed on only
        // after they have been read at least once.
        Assert.True(PumpUntil(() => panel.MaterialsRead >= 1), "no materials");
        return panel;
    }

    /// <summary>
    /// The window is read from the panel only after the press, since the press is what opens it.
    /// </summary>
    private ChineseNpcGiftUI OpenGifts(ChineseNpcInfo panel)
    {
        Press(ChineseNpcInfoLayout.Gift.Get(panel.SceneObject));
        return ChineseNpcGiftUILayout.Window.Get(panel.NpgGiftGame!);
    }

    /// <summary>
    /// Slots count from 0 in the order of the gift table: 0 is lace and 1 is velvet.
    /// </summary>
    private ChineseGiftFavorUI Choose(ChineseNpcGiftUI window, int slot)
    {
        Press(ChineseNpcGiftUILayout.Slot.Get(window.SceneObject, slot));
        return ChineseGiftFavorUILayout.Chooser.Get(window.giftFavor!);
    }

    private static string Words(ChineseNpcGiftUI window) => ChineseNpcGiftUILayout.Words.Get(window.SceneObject).Content;

    private static string Count(ChineseNpcGiftUI window, int slot) => ChineseNpcGiftUILayout.SlotCount.Get(window.SceneObject, slot).Content;

    /// <summary>
    /// Here addf is the button for fewer and add the one for more. Comparing all four values as one
    /// tuple catches a count that changes without its favour or its buttons.
    /// </summary>
    private static (string Num, string Favor, bool Fewer, bool More) Chosen(ChineseGiftFavorUI chooser) =>
        (chooser.materialNum!.Content, chooser.addFavorValue!.Content, chooser.addf!.Interactable, chooser.add!.Interactable);

    [Fact]
    public void Colette_s_panel_shows_her_stars_and_her_window_her_four_gifts_with_the_counts_held()
    {
        // Velvet is listed before lace on purpose: the slots must follow the gift table, so lace
        // with 2 comes first and velvet with 5 second.
        Store(3, (Velvet, 5), (Lace, 2));
        var lobby = OpenLobby();
        var panel = OpenColette(lobby);

        var frame = ChineseNpcLayout.Frame.Get(lobby.shopNpc!);
        Assert.True(OutOfSight.IsAway(frame.chineseEntmy!.SceneObject), "the collection stayed in sight under her panel");
        Assert.Equal("Colette Brodeur", ChineseNpcInfoLayout.TitleName.Get(panel.SceneObject).Content);
        // Level 3 of ten stars means three pictures of the first kind, then seven of the second.
        Assert.Equal([.. Enumerable.Repeat("2_star_1", 3), .. Enumerable.Repeat("2_star_2", 7)], panel.npcStar.Select(s => s.Sprite?.Name));
        Assert.True(panel.giftShow!.SceneObject.ActiveSelf);

        var window = OpenGifts(panel);

        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Equal(Greeting, Words(window));
        Assert.Equal(string.Format(Text(ChineseNpcGiftUI.FavorText), 30), ChineseNpcGiftUILayout.CurrFavor.Get(window.SceneObject).Content);
        // She takes four gifts, so the other six of the ten slots must be hidden.
        Assert.Equal([true, true, true, true, false, false, false, false, false, false],
            Enumerable.Range(0, 10).Select(i => ChineseNpcGiftUILayout.Slot.Get(window.SceneObject, i).SceneObject.ActiveSelf));
        Assert.Equal(("Lace Trim", "2", "5"), (ChineseNpcGiftUILayout.SlotName.Get(window.SceneObject, 0).Content, Count(window, 0), Count(window, 1)));
        Assert.Equal(string.Format(Text(ChineseNpcGiftUI.GiftFavorText), 20), ChineseNpcGiftUILayout.SlotFavor.Get(window.SceneObject, 1).Content);

        // The first exit only leads back to her panel; the second closes the panel, and the
        // collection, title and back button return to sight.
        Press(ChineseNpcGiftUILayout.Exit.Get(window.SceneObject));
        Assert.True(panel.SceneObject.ActiveSelf);
        Press(ChineseNpcInfoLayout.Exit.Get(panel.SceneObject));
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Equal((false, false, false),
            (OutOfSight.IsAway(frame.chineseEntmy.SceneObject), OutOfSight.IsAway(frame.title!.SceneObject), OutOfSight.IsAway(frame.back!.SceneObject)));
    }

    [Fact]
    public void Three_velvet_of_five_raise_her_favour_by_60_and_leave_two_with_her_thanks_for_velvet()
    {
        Store(3, (Velvet, 5));
        var lobby = OpenLobby();
        var window = OpenGifts(OpenColette(lobby));
        var chooser = Choose(window, 1);

        // With some held, the chooser starts at one piece, worth 20 for velvet, and can go either
        // way.
        Assert.Equal(("1", "20", true, true), Chosen(chooser));
        // Four presses take the count from 1 to 5, which is all she can be given, so the button
        // for more goes dead at 5 × 20 = 100.
        for (int i = 0; i < 4; i++) Press(chooser.add!);
        Assert.Equal(("5", "100", true, false), Chosen(chooser));
        // Two steps back leave 3 pieces, worth 60, and free the button for more again.
        Press(chooser.addf!);
        Press(chooser.addf!);
        Assert.Equal(("3", "60", true, true), Chosen(chooser));

        Press(ChineseGiftFavorUILayout.Confirm.Get(chooser.SceneObject));
        // The chooser counts the replies it has read; the counts and her words are checked only
        // after one has arrived.
        Assert.True(PumpUntil(() => chooser.GiftsRead >= 1), "no gift reply");
        Assert.False(chooser.SceneObject.ActiveSelf);
        CloseFavour(window);

        Assert.Equal("Plum velvet. You do know the way to a dressmaker's heart.", Words(window));
        Assert.Equal("2", Count(window, 1));
        // Despite its name, the model's level holds the favour points: 30 at the start plus 60
        // makes 90.
        Assert.Equal(90, NpcModleMgr.Instance.GetNpcModle(Colette)!.level);
        Assert.Equal(string.Format(Text(ChineseNpcGiftUI.FavorText), 90), ChineseNpcGiftUILayout.CurrFavor.Get(window.SceneObject).Content);
        // The check runs inside the edit callback because that is where the server's own record
        // can be read: 5 - 3 = 2 velvet, and 90 favour.
        World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s => Assert.Equal((2, 90), (s.Materials["2000005"], s.Npcs[Colette].Favor)));
    }

    [Fact]
    public void With_none_held_the_chooser_starts_at_0_and_confirming_asks_for_a_count_and_goes_back_to_her_first_line()
    {
        Store(2, (Velvet, 1));
        var lobby = OpenLobby();
        var window = OpenGifts(OpenColette(lobby));
        // Slot 3 is a gift of which none is held, since Store gave only one velvet.
        var chooser = Choose(window, 3);

        // Nothing held means a count of 0 and no favour, with both buttons dead.
        Assert.Equal(("0", "0", false, false), Chosen(chooser));
        Press(ChineseGiftFavorUILayout.Confirm.Get(chooser.SceneObject));

        Assert.Equal(Text("67006"), ShownTip());
        Assert.False(chooser.SceneObject.ActiveSelf);
        // She goes back to the line for lace, her first gift, although the chosen slot was
        // another.
        Assert.Equal("Bobbin lace! I can trim a whole collar with this.", Words(window));
        // Confirming a count of 0 must be stopped on the client, so no gift request may appear in
        // the log.
        Assert.Equal(0, World.Logged.Count(e => e.Message.StartsWith("send give_npc_gift", StringComparison.Ordinal)));
    }

    [Fact]
    public void Cancelling_makes_her_say_her_first_gift_s_line_and_a_refused_gift_changes_nothing()
    {
        Store(2, (Velvet, 5));
        var lobby = OpenLobby();
        var window = OpenGifts(OpenColette(lobby));
        var chooser = Choose(window, 1);
        Press(ChineseGiftFavorUILayout.Exit.Get(chooser.SceneObject));
        Assert.Equal("Bobbin lace! I can trim a whole collar with this.", Words(window));

        // Scripted only now, so that it answers the confirm below; the cancel above sent no gift.
        Script("give_npc_gift", result: Gala.Server.Story.Adventure.NpcGiftRules.NotHeld);
        chooser = Choose(window, 1);
        Press(ChineseGiftFavorUILayout.Confirm.Get(chooser.SceneObject));

        Assert.Equal(Text("970002"), ShownTip());
        Assert.False(chooser.SceneObject.ActiveSelf);
        // A refusal must leave the client's own numbers alone as well: still 5 velvet, and the 20
        // favour of level 2.
        Assert.Equal(5, MateriaStream.Instance.GetMateria(Velvet)!.HoldNum);
        Assert.Equal(20, NpcModleMgr.Instance.GetNpcModle(Colette)!.level);
        Assert.Equal("5", Count(window, 1));

        // An NPC without a row of gifts: the window takes her head and nothing else.
        var prince = NpcModleMgr.Instance.GetNpcModle("4000001")!;
        // Raises the window's own event with another NPC, which no tap in this open window would
        // do.
        Gala.Client.Foundation.Events.EventDispatch.Instance.TriggerEvent(ChineseNpcGiftUI.EventNpcGiftShow, prince, ChineseNpcGiftUI.Greeting);
        // The words and the count still belong to Colette, while the current NPC and the head
        // picture on the next line are already the prince's.
        Assert.Equal(("Bobbin lace! I can trim a whole collar with this.", "5"), (Words(window), Count(window, 1)));
        Assert.Equal((prince, prince.npc_npc_head), (window.mCurrNpcMdl, window.npcTopds!.Sprite?.Name));
    }

    [Fact]
    public void The_panel_s_tabs_toggle_and_stand_view_and_the_exit_closes_the_stand_view_first()
    {
        Store(1);
        var lobby = OpenLobby();
        var panel = OpenColette(lobby);
        var root = panel.SceneObject;
        string story = NpcModleMgr.Instance.GetNpcModle(Colette)!.npc_story!;
        // The panel opens on the story tab. The open tab's button is the dead one, and the short
        // and the full text frame always get the same words.
        Assert.Equal((story, story), (panel.wordLittle!.Content, panel.wordAll!.Content));
        Assert.Equal((false, true), (panel.btn1!.Interactable, panel.btn2!.Interactable));

        Press(ChineseNpcInfoLayout.OpinionTab.Get(root));
        string opinion = ReadNpcOpinionCsv.Opinion[4000058].txt;
        Assert.Equal((opinion, opinion, true, false), (panel.wordLittle.Content, panel.wordAll.Content, panel.btn1.Interactable, panel.btn2.Interactable));
        Press(ChineseNpcInfoLayout.StoryTab.Get(root));
        Assert.Equal((story, false), (panel.wordLittle.Content, panel.btn1.Interactable));

        // Swaps the short frame for the full one, so exactly one of the two may be active
        // afterwards.
        Press(ChineseNpcInfoLayout.WordToggle.Get(root));
        Assert.True(ChineseNpcInfoLayout.WordAllFrame.Find(root).ActiveSelf);
        Assert.False(ChineseNpcInfoLayout.WordLittleFrame.Find(root).ActiveSelf);
        Assert.Equal("5_text_1", ChineseNpcInfoLayout.WordTogglePicture.Get(root).Sprite?.Name);

        Press(ChineseNpcInfoLayout.NpcPicButton.Get(root));
        Assert.True(ChineseNpcInfoLayout.StandView.Find(root).ActiveSelf);
        Assert.False(ChineseNpcInfoLayout.NpcPic.Find(root).ActiveSelf, "the small picture stayed under the stand view");
        // With the stand view up, the exit goes back one level only: the panel stays open and the
        // small picture returns. It takes a second press to close the panel.
        Press(ChineseNpcInfoLayout.Exit.Get(root));
        Assert.True((root.ActiveSelf, ChineseNpcInfoLayout.Info.Find(root).ActiveSelf) == (true, true), "the exit left the stand view up");
        Assert.True(ChineseNpcInfoLayout.NpcPic.Find(root).ActiveSelf, "the small picture did not come back");
        Press(ChineseNpcInfoLayout.Exit.Get(root));
        Assert.False(root.ActiveSelf);
    }

    [Fact]
    public void An_npc_of_the_kind_without_favour_takes_no_gifts_and_her_story_button_shows_the_note()
    {
        Store(1);
        // Set on the client's model before the panel opens, since the panel decides from it
        // whether to show the gift button and which story picture to use.
        NpcModleMgr.Instance.GetNpcModle(Colette)!.mTypeFavor = 5;
        var lobby = OpenLobby();
        var panel = OpenColette(lobby);
        var root = panel.SceneObject;

        Assert.False(panel.giftShow!.SceneObject.ActiveSelf);
        Assert.Equal("3_mark_negative_1", panel.stroy!.Sprite?.Name);
        Press(ChineseNpcInfoLayout.Story.Get(root));
        Assert.True(ChineseNpcInfoLayout.Note.Find(root).ActiveSelf);
        Press(ChineseNpcInfoLayout.NoteClose.Get(root));
        Assert.False(ChineseNpcInfoLayout.Note.Find(root).ActiveSelf);
        // The note opens locally, so the story button must not have asked the server for a story.
        Assert.Equal(0, World.Logged.Count(e => e.Message.StartsWith("send get_adventure_story", StringComparison.Ordinal)));
    }

    /// <summary>Taps the favour pop-up over the window away and waits for the window to say her line for the gift.</summary>
    private void CloseFavour(ChineseNpcGiftUI window)
    {
        // The pop-up is made as a child of the gift window; Single fails the test if there is none
        // or more than one.
        var popUp = window.SceneObject.ChildrenList.Single(c => c.GetComponent<NpcFavorUp>() is not null);
        // The same button is tapped twice: the first tap only brings the pop-up to the state where
        // it offers its close, the second one removes it.
        TestInput.Tap(NpcFavorUpLayout.Close.Get(popUp));
        Stage.Step();
        Assert.True(PumpUntil(() => NpcFavorUpLayout.Confirm.Find(popUp).ActiveSelf), "the pop-up never offered its close");
        TestInput.Tap(NpcFavorUpLayout.Close.Get(popUp));
        // Her thanks may come after the pop-up is gone, so both are awaited. The test on the words
        // works only if the window still showed the greeting before the gift.
        Assert.True(PumpUntil(() => popUp.IsDestroyed && Words(window) != Greeting), "the window did not come back");
    }

    [Fact]
    public void From_the_lobby_two_pieces_are_given_and_a_part_of_her_story_book_is_replayed()
    {
        Store(2, (Lace, 4));
        World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s => s.AchievementPoints["8001001"] = 20);
        var lobby = OpenLobby();
        var panel = OpenColette(lobby);
        var window = OpenGifts(panel);
        var chooser = Choose(window, 0);
        // One press takes the count from 1 to 2, so two of the four laces are given and two
        // remain.
        Press(chooser.add!);
        Press(ChineseGiftFavorUILayout.Confirm.Get(chooser.SceneObject));
        Assert.True(PumpUntil(() => chooser.GiftsRead >= 1), "no gift reply");
        CloseFavour(window);
        Assert.Equal("2", Count(window, 0));
        Press(ChineseNpcGiftUILayout.Exit.Get(window.SceneObject));
        Assert.True(panel.SceneObject.ActiveSelf);

        Press(ChineseNpcInfoLayout.Story.Get(panel.SceneObject));
        SceneObject? made = null;
        // The condition also stores the book it finds, so made is set once the wait succeeds. The
        // book is looked for beside the panel, under the same parent, and counts only when active.
        Assert.True(PumpUntil(() => (made = panel.Transform.Parent!.SceneObject.FindChild(ChineseStoryUILayout.Clone)) is { ActiveSelf: true }),
            "the story book never opened");
        Assert.False(panel.SceneObject.ActiveSelf);
        Stage.Step();
        var book = ChineseStoryUILayout.List.Get(made!);
        var debt = book.SceneObject.ChildrenList.Select(c => c.GetComponent<StoryItem>()!).Single(i => i.mAdventureStory?.Id == 8401002);
        Press(StoryItemLayout.Unlocked.Get(debt.SceneObject));
        var parts = book.chineseStoryDt!;
        Press(ChineseStoryDtLayout.Entry.Get(parts, 0));
        var dialog = book.Dialog!;
        Assert.True(dialog.IsReviewMode);
        // The condition does the playing too: on each pass it taps Next whenever that is visible,
        // so the test need not know how many lines the part has. The part is over when the dialog
        // hides itself.
        Assert.True(PumpUntil(() =>
        {
            if (ChineseDialogPlayLayout.Next.Find(dialog.SceneObject) is { ActiveInHierarchy: true } next) TestInput.Tap(next);
            return !dialog.SceneObject.ActiveSelf;
        }), "the part never ended");

        // The windows close from the inside out, first the parts and then the book, and her panel
        // must come back by itself.
        Press(ChineseStoryDtLayout.Exit.Get(parts));
        Press(ChineseStoryUILayout.Exit.Get(book.chineseStory!));
        Assert.True(panel.SceneObject.ActiveSelf);
        Assert.Equal("Colette Brodeur", ChineseNpcInfoLayout.TitleName.Get(panel.SceneObject).Content);
        // Replaying a story part must not touch the gift's result: 4 - 2 = 2 laces, and 20 + 2 ×
        // 10 = 40 favour.
        World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s => Assert.Equal((2, 40), (s.Materials["2000002"], s.Npcs[Colette].Favor)));
    }
}
