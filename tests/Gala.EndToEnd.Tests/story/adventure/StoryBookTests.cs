using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Client.Story.Adventure;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Story.Adventure;

/// <summary>
/// An adventure NPC's story book over the lobby, opened as the NPC information panel opens it, against the real
/// server, which unlocks a story from the player's stored favour and achievement points; then by taps.
/// </summary>
public sealed class StoryBookTests : BoardWorld
{
    private const string Colette = "4000058", MeiLan = "4000060";
    private const int Silk = 8401001, Debt = 8401002, MoonGate = 8401003, Lanterns = 8401005;

    /// <summary>A stand-in for the NPC frame among the lobby's windows, and its information panel, from which the book opens.</summary>
    private static SceneObject Panel(EnterMainUI lobby)
    {
        var frame = new SceneObject("NpcFrame", lobby.WindowParent);
        frame.Transform.AnchorMin = Vector2.Zero;
        frame.Transform.AnchorMax = Vector2.One;
        // Over the window exactly: a new object's own size would carry its edges, and the dialogue's corner button, past the screen's.
        frame.Transform.SizeDelta = Vector2.Zero;
        // The panel needs this frame as its parent: the book is looked for under panel.Parent,
        // beside the panel, which is itself switched off while the book is up.
        return new SceneObject("Panel", frame.Transform);
    }

    private ChineseStoryUI OpenBook(SceneObject panel, string npc)
    {
        ChineseStoryUI.OpenBook(panel, NpcModleMgr.Instance.GetNpcModle(npc)!);
        SceneObject? book = null;
        // The book comes up some frames after the call, so the stage is pumped until it is there.
        // Testing ActiveSelf matters on a second opening: the closed book still exists, hidden,
        // and finding it by name alone would end the wait too early.
        Assert.True(PumpUntil(() => (book = panel.Parent!.FindChild(ChineseStoryUILayout.Clone)) is { ActiveSelf: true }), "the book never opened");
        Assert.False(panel.ActiveSelf);
        Stage.Step();
        return ChineseStoryUILayout.List.Get(book!);
    }

    /// <summary>
    /// Takes the story by its place among the book's children, which is also its place in the stack
    /// from the top.
    /// </summary>
    private static StoryItem Item(ChineseStoryUI book, int at) => book.SceneObject.GetChild(at).GetComponent<StoryItem>()!;

    private static float Y(StoryItem item) => item.Transform.AnchoredPosition3D.Y;

    private void Favour(string npc, int level)
    {
        NpcModleMgr.Instance.GetNpcModle(npc)!.Npc_Favor = level;
        // The relation is replaced as a whole, so anything else stored for this NPC returns to its
        // default. The player has to be known to the client already, since uid is parsed as a
        // number.
        World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s => s.Npcs[npc] = new NpcRelation { FavorLevel = level });
    }

    [Fact]
    public void Three_folded_stories_stack_from_the_top_and_unfolding_one_moves_the_next_down()
    {
        var book = OpenBook(Panel(OpenLobby()), Colette);

        Assert.Equal(3, book.SceneObject.ChildCount);
        // A folded story takes 200 and the stack starts 24 below the top: -24, -24 - 200 = -224,
        // -224 - 200 = -424. The book's height is 24 + 3 × 200 = 624.
        Assert.Equal([-24f, -224f, -424f], [Y(Item(book, 0)), Y(Item(book, 1)), Y(Item(book, 2))]);
        Assert.Equal(624, book.Transform.Size.Y);
        Assert.Equal("Colette Brodeur", ChineseStoryUILayout.Title.Get(book.chineseStory!).Content);

        // The first story needs nothing: the server has unlocked it, and its conditions read "none".
        var silk = Item(book, 0);
        Assert.Equal(Silk, silk.mAdventureStory!.Id);
        Assert.True(StoryItemLayout.Unlocked.Find(silk.SceneObject).ActiveSelf);
        Assert.Equal(string.Format(Text(StoryItem.CounterText), Text(StoryItem.NoCounterText)), StoryItemLayout.CounterText.Get(silk.SceneObject).Content);
        Assert.True(StoryItemLayout.CounterTick.Find(silk.SceneObject).ActiveSelf);
        Assert.Equal(Text(StoryItem.NoFavorText), StoryItemLayout.FavorText.Get(silk.SceneObject).Content);
        Assert.True(StoryItemLayout.FavorTick.Find(silk.SceneObject).ActiveSelf);

        var debt = Item(book, 1);
        Assert.True(StoryItemLayout.Locked.Find(debt.SceneObject).ActiveSelf);
        // The conditions stay hidden while the story is folded, and the tap on Unfold brings them
        // out.
        Assert.False(StoryItemLayout.Conditions.Find(debt.SceneObject).ActiveInHierarchy);
        TestInput.Tap(StoryItemLayout.Unfold.Get(debt.SceneObject));

        Assert.True(StoryItemLayout.Conditions.Find(debt.SceneObject).ActiveInHierarchy);
        // Unfolded, the story grows from 200 to 530, so the next one starts at -224 - 530 = -754
        // and the book's height becomes 624 + 330 = 954.
        Assert.Equal(530, debt.Transform.Size.Y);
        Assert.Equal(-754, Y(Item(book, 2)));
        Assert.Equal(954, book.Transform.Size.Y);
        Assert.Equal("Condition: 20 achievement points in the moon festival", StoryItemLayout.CounterText.Get(debt.SceneObject).Content);
        Assert.False(StoryItemLayout.CounterTick.Find(debt.SceneObject).ActiveSelf);
        Assert.Equal(string.Format(Text(StoryItem.GridText), "6"), StoryItemLayout.GridText.Get(debt.SceneObject).Content);

        // The same button folds the story again, and both numbers return to their folded values.
        TestInput.Tap(StoryItemLayout.Unfold.Get(debt.SceneObject));
        Assert.Equal(-424, Y(Item(book, 2)));
        Assert.Equal(624, book.Transform.Size.Y);
    }

    [Fact]
    public void The_favour_tick_follows_her_current_favour_and_closing_the_book_gives_the_panel_back()
    {
        var npc = NpcModleMgr.Instance.GetNpcModle(MeiLan)!;
        var lobby = OpenLobby();
        var panel = Panel(lobby);
        var shown = new List<NpcModle>();
        // Kept in a variable so that the very delegate added here can be removed below.
        Action<NpcModle> onShow = shown.Add;
        EventDispatch.Instance.AddEvent(ChineseStoryUI.EventNpcInfoShow, onShow);

        // One level short of the 3 that the second story asks for, so its tick must be off; later
        // exactly 3 turns it on.
        Favour(MeiLan, 2);
        var book = OpenBook(panel, MeiLan);
        var lanterns = Item(book, 1);
        Assert.Equal(Lanterns, lanterns.mAdventureStory!.Id);
        Assert.Equal(string.Format(Text(StoryItem.FavorText), "Mei Lan", 3), StoryItemLayout.FavorText.Get(lanterns.SceneObject).Content);
        Assert.False(StoryItemLayout.FavorTick.Find(lanterns.SceneObject).ActiveSelf);

        TestInput.Tap(ChineseStoryUILayout.Exit.Get(book.chineseStory!));
        Assert.False(book.chineseStory!.ActiveSelf);
        Assert.Equal([npc], shown);
        EventDispatch.Instance.RemoveEvent(ChineseStoryUI.EventNpcInfoShow, onShow);

        Favour(MeiLan, 3);
        // The test switches the panel on itself before each further opening, so that OpenBook's
        // check that the panel goes dark speaks of that opening.
        panel.SetActive(true);
        // The closed book is used again rather than built anew, so the item fetched before is
        // still the one on the screen.
        Assert.Same(book, OpenBook(panel, MeiLan));
        Assert.True(StoryItemLayout.FavorTick.Find(lanterns.SceneObject).ActiveSelf);

        // An NPC without stories: every item hidden, still laid out, and the title left as it was.
        TestInput.Tap(ChineseStoryUILayout.Exit.Get(book.chineseStory!));
        panel.SetActive(true);
        OpenBook(panel, "4000001");
        Assert.DoesNotContain(book.SceneObject.ChildrenList, c => c.ActiveSelf);
        // 24 + 2 × 200: the two items left from Mei Lan's stories still count towards the height
        // though they are hidden.
        Assert.Equal(424, book.Transform.Size.Y);
        Assert.Equal("Mei Lan", ChineseStoryUILayout.Title.Get(book.chineseStory!).Content);
    }

    [Fact]
    public void A_story_the_server_unlocks_lists_its_parts_and_one_is_replayed_with_the_lobby_s_doll()
    {
        Favour(Colette, 2);
        // Twenty is exactly the number of points the second story's condition names, so reaching
        // it is enough.
        World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s => s.AchievementPoints["8001001"] = 20);
        DressedDoll.Wear();
        var lobby = OpenLobby();
        var doll = EnterMainUILayout.Doll.Get(lobby.SceneObject).Transform;
        // Noted before the dialogue borrows the doll, to prove afterwards that it came back to the
        // same place, order and scale.
        var (dollAt, dollSibling, dollScale) = (doll.LocalPosition, doll.SiblingIndex, doll.LocalScale);
        var book = OpenBook(Panel(lobby), Colette);
        var (debt, moonGate) = (Item(book, 1), Item(book, 2));
        Assert.True(debt.mAdventureStory!.isCondition);
        Assert.True(StoryItemLayout.Unlocked.Find(debt.SceneObject).ActiveSelf);
        Assert.Equal(MoonGate, moonGate.mAdventureStory!.Id);
        // Unfolded here only so that the end of the test can see it still unfolded after the visit
        // to the parts.
        TestInput.Tap(StoryItemLayout.Unfold.Get(moonGate.SceneObject));

        TestInput.Tap(StoryItemLayout.Unlocked.Get(debt.SceneObject));

        Assert.False(book.chineseStory!.ActiveSelf);
        var parts = book.chineseStoryDt!;
        Assert.True(parts.ActiveSelf);
        Assert.Equal("The weaver's debt", ChineseStoryDtLayout.TitleName.Get(parts).Content);
        // The layout has ten entries and this story three parts, so the first three alone are
        // shown. Entries count from 0 but their texts from 1: entry 2 reads as part 3.
        var shownParts = Enumerable.Range(0, 10).Where(i => ChineseStoryDtLayout.Entry.Get(parts, i).SceneObject.ActiveSelf).ToArray();
        Assert.Equal([0, 1, 2], shownParts);
        Assert.Equal(string.Format(Text(ChineseStoryDt.PartText), 3), ChineseStoryDtLayout.EntryText.Get(parts, 2).Content);

        TestInput.Tap(ChineseStoryDtLayout.Entry.Get(parts, 2));
        var dialog = book.Dialog!;
        Assert.True(dialog.IsReviewMode);
        Assert.Equal("DT4405", dialog.TreeId);
        // The part speaks of the NPC whose book it is.
        Assert.Equal(Colette, dialog.m_Npc?.npc_id);
        // The dialogue takes the lobby's own doll, not a copy, and makes it a child of its own
        // window while the part plays.
        Assert.Same(doll, dialog.BobyTrans);
        Assert.Same(dialog.SceneObject, doll.SceneObject.Parent);
        // She speaks in her outfit, over the part's background.
        Stage.Step(30);
        Assert.True(dialog.dialog_back_background!.SceneObject.ActiveInHierarchy, "the part shows no background");
        var worn = DressedDoll.WornPictures(doll.GetComponent<Gala.Client.Ball.DancePvp>()!);
        DressedDoll.Over(worn, dialog.dialog_back_background);
        // The dialogue's word image must lie over each worn picture in turn, so that no piece of
        // the outfit covers the text.
        foreach (var picture in worn) DressedDoll.Over([dialog.dialog_player_word!.GetComponent<Image>()!], picture);
        Assert.True(PumpUntil(() =>
        {
            // The condition does work as well: whenever the Next button is shown it is tapped,
            // which carries the dialogue forward until its window goes inactive.
            if (ChineseDialogPlayLayout.Next.Find(dialog.SceneObject) is { ActiveInHierarchy: true } next) TestInput.Tap(next);
            return !dialog.SceneObject.ActiveSelf;
        }), "the part never ended");
        Assert.Equal(dollAt, doll.LocalPosition);
        Assert.Same(lobby.SceneObject, doll.SceneObject.Parent);
        Assert.Equal(dollSibling, doll.SiblingIndex);
        Assert.Equal(dollScale, doll.LocalScale);
        Assert.True(doll.SceneObject.ActiveSelf);

        TestInput.Tap(ChineseStoryDtLayout.Exit.Get(parts));
        Assert.False(parts.ActiveSelf);
        Assert.True(book.chineseStory.ActiveSelf);
        Assert.True(moonGate.isQuestCondition);
        Assert.Equal(530, moonGate.Transform.Size.Y);
        // Leaving the parts shows the book again from what the client already holds, so the whole
        // visit costs one request.
        Assert.Equal(1, World.Logged.Count(e => e.Message.StartsWith("send get_adventure_story:", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_refused_book_prompts_with_the_code_and_leaves_the_panel_up()
    {
        var panel = Panel(OpenLobby());
        // Scripts a failing result for the request in place of the server's own answer.
        Script("get_adventure_story", result: 70007);

        ChineseStoryUI.OpenBook(panel, NpcModleMgr.Instance.GetNpcModle(Colette)!);

        // Once the prompt is up the refusal has been handled, so the checks below see its final
        // state: no book made and no story unlocked.
        Assert.Equal(Text("930001"), ShownTip());
        Assert.True(panel.ActiveSelf);
        Assert.Null(panel.Parent!.FindChild(ChineseStoryUILayout.Clone));
        Assert.False(AdventureStoryBook.GetAdventureStoryBook(Silk)!.isCondition);
    }
}
