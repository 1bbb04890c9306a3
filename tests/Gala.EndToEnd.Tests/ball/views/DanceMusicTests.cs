/*
 * Plays the ball's music widget in the open scene and compares what it shows with the party time
 * kept by client and server. OpenBall sets the same time on both sides, opens the ball, unfolds
 * the widget and then arms a counter on the time request. From there TimeSends tells how many
 * changes reached the server, and StoredTime what the server made of them. Tests about songs
 * running on or pausing advance the stage's clock instead and watch the audio source.
 */
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Ball.Scene;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Ball.Views;

/// <summary>The ball's music widget in the ball scene against the real server: the songs follow each other, a change costs time.</summary>
public sealed class DanceMusicTests : DanceSceneTest
{
    private const string ChangeTime = "change_party_time";
    /// <summary>
    /// Must stay above the number of time changes any test here makes, or the count in TimeSends
    /// would stop growing.
    /// </summary>
    private const int Lots = 100;

    /// <summary>
    /// Looked up afresh at each use, since the widget exists only once the ball is open; before
    /// that the result is null in spite of the exclamation mark.
    /// </summary>
    private DanceMusic Music => (Ball.damceMusic?.SceneObject.GetComponent<DanceMusic>())!;
    private SceneObject Widget => Music.SceneObject;
    private Button Change => MusicDanceLayout.Change.Get(Widget);
    private bool PromptShown => MusicDanceLayout.Prompt.Find(Widget).ActiveInHierarchy;
    private string PromptText => MusicDanceLayout.PromptText.Get(Widget).Content;

    private int StoredTime()
    {
        int time = 0;
        // EditPlayer is used here just to read: the callback copies the time out and changes
        // nothing. The player must already have a chapter, which the tests get from StoreBall.
        Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s => time = s.Chapter!.PartyTime);
        return time;
    }

    /// <summary>Opens the ball with its time on the server, waits for the player menu and unfolds the widget.</summary>
    private void OpenBall(int time = 30)
    {
        StoreBall();
        Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s => s.Chapter!.PartyTime = time);
        // The client's time is set to the server's value before Open, so that both sides start
        // from the same number.
        Ball.nDanceTime = time;
        Open();
        Assert.True(PumpUntil(() => MenuShown && PlayerMainUI.IsActive));
        // The widget starts folded, and its fold button has to be tapped before the parts inside
        // it can be used.
        Assert.False(MusicDanceLayout.Info.Find(Widget).Active);
        TestInput.Tap(MusicDanceLayout.Fold.Get(Widget));
        Assert.True(MusicDanceLayout.Info.Find(Widget).ActiveInHierarchy);
        // Gives requests from the opening time to pass before counting starts, so they do not end
        // up in TimeSends.
        PumpFor(0.3);
        // Every change of time the server answers from here on is counted by what is left of these.
        Server.Faults.Add(ChangeTime, Fault.Wait(TimeSpan.Zero), Lots);
    }

    /// <summary>
    /// Each time request uses up one of the zero-length waits, which delay nothing: with 99 of 100
    /// left, one change was sent.
    /// </summary>
    private int TimeSends => Lots - Server.Faults.Pending(ChangeTime);

    [Fact]
    public void The_first_song_is_free_and_a_change_from_the_player_menu_costs_one_unit_and_says_so_for_two_seconds()
    {
        OpenBall();
        int first = Music.NusicID;
        Assert.NotEqual(0, first);
        // The first song has already been chosen here, and the stored time is still the full 30.
        Assert.Equal(30, StoredTime());
        Assert.Equal(Music.danceMusicMeta!.Name, MusicDanceLayout.Name.Get(Widget).Content);
        Assert.NotEqual("", MusicDanceLayout.Nature1.Get(Widget).Content);

        TestInput.Tap(Change);

        // The song and the prompt change with the tap itself, while the new time needs pumping
        // until the server has answered.
        Assert.NotEqual(first, Music.NusicID);
        Assert.True(PromptShown);
        Assert.Equal(Language.Instance.Get(DanceMusic.ChangedText), PromptText);
        Assert.True(PumpUntil(() => StoredTime() == 29 && Ball.DanceTime == 29));
        Assert.Equal(1, TimeSends);
        // Just past the two seconds the prompt stays up.
        Stage.StepSeconds(2.1);
        Assert.False(PromptShown);
    }

    [Fact]
    public void A_button_sound_in_the_ball_gives_the_widgets_song_the_background_musics_volume()
    {
        OpenBall();
        var song = Music.audio;
        Assert.True(song is { IsPlaying: true }, "the widget plays no song");
        var sounds = Gala.Client.Foundation.Sound.PlaySounds.Instance;
        var background = new SceneObject("Background").AddComponent<AudioSource>();
        // A value picked to be recognised: finding 0.3 on the song afterwards shows that the
        // button sound passed the background's volume on.
        background.Volume = 0.3f;
        sounds.back_audioSource = background;

        sounds.PlayBtnSounds(0);

        Assert.Equal(0.3f, song!.Volume, 3);
    }

    [Fact]
    public void With_the_player_menu_closed_a_change_only_says_to_use_the_menu()
    {
        OpenBall();
        int first = Music.NusicID;
        // Switching the menu object off is enough to make PlayerMainUI.IsActive false, which is
        // the state the widget asks about.
        GameDanceLayout.PlayerMenu.Get(Scene).SceneObject.Active = false;
        Assert.False(PlayerMainUI.IsActive);

        TestInput.Tap(Change);

        Assert.True(PromptShown);
        Assert.Equal(Language.Instance.Get(DanceMusic.MenuClosedText), PromptText);
        Assert.Equal(first, Music.NusicID);
        // A request would need a moment to go out, so the zero count below means something only
        // after this wait.
        PumpFor(0.3);
        Assert.Equal(0, TimeSends);
        Assert.Equal(30, StoredTime());
        Stage.StepSeconds(2.1);
        Assert.False(PromptShown);
    }

    [Fact]
    public void With_no_time_left_a_change_still_goes_ahead_sends_the_unit_and_leaves_the_button_disabled()
    {
        OpenBall(time: 1);
        TestInput.Tap(Change);
        Assert.True(PumpUntil(() => Ball.DanceTime == 0));
        // Reaching 0 does not disable the button by itself; that happens with the next change.
        Assert.True(Change.Interactable);
        // A tap within the hold of the one before is not taken.
        Stage.StepSeconds(Gala.Client.Foundation.Ui.EventHolder.sg_hold_time + 0.1);
        // The next song is drawn from the shuffled order, which may begin again with the song just played.
        int left = Ball.staSortPlayMusic?.Count ?? 0;

        TestInput.Tap(Change);

        Assert.NotEqual(left, Ball.staSortPlayMusic?.Count ?? 0);
        Assert.False(Change.Interactable);
        // The result is left unchecked on purpose of the next assert, which shows both numbers if
        // the second request did not come.
        PumpUntil(() => TimeSends == 2, 2);
        // Two units were sent from a time of 1, and the server holds 0: the stored time does not
        // go below zero.
        Assert.Equal((2, 0), (TimeSends, StoredTime()));
    }

    [Fact]
    public void A_ball_begun_without_time_has_the_change_button_disabled_with_its_first_song()
    {
        OpenBall(time: 0);
        // Having no time blocks changes, not the music: a first song is still chosen.
        Assert.NotEqual(0, Music.NusicID);
        Assert.False(Change.Interactable);
    }

    [Fact]
    public void A_song_that_ends_is_followed_half_a_second_later_without_a_change_of_time()
    {
        OpenBall();
        int first = Music.NusicID;
        var audio = Music.audio!;
        // The fraction of a second is cut off before the length is formatted, as the total is
        // shown in whole seconds.
        Assert.Equal(DanceMusic.Clock((int)audio.Clip!.Length), MusicDanceLayout.Total.Get(Widget).Content);
        Assert.True(Stage.RunUntil(() => audio.Time >= 2.5f));
        Assert.Equal("00:02", MusicDanceLayout.Played.Get(Widget).Content);
        // The clock rounds down, so 2.5 seconds read "00:02", while the bar moves with a share of
        // totalTime; the range leaves 0.2 seconds either way for the step size.
        Assert.InRange(MusicDanceLayout.Bar.Get(Widget).FillAmount, 2.3f / Music.totalTime, 2.7f / Music.totalTime);

        // The song is over when its whole seconds have played; the next one follows half a second later.
        Assert.True(Stage.RunUntil(() => !Music.IsInvoking(Music.Call)));
        double over = Time.Now;
        Assert.True(Stage.RunUntil(() => Music.NusicID != first));
        // The window around 0.5 allows for the length of the steps in which the stage runs.
        Assert.InRange(Time.Now - over, 0.45, 0.6);
        Assert.True(audio.IsPlaying);
        // The new song must start with its clock and bar back at zero rather than carry on from
        // the last one.
        Assert.Equal(("00:00", 0f), (MusicDanceLayout.Played.Get(Widget).Content, MusicDanceLayout.Bar.Get(Widget).FillAmount));
        PumpFor(0.3);
        // Moving on by itself sends no time request, unlike a tap on the change button.
        Assert.Equal(0, TimeSends);
    }

    [Fact]
    public void Pausing_the_ball_s_music_holds_the_song_and_its_time_until_it_resumes()
    {
        OpenBall();
        var audio = Music.audio!;
        Assert.True(Stage.RunUntil(() => audio.Time >= 1.2f));

        // The event's number picks the action: 1 pauses, 0 resumes, and 2 leaves a paused song
        // paused.
        EventDispatch.Instance.TriggerEvent(DanceMusic.PauseEvent, 1);
        float held = audio.Time;
        Stage.StepSeconds(3);
        Assert.Equal((true, held), (audio.IsPaused, audio.Time));
        // The repeating call that moves the widget's clock stops with the song; if it ran on, the
        // song would be taken as over while paused.
        Assert.False(Music.IsInvoking(Music.Call));
        EventDispatch.Instance.TriggerEvent(DanceMusic.PauseEvent, 2);
        Assert.True(audio.IsPaused);

        EventDispatch.Instance.TriggerEvent(DanceMusic.PauseEvent, 0);
        Assert.True(audio.IsPlaying);
        Assert.True(Music.IsInvoking(Music.Call));
        Stage.StepSeconds(0.5);
        Assert.True(audio.Time > held);
    }

    [Fact]
    public void In_a_tower_party_the_change_button_is_disabled_from_the_start()
    {
        // The party is set before Open, so the widget meets it while starting. OpenBall is not
        // used, as no time needs counting here.
        Ball.SetCurDance((Dance)DanceMgr.Instance.DanceTypeGet("3005001")!, HallBack);
        Open();
        Assert.NotNull(Ball.damceMusic);
        Assert.False(Change.Interactable);
        Assert.NotEqual(0, Music.NusicID);
    }
}
