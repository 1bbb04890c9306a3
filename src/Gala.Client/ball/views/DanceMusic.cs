using System.Globalization;
using System.Numerics;
using Gala.Client.Ball.Net;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using Game.ModleMate;

namespace Gala.Client.Ball.Views;

/// <summary>
/// The ball's music widget: plays the party's songs one after the other, shows the song's name (scrolling when
/// it is too long for its box), its two natures and its played and total time, and changes the song for one
/// time unit of the ball. The first song is free, and so is the one that follows a song that ended.
/// </summary>
public class DanceMusic : Behaviour
{
    public const string PauseEvent = "PauseBackMusic";
    public const string MenuClosedText = "21352", ChangedText = "21353";
    /// <summary>The name box's width; the widget's frame around it takes the rest of <see cref="FrameWidth"/>.</summary>
    public const float BoxWidth = 308, FrameWidth = 638, BoxHeight = 68, NameSize = 50, MostUnscrolled = 944;
    public const float PromptSeconds = 2, NextSongDelay = 0.5f, TimeInterval = 0.1f, ResumedInterval = 0.05f;
    private const string Zero = "00:00";

    public Text? nameMusic, natureMusic1, natureMusic2, timeMusicPlay, timeMusicTotal;
    public Image? timeBar;
    public Button? rangeMusic;
    public SceneObject? timeDance;
    public SceneObject? gMusicActive;
    public Transform? musicRect;
    public Font? font;
    public ISoundMusic? mISoundDance;
    public AudioSource? audio;
    public AudioClip? currentPlay;
    public DanceLogic danceManage = DanceLogic.Instance;
    public DanceMusicMeta? danceMusicMeta;
    public float endDir, moveDir;
    public Vector3 vPos = Vector3.Zero;
    public bool isMove;
    public int currentTime, totalTime;
    public double timerTime;
    public bool isFirstPlay;
    public bool isActive = true;
    public readonly string Call = nameof(UpdataMusicTime);
    public string mPrompt1 = "", mPrompt2 = "";

    public int NusicID => danceMusicMeta?.Id ?? 0;

    protected override void Awake()
    {
        danceManage = DanceLogic.Instance;
        mISoundDance = SoundMusic.Get(eSoundMusic.DanceMusic);
        danceManage.damceMusic = Transform;
        mPrompt1 = Language.Instance.Get(MenuClosedText);
        mPrompt2 = Language.Instance.Get(ChangedText);
        TakeWidgets();
        if (timeDance.IsAlive()) timeDance!.Active = false;
        if (MusicDanceLayout.Fold.GetOrNull(SceneObject) is { } fold) OnClickCall.AddOnClick(fold, OnActiveClick);
        if (rangeMusic.IsAlive())
        {
            OnClickCall.AddOnClick(rangeMusic!, PlayerChangeMusic);
            if (danceManage.CurrDance?.Type == Dance.rTowerType) rangeMusic!.Interactable = false;
        }
        EventDispatch.Instance.AddEvent<int>(PauseEvent, UnPause);
        PlayerChangeMusic();
        OnActiveClick();
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<int>(PauseEvent, UnPause);
        if (danceManage.damceMusic == Transform) danceManage.damceMusic = null;
    }

    // Both music templates place their widgets alike; a missing one leaves its part out.
    private void TakeWidgets()
    {
        var root = SceneObject;
        if (MusicDanceLayout.Info.FindOrNull(root) is not { } info) return;
        gMusicActive = info;
        nameMusic = MusicDanceLayout.Name.GetOrNull(root);
        musicRect = nameMusic?.Transform;
        font = nameMusic?.Font;
        rangeMusic = MusicDanceLayout.Change.GetOrNull(root);
        natureMusic1 = MusicDanceLayout.Nature1.GetOrNull(root);
        natureMusic2 = MusicDanceLayout.Nature2.GetOrNull(root);
        timeMusicPlay = MusicDanceLayout.Played.GetOrNull(root);
        timeMusicTotal = MusicDanceLayout.Total.GetOrNull(root);
        timeBar = MusicDanceLayout.Bar.GetOrNull(root);
        timeDance = MusicDanceLayout.Prompt.FindOrNull(root);
    }

    public void PlayMusic() => PlayerChangeMusic();

    public void PlayerChangeMusic()
    {
        // A change is the player's own choice, made from her menu; elsewhere the button only says so.
        if (isFirstPlay && !PlayerMainUI.IsActive)
        {
            ShowPrompt(mPrompt1);
            return;
        }
        if (danceManage.DanceTime < 1 && rangeMusic.IsAlive()) rangeMusic!.Interactable = false;
        SetTimes(Zero);
        ChangeMusic();
        if (!isFirstPlay)
        {
            isFirstPlay = true;
            return;
        }
        // The server spends the unit; its answer replaces the ball's time.
        NetChangeShare.Net_change_share?.TimerSend(-1, 1, true);
        ShowPrompt(mPrompt2);
    }

    private void ShowPrompt(string text)
    {
        if (!timeDance.IsAlive()) return;
        if (timeDance!.GetComponentInChildren<Text>(includeInactive: true) is { } label) label.Content = text;
        timeDance.Active = true;
        timerTime = Time.Now;
    }

    private void SetTimes(string text)
    {
        if (timeMusicPlay.IsAlive()) timeMusicPlay!.Content = text;
        if (timeMusicTotal.IsAlive()) timeMusicTotal!.Content = text;
    }

    public void OnActiveClick()
    {
        isActive = !isActive;
        if (gMusicActive.IsAlive()) gMusicActive!.Active = isActive;
    }

    public void ChangeMusic()
    {
        if (timeBar.IsAlive()) timeBar!.FillAmount = 0;
        currentTime = 0;
        vPos.X = -BoxWidth;
        isMove = false;
        if (musicRect.IsAlive()) musicRect!.AnchoredPosition3D = Vector3.Zero;
        if (danceManage.GetNextMusicToSort() is not { } song) return;
        danceMusicMeta = song;
        if (natureMusic1.IsAlive()) natureMusic1!.Content = FontTool.NatureTool(song.Attribute_1);
        if (natureMusic2.IsAlive()) natureMusic2!.Content = FontTool.NatureTool(song.Attribute_2);
        ShowName(song.Name ?? "");
        mISoundDance?.Play(song.Id.ToString(CultureInfo.InvariantCulture));
        if (!audio.IsAlive() && mISoundDance is DanMusic channel && channel.AduioDance is { } source)
        {
            audio = source;
            source.SceneObject.SetParent(SceneObject);
        }
        currentPlay = audio?.Clip;
        totalTime = (int)(currentPlay?.Length ?? 0);
        if (timeMusicTotal.IsAlive()) timeMusicTotal!.Content = Clock(totalTime);
        CancelInvoke(Call);
        Repeat(Call, 0, TimeInterval);
    }

    /// <summary>Shows a song's name in its box, which is widened and scrolled when the name does not fit.</summary>
    public void ShowName(string name)
    {
        float w = GetWidthContent(name) + FrameWidth;
        float boxWidth = BoxWidth;
        if (w > MostUnscrolled)
        {
            isMove = true;
            endDir = BoxWidth - w;
            moveDir = (BoxWidth - w) / 400;
            boxWidth = w;
        }
        if (musicRect.IsAlive()) musicRect!.Size = new Vector2(boxWidth, BoxHeight);
        if (nameMusic.IsAlive()) nameMusic!.Content = name;
    }

    /// <summary>The width of a text in the name's font at the name's size, the advances of its characters added up.</summary>
    public float GetWidthContent(string text)
    {
        var face = font ?? Fonts.Default;
        float width = 0;
        for (int i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
            width += face.ResolveFor(char.ConvertToUtf32(text, i)).GetAdvance(char.ConvertToUtf32(text, i), NameSize, FontStyle.Normal);
        return width;
    }

    public static string Clock(int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60);

    public void UpdataMusicTime()
    {
        if (!audio.IsAlive()) return;
        // A clip of whole seconds stops itself on the very second it is due to end; on a shown widget that
        // is the song's end too, or the music would stop for the rest of the ball. A pause is not.
        bool stoppedItself = !audio!.IsPlaying && !audio.IsPaused && SceneObject.ActiveInHierarchy && currentPlay is not null;
        if (!audio.IsPlaying && !stoppedItself) return;
        float position = stoppedItself ? totalTime : audio.Time;
        if (position >= totalTime)
        {
            CancelInvoke(Call);
            Invoke(nameof(InvokeUnpase), NextSongDelay);
        }
        int s = (int)position;
        if (s > currentTime)
        {
            currentTime = s;
            if (timeMusicPlay.IsAlive()) timeMusicPlay!.Content = Clock(s);
        }
        if (totalTime != 0 && timeBar.IsAlive()) timeBar!.FillAmount = position / totalTime;
    }

    public void InvokeUnpase()
    {
        SetTimes(Zero);
        if (timeBar.IsAlive()) timeBar!.FillAmount = 0;
        ChangeMusic();
    }

    public void UnPause(int n)
    {
        if (n == 1)
        {
            CancelInvoke(Call);
            audio.OrNull()?.Pause();
        }
        else if (n == 0)
        {
            audio.OrNull()?.UnPause();
            CancelInvoke(Call);
            Repeat(Call, 0, ResumedInterval);
        }
    }

    /// <summary>Plays the audio from the second shown as played.</summary>
    public void Play()
    {
        if (!audio.IsAlive()) return;
        audio!.Play();
        audio.Time = currentTime;
    }

    protected override void Update()
    {
        if (isMove)
        {
            float x = vPos.X + moveDir;
            if (x < endDir) x = 0;
            vPos.X = x;
            if (musicRect.IsAlive()) musicRect!.AnchoredPosition3D = vPos;
        }
        if (timerTime != 0 && Time.Now - timerTime >= PromptSeconds)
        {
            if (timeDance.IsAlive()) timeDance!.Active = false;
            timerTime = 0;
        }
    }
}
