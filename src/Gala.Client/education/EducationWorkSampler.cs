using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>Once the offer and the partners are in, opens the first work's detail, its picker for slot 0, or the partner query.</summary>
public class EducationWorkSampler : Behaviour
{
    public const int Detail = 1, Picker = 2, Query = 3;

    public int open;
    private int _frames;

    protected override void Update()
    {
        if (++_frames < 30 || EducationView.instance is not { } view || EducationView.List_workid.Count == 0) return;
        Enabled = false;
        var parent = view.Transform.Parent;
        if (open == Query)
        {
            var query = HttpInitCreat.InitHttpInitCreat(EducationView.KaufhausEducationQuery_path, parent, System.Numerics.Vector3.Zero, 0);
            if (query?.GetComponent<EducationQuery>() is { } q) q._educationPartnerList = EducationView._educationPartnerList;
            return;
        }
        var made = HttpInitCreat.InitHttpInitCreat(EducationTaskScroll.EducationWrok_path, parent, System.Numerics.Vector3.Zero, 0);
        if (made?.GetComponent<EducationWork>() is not { } work) return;
        work.workcount = EducationView.List_workid.Count;
        work.Assignment(0, EducationView.List_workid[0]);
        if (open == Picker) work.AddNpc(0, EducationWorkLayout.NpcList.Find(made, 0));
    }
}
