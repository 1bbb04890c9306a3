using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Cutscene;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The talk plane of the prologue scene: it chains the prologue's steps (the two cut-scene parts, the four
/// prologue talks through the task dialogue player, the first name entry and the hand-offs to the dressing room
/// and the hub), and plays a shopkeeper's short talk from a tree file line by line.
/// </summary>
public partial class PlayDialogTree : Behaviour
{
    public const string FirstTree = "DT864", SecondTree = "DT865", ThirdTree = "DT866", FourthTree = "DT867";
    public const string NewStep = "newstep";
    /// <summary>The guide's own stand of the name entry, with its first face.</summary>
    public const string GuideStand = "4004999", GuideFace = "_0";
    public const string GuideNameText = "21089", NamePromptText = "21090";

    public Dictionary<int, TeachTree> treeDic = new();
    public int wordnum = -1;
    public string shopName = "";
    public SceneObject? talkFrame;
    public SceneObject? setNameFrame;
    public Image? backimage;
    public UIWorldofwarWindows? worldofwarWindows;
    public PartyTaskDialog? changeDialog;

    private PartyTaskDialogDelegate? _onTreeEnd;

    /// <summary>The scene's root "Canvas", which the talk plane's widgets are laid out from.</summary>
    private SceneObject Scene => Transform.Parent?.SceneObject ?? SceneObject;

    protected override void Awake()
    {
        backimage ??= GameNewNameLayout.Back.GetOrNull(Scene);
        talkFrame = GameNewNameLayout.TalkFrame.FindOrNull(Scene);
    }

    protected override void OnDestroy()
    {
        Unhook();
        NextButton()?.OnClick.RemoveListener(NextWord);
    }

    private static void WriteStep(int value) => _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, NewStep, value);

    // Prologue part one -------------------------------------------------------------------------------------

    public void PlayMovie1()
    {
        var window = CutScene();
        WriteStep(1);
        if (window is null)
        {
            Log.Error("P1 ERROR: no cut-scene window");
            return;
        }
        window.PlayFirst(PlayMovie1Finish);
    }

    public void PlayMovie1Finish()
    {
        WriteStep(2);
        PlayMoveTree(FirstTree, 2);
    }

    /// <summary>The end of the first talk: the guide asks for the heroine's name over the name entry.</summary>
    public void NextDia()
    {
        Unhook();
        ShowNameEntry();
        WriteStep(3);
    }

    internal void ShowNameEntry()
    {
        SceneObject.Active = true;
        setNameFrame = HttpInitCreat.InitHttpInitCreat(FirstChangeUserNameLayout.Template, Scene.Transform, Vector3.Zero, 1);
        if (setNameFrame is not null) setNameFrame.Transform.LocalScale = Vector3.One;
        var root = Scene;
        Show(GameNewNameLayout.LeftStand.FindOrNull(root), false);
        Show(GameNewNameLayout.RightStand.FindOrNull(root), false);
        talkFrame ??= GameNewNameLayout.TalkFrame.FindOrNull(root);
        Show(talkFrame, true);
        Show(GameNewNameLayout.RightStand.FindOrNull(root), true);
        Show(GameNewNameLayout.RightFace.FindOrNull(root), true);
        Show(GameNewNameLayout.RightPlate.FindOrNull(root), true);
        if (GameNewNameLayout.RightName.GetOrNull(root) is { } name) name.Content = Language.Instance.Get(GuideNameText);
        ShowGuideStand();
        if (GameNewNameLayout.Line.GetOrNull(root) is { } line) line.Content = Language.Instance.Get(NamePromptText);
    }

    /// <summary>The guide's stand on the right, body and first face; the name reply shows it again.</summary>
    public void ShowGuideStand()
    {
        var root = Scene;
        if (GameNewNameLayout.RightStand.GetOrNull(root) is { } stand)
        {
            stand.Sprite = null;
            stand.Material = AssetsBundleManage.Instance.LoadAbundleNpcMateStand(GuideStand, "");
            stand.SceneObject.Active = true;
        }
        if (GameNewNameLayout.RightFace.GetOrNull(root) is { } face)
            face.Material = AssetsBundleManage.Instance.LoadAbundleNpcMateStand(GuideStand, GuideFace);
    }

    // Prologue part two -------------------------------------------------------------------------------------

    public void PlayNewDialog() => TextChange();

    public void TextChange() => PlayMovie2();

    public void PlayMovie2()
    {
        waitsc();
        try
        {
            var window = CutScene() ?? throw new InvalidOperationException("no cut-scene window");
            window.PlaySecend(PlayMovie2Finish);
        }
        catch (Exception e)
        {
            // The prologue waits here: nothing follows a part that never started.
            Log.Error("P2_2 ERROR " + e.Message);
            Log.Error("PlayMovie2");
        }
    }

    /// <summary>Clears the talk plane for the cut-scene: the frame, the right name plate and the right stand.</summary>
    public void waitsc()
    {
        var root = Scene;
        Show(talkFrame ?? GameNewNameLayout.TalkFrame.FindOrNull(root), false);
        Show(GameNewNameLayout.RightPlate.FindOrNull(root), false);
        Show(GameNewNameLayout.RightStand.FindOrNull(root), false);
    }

    public void PlayMovie2Finish()
    {
        WriteStep(5);
        PlayMoveTree(SecondTree, 1);
    }

    /// <summary>The end of the second talk: the dressing room for the first dressing.</summary>
    public void SceneChangeCloth()
    {
        Unhook();
        SituationSave.situation = SituationSave.FirstChangeCloth;
        ChangeScene(ScenceName.SNParty);
    }

    // Prologue part three -----------------------------------------------------------------------------------

    public void PlayThirdDialog()
    {
        PlayDia();
        Hook(TextSecondChange);
        changeDialog?.Windows_Action(ThirdTree, null, false, false, false, false, false);
    }

    /// <summary>The end of the third talk: the fading texts, which hand over to the last talk.</summary>
    public void TextSecondChange()
    {
        Unhook();
        try
        {
            var text = SceneObject.Find(GameNewNameLayout.MainTextName) ?? throw new InvalidOperationException("no " + GameNewNameLayout.MainTextName);
            text.AddComponent<AlphaLess>();
        }
        catch (Exception e)
        {
            Log.Error("PlayDialogTree 250 Line error " + e.Message);
        }
    }

    public void PlayForthDialog()
    {
        WriteStep(10);
        PlayDia();
        Hook(SceneChangeMain);
        changeDialog?.Windows_Action(FourthTree, null, false, false, false, false, false);
    }

    /// <summary>The end of the last talk: the hub. The stage stays "FinishedChange".</summary>
    public void SceneChangeMain()
    {
        try
        {
            Unhook();
        }
        catch (Exception e)
        {
            Log.Error("PlayDialogTree 267 Line error " + e.Message);
        }
        ChangeScene(ScenceName.SNmain);
    }

    // The task dialogue player ------------------------------------------------------------------------------

    /// <summary>Shows the task dialogue player, made under "Canvas" the first time and reused after.</summary>
    public void PlayDia()
    {
        if (changeDialog.IsAlive())
        {
            changeDialog!.SceneObject.Active = true;
            return;
        }
        var screen = HttpInitCreat.InitHttpInitCreat(PartyTaskDialogLayout.Template, Scene.Transform, Vector3.Zero, 1);
        changeDialog = screen is null ? null : PartyTaskDialogLayout.Player.GetOrNull(screen);
    }

    /// <summary>Plays a prologue tree; its end goes to the dressing room (1), the name entry (2) or nowhere.</summary>
    public void PlayMoveTree(string treeId, int callId)
    {
        PlayDia();
        switch (callId)
        {
            case 1: Hook(SceneChangeCloth); break;
            case 2: Hook(NextDia); break;
        }
        changeDialog?.Windows_Action(treeId, null, false, false, false, false, false);
    }

    // One end handler at a time, and each runs once: every handler unhooks itself first.
    private void Hook(PartyTaskDialogDelegate handler)
    {
        Unhook();
        _onTreeEnd = handler;
        if (changeDialog is not null) changeDialog.PartyTaskDialogEvent += handler;
    }

    private void Unhook()
    {
        if (_onTreeEnd is not null && changeDialog is not null) changeDialog.PartyTaskDialogEvent -= _onTreeEnd;
        _onTreeEnd = null;
    }

    // -------------------------------------------------------------------------------------------------------

    /// <summary>The cut-scene window: the one set with the scene, else one made under "Canvas".</summary>
    private UIWorldofwarWindows? CutScene()
    {
        if (!worldofwarWindows.IsAlive())
        {
            var window = Resources.Load<Template>(UIWorldofwarWindowsLayout.Template)?.Instantiate(Scene.Transform);
            worldofwarWindows = window is null ? null : UIWorldofwarWindowsLayout.Window.GetOrNull(window);
        }
        if (worldofwarWindows is not null) worldofwarWindows.SceneObject.Active = true;
        return worldofwarWindows;
    }

    private static void ChangeScene(string scene)
    {
        var nav = GameStartLogic.StartParty();
        nav.LoadScence(scene);
        nav.loadOverDo();
    }

    private static void Show(SceneObject? obj, bool shown)
    {
        if (obj.IsAlive()) obj!.Active = shown;
    }

    private static void Show(Behaviour? part, bool shown) => Show(part?.SceneObject, shown);

    private Button? NextButton() => GameNewNameLayout.Next.GetOrNull(Scene);
}
