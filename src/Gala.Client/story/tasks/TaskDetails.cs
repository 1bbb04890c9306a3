using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Story.Tasks;

/// <summary>
/// The detail panel of one task: its texts, three reward slots and the action buttons, which take one of three
/// fixed layouts. The screens decide what goes in.
/// </summary>
public class TaskDetails : Behaviour
{
    public const string AcceptText = "21343";
    public const string HandInText = "21189";
    public const string ReviewText = "21344";
    public static readonly Vector2 AcceptFinishAt = new(0, -550);
    public static readonly Vector2 HandInFailAt = new(350, -550);
    public static readonly Vector2 UnderWayFailAt = new(-200, -550);

    public Text? taskTit;
    public Text? taskInf;
    public Text? taskPro;
    /// <summary>The goals; its first child is the goals heading.</summary>
    public Text? taskCdt;
    public Text? taskExp;
    /// <summary>Give up, or go to the task's place.</summary>
    public Button? taskFail;
    /// <summary>Replays the accept dialogue.</summary>
    public Button? taskReview;
    /// <summary>Accept or hand in.</summary>
    public Button? taskFinish;
    public Button? taskClose;
    /// <summary>The task-kind picture; its child text names the kind.</summary>
    public Image? taskImage;
    public TaskRewardUI[] reward = [];

    public void NorActive()
    {
        taskReview?.SceneObject.SetActive(false);
        taskFail?.SceneObject.SetActive(false);
        taskFinish?.SceneObject.SetActive(false);
    }

    public void RemoveOncClickListeners()
    {
        taskFail?.OnClick.RemoveAllListeners();
        taskReview?.OnClick.RemoveAllListeners();
        taskFinish?.OnClick.RemoveAllListeners();
    }

    public void AcceptDelTask()
    {
        SetLabel(taskFinish, Language.Instance.Get(AcceptText));
        MoveTo(taskFinish, AcceptFinishAt);
    }

    public void FinishTask()
    {
        MoveTo(taskFail, HandInFailAt);
        SetLabel(taskFinish, Language.Instance.Get(HandInText));
    }

    public void ChackDelTask(string str)
    {
        MoveTo(taskFail, UnderWayFailAt);
        SetLabel(taskFail, str);
        SetLabel(taskReview, Language.Instance.Get(ReviewText));
    }

    private static void MoveTo(Button? button, Vector2 at)
    {
        if (button is not null) button.Transform.AnchoredPosition3D = new Vector3(at.X, at.Y, 0);
    }

    private static void SetLabel(Button? button, string text)
    {
        if (button?.GetComponentInChildren<Text>(true) is { } label) label.Content = text;
    }
}
