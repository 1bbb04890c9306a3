using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Npc;

// Building the met and not-met lists, the sorts, the met-only toggle and filling the cells.
public partial class NpcCount
{
    private const int NeverListed = 2, TopLevel = 9;

    /// <summary>The answer of "get_npc_list" (or its failure): the lists from the records as they now are.</summary>
    public void NpcCheckSort()
    {
        npc_sort.Clear();
        npc_Nor.Clear();
        foreach (var npc in m_Npc)
        {
            if (typeNpc == 0)
            {
                if (npc.Npc_Favor >= 1 && npc.mTypeFavor != NeverListed && npc.mTypeFavor <= 3) npc_sort.Add(npc);
                else if (npc.mTypeFavor is 1 or 3) npc_Nor.Add(npc);
            }
            else if (npc.mTypeFavor == typeNpc || npc.mTypeFavor == typeNoNpc)
            {
                (npc.Npc_Favor > 0 ? npc_sort : npc_Nor).Add(npc);
            }
        }
        n_length = npc_sort.Count + npc_Nor.Count;
        OnclickSort();
        if (m_Npc_Tex is not null) m_Npc_Tex.Content = Language.Instance.Format(CounterText, npc_sort.Count + "/" + n_length);
        if (m_sort is not null)
        {
            m_sort.OnclickEvent -= OnclickSort;
            m_sort.OnclickEvent += OnclickSort;
        }
    }

    /// <summary>The sort tabs' handler: tab 0 by favour, 1 by family, 2 by experience still needed.</summary>
    public void OnclickSort()
    {
        int tab = m_sort?.IndexCurr ?? 0;
        if (tab < 1) SortFavor();
        else if (tab == 1) SortFamily();
        else if (tab == 2) SortLevel();
    }

    public void SortFavor() => Sort(new FavorComparer());

    public void SortFamily() => Sort(new FamilyComparer());

    /// <summary>By experience still needed; the NPCs at the top level close the list whatever they still need.</summary>
    public void SortLevel()
    {
        npc_sort.Sort(new LevelComparer());
        var top = new List<NpcModle>();
        for (int i = npc_sort.Count - 1; i >= 0; i--)
        {
            if (npc_sort[i].Npc_Favor <= TopLevel) continue;
            top.Add(npc_sort[i]);
            npc_sort.RemoveAt(i);
        }
        npc_sort.AddRange(top);
        Rebuild();
    }

    private void Sort(IComparer<NpcModle> order)
    {
        npc_sort.Sort(order);
        Rebuild();
    }

    private void Rebuild() => m_NpcManage?.SetAmount(n_length, -1, null);

    /// <summary>The met-only toggle: the grid keeps the met NPCs only, or shows everyone listed again.</summary>
    public void OnClickHave()
    {
        is_Length = !is_Length;
        n_length = is_Length ? npc_sort.Count : npc_sort.Count + npc_Nor.Count;
        if (show is not null) show.Content = Language.Instance.Get(is_Length ? HaveOnText : HaveOffText);
        Rebuild();
    }

    /// <summary>The grid's fill request: the met list first, then the not-met one.</summary>
    public void UpdateChildrenCallback(int index, Transform cell)
    {
        if (index < 0 || index >= n_length) return;
        var npc = index < npc_sort.Count ? npc_sort[index]
            : index - npc_sort.Count < npc_Nor.Count ? npc_Nor[index - npc_sort.Count] : null;
        if (npc is not null) cell.SceneObject.GetComponent<NpcFavor>()?.Set_Favor_Infomation(npc);
    }
}
