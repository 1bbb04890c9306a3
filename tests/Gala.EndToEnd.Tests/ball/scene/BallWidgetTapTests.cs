/*
 * Builds or opens the ball's small widgets in a live scene, taps them and checks what they show,
 * answer or buy. The purchase prompt and the party panel are put together by hand from scene
 * objects, while the option box and the passers-by come from the scene's own layout. Purchases are
 * checked twice, on the client's Ball state and in the player stored by the server. Party data and
 * stored amounts are set before the widget that reads them becomes active.
 */
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Net;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Ball.Scene;

/// <summary>The ball's pop-up widgets in the ball scene against the real server, tapped as a player would.</summary>
public sealed class BallWidgetTapTests : DanceSceneTest
{
    private static long Account => long.Parse(UserPlayer.Instance.uid);

    /// <summary>
    /// Uses EditPlayer as a read: the callback copies the two amounts out and changes nothing. The
    /// player must have an unfinished chapter, or the callback fails on the null Chapter.
    /// </summary>
    private (int Time, int Flowers) Stored()
    {
        (int, int) stored = default;
        Server.EditPlayer(Account, s => stored = (s.Chapter!.PartyTime, s.Chapter.PartyFlower));
        return stored;
    }

    /// <summary>
    /// A purchase prompt as a screen would show it, over everything (the flowers-out prompt too): a buy button,
    /// and the part that goes once bought.
    /// </summary>
    private TalkBuyTimer BuyPrompt()
    {
        var veil = new SceneObject("BuyVeil", Scene.Transform);
        veil.Transform.AnchorMin = System.Numerics.Vector2.Zero;
        veil.Transform.AnchorMax = System.Numerics.Vector2.One;
        // The holder stays inactive until buy and TBTcan are assigned, so the prompt first becomes
        // active with both in place. The director is handed over afterwards, before any tap.
        var holder = new SceneObject("Buy", veil.Transform) { Active = false };
        holder.Transform.AnchorMin = System.Numerics.Vector2.Zero;
        holder.Transform.AnchorMax = System.Numerics.Vector2.One;
        var can = new SceneObject("Can", holder.Transform);
        var buy = new SceneObject("BuyButton", can.Transform);
        // A plain stand-in button: a white image is what the layout check takes for a missing picture.
        buy.AddComponent<Image>().Color = Color.FromBytes(0xC8, 0x5A, 0x8A);
        buy.Transform.Size = new System.Numerics.Vector2(300, 120);
        var prompt = holder.AddComponent<TalkBuyTimer>();
        prompt.buy = buy.AddComponent<Button>();
        prompt.TBTcan = can;
        holder.Active = true;
        prompt.danceManage = Director;
        return prompt;
    }

    [Theory]
    [InlineData(0, 0, 15, 0)] // time first, never both
    [InlineData(5, 0, 5, 20)]
    [InlineData(5, 5, 5, 5)] // nothing to buy: the prompt closes
    public void The_purchase_prompt_buys_time_when_it_is_out_else_flowers_once(int time, int flowers, int timeAfter, int flowersAfter)
    {
        Server.Faults.Add("has_special_dialog", Fault.Wait(TimeSpan.FromSeconds(5)));
        // The same amounts go into the server's player and the client's Ball, because the test
        // compares both sides after the purchase.
        Server.EditPlayer(Account, s => s.Chapter = new UnfinishedChapter { ChapterId = Rehearsal, PartyTime = time, PartyFlower = flowers });
        Ball.nDanceInfluence = flowers;
        Ball.nDanceTime = time;
        Open();
        Assert.True(PumpUntil(() => Ball.DanceTime == time && Ball.DanceInfluence == flowers, 5));
        var prompt = BuyPrompt();
        Assert.Same(prompt, TalkBuyTimer.TBTinstance);
        var buy = prompt.buy!;

        TestInput.Tap(buy);
        // The rows go from 0 and 0 to 15 and 0, and from 5 and 0 to 5 and 20. In the third row the
        // amounts already match before the tap, so there the closing is proved by the next line,
        // which finds the prompt's content gone.
        Assert.True(PumpUntil(() => Ball.DanceTime == timeAfter && Ball.DanceInfluence == flowersAfter, 5));
        Assert.False(prompt.TBTcan.IsAlive());
        PumpFor(0.3);
        Assert.Equal((timeAfter, flowersAfter), Stored());

        // The button went away with TBTcan, so the handler is called directly. A second purchase
        // would show: in the first row the flowers are still 0, and buying them would store 20.
        prompt.TBbuyBtn();
        PumpFor(0.3);
        Assert.Equal((timeAfter, flowersAfter), Stored());
    }

    /// <summary>
    /// The row's x is 150 less 30 for each level: 60 at level 3, 120 at level 1 and 150 at level 0.
    /// Stars stand 60 apart inside the row, starting at -120.
    /// </summary>
    [Theory]
    [InlineData(3, 60, new float[] { -120, -60, 0 })]
    [InlineData(1, 120, new float[] { -120 })]
    [InlineData(0, 150, new float[0])]
    public void The_party_information_panel_shows_one_star_per_level_on_a_row_placed_by_the_level(int level, float rowX, float[] stars)
    {
        Open();
        Ball.CurrDance = new Dance { Id = Rehearsal, configType = Dance.rPartyType, Name = "Spring Ball", Level = level };
        // Kept inactive while its children are added, so the panel fills itself in only when they
        // are all there.
        var panel = new SceneObject("EventInfo", GameDanceLayout.Parent.Find(Scene).Transform) { Active = false };
        // Laid out as a player would read it: the name at a readable size, the exit below it.
        var name = new SceneObject("Name", panel.Transform).AddComponent<Text>();
        (name.FontSize, name.Transform.Size) = (34, new System.Numerics.Vector2(500, 60));
        var exit = new SceneObject("Exit", panel.Transform);
        exit.AddComponent<Image>().Color = Color.FromBytes(0xC8, 0x5A, 0x8A);
        (exit.Transform.Size, exit.Transform.AnchoredPosition) = (new System.Numerics.Vector2(200, 100), new System.Numerics.Vector2(0, -200));
        exit.AddComponent<Button>();
        var row = new SceneObject("Stars", panel.Transform);
        var info = panel.AddComponent<TalkEventInfo>();
        // Only the star row is handed over; the panel has to find the name text and the exit
        // button among its children by itself.
        info.TEIrectStar = row.Transform;
        panel.Active = true;

        Assert.Equal("Spring Ball", name.Content);
        Assert.Equal(new System.Numerics.Vector2(rowX, TalkEventInfo.RowY), row.Transform.AnchoredPosition);
        Assert.Equal(stars, row.ChildrenList.Select(s => s.Transform.AnchoredPosition.X).ToArray());

        TestInput.Tap(exit.GetComponent<Button>()!);
        Assert.False(panel.Active);
    }

    /// <summary>
    /// The second value is a key into the language table, so the test holds whatever wording the
    /// table gives; null means the input is expected back unchanged.
    /// </summary>
    [Theory]
    [InlineData("5000009", "20104")]
    [InlineData("5000001", "21361")]
    [InlineData("Shall we dance?", null)] // a chat line that is no hobby stands as it is
    public void A_hobby_id_shows_its_label_any_other_line_itself(string id, string? text) =>
        Assert.Equal(text is null ? id : Language.Instance.Get(text), TalkOption.GetHobby(id));

    [Fact]
    public void Opened_with_two_labels_the_option_box_keeps_the_third_answer_of_its_last_opening_and_a_tap_answers_with_the_menu()
    {
        Open();
        var box = GameDanceLayout.OptionBox.Get(Scene);
        // The director's own answer would play on; only the box is under test here.
        TalkOption.EventChatOrGrilNameOption -= Director.ChatOrNameOption;
        var answers = new List<(int, string)>();
        TalkOption.EventChatOrGrilNameOption += (menu, answer) => answers.Add((menu, answer));
        // Without separate answers the labels serve as the answers, giving a, b, c. The second
        // opening overwrites the first two entries with r and l and leaves c in the third.
        box.SetOption(1, ["a", "b", "c"], null, true);
        box.SetOption(0, ["Rose", "Lily"], ["r", "l"], false);

        Assert.Equal(["r", "l", "c"], box.optionChatOrName);
        Assert.False(GameDanceLayout.OptionExit.Find(Scene).Active);
        TestInput.Tap(GameDanceLayout.OptionChoice(2).Get(Scene));
        // The menu number 0 comes from the second opening and the answer "c" from the first.
        Assert.Equal([(0, "c")], answers);
        Assert.False(box.SceneObject.Active);
    }

    [Theory]
    [InlineData(Rehearsal, 1)]
    [InlineData("3004001", 7)]
    public void A_walk_s_passers_by_are_drawn_from_the_shipped_figures_of_the_party(string party, int first)
    {
        Ball.SetCurDance((Dance)DanceMgr.Instance.DanceTypeGet(party)!, HallBack);
        Open();
        var passers = GameDanceLayout.Passerby.Get(Scene);
        passers.EnabledPass();
        Stage.Step();
        int figure = Assert.Single(passers.weight);
        // The range is inclusive and has as many figures as TalkPasserby.Figures, counted from the
        // party's first figure.
        Assert.InRange(figure, first, first + TalkPasserby.Figures - 1);
        var picture = passers.TalkPassImg!.Material!.MainTex;
        Assert.Same(Resources.Load<Texture2D>(TalkPasserby.PicturePath + figure), picture);
        // Two nulls would also pass as the same object, so the picture itself is checked as well.
        Assert.NotNull(picture);
    }
}
