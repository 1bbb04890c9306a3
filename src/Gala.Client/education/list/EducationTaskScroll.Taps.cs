/*
 * Turns a tap on a row into an open work detail. UpdateChildrenCallback binds OpenRunning on tab 2
 * and OpenListed on the others. Both create the detail through OpenDetail, bring the record's
 * end_time up to date where the row has a countdown, and only then call Assignment.
 */
using System.Globalization;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Education;

// A tap on a row opens the work detail on its work, first writing back the seconds the row shows.
public partial class EducationTaskScroll
{
    private void OpenListed(EducationTaskItem item, int index)
    {
        if (OpenDetail(List_id.Count) is not { } detail) return;
        if (type == 1 && EducationView._canFollowWorks.TryGetValue(List_id[index], out var friend))
        {
            string shown = EducationTaskItemLayout.Follow_OutTime.Get(item.SceneObject).GetComponent<Text>()!.Content;
            // SetLeaveTime adds a second to what it is given, so one is taken off here: "00:01:05"
            // reads as 65 and is stored as 64, and a countdown started from 64 opens at 65 again.
            friend.end_time = shown.Length > 0 ? ShownSeconds(shown) - 1 : 0;
        }
        detail.Assignment(index, List_id[index]);
    }

    private void OpenRunning(EducationTaskItem item, int index)
    {
        if (OpenDetail(count) is not { } detail) return;
        int own = OwnCount;
        int kind = index < own ? 0 : 1;
        // Undoes the row order of FillRunning: with 2 own works, index 3 is entry 1 of the
        // followed ones.
        string r = CurrentWorkid[kind][kind == 0 ? index : index - own];
        var c = CurrentWork[kind][r];
        string shown = item.shownTime?.Content ?? "";
        // An empty text means no countdown has been drawn yet, so the record keeps its time, and
        // anything below 1 becomes 0.
        if (shown.Length > 0) c.end_time = ShownSeconds(shown) - 1;
        else if (c.end_time < 1) c.end_time = 0;
        detail.Assignment(index, r);
    }

    private static EducationWork? OpenDetail(int workcount)
    {
        var made = HttpInitCreat.InitHttpInitCreat(EducationWrok_path, BackMainManage.Instance?.parentPlane, Zero, 0);
        if (made?.GetComponent<EducationWork>() is not { } detail) return null;
        detail.workcount = workcount;
        return detail;
    }

    /// <summary>The seconds a countdown text "h:mm:ss" shows.</summary>
    public static int ShownSeconds(string shown)
    {
        string[] parts = shown.Split(':');
        if (parts.Length != 3) return 0;
        int h = Part(parts[0]), m = Part(parts[1]), s = Part(parts[2]);
        return s + 60 * m + 3600 * h;
    }

    private static int Part(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
