using System.Globalization;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>
/// The work detail. As far as the list needs it: the selected tab and the chosen partners, the work shown by
/// its place in the tab's list, and the way back; the partner slots and the actions come with the detail itself.
/// </summary>
public class EducationWork : Behaviour
{
    static EducationWork() => ProcessState.Register(() =>
    {
        TaskType = 0;
        ParentID.Clear();
    });

    /// <summary>The selected tab of the education screen: 0 works to accept, 1 friends' works, 2 running works.</summary>
    public static int TaskType;
    /// <summary>The partner id chosen for each shown slot, 0 while a slot is empty.</summary>
    public static List<int> ParentID = [];

    public int No;
    public int workcount;
    public string WorkId = "";
    public int _workid;
    public string _id = "";

    protected override void Start() =>
        EducationWorkLayout.Close.Get(SceneObject).OnClick.AddListener(() => Destroy(SceneObject));

    /// <summary>Shows the work at place <paramref name="no"/> of the tab's list, <paramref name="id"/> its entry there.</summary>
    public void Assignment(int no, string id)
    {
        No = no;
        WorkId = id;
        _workid = TaskType switch
        {
            0 => int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int work) ? work : 0,
            1 => EducationView._canFollowWorks.TryGetValue(id, out var friend) ? friend.work_id : 0,
            _ => Running(id)?.work_id ?? 0,
        };
        if (TaskType == 2) _id = id;
        EducationView._educationWorks.TryGetValue(_workid, out var row);
        EducationWorkLayout.Name.Get(SceneObject).Content = row?.education_work_name ?? "";
        EducationWorkLayout.Text.Get(SceneObject).Content = row?.education_work_text ?? "";
    }

    /// <summary>The countdown of a running work has ended; the claim is offered by the detail's actions.</summary>
    public void OutTimeTryOnclick() { }

    private static CanFollowWork? Running(string id)
    {
        foreach (var works in EducationView.CurrentWork.Values)
            if (works.TryGetValue(id, out var c)) return c;
        return null;
    }
}
