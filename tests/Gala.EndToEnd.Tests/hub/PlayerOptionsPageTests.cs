/*
 * Works the options page through its choice rows, its two volume sliders and its feedback button.
 * Open reaches the hub, lets a test change stored choices, and then opens the page on tab 2 of the
 * player window. Row maps a short name to that row's buttons, and Chosen reads back which button
 * in each row is locked, which is how the page marks the current choice. Tests then compare the
 * marks with UserPlayer, the saved Settings and the sound objects.
 */
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>
/// The options page on its tab of the player window she opens from the fixture player's hub, its buttons and sliders tapped as a player taps them.
/// </summary>
public sealed class PlayerOptionsPageTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    private PlayerOptionsPlane _page = null!;
    private SceneObject Page => _page.game!;

    /// <summary>
    /// beforeBuild runs after the hub is reached and before the page is opened, so choices set
    /// there are the ones the page reads when it builds its rows.
    /// </summary>
    private void Open(Action? beforeBuild = null)
    {
        EditPlayer(p => p.Nickname = "Mira");
        Reach();
        beforeBuild?.Invoke();
        _page = OpenPlayerWindowPage<PlayerOptionsPlane>(2);
        Stage.Step();
    }

    private void Tap(SceneObject obj)
    {
        AfterTheHold();
        TestInput.Tap(obj);
        Stage.Step();
    }

    /// <summary>
    /// Any name other than the first three falls to the part row, which is searched in the scene,
    /// inactive buttons included, where the others come from the page's own arrays.
    /// </summary>
    private Button[] Row(string row) => row switch
    {
        "name" => _page.bPalyerName,
        "speed" => _page.bSpeedWord,
        "dance" => _page.bPassAnim,
        _ => PlayerOptionsPlaneLayout.PartRow.Find(Page).GetComponentsInChildren<Button>(true),
    };

    /// <summary>The button of each row that cannot be pressed, in the order name, speed, dance, part; -1 for none.</summary>
    private int[] Chosen() => new[] { "name", "speed", "dance", "part" }
        .Select(r => Array.FindIndex(Row(r), b => !b.Interactable)).ToArray();

    /// <summary>
    /// Chosen gives [0, 1, 0, 1] here: first name button, middle speed, first dance button, second
    /// part button. The other tests count on these defaults.
    /// </summary>
    [Fact]
    public void A_first_run_shows_the_defaults_and_her_nickname()
    {
        Open();

        Assert.Equal([0, 1, 0, 1], Chosen());
        Assert.Equal([2, 3, 2, 2], new[] { "name", "speed", "dance", "part" }.Select(r => Row(r).Length));
        Assert.Equal((1f, 0.5f), (PlayerOptionsPlaneLayout.Sound.Get(Page).Value, PlayerOptionsPlaneLayout.Music.Get(Page).Value));
        Assert.Equal(UserPlayer.Instance.Nick, PlayerOptionsPlaneLayout.Nickname.Get(Page).Content);
        Assert.Equal(("1_shezhi_4", 2), (_page.TitleName, _page.index));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// A speed of -1 matches no button, so the page must turn it into 0 both in UserPlayer and in
    /// Settings; the row then marks button 0.
    /// </summary>
    [Fact]
    public void The_stored_choices_are_shown_and_the_dialogue_s_own_slow_speed_is_stored_as_the_slowest()
    {
        Open(() =>
        {
            UserPlayer.Instance.playerName = true;
            UserPlayer.Instance.wordSpeed = -1;
            Settings.SetInt("passanim", 1);
            Settings.SetInt("bPart", 0);
        });

        Assert.Equal([1, 0, 1, 0], Chosen());
        // The fallback of 9 is no valid choice, so a key that was never written cannot pass for a
        // stored 0.
        Assert.Equal((0, 0), (UserPlayer.Instance.wordSpeed, Settings.GetInt("wordspeed", 9)));
    }

    /// <summary>
    /// Each expected array differs from the defaults [0, 1, 0, 1] in the tapped row alone, so a tap
    /// that disturbed another row would fail.
    /// </summary>
    [Theory]
    [InlineData("name", 1, "playername", 1, new[] { 1, 1, 0, 1 })]
    [InlineData("speed", 0, "wordspeed", 0, new[] { 0, 0, 0, 1 })]
    [InlineData("speed", 2, "wordspeed", 2, new[] { 0, 2, 0, 1 })]
    [InlineData("dance", 1, "passanim", 1, new[] { 0, 1, 1, 1 })]
    [InlineData("part", 0, "bPart", 0, new[] { 0, 1, 0, 0 })]
    public void A_tapped_choice_is_marked_and_stored_at_once(string row, int button, string key, int stored, int[] chosen)
    {
        Open();

        Tap(Row(row)[button].SceneObject);

        Assert.Equal(chosen, Chosen());
        Assert.Equal(stored, Settings.GetInt(key, 9));
    }

    /// <summary>
    /// Follows the choices past the page: speed 2 must give the dialogue a delay of 0.02, and part
    /// button 0 must read as ClothMenuOpen.
    /// </summary>
    [Fact]
    public void The_choices_reach_what_reads_them()
    {
        Open();
        Tap(Row("speed")[2].SceneObject);
        Tap(Row("name")[1].SceneObject);
        Tap(Row("part")[0].SceneObject);
        Tap(Row("dance")[1].SceneObject);

        Assert.Equal(0.02f, TalkWord.Delay(UserPlayer.Instance.wordSpeed), 5);
        Assert.True(UserPlayer.Instance.playerName);
        Assert.Equal(ClothChildLevelMenuEnum.ClothMenuOpen, UserPlayer.Instance.bPart);
        Assert.Equal(1, UserPlayer.Instance.passAnim);

        // Tapping the choice already made does nothing: it cannot be pressed.
        Tap(Row("name")[1].SceneObject);
        Assert.True(UserPlayer.Instance.playerName);
    }

    [Fact]
    public void The_sliders_set_the_volumes_at_once_and_store_them()
    {
        Open();
        var music = PlayerOptionsPlaneLayout.Music.Get(Page);
        var sound = PlayerOptionsPlaneLayout.Sound.Get(Page);
        // The hub's track, started as the hub starts it (the test's persistent root came after the hub).
        var track = (BackMusic)SoundMusic.Get(eSoundMusic.BackMusic);
        track.SetParent(GameObjectDont.GDInstance!.Transform);
        track.Play(PartyMainDown.MusicClip);
        // The playing source is kept so that its volume can be read after the drag, showing that
        // the slider reaches music already under way.
        var playing = track.mBackQueue;
        Assert.True(playing.IsAlive() && playing!.IsPlaying, "the hub plays its music");

        // Drag is called directly, so the wait that Tap makes has to be done here.
        AfterTheHold();
        TestInput.Drag(music.SceneObject, new Vector2(-120, 0));
        Tap(sound.SceneObject);

        // The drag to the left must take the music below its default of 0.5 without reaching zero,
        // so the range is loose at both ends. The tap on the sound slider lands near its middle
        // and brings it from 1 to about 0.5.
        Assert.InRange(music.Value, 0.01f, 0.45f);
        Assert.Equal((music.Value, music.Value, music.Value), (playing!.Volume, PlaySounds.musicvol, Settings.GetFloat("bg_audio")));
        Assert.InRange(sound.Value, 0.4f, 0.6f);
        Assert.Equal((sound.Value, sound.Value), (PlaySounds.Instance.M_audioSource.Volume, Settings.GetFloat("m_audio")));
    }

    [Fact]
    public void The_feedback_button_opens_the_feedback_panel_over_the_page_and_its_close_button_takes_it_away()
    {
        Open();

        Tap(PlayerOptionsPlaneLayout.Feedback.Get(Page).SceneObject);

        // The panel is looked for among the page's direct children, and Single fails if the tap
        // opened none or two.
        var panel = Page.ChildrenList.Single(c => c.Name == "PlayerFeedBackPlane(Clone)");
        Assert.True(panel.ActiveInHierarchy);
        Tap(Gala.Client.Boot.PlayerFeedBackPlaneLayout.Close.Get(panel).SceneObject);
        // Closing must destroy the panel, not merely hide it.
        Assert.False(panel.IsAlive());
        Assert.Empty(Errors);
    }
}
