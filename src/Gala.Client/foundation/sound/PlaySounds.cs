namespace Gala.Client.Foundation.Sound;

using System.Collections;
using Gala.Client.Ball;
using Gala.Engine;

/// <summary>
/// The sound player on "SoundPlayer": one effect source for the numbered click and cue clips, kept across
/// scene changes. Cue clips 11 and 12 silence the background music while they sound.
/// </summary>
public partial class PlaySounds : Behaviour
{
    public const string ObjectName = "SoundPlayer";
    public const string EffectVolumeKey = "m_audio";
    public const string MusicVolumeKey = "bg_audio";
    // The ball's music widget is made under the fore canvas but kept across scenes, which takes it to the root:
    // it is found by its name wherever it stands.
    private const string DancePanelPath = "MusicDance(Clone)";
    /// <summary>The music comes back this long before the cue ends.</summary>
    private const float UnmuteLead = 0.8f;

    static PlaySounds() => ProcessState.Register(() => { instance = null; musicvol = 0.5f; audiovol = 1f; });

    public static PlaySounds? instance;
    public static float musicvol = 0.5f;
    public static float audiovol = 1f;

    public AudioSource? m_audioSource;
    public AudioSource? back_audioSource;
    public List<Button> btnList = new();

    public AudioSource M_audioSource => m_audioSource!;

    public static PlaySounds Instance
    {
        get
        {
            if (instance.IsAlive()) return instance;
            var carrier = new SceneObject(ObjectName);
            Scenes.KeepAcrossScenes(carrier);
            instance = carrier.AddComponent<PlaySounds>();
            return instance;
        }
    }

    protected override void Awake()
    {
        instance = this;
        if (Settings.HasKey(EffectVolumeKey)) audiovol = Settings.GetFloat(EffectVolumeKey);
        if (Settings.HasKey(MusicVolumeKey)) musicvol = Settings.GetFloat(MusicVolumeKey);
        m_audioSource = SceneObject.AddComponent<AudioSource>();
        m_audioSource.PlayOnAwake = false;
        m_audioSource.Loop = false;
        m_audioSource.Volume = audiovol;
        LoadSounds.Instance.LoadSd();
        back_audioSource = DancePanelSource() ?? MusicSource();
        if (back_audioSource is not null) back_audioSource.Volume = musicvol;
    }

    public void PlayBtnSounds(int soundID)
    {
        M_audioSource.Clip = LoadSounds.audioClipList[soundID];
        M_audioSource.Play();
        AfterCue(soundID, M_audioSource.Clip);
    }

    public void PlayTempBtnSound(int soundID, float delayTime, float destroyTime) =>
        StartRoutine(TempSound(soundID, delayTime, destroyTime));

    private IEnumerator TempSound(int soundID, float delayTime, float destroyTime)
    {
        yield return Wait.Seconds(delayTime);
        var copy = new SceneObject(ObjectName + "Temp").AddComponent<AudioSource>();
        copy.PlayOnAwake = false;
        copy.Loop = M_audioSource.Loop;
        copy.Volume = M_audioSource.Volume;
        copy.Pitch = M_audioSource.Pitch;
        copy.Clip = LoadSounds.audioClipList[soundID];
        copy.Play();
        StartRoutine(DestroyLater(copy.SceneObject, destroyTime));
        AfterCue(soundID, copy.Clip);
    }

    private static IEnumerator DestroyLater(SceneObject obj, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Destroy(obj);
    }

    // Keeps the dance panel's music at the music volume and, for the two loud cues, silences the music.
    private void AfterCue(int soundID, AudioClip? clip)
    {
        var panel = SceneObject.Find(DancePanelPath);
        if (panel is not null && back_audioSource.IsAlive())
        {
            // A panel of another shape keeps its own volume.
            if (DancePanelSource(panel) is { } source) source.Volume = back_audioSource.Volume;
        }
        else if (MusicSource() is { } music)
        {
            back_audioSource = music;
        }
        if (soundID is 11 or 12 && back_audioSource.IsAlive())
        {
            back_audioSource.Mute = true;
            StartRoutine(Unmute(back_audioSource, (clip?.Length ?? 0) - UnmuteLead));
        }
    }

    private static IEnumerator Unmute(AudioSource music, float wait)
    {
        if (wait > 0) yield return Wait.Seconds(wait);
        else yield return Wait.NextFrame;
        // While a dialogue runs the music stays silent; the dialogue player gives it back when it ends.
        var dialog = PartyTaskDialog.Instance;
        if (dialog.IsAlive() && !dialog.Is_finish) yield break;
        if (music.IsAlive()) music.Mute = false;
    }

    private static AudioSource? DancePanelSource() =>
        SceneObject.Find(DancePanelPath) is { } panel ? DancePanelSource(panel) : null;

    // The ball's music widget takes the dance channel's source under it when it first plays a song; the source
    // keeps the name every music source has.
    private static AudioSource? DancePanelSource(SceneObject panel) =>
        panel.FindChild(BaseMusic.SourceName)?.GetComponent<AudioSource>();

    private static AudioSource? MusicSource() => SceneObject.Find(BaseMusic.SourceName)?.GetComponent<AudioSource>();
}
