using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>
/// Once the offer and the partners are in, opens the first work's detail, its picker for slot 0, the partner query,
/// the card of the query's first partner (on either tab, or its painting), or the store with its first goods tried on.
/// </summary>
public class EducationWorkSampler : Behaviour
{
    public const int Detail = 1, Picker = 2, Query = 3, Store = 4, Card = 5, CardRewards = 6, CardPainting = 7;

    public int open;
    private int _frames;

    protected override void Update()
    {
        if (++_frames < 30 || EducationView.instance is not { } view || EducationView.List_workid.Count == 0) return;
        Enabled = false;
        var parent = view.Transform.Parent;
        if (open == Store)
        {
            HttpInitCreat.InitHttpInitCreat(EducationView.EducationStory_path, parent, System.Numerics.Vector3.Zero, 0)?.AddComponent<EducationStoreSampler>();
            return;
        }
        if (open is Query or Card or CardRewards or CardPainting)
        {
            var query = HttpInitCreat.InitHttpInitCreat(EducationView.KaufhausEducationQuery_path, parent, System.Numerics.Vector3.Zero, 0);
            if (query?.GetComponent<EducationQuery>() is { } q) q._educationPartnerList = EducationView._educationPartnerList;
            if (open != Query) query?.AddComponent<EducationCardSampler>().open = open;
            return;
        }
        var made = HttpInitCreat.InitHttpInitCreat(EducationTaskScroll.EducationWrok_path, parent, System.Numerics.Vector3.Zero, 0);
        if (made?.GetComponent<EducationWork>() is not { } work) return;
        work.workcount = EducationView.List_workid.Count;
        work.Assignment(0, EducationView.List_workid[0]);
        if (open == Picker) work.AddNpc(0, EducationWorkLayout.NpcList.Find(made, 0));
    }
}

/// <summary>Once the closed list is in, tries the store's first goods on, as a tap on its cell does.</summary>
public class EducationStoreSampler : Behaviour
{
    private int _frames;

    protected override void Update()
    {
        if (++_frames < 10 || GetComponent<EducationStore>() is not { CloseListReplies: > 0 } store) return;
        Enabled = false;
        var list = store.goodShowList!.SceneObject;
        if (list.ChildCount > 0) Shop.GoodsItemViewLayout.Sell.Get(list.GetChild(0)).OnClick.Invoke();
    }
}

/// <summary>Once the query lists its partners, opens the first one's card as a tap on its row does, on the tab or painting asked.</summary>
public class EducationCardSampler : Behaviour
{
    public int open;
    private int _frames;

    protected override void Update()
    {
        if (++_frames < 10) return;
        Enabled = false;
        var root = SceneObject;
        var rows = EducationQueryLayout.Rows.Get(root).SceneObject;
        var first = Enumerable.Range(0, rows.ChildCount).Select(rows.GetChild).Where(r => r.Active).OrderBy(r => -r.Transform.AnchoredPosition.Y).FirstOrDefault();
        if (first is null) return;
        EducationNpcItemLayout.Btn.Get(first).OnClick.Invoke();
        var card = EducationQueryLayout.NpcIntroduce.Get(root);
        if (open == EducationWorkSampler.CardRewards) card.AwardOnclick();
        if (open == EducationWorkSampler.CardPainting) card.PaintingOnclick();
    }
}
