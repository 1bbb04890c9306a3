using Gala.Client.Foundation.Sound;
using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>
/// The persistent root "AlwaysHave": it outlives scene changes, carries screen creation, hands its window
/// layers to the window stack, holds the parent of reward pop-ups and two shared fonts, and keeps the dressed
/// doll alive between scenes.
/// </summary>
public partial class GameObjectDont : Behaviour
{
    static GameObjectDont() => ProcessState.Register(() => GDinstance = null);

    /// <summary>The object name the start-up scene gives the root; other screens find its layers by that path.</summary>
    public const string RootName = "AlwaysHave";


    public static GameObjectDont? GDinstance;

    public HttpInitCreat? netWork;
    public Transform? awardParent;
    public PartyPlayerDont? playerDont;
    public SceneObject? NHdontObjectPlayer;
    public Font? fontSvip;
    public Font? fontNum;

    public static GameObjectDont? GDInstance => GDinstance;
    public HttpInitCreat? HttpInitCreat => netWork;
    public PartyPlayerDont? PlayerDont => playerDont;
    public SceneObject? NHDontObjectPlayer => NHdontObjectPlayer;
    public Transform? AwardParent => awardParent;

    protected override void Start()
    {
        GDinstance = this;
        Scenes.KeepAcrossScenes(SceneObject);

        var levels = Enumerable.Range(1, UIViewWindows.LevelCount).Select(n => PersistentRootLayout.WindowLevel.Find(SceneObject, n).Transform);
        UIViewWindows.CrearLayerLv();
        UIViewWindows.SetLayerLv(levels.ToArray());
        UIViewWindows.SetTip(PersistentRootLayout.Tips.Find(SceneObject).Transform);
    }

    /// <summary>Keeps the dressed doll across scene changes and takes its doll component.</summary>
    public void PartModleDontDestroy(SceneObject pObj)
    {
        Scenes.KeepAcrossScenes(pObj);
        NHdontObjectPlayer = pObj;
        playerDont = pObj.GetComponent<PartyPlayerDont>();
        playerDont?.RenderMask();
    }

    /// <summary>Destroys the kept doll and forgets it.</summary>
    public void PartModleOnDestroy()
    {
        if (NHdontObjectPlayer.IsAlive()) Destroy(NHdontObjectPlayer);
        NHdontObjectPlayer = null;
        playerDont = null;
    }

    /// <summary>Destroys the root with everything under it (logging out).</summary>
    public void DestroyExit() => Destroy(SceneObject);

    /// <summary>Mutes or unmutes the first music player; never fails.</summary>
    public void Mute(bool isShow)
    {
        try
        {
            var source = SceneObject.Find(BaseMusic.SourceName)?.GetComponent<AudioSource>();
            if (source is not null) source.Mute = isShow;
        }
        catch (Exception e)
        {
            // Muting is a nicety; a broken music player must not stop the screen that asked.
            Log.Warning($"Mute failed: {e.Message}");
        }
    }

    /// <summary>The background canvases show only in the dressing and dance scenes, and only when asked.</summary>
    public void BackgbCanvasState(bool isActive)
    {
        bool state = isActive && (Scenes.Active is "GameCloth" or "GameDance");
        // Looked up from the root, hidden ones included, so that a hidden canvas can be shown again.
        PersistentRootLayout.CanvasTop.FindOrNull(SceneObject)?.SetActive(state);
        PersistentRootLayout.CanvasButtom.FindOrNull(SceneObject)?.SetActive(state);
    }
}
