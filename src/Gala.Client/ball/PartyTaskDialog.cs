using System.Numerics;
using Gala.Client.Ball.Dialogue;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Ball;

public delegate void PartyTaskDialogDelegate();

/// <summary>
/// Plays a dialogue tree outside the ball, one node at a time: two speakers, a background, music, a line, options
/// or terms, a feature. Its callers hear the end through <see cref="PartyTaskDialogEvent"/>, <see cref="Is_finish"/>
/// and, for a dialogue that stays shown, the bus event "AgainDialog".
/// </summary>
public partial class PartyTaskDialog : Behaviour
{
    static PartyTaskDialog() => ProcessState.Register(() => instance = null);

    public const string StrZero = "-1";
    public const string HeroineStand = PartyDialogPlayer.Heroine;
    public const string GuideTree = "DT867", FirstGuideTree = "DT866";
    public const float TransitionSeconds = 0.9f, ShakeStep = 0.05f;
    public static readonly Vector3 HubDollPlace = new(-615, -29, 0), OwnDollPlace = new(-535, -29, 0);

    private static PartyTaskDialog? instance;

    public PartyDialogPlayer? dialog_player_left, dialog_player_right;
    public TalkGenOptMgr? dialog_player_option;
    public TalkWord? dialog_player_word;
    public Image? dialog_back_background, dialog_fore_background, dialog_CG;
    public SceneObject? eftDialogTransition;
    public Transform? ui_frame;
    public Transform? bodyTrans;
    public float wait = ShakeStep;
    public Button? dialog_next;
    public Trees? tree_current;
    public string TreeId = "";
    public bool is_stand, is_option, is_terms, isShock, isFan, isFinShow, isAward, isTerms, isFirst;
    public string termsId = "";
    public string strZero = StrZero;
    public NpcModle? m_Npc;
    public int eventID;
    public string CGID = "";
    public string? taskId, npcset;
    public SceneObject? effectAnim;
    public string TreeBack = "";

    private bool is_finish;
    private bool isReviewMode;

    /// <summary>Raised when the dialogue ends, before the steps that follow the end.</summary>
    public event PartyTaskDialogDelegate? PartyTaskDialogEvent;

    /// <summary>The live player; reads as absent once its screen object is gone.</summary>
    public static PartyTaskDialog? Instance
    {
        get => instance.OrNull();
        set => instance = value;
    }

    /// <summary>Whether the dialogue has ended; setting it to true ends it (see <see cref="Finish"/>).</summary>
    public bool Is_finish
    {
        get => is_finish;
        set
        {
            if (value) Finish();
            else is_finish = false;
        }
    }

    /// <summary>Review mode: counters and first meetings are not sent and terms are offered as buttons.</summary>
    public bool IsReviewMode { get => isReviewMode; set => isReviewMode = value; }

    /// <summary>The heroine's doll, shown while she speaks; setting it lifts the screen's first layers over it.</summary>
    public Transform? BobyTrans
    {
        get => bodyTrans;
        set
        {
            bodyTrans = value;
            if (value is null) return;
            value.LocalRotation = Quaternion.Identity;
            value.LocalPosition = OwnDollPlace;
            for (int i = 0; i < 3 && i < SceneObject.ChildCount; i++)
            {
                // The layers behind the doll draw in their own order; the second and third are shown only for the change.
                var layer = SceneObject.GetChild(i);
                if (i > 0) layer.Active = true;
                var canvas = layer.GetComponent<Canvas>() ?? layer.AddComponent<Canvas>();
                canvas.OverrideSorting = true;
                canvas.SortingOrder = 1;
                if (i > 0) layer.Active = false;
            }
            FrameOverDoll();
        }
    }

    /// <summary>
    /// The doll's parts are lifted over the dialogue; the frame with the text box and the speakers' name plates
    /// must still draw over her, or her legs cover the line being read.
    /// </summary>
    public void FrameOverDoll()
    {
        DrawOverDoll(ui_frame?.SceneObject);
        DrawOverDoll(dialog_player_left?.dialog_player_name?.SceneObject.Parent);
        DrawOverDoll(dialog_player_right?.dialog_player_name?.SceneObject.Parent);
    }

    /// <summary>The order the frame and name plates take over a doll lifted over the dialogue.</summary>
    public const int OverDollOrder = Hub.PartyMainDown.DialogOrder + 1000;

    private static void DrawOverDoll(SceneObject? part)
    {
        if (!part.IsAlive()) return;
        var canvas = part!.GetComponent<Canvas>() ?? part.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = OverDollOrder;
        if (part.GetComponent<GraphicRaycaster>() is null) part.AddComponent<GraphicRaycaster>();
    }

    public void SetTaskMode(int taskId, string npcset)
    {
        this.taskId = taskId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        this.npcset = npcset;
    }

    /// <summary>After a request error: the screen shows again only when it is to stay shown, and the end flag is cleared.</summary>
    public void OnEnableAction()
    {
        SceneObject.Active = isFinShow;
        is_finish = false;
    }

    protected override void Awake()
    {
        if (Instance is { } other && other != this)
        {
            Destroy(this);
            return;
        }
        Instance = this;
    }

    protected override void Start()
    {
        if (Instance != this) return;
        dialog_next = dialog_player_word?.WordNext?.GetComponent<Button>();
        if (dialog_player_option.IsAlive()) dialog_player_option!.TGOMevent += Dialog_Option;
        dialog_next?.OnClick.AddListener(Dialog_Not_Option_Next_Words);
    }

    protected override void OnDisable()
    {
        if (bodyTrans.IsAlive() && PartyMainDown.Instance is null) bodyTrans!.SceneObject.Active = false;
        if (SceneObject.FindChild("jumpall") is { } skip) Destroy(skip);
        if (SceneObject.FindChild("Button") is { } button) button.Active = false;
        if (dialog_CG.IsAlive()) dialog_CG!.SceneObject.Active = false;
        // The term buttons lie over the screen, beside it: they go with the dialogue.
        if (TermLayer.IsAlive()) Destroy(TermLayer!);
        Story.LoadNpcTask.isPlotToReview = false;
        if (dialog_player_word.IsAlive()) dialog_player_word!.PutTapTargetsBack();
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        try
        {
            dialog_next?.OnClick.RemoveAllListeners();
            if (dialog_player_option.IsAlive()) dialog_player_option!.TGOMevent -= Dialog_Option;
            Is_finish = true;
            RemoveAudio();
            SkipButton()?.GetComponent<Button>()?.OnClick.RemoveAllListeners();
        }
        catch (Exception e)
        {
            Log.Info($"PartyTaskDialog clean-up: {e.Message}");
        }
    }

    private SceneObject? SkipButton() => ui_frame.IsAlive() ? ui_frame!.SceneObject.FindChild("jumpall") : null;

    private void RemoveAudio()
    {
        if (GetComponent<AudioSource>() is { } source) DestroyImmediate(source);
    }
}
