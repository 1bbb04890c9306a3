/*
 * Builds one icon and one result row per section of a dance, then reveals the outcomes in order.
 * CreatContainer fills two parallel lists and starts ReultAnimation, which takes the outcome at
 * the same index, waits after each row and finally calls Next on the ClearingController. Jump cuts
 * the waits short through the timer fields it shares with that routine. Call CreatContainer once
 * per instance: the lists are never cleared and outcomes are matched from index 0.
 */
using System.Collections;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>The clearing screen's rows: a section toggle with its icon and a perfect, miss or undone row per section, shown one a second.</summary>
public class ResultController : Behaviour
{
    public const string IconTemplate = "Prefab/Debut/iConContainer", RowTemplate = "Prefab/Debut/ResultContainer";

    public static ResultController? Instance;

    private readonly List<DanceToggle> resultToggles = new();
    private readonly List<ResultView> resultView = new();
    private float waitTime = 1;
    private float time = 1;

    static ResultController() => ProcessState.Register(() => Instance = null);

    public IReadOnlyList<ResultView> Rows => resultView;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(this);
            return;
        }
        Instance = this;
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed by Awake is not the registered instance, so it leaves the first
        // one's registration in place.
        if (Instance == this) Instance = null;
    }

    public void CreatContainer(DanceGameMessage message)
    {
        var toggles = ClearingLayout.ResultToggles.FindOrNull(ClearingLayout.Result.RootOf(SceneObject))?.Transform ?? Transform;
        var rows = ClearingLayout.ResultLayout.FindOrNull(ClearingLayout.Result.RootOf(SceneObject))?.Transform ?? Transform;
        foreach (int section in message.dance)
        {
            var icon = Creat(IconTemplate, toggles);
            var toggle = DanceToggleLayout.Toggle.Get(icon);
            toggle.IconId = section;
            resultToggles.Add(toggle);
            resultView.Add(ResultRowLayout.Row.Get(Creat(RowTemplate, rows)));
        }
        StartRoutine(ReultAnimation(message.results));
    }

    public IEnumerator ReultAnimation(List<int> number)
    {
        // Stops at the shorter list; a section without a result keeps a row with no word.
        for (int i = 0; i < number.Count && i < resultView.Count; i++)
        {
            switch (number[i])
            {
                case DanceGameMessage.Right:
                    AudioController.Instance?.Result?.Play();
                    resultToggles[i].Highlighted(false);
                    resultView[i].Perfect();
                    break;
                case DanceGameMessage.Wrong:
                    resultToggles[i].Pressed();
                    resultView[i].Miss();
                    break;
                default:
                    resultToggles[i].Normal();
                    resultView[i].Undone();
                    break;
            }
            // Reloaded from time for each row, so after Jump it is 0 and the remaining rows appear
            // without a yield between them.
            waitTime = time;
            while (waitTime > 0)
            {
                yield return null;
                waitTime -= Time.DeltaTime;
            }
        }
        ClearingController.Instance?.Next();
    }

    public void Jump()
    {
        // Ends the wait in progress; zeroing time as well removes the waits of the later rows.
        waitTime = 0;
        time = 0;
    }

    public static SceneObject Creat(string m_path, Transform m_parent) => PointCreat.Creat(m_path, m_parent);
}
