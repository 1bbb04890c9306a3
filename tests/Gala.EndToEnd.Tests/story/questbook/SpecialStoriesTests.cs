/*
 * Drives the special tab of the quest book against the real server: how stories are grouped and
 * counted, how one is bought, and what a refusal leaves behind. Tests prepare the player on the
 * server, open the tab through OpenSpecials, then open a group to get its story rows. Purchases
 * are checked twice, in the client's UserPlayer and in the stored player, because the client
 * adjusts its own balance separately from the server.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Client.Story;
using Gala.Client.Story.Questbook;
using Gala.Engine;
using Gala.Server.Net;
using B = Gala.Client.Story.Questbook.TaskViewBackGroundLayout;
using I = Gala.Client.Story.Questbook.SpecialItemLayout;
using P = Gala.Client.Story.Questbook.SpecialUnlockPromptLayout;
using S = Gala.Client.Story.Questbook.SpecialRowLayout;

namespace Gala.EndToEnd.Tests.Story.Questbook;

/// <summary>
/// The special tab over the shipped stories: "Diaries" holds the diary (tasks 2020007 or 2020008, 30 diamonds) and
/// the roses (2020008, 2000 coins); "Winter Tales" holds the frost (2020398, three of material 2000001).
/// </summary>
public sealed class SpecialStoriesTests : QuestBookTest
{
    private const int Diary = 7100001, Frost = 7100003;
    private const string Material = "2000001";

    private SceneObject OpenSpecials(Action<PlayerState> player)
    {
        // The level is set before the test's own changes, so a test can override it.
        ReachWith(p =>
        {
            p.Level = 12;
            player(p);
        });
        var book = OpenBook();
        Tap(B.SpecialTab.Find(book));
        Pump(0.5);
        return book;
    }

    /// <summary>
    /// Looks the groups up afresh on each call and skips destroyed ones, so a result should not be
    /// kept across a redraw.
    /// </summary>
    private static List<SceneObject> Groups(SceneObject book) => Children(B.SpecialList.Find(book));

    /// <summary>
    /// Taps a group by its zero-based place and returns its story rows. The name filter drops
    /// whatever else sits in the same list, so the row numbers used by the tests count stories
    /// only.
    /// </summary>
    private List<SceneObject> OpenGroup(SceneObject book, int group)
    {
        Tap(Groups(book)[group]);
        Pump(0.5);
        return [.. Children(B.SpecialStoryList.Find(book)).Where(r => r.Name.StartsWith("Special(", StringComparison.Ordinal))];
    }

    [Fact]
    public void Any_one_completed_unlock_task_unlocks_a_story_and_a_bought_one_counts_once()
    {
        var book = OpenSpecials(p =>
        {
            // Task 2020008 unlocks both the diary and the roses, and the diary is also bought.
            // Counting tasks and purchases separately would give 3 for a group of two; the
            // expected figure is 2.
            p.CompletedTasks = [2020008];
            p.UnlockedSpecialStories = [Diary];
        });
        Assert.Equal(["Diaries", "Winter Tales"], Groups(book).Select(g => TextOf(g, I.Name)));
        Assert.Equal("2/2", TextOf(Groups(book)[0], I.Progress) + TextOf(Groups(book)[0], I.Total));
        Assert.Equal("0/1", TextOf(Groups(book)[1], I.Progress) + TextOf(Groups(book)[1], I.Total));
        var rows = OpenGroup(book, 0);
        Assert.Equal(2, rows.Count);
        Assert.All(rows, r => Assert.True(S.Read.Find(r).ActiveSelf));
        // Opening the book, the tab and a group together must cost a single request.
        Assert.Equal(1, Sent("get_quest_book"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Buying_with_a_material_takes_only_that_material_and_the_row_is_read_at_once_and_after()
    {
        var book = OpenSpecials(p => p.Materials[Material] = 5);
        var stories = B.SpecialStoryList.Get(book);
        var row = OpenGroup(book, 1)[0];
        Assert.False(S.Read.Find(row).ActiveSelf);
        Tap(S.Locked.Find(row));
        var methods = Children(SpecialBeforeLayout.Content.Find(stories.TaskBeforeShow!));
        Assert.Equal("X3", TextOf(methods[1], SpecialUnlockmethodLayout.PriceAmount));
        int coins = UserPlayer.Instance.Coin, diamonds = UserPlayer.Instance.Masonry;
        // The client may not list this material at all. Then held falls back to 0 and the
        // client-side comparison further down is skipped, leaving the stored amount as the proof.
        var material = UserPlayer.Instance.GetPlayerMateria().Find(m => m.Id == int.Parse(Material));
        int held = material?.HoldNum ?? 0;

        Tap(SpecialUnlockmethodLayout.Unlock.Find(methods[1]));
        var prompt = stories.specialUnlcokPrompt!.SceneObject;
        Assert.True(prompt.ActiveSelf);
        Assert.Equal("3", P.CoinNum.Get(prompt).Content);
        // A material's icon is checked through the image's Material texture, whereas the diamond
        // price in the refusal test is checked through its Sprite.
        Assert.NotNull(P.CoinType.Get(prompt).Material?.MainTex);
        Tap(P.Buy.Find(prompt));
        Pump(0.5);
        // The prompt also appears after a purchase that went through, so it does not by itself
        // signal a refusal. The hidden purchase prompt and the row now marked read show the
        // success.
        Assert.True(ErrorPromptShown);
        Assert.False(prompt.ActiveSelf);
        Assert.True(S.Read.Find(row).ActiveSelf);
        Assert.Equal(coins, UserPlayer.Instance.Coin);
        Assert.Equal(diamonds, UserPlayer.Instance.Masonry);
        if (material is not null) Assert.Equal(held - 3, material.HoldNum);
        // Five held less the price of three leaves two.
        Assert.Equal(2, Stored().Materials[Material]);

        // The server keeps it unlocked: the book opened again lists it read.
        Tap(B.BackButton.Find(book));
        // The first press leaves the story list, the second closes the book, so OpenBook starts
        // again from the hub.
        Tap(B.BackButton.Find(book));
        Pump(0.2);
        book = OpenBook();
        Tap(B.SpecialTab.Find(book));
        Pump(0.5);
        Assert.True(S.Read.Find(OpenGroup(book, 1)[0]).ActiveSelf);
    }

    [Fact]
    public void With_too_few_diamonds_the_server_refuses_nothing_is_taken_and_the_row_stays_locked()
    {
        // Ten diamonds against the diary's price of 30, so the purchase must fail on the server.
        var book = OpenSpecials(p => p.Currencies["diamond"] = 10);
        var stories = B.SpecialStoryList.Get(book);
        var row = OpenGroup(book, 0)[0];
        Tap(S.Locked.Find(row));
        var methods = Children(SpecialBeforeLayout.Content.Find(stories.TaskBeforeShow!));
        Tap(SpecialUnlockmethodLayout.Unlock.Find(methods[1]));
        Assert.NotNull(P.CoinType.Get(stories.specialUnlcokPrompt!.SceneObject).Sprite);
        // Read just before the purchase, so the comparison covers only what the Buy press does.
        int diamonds = UserPlayer.Instance.Masonry;
        Tap(P.Buy.Find(stories.specialUnlcokPrompt!.SceneObject));
        Pump(0.5);
        Assert.True(ErrorPromptShown);
        Assert.Equal(diamonds, UserPlayer.Instance.Masonry);
        Assert.False(S.Read.Find(row).ActiveSelf);
        Assert.Equal(10, Stored().Currency("diamond"));
    }

    /// <summary>
    /// Calls SetCoin directly, without a purchase, to isolate the client's own bookkeeping. The
    /// roses cost 2000, so kind "coin" takes 5000 down to 3000, while an unknown kind must leave
    /// both balances alone.
    /// </summary>
    [Theory]
    [InlineData("coin", 0, -2000)]
    [InlineData("mystery", 0, 0)]
    public void The_price_leaves_only_the_balance_it_names(string kind, int diamondChange, int coinChange)
    {
        var book = OpenSpecials(p => p.Currencies["coin"] = 5000);
        var stories = B.SpecialStoryList.Get(book);
        OpenGroup(book, 0);
        var story = QuestBookSpecial.ReadTable()[7100002];
        // Creates the prompt the next line relies on and gives it the story whose price SetCoin
        // will use.
        stories.SpecialUnlcok(story, true, 1);
        var prompt = stories.specialUnlcokPrompt!;
        prompt.unlock_type = kind;
        int coins = UserPlayer.Instance.Coin, diamonds = UserPlayer.Instance.Masonry;
        prompt.SetCoin();
        Assert.Equal(coins + coinChange, UserPlayer.Instance.Coin);
        Assert.Equal(diamonds + diamondChange, UserPlayer.Instance.Masonry);
    }

    [Fact]
    public void A_failed_completed_list_leaves_the_stories_out_and_says_why()
    {
        var book = OpenSpecials(_ => { });
        // Scripted before the group is opened, because opening it is what asks for the completed
        // list.
        Script("get_complete_task_list", result: 19003);
        var rows = OpenGroup(book, 0);
        Assert.Empty(rows);
        Assert.True(ErrorPromptShown);
        // The failed reply must leave socketLoad null as well as the rows empty.
        Assert.Null(B.SpecialStoryList.Get(book).socketLoad);
    }
}
