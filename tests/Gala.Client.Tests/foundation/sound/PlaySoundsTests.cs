/*
 * Tests PlaySounds, which holds the effect and music volumes, wires click sounds to buttons and
 * plays numbered cues, some of which mute the music for a while. Screens are made from a JSON
 * template written into the test's resources and tapped through TestInput. The taps are judged by
 * the names in Played.Started, where cue n appears as 2100001 + n. The mute tests step the clock
 * instead and watch the Mute flag of the background music source.
 */
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Sound;

public sealed class PlaySoundsTests : SoundTest
{
    /// <summary>
    /// The three buttons cover separate areas (0 to 0.3, 0.4 to 0.6 and 0.7 to 1 on both axes), so
    /// a tap on one cannot land on another. Claim sits under Loots_Cloth(Clone), the node whose
    /// buttons are to stay silent.
    /// </summary>
    private const string Screen = """
    { "name": "Screen", "rect": { "anchorMin": [0, 0], "anchorMax": [1, 1], "size": [0, 0] },
      "components": [ { "type": "Canvas" }, { "type": "GraphicRaycaster" } ],
      "children": [
        { "name": "ChangeMusic", "rect": { "anchorMin": [0, 0], "anchorMax": [0.3, 0.3], "size": [0, 0] }, "components": [ { "type": "Image" }, { "type": "Button" } ] },
        { "name": "Ok", "rect": { "anchorMin": [0.4, 0.4], "anchorMax": [0.6, 0.6], "size": [0, 0] }, "components": [ { "type": "Image" }, { "type": "Button" } ] },
        { "name": "Loots_Cloth(Clone)", "children": [
          { "name": "Claim", "rect": { "anchorMin": [0.7, 0.7], "anchorMax": [1, 1], "size": [0, 0] }, "components": [ { "type": "Image" }, { "type": "Button" } ] } ] }
      ] }
    """;

    [Fact]
    public void First_launch_takes_full_effects_and_half_music_and_moved_sliders_last_across_a_restart()
    {
        Assert.Equal(1f, PlaySounds.Instance.M_audioSource.Volume);
        Assert.Equal(0.5f, PlaySounds.musicvol);

        PlaySounds.Instance.SetEffectVolume(0.25f);
        PlaySounds.Instance.SetMusicVolume(0.75f);
        // Must come before Restart, so that the moved values can be read back once the process
        // state is reset.
        Settings.Save();
        Restart();

        Assert.Equal(0.25f, PlaySounds.Instance.M_audioSource.Volume);
        Assert.Equal(0.25f, PlaySounds.audiovol);
        Assert.Equal(0.75f, PlaySounds.musicvol);
    }

    /// <summary>
    /// Plays a quit and a new launch within one process. ResetAll clears the process-wide state, so
    /// the folders, the log switch and the headless stage are set up again; the folders get the
    /// same paths as before, so saved settings are found there.
    /// </summary>
    private void Restart()
    {
        ProcessState.ResetAll();
        Folders.Shipped = ShippedFolder;
        Folders.Persistent = PersistentFolder;
        Log.ToConsole = false;
        Stage.StartHeadless();
    }

    [Fact]
    public void A_created_screen_clicks_5_on_ChangeMusic_17_elsewhere_and_nothing_under_a_clothes_reward()
    {
        WriteClickClips();
        WriteTemplate("Prefab/Sounds", Screen);
        var screen = HttpInitCreat.InitHttpInitCreat("Prefab/Sounds", null, Vector3.Zero, 1)!;
        Stage.Step();

        TestInput.Tap(screen.FindChild("ChangeMusic")!);
        TestInput.Tap(screen.FindChild("Ok")!);
        TestInput.Tap(screen.FindChild("Loots_Cloth(Clone)/Claim")!);

        Assert.Equal(["2100006", "2100018"], Played.Started);
    }

    [Fact]
    public void An_overlay_raised_through_the_bus_gets_no_click_sounds()
    {
        WriteClickClips();
        WriteTemplate("Prefab/ScenePath/Sounds", Screen);
        // The overlay is looked up below in this root's netWork.dicInitCreat under its template
        // name, so the root has to stand before the event is raised.
        var root = PlaceRoot();
        Gala.Client.Foundation.Events.EventDispatch.Instance.TriggerEvent<LoadEnumPath, Transform?, string, Vector3>(
            HandlerID.Hand_CreatInit, LoadEnumPath.ScenePath, null, "Sounds", Vector3.Zero);
        var overlay = root.netWork!.dicInitCreat["Sounds"]!;
        Stage.Step();

        TestInput.Tap(overlay.FindChild("ChangeMusic")!);
        TestInput.Tap(overlay.FindChild("Ok")!);

        Assert.Empty(Played.Started);
    }

    [Fact]
    public void A_bad_tag_is_skipped_the_rest_click_and_a_button_wired_again_sounds_once()
    {
        WriteClickClips();
        WriteTemplate("Prefab/Sounds", Screen);
        var screen = Resources.Load<Template>("Prefab/Sounds")!.Instantiate();
        // "loud" is no number and so names no cue, while "3" on the next button asks for clip
        // 2100004. Both tags are set before SetSounds reads them.
        screen.FindChild("ChangeMusic")!.Tag = "loud";
        screen.FindChild("Ok")!.Tag = "3";
        Stage.Step();

        PlaySounds.Instance.SetSounds(screen.Transform, false);
        // Wiring the same screen twice must not add a second listener, or one tap on Ok would
        // start 2100004 twice.
        PlaySounds.Instance.SetSounds(screen.Transform, false);
        TestInput.Tap(screen.FindChild("ChangeMusic")!);
        TestInput.Tap(screen.FindChild("Ok")!);

        Assert.Equal(["2100004"], Played.Started);
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("\"loud\""));
    }

    [Fact]
    public void Cue_11_mutes_the_music_and_unmutes_it_0_8_s_before_the_cue_ends()
    {
        // Cue 11 lasts 2 s, so the unmute falls at 2 - 0.8 = 1.2 s: the music is still muted at
        // 1.1 s and heard again at 1.3 s.
        WriteClickClips(longClip: 11, longSeconds: 2f);
        WriteClip(BackMusic.Folder + "theme", 10);
        SoundMusic.Get(eSoundMusic.BackMusic).Play("theme");
        var music = ((BackMusic)SoundMusic.Get(eSoundMusic.BackMusic)).mBackQueue!;

        PlaySounds.Instance.PlayBtnSounds(11);
        Assert.True(music.Mute);
        Stage.StepSeconds(1.1);
        Assert.True(music.Mute);
        Stage.StepSeconds(0.2);
        Assert.False(music.Mute);
    }

    [Fact]
    public void A_cue_shorter_than_0_8_s_unmutes_at_the_next_frame_but_not_while_a_dialogue_runs()
    {
        PlaceRoot();
        WriteClickClips(seconds: 0.3f);
        WriteClip(BackMusic.Folder + "theme", 10);
        SoundMusic.Get(eSoundMusic.BackMusic).Play("theme");
        var music = ((BackMusic)SoundMusic.Get(eSoundMusic.BackMusic)).mBackQueue!;

        PlaySounds.Instance.PlayBtnSounds(12);
        // 0.3 s minus 0.8 s is below zero, so no waiting time is left and two frames are enough.
        Stage.Step();
        Stage.Step();
        Assert.False(music.Mute);

        var dialog = new SceneObject("Dialog").AddComponent<PartyTaskDialog>();
        PlaySounds.Instance.PlayBtnSounds(11);
        // Longer than the whole 0.3 s cue, so without the dialogue the music would be back by now.
        // Setting Is_finish lifts the mute at once, with no step in between.
        Stage.StepSeconds(0.5);
        Assert.True(music.Mute);
        dialog.Is_finish = true;
        Assert.False(music.Mute);
    }

    [Fact]
    public void A_delayed_cue_plays_on_a_copy_that_goes_away_and_leaves_the_effect_source_as_it_was()
    {
        WriteClickClips();
        var player = PlaySounds.Instance;

        player.PlayTempBtnSound(6, 0.5f, 1f);
        // The cue is due at 0.5 s: nothing has started at 0.3 s, and it has at 0.6 s.
        Stage.StepSeconds(0.3);
        Assert.Empty(Played.Started);
        Stage.StepSeconds(0.3);
        Assert.Equal(["2100007"], Played.Started);
        // The effect source still has no clip, so the cue must have run on the SoundPlayerTemp
        // object, which is gone by 1.8 s.
        Assert.Null(player.M_audioSource.Clip);
        Assert.NotNull(SceneObject.Find("SoundPlayerTemp"));
        Stage.StepSeconds(1.2);
        Assert.Null(SceneObject.Find("SoundPlayerTemp"));
    }
}
