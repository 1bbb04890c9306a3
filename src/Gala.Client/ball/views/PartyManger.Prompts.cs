/*
 * Builds the prompts that stand over the ball and turns the player's answer into the event
 * "EndDanceCost" with an end type. Dance_Prompt is the way in: types 1 and 2 build the end prompt,
 * and other types go to one of two leave questions, chosen by the party's type. Closing the end
 * prompt raises the type it was made for; confirming a leave question goes through Leave, which
 * raises LeaveEnd, and cancelling destroys the question without an event. When a template yields
 * no object, the method stops there and raises nothing.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Ball.State;
using Gala.Client.Boot;
using Gala.Client.Data.Parties;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

// The end-of-ball prompts: time up and flowers out, made once a scene, and the leave questions, made afresh.
public partial class PartyManger
{
    public const string EndPromptTemplate = "EndDancePrompt", EndPromptPicture = "UI/Dance/1_shijiandao_";
    public const int TimeUpSound = 25, FlowersOutSound = 26, GuideLevel = 14;
    public const string GuideTemplate = "Prefab/NewPlayerTeach/PrefabTeachImage", GuideCanvas = "ForeCanvas",
        GuideObject = "GameDanceTeachObject", TimeUpGuide = "UI/Teach/Yindaodianji/1_shuoming_17",
        FlowersOutGuide = "UI/Teach/Yindaodianji/1_shuoming_15";
    /// <summary>
    /// Half of EndPromptSize on each axis (1080 / 2 and 1920 / 2), so the two values have to change
    /// together.
    /// </summary>
    public static readonly Vector3 EndPromptAt = new(540, 960, 0);
    public static readonly Vector2 EndPromptSize = new(1080, 1920);

    public const string LeaveText = "21074", LeaveGoalsText = "21073", LeaveBodyText = "21075", LeaveConfirmText = "20008", LeaveCancelText = "20028",
        ChineseLeaveText = "60281", LeavePicture = "UI/Dance/Player/2_likaiwuhui_1";
    /// <summary>
    /// LeaveEnd shares one event with TimeUp (1) and FlowersOut (2), so it must stay different from
    /// both.
    /// </summary>
    public const int LeaveEnd = 3, LeaveSortingOrder = 700;

    /// <summary>Type 1: time is up; type 2: the flowers are used up; any other type: the leave question.</summary>
    public void Dance_Prompt(int type)
    {
        if (type is not (TimeUp or FlowersOut))
        {
            if (IsChinese) ChineseExitDance();
            else VersionUpdataUI();
            // Returning here keeps the leave question clear of the once-a-scene check below, so it
            // can be asked again after a cancel.
            return;
        }
        // One end prompt a scene: once closed, later time-ups and flower losses ask nothing more.
        if (mAccounts.IsAlive()) return;
        mAccounts = HttpInitCreat.InitHttpInitCreat(RMpath + EndPromptTemplate, Transform.Parent ?? Transform, EndPromptAt, 0);
        if (mAccounts is null) return;
        mAccounts.Transform.AnchoredPosition3D = EndPromptAt;
        mAccounts.Transform.Size = EndPromptSize;
        // The type is the last part of the picture's name: time up loads "UI/Dance/1_shijiandao_1"
        // and flowers out "UI/Dance/1_shijiandao_2". Changing the numbers of TimeUp or FlowersOut
        // would therefore break the asset names too.
        EndDancePromptLayout.Picture.Get(mAccounts).Sprite =
            Resources.Load<Sprite>(EndPromptPicture + type.ToString(CultureInfo.InvariantCulture));
        PlaySounds.Instance.PlayBtnSounds(type == TimeUp ? TimeUpSound : FlowersOutSound);
        var close = EndDancePromptLayout.Close.Get(mAccounts);
        // The listener holds on to this local, so it hides the prompt it was made for whatever the
        // field holds by then.
        var prompt = mAccounts;
        close.OnClick.AddListener(() =>
        {
            // Dropped before the event is raised, so a second tap cannot report the end twice.
            close.OnClick.RemoveAllListeners();
            EventDispatch.Instance.TriggerEvent(EndDanceCostEvent, type);
            // Hidden rather than destroyed: mAccounts stays alive, and that is what makes the
            // check at the top refuse a second prompt.
            prompt.Active = false;
        });
        // Level 14 itself still gets the guide picture.
        if (UserPlayer.Instance.Level <= GuideLevel) ShowGuide(type);
    }

    private static void ShowGuide(int type)
    {
        var fore = SceneObject.Find(GuideCanvas);
        if (fore is null) return;
        var guide = HttpInitCreat.InitHttpInitCreat(GuideTemplate, fore.Transform, Vector3.Zero, 0);
        // This comes before the null check on the guide, so eft2 is switched off even when no
        // guide picture could be made; without the canvas the method has already returned and eft2
        // is left alone.
        if (SceneObject.Find(GuideObject)?.GetComponent<TeachDanceTask>() is { } teach && teach.eft2.IsAlive()) teach.eft2!.Active = false;
        if (guide is null) return;
        PrefabTeachImageLayout.Picture.Get(guide).Sprite = Resources.Load<Sprite>(type == TimeUp ? TimeUpGuide : FlowersOutGuide);
    }

    /// <summary>The leave question of a "chinese" party.</summary>
    public void ChineseExitDance()
    {
        var prompt = HttpInitCreat.InitHttpInitCreat(ChinesePromptLayout.Of.Template, Transform.Parent ?? Transform, Vector3.Zero, 0);
        if (prompt is null) return;
        ChinesePromptLayout.Body.Get(prompt).Content = Language.Instance.Get(ChineseLeaveText);
        ChinesePromptLayout.Confirm.Get(prompt).OnClick.AddListener(() => Leave(prompt));
        // No event goes out on cancel, so the ball simply carries on.
        ChinesePromptLayout.Cancel.Get(prompt).OnClick.AddListener(() => Destroy(prompt));
    }

    /// <summary>The leave question of every other party.</summary>
    public void VersionUpdataUI()
    {
        var prompt = HttpInitCreat.InitHttpInitCreat(RefreshPromptLayout.Template, Transform.Parent ?? Transform, Vector3.Zero, 0);
        if (prompt is null) return;
        // With a canvas of its own the prompt sorts by LeaveSortingOrder instead of by its place
        // in the hierarchy. The raycaster added below belongs to that canvas and lets its buttons
        // receive taps.
        var canvas = prompt.GetComponent<Canvas>() ?? prompt.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = LeaveSortingOrder;
        if (prompt.GetComponent<GraphicRaycaster>() is null) prompt.AddComponent<GraphicRaycaster>();
        var title = RefreshPromptLayout.CostText.Get(prompt);
        title.Content = Language.Instance.Get(DanceTarget.isHave ? LeaveGoalsText : LeaveText);
        // AsHeading overwrites the position, so it has to run before the offset is added: a
        // heading at (0, 100, 0) puts the question at (13, 90, 0).
        AsHeading(title, RefreshPromptLayout.Title.Get(prompt));
        title.Transform.AnchoredPosition3D += new Vector3(13, -10, 0);
        var body = RefreshPromptLayout.Body.Get(prompt);
        body.Content = Language.Instance.Get(LeaveBodyText);
        body.Transform.AnchoredPosition3D = new Vector3(7, 60, 0);
        // The template's cost line now carries the question, so the icon and price that go with a
        // cost are hidden.
        RefreshPromptLayout.Icon.Find(prompt).Active = false;
        RefreshPromptLayout.Price.Find(prompt).Active = false;
        var picture = RefreshPromptLayout.Picture.Get(prompt);
        picture.Sprite = Resources.Load<Sprite>(LeavePicture);
        // Needs the sprite in place first, since the size is taken from it.
        picture.SetNativeSize();
        picture.Transform.AnchoredPosition3D = new Vector3(-356, -9, 0);
        RefreshPromptLayout.ContinueLabel.Get(prompt).Content = Language.Instance.Get(LeaveConfirmText);
        // The template's own cancel label is the chapter prompt's "abandon", which here would read as leaving too.
        RefreshPromptLayout.AbandonLabel.Get(prompt).Content = Language.Instance.Get(LeaveCancelText);
        var confirm = RefreshPromptLayout.Continue.Get(prompt);
        var cancel = RefreshPromptLayout.Abandon.Get(prompt);
        confirm.OnClick.AddListener(() =>
        {
            // Either answer disarms both buttons, so one prompt gives one answer.
            confirm.OnClick.RemoveAllListeners();
            cancel.OnClick.RemoveAllListeners();
            Leave(prompt);
        });
        cancel.OnClick.AddListener(() =>
        {
            confirm.OnClick.RemoveAllListeners();
            cancel.OnClick.RemoveAllListeners();
            Destroy(prompt);
        });
    }

    // The card's cost line is a small line hung from its top edge; the question is the prompt's heading, so it
    // takes the heading's line, size and ink, and the question's own offset is taken from there.
    private static void AsHeading(Text question, Text heading)
    {
        var (to, from) = (question.Transform, heading.Transform);
        (to.AnchorMin, to.AnchorMax, to.Pivot, to.SizeDelta) = (from.AnchorMin, from.AnchorMax, from.Pivot, from.SizeDelta);
        // Anchors and pivot are copied first because an anchored position is measured from them;
        // the same numbers against other anchors would land elsewhere.
        to.AnchoredPosition3D = from.AnchoredPosition3D;
        question.FontSize = heading.FontSize;
        question.Color = heading.Color;
    }

    /// <summary>
    /// Shared by both leave questions. The prompt is given up before the event is raised, so the
    /// event's listeners need not clear it away.
    /// </summary>
    private static void Leave(SceneObject prompt)
    {
        Destroy(prompt);
        EventDispatch.Instance.TriggerEvent(EndDanceCostEvent, LeaveEnd);
    }
}
