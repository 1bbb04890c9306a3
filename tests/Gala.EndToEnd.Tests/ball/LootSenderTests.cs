/*
 * Fetches loot groups through NetLoots, or hands it a reply directly, and checks that the pieces
 * are shown one after another. Each finished piece releases the director, so the count in
 * ObservedDirector tells how far the sequence has come. Time moves by stepping the stage: coin
 * icons and the experience bar give way after about two and a half seconds, while the cloth pop-up
 * is closed by a tap. Set-up gives the sender its director before a test asks for loot.
 */
using Gala.Client.Ball.Net;
using Gala.Client.Ball.Scene;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Ball;

/// <summary>A dialogue's loot shown piece after piece against the real server, the director released after each.</summary>
public sealed class LootSenderTests : BallSenderTest
{
    private const int Dress = 1000104;
    // What a new player starts with.
    private const int StartCoins = 5000;

    private NetLoots _loots = null!;
    private ObservedDirector _director = null!;

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        _director = new SceneObject("Director").AddComponent<ObservedDirector>();
        _loots = Sender<NetLoots>();
        _loots.danceManage = _director;
        // The loading scene's intelligence and reward-kinds steps, which a ball's senders find done.
        Gala.Client.Data.Items.GenStream.Instance.Path(null);
        AwardMgr.Creat();
    }

    /// <summary>
    /// A hidden icon counts as no icon, so null means that nothing is on screen and not that the
    /// object is gone.
    /// </summary>
    private SceneObject? Icon() => _loots.SceneObject.FindChild("Loots_diamond_coin(Clone)") is { ActiveInHierarchy: true } icon ? icon : null;

    private string? IconText() => Icon() is { } icon ? LootsIconLayout.Num.Get(icon).Content : null;

    // The reward pop-up on screen: the cloth one (which a tap only hides) or the item one.
    private SceneObject? Gift() =>
        new[] { "Loots_Cloth(Clone)", "Loots_Materia(Clone)" }.Select(_loots.SceneObject.FindChild).FirstOrDefault(g => g is { ActiveInHierarchy: true });

    /// <summary>
    /// EditPlayer serves here only to read: the callback copies the count out and changes nothing.
    /// A dress the player does not own counts as 0.
    /// </summary>
    private int StoredDresses()
    {
        int num = 0;
        Assert.True(Server.EditPlayer(long.Parse(Gala.Client.Net.UserPlayer.Instance.uid), s => num = s.Clothes.GetValueOrDefault(Dress)?.Num ?? 0));
        return num;
    }

    /// <summary>
    /// Waits for the reply and for its first visible effect. The release is among the conditions
    /// because a loot with nothing to show gives neither icon nor gift.
    /// </summary>
    private void Get(string group)
    {
        _loots.Send(group);
        Assert.True(PumpUntil(() => !_loots.IsAcceptSever && (Icon() is not null || Gift() is not null || _director.Releases > 0)));
    }

    [Fact]
    public void Three_coin_amounts_show_one_icon_of_their_sum_and_are_credited()
    {
        Get("8000001");

        Assert.Equal("Gained +35", IconText());
        Assert.Equal(0, _director.Releases);
        Stage.StepSeconds(2.6);
        Assert.Null(Icon());
        Assert.Equal(1, _director.Releases);
        int stored = 0;
        Assert.True(Server.EditPlayer(long.Parse(Gala.Client.Net.UserPlayer.Instance.uid), s => stored = s.Currency("coin")));
        Assert.Equal(StartCoins + 35, stored);
    }

    [Fact]
    public void Diamonds_then_after_two_and_a_half_seconds_the_themed_hearts_each_release_the_director()
    {
        Get("8000002");
        Assert.Equal("Gained +3", IconText());

        // The two steps close in on the change at 2.5 seconds: at 2.4 the diamonds still hold the
        // director, and at 2.6 the hearts have taken over.
        Stage.StepSeconds(2.4);
        Assert.Equal(0, _director.Releases);
        Stage.StepSeconds(0.2);
        Assert.Equal((1, "Gained +2"), (_director.Releases, IconText()));
        Stage.StepSeconds(2.6);
        Assert.Equal(2, _director.Releases);
        Assert.Equal(0, _loots.Pending);
    }

    [Fact]
    public void A_cloth_is_stored_and_its_pop_up_shown_first_and_an_intelligence_gift_counts_and_is_written_down()
    {
        int counted = -1;
        _loots.LootsEvent += n => counted = n;
        // The count starts at 3 and stays there while the cloth is on screen; the intelligence
        // gift of 2 raises it to 5 when its own turn comes after the tap.
        _loots.Reset_Gen_Num(3);
        int owned = StoredDresses();

        Get("8000003");

        Assert.Equal(owned + 1, StoredDresses());
        var clothPopUp = Gift()!;
        Assert.Equal("AwardClothEnd", clothPopUp.GetComponent<Gala.Client.Hub.Rewards.TaskClothReward>()!.eventName);
        Assert.Equal(3, counted);

        // The pop-up takes a tap once it has been on screen for a moment.
        Stage.StepSeconds(1.1);
        TestInput.Tap(clothPopUp);
        Stage.Step();
        Assert.Equal(1, _director.Releases);
        Assert.Equal((5, 5), (counted, _loots.Gen_num));
        // The file gets the id once, although the gift's number is 2.
        Assert.Equal(["7000001"], File.ReadAllLines(Path.Combine(PersistentFolder, NetLoots.GenFile)));
        Assert.Equal(("Fine·Society·Intel", "x 2"),
            (Gala.Client.Hub.Rewards.MateriaRewardLayout.Name.Get(Gift()!).Content, Gala.Client.Hub.Rewards.MateriaRewardLayout.Num.Get(Gift()!).Content));
    }

    [Theory]
    [InlineData("8000004")] // an empty group
    [InlineData("8999999")] // no such group: an error reply
    public void A_loot_that_shows_nothing_releases_the_director_at_once(string group)
    {
        Get(group);
        Assert.Equal(1, _director.Releases);
        Assert.Null(Icon());
    }

    [Fact]
    public void A_gift_of_an_unknown_type_is_dropped_and_the_next_step_follows_after_five_seconds()
    {
        // The reply goes straight into the sender, without a request. The second gift is valid, so
        // its appearance shows that the queue moves on past the unknown one.
        _loots.ReceiveMessage("""{"result":0,"data":{"gifts":[{"type":"nonsense","id":5,"num":1},{"type":"info","id":7000002,"num":1}]}}""", 0);
        Assert.Null(Gift());
        // 4.9 and then 0.2 seconds put the checks on either side of the five-second mark.
        Stage.StepSeconds(4.9);
        Assert.Equal(0, _director.Releases);
        Stage.StepSeconds(0.2);
        Assert.Equal(1, _director.Releases);
        Assert.NotNull(Gift());
    }

    [Fact]
    public void The_experience_bar_shows_at_receipt_and_its_turn_releases_the_director_before_the_coins()
    {
        // Read before the reply, because receipt stores the new level 3 at once while the bar
        // still begins at the old one.
        int before = Gala.Client.Net.UserPlayer.Instance.Level;
        _loots.ReceiveMessage("""{"result":0,"data":{"exp":{"current_exp":40,"level_up_exp":100,"level":3},"coin":[7]}}""", 0);

        // The bar starts from the level she had and counts up to the new one.
        var bar = _loots.SceneObject.FindChild("Loots_Exp(Clone)")!;
        // 100 needed less 40 held leaves 60.
        Assert.Equal(("Lv. " + before, "To the next level: 60"), (ExpBarLayout.Level.Get(bar).Content, ExpBarLayout.Exp.Get(bar).Content));
        Assert.Equal((3, 40), (Gala.Client.Net.UserPlayer.Instance.Level, Gala.Client.Net.UserPlayer.Instance.Current_exp));
        Assert.Null(Icon());
        Stage.StepSeconds(2.6);
        Assert.Equal((1, "Gained +7"), (_director.Releases, IconText()));
        Assert.False(bar.Active);
    }
}
