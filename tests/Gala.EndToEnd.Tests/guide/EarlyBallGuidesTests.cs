/*
 * Plays the early guide scripts on a prepared stage and compares the pictures shown and the flags
 * stored. A test calls Begin with the flags, sets the situation or windows, adds one script
 * through Fixture and then calls Run. Answered comes before the stored flags are read.
 * SituationSave.situation is shared between scripts: the ball's dance button sets it and the debut
 * consumes it.
 */
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Guide;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// The earlier scripts of the invitations, the ball, the debut and the rival's ball on their stage: the picture each
/// shows for the flags, the windows on show and the situation, the flags it stores, and that none shows twice.
/// </summary>
public sealed class EarlyBallGuidesTests : EarlyGuidesTest
{
    /// <summary>
    /// Shortens the names of the shown pictures to their numbers: 1_xinshouyindao_7 becomes 7, two
    /// pictures give 8,9 and none gives an empty text. A name without that prefix stays whole.
    /// </summary>
    private static string Numbers => string.Join(',', PictureNames.Select(n => n.Replace("1_xinshouyindao_", "", StringComparison.Ordinal)));

    /// <summary>
    /// The first two rows fix the limit, with the place button hidden at level 4 and shown at 5.
    /// The third hides it at stage 2 as well, where no picture is due. With all_finish set, the
    /// button shows even at level 1.
    /// </summary>
    [Theory]
    // flags, level, the place button on show, picture, stored
    [InlineData("step2=3", 4, false, "4", "step2=4")]
    [InlineData("step2=3", 5, true, "4", "step2=4")]
    [InlineData("step2=2", 1, false, "", "")]
    [InlineData("step2=3,all_finish=1", 1, true, "", "")]
    public void The_invitations_hide_the_place_button_below_level_5_and_show_their_picture_at_stage_3(
        string flags, int level, bool place, string picture, string stored)
    {
        Begin(flags, level);
        Fixture.AddGameInviTeach();
        Run();
        Answered();

        Assert.Equal(place, Get(EarlyGuidesLayout.Place).SceneObject.ActiveSelf);
        Assert.Equal(picture, Numbers);
        Assert.Equal(stored, Stored);
    }

    [Fact]
    public void At_the_ball_the_player_window_shows_picture_7_once()
    {
        Begin("step2=6");
        Fixture.AddGameDanceTeach();
        Run();
        Assert.Empty(Pictures);

        // Stage 6 alone shows nothing. The picture waits until the player window is open.
        Find(EarlyGuidesLayout.PlayerMenu).SetActive(true);
        Stage.Step();
        Assert.Equal("7", Numbers);
        // Closed before the reload has come: the same picture does not come back.
        Tap(PrefabTeachImageLayout.Button.Get(Pictures.Single()));
        Stage.Step();
        Stage.Step();
        Assert.Empty(Pictures);
        Answered();

        Assert.Equal("step2=7", Stored);
        // The flag is also read from the server, so a change made only on the client would not
        // pass.
        Assert.Equal(7, ServerFlag("step2"));
    }

    [Fact]
    public void With_both_windows_open_picture_8_comes_first_and_9_only_once_8_has_been_closed()
    {
        Begin("step2=7");
        Fixture.AddGameDanceTeach();
        Run();
        Find(EarlyGuidesLayout.GuestMenu).SetActive(true);
        Find(EarlyGuidesLayout.Options).SetActive(true);

        // Two frames pass with both windows open, which gives picture 9 the chance to appear
        // beside 8. It must wait until 8 is closed.
        Stage.Step();
        Stage.Step();
        Assert.Equal("8", Numbers);
        Tap(PrefabTeachImageLayout.Button.Get(Pictures.Single()));
        Stage.Step();
        Stage.Step();
        Assert.Equal("9", Numbers);
        Answered();

        // These pictures have flags of their own, step3 and step4, and step2 stays at 7.
        Assert.Equal("step3=1;step4=1", Stored);
    }

    [Theory]
    [InlineData("step2=7", EarlyTeach.FirstDance, 1)]
    [InlineData("step2=6", "", 0)]
    [InlineData("step2=7,all_finish=1", "", 0)]
    public void The_dance_button_marks_the_first_dance_once_at_stage_7(string flags, string situation, int listeners)
    {
        Begin(flags);
        SituationSave.situation = "";
        var dance = Get(EarlyGuidesLayout.Dance);
        // Counted before the script is added, so the difference after Run is the script's own
        // listener.
        int before = dance.OnClick.ListenerCount;
        Fixture.AddGameDanceTeach();
        Run();
        Assert.Equal(before + listeners, dance.OnClick.ListenerCount);

        Tap(dance);
        Stage.Step();

        Assert.Equal(situation, SituationSave.situation);
        // After the tap the count is back where it began. The script's listener has removed
        // itself, so a second tap could not mark the dance again.
        Assert.Equal(before, dance.OnClick.ListenerCount);
    }

    /// <summary>
    /// At stage 5 the debut shows picture 6 and stores two flags. At stage 7 it needs the
    /// FirstDance situation, shows 17 and clears the situation. At stage 6 the same situation is
    /// left untouched and nothing is shown.
    /// </summary>
    [Theory]
    // flags, situation, picture, stored, situation after
    [InlineData("step2=5", "", "6", "step2=6;step5=1", "")]
    [InlineData("step2=7", EarlyTeach.FirstDance, "17", "step2=8", "")]
    [InlineData("step2=7", "", "", "", "")]
    [InlineData("step2=6", EarlyTeach.FirstDance, "", "", EarlyTeach.FirstDance)]
    [InlineData("step2=5,all_finish=1", "", "", "", "")]
    public void The_debut_shows_one_picture_before_the_first_dance_and_one_after_it(string flags, string situation, string picture, string stored, string after)
    {
        Begin(flags);
        SituationSave.situation = situation;
        Fixture.AddGameDebTeach();
        Run();
        Answered();

        Assert.Equal(picture, Numbers);
        Assert.Equal(stored, Stored);
        Assert.Equal(after, SituationSave.situation);
        // Each picture must hang under the debut screen and on the script's layer. Rows without a
        // picture pass through this loop with nothing to check.
        foreach (var shown in Pictures)
        {
            Assert.Equal(Find(EarlyGuidesLayout.Debut), shown.Parent);
            Assert.Equal(GameDebTeach.PictureLayer, shown.Layer);
        }
    }

    /// <summary>
    /// Party, open panel and unset step12 must all hold for the picture to show. The last row
    /// differs from the other scripts: all_finish does not hold this picture back.
    /// </summary>
    [Theory]
    // flags, the party, the result panel open, picture shown
    [InlineData("step12=0", GameRivalTeach.Party, true, true)]
    [InlineData("step12=1", GameRivalTeach.Party, true, false)]
    [InlineData("step12=0", "", true, false)]
    [InlineData("step12=0", "3000007", true, false)]
    [InlineData("step12=0", GameRivalTeach.Party, false, false)]
    [InlineData("step12=0,all_finish=1", GameRivalTeach.Party, true, true)]
    public void The_rival_result_of_its_party_shows_its_picture_until_step12_is_set(string flags, string party, bool open, bool shown)
    {
        Begin(flags);
        // An empty party in a row stands for no current dance at all, not for a dance with an
        // empty id.
        DanceLogic.Instance.CurrDance = party.Length == 0 ? null : new Dance { Id = party };
        Fixture.AddGameRivalTeach();
        Find(EarlyGuidesLayout.RivalResult).SetActive(open);
        Run();
        Answered();

        // The full name is compared because this picture has another prefix, which Numbers would
        // not strip.
        Assert.Equal(shown ? "1_shuoming_13" : "", string.Join(',', PictureNames));
        Assert.Equal(shown ? "step12=1" : "", Stored);
        if (!shown) return;
        // Closed, it stays closed for the visit, and the server holds the flag.
        Tap(PrefabTeachImageLayout.Button.Get(Pictures.Single()));
        Stage.Step();
        Stage.Step();
        Assert.Empty(Pictures);
        Assert.Equal(1, ServerFlag(GameRivalTeach.Step));
    }
}
