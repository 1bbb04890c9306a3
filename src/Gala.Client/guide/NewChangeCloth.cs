using System.Numerics;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Social;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The dressing room's hand guide. During the prologue's first dressing it walks the player click by click through
/// a dress, shoes and saving: a near-invisible mask takes every touch but the one lifted control's and, where a step
/// shows it, the click catcher's. Outside it, it only marks the title rating for a young player and, for two balls,
/// shows a short tip. The room's controls come with the scene.
/// </summary>
public partial class NewChangeCloth : Behaviour
{
    public const string Situation = SituationSave.FirstChangeCloth, Finished = SituationSave.FinishedChange;
    public const string PromptEffect = "Effect/Eft_Par/UI/Eft_UI_Prompt_02";
    public const int PromptLevel = 15;
    public const string RatingParty = "3000132", PulseParty = "3000125";
    public const float PulseTipSeconds = 3f;
    /// <summary>A lowered control sorts just under the mask: drawn beneath it and out of reach.</summary>
    public const int LoweredOrder = 1490;
    public static readonly Color Invisible = new(0, 0, 0, 0.001f);

    public Button? dress, iconDress, shoes, iconShoes, saveExit, tielerate, sockets, hair;
    public SceneObject? back;
    public SceneObject? teachobj;

    /// <summary>The control the current step lifted for the player's press; none once the guide has handed over to saving.</summary>
    public SceneObject? Lifted { get; private set; }

    protected override void Awake() => SaveFriendsInformation.frienduid = 0;

    protected override void Start()
    {
        if (SituationSave.situation == Situation) StartFirstDressing();
        else
        {
            if (UserPlayer.Instance.Level <= PromptLevel && tielerate.IsAlive())
                HttpInitCreat.InitHttpInitCreat(PromptEffect, tielerate.Transform, Vector3.Zero, 1);
            if (iconDress is not null) Release(iconDress.SceneObject);
        }
        switch (Ball.State.DanceLogic.Instance.CurrDance?.Id)
        {
            case RatingParty: ShowRatingTip(); break;
            case PulseParty: ShowPulseTip(); break;
        }
    }

    private void StartFirstDressing()
    {
        new HttpTeachInfoSet(UserPlayer.Instance.uid, "newstep", 6);
        saveExit?.OnClick.AddListener(BackToSceneNew);
        teachobj = CreateOverlay();
        if (teachobj is null || dress is null) return;
        if (TeachBackNewLayout.Shade.GetOrNull(teachobj) is { } shade) shade.Color = Invisible;
        Lift(dress.SceneObject);
        SetPosition(dress.SceneObject, new Vector3(0, -300, 0), 21094);
        ShowCatcher(false);
        dress.OnClick.AddListener(OnClickLightBtn1);
    }

    /// <summary>The overlay under the second layer of the scene's front canvas; none when the scene lacks it (logged).</summary>
    private static SceneObject? CreateOverlay()
    {
        var fore = SceneObject.Find(Boot.NetErrorPopup.ForeCanvasName);
        var front = fore?.Parent is { } room ? Dressing.GameClothLayout.ForeFront.FindOrNull(room) : null;
        return TeachOverlay.Create(TeachBackNewLayout.Template, (front ?? fore)?.Transform);
    }

    private void ShowRatingTip()
    {
        var tip = CreateOverlay();
        if (tip is null || !tielerate.IsAlive()) return;
        SetPosition(tip, tielerate.SceneObject, new Vector3(0, -300, 0), TeachOverlay.Text(21095));
        if (TeachBackNewLayout.Proxy.FindOrNull(tip) is { } catcher) catcher.SetActive(false);
        Lift(tielerate.SceneObject);
        tielerate.OnClick.AddListener(DesTitleRateTeach);
        _ratingTip = tip;
    }

    private SceneObject? _ratingTip;

    /// <summary>The title rating pressed under its tip: the tip and the lift go.</summary>
    public void DesTitleRateTeach()
    {
        if (tielerate is null) return;
        tielerate.OnClick.RemoveListener(DesTitleRateTeach);
        Release(tielerate.SceneObject);
        if (_ratingTip.IsAlive()) Destroy(_ratingTip);
    }

    private void ShowPulseTip()
    {
        var tip = CreateOverlay();
        if (tip is null) return;
        SetPosition(tip, null, new Vector3(0, -300, 0), TeachOverlay.Text(21096));
        TeachBackNewLayout.Hand.Find(tip).SetActive(false);
        if (TeachBackNewLayout.Proxy.FindOrNull(tip) is { } catcher) catcher.SetActive(false);
        foreach (var button in new[] { sockets, hair, dress, shoes })
            if (button is not null && button.GetComponent<ImageAlpha>() is null) button.SceneObject.AddComponent<ImageAlpha>();
        Invoke(() => { if (tip.IsAlive()) Destroy(tip); }, PulseTipSeconds);
    }

    /// <summary>The end of the first dressing: the prologue goes on in the new-player scene once the room is left.</summary>
    public void BackToSceneNew() => EndFirstDressing();

    /// <summary>What every first-dressing guide does when the player saves and leaves.</summary>
    public static void EndFirstDressing()
    {
        SituationSave.situation = Finished;
        new HttpTeachInfoSet(UserPlayer.Instance.uid, "step1", 1);
        PartyScreenLoad.senceName = Foundation.Ui.ScenceName.SNNewName;
    }
}
