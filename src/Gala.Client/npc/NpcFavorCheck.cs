using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>One row of the favour-levels panel: the level's title, its text and the mark shown once it is reached.</summary>
public class NpcFavorCheck : Behaviour
{
    public Text? m_Name;
    public Text? m_Check;
    public Image? i_Finish;

    protected override void Awake()
    {
        // The row finds its words and mark by their names in the panel's layout, at its own row.
        if (NpcCheckLayout.Row.RootOrNull(SceneObject) is not { } panel) return;
        int row = SceneObject.SiblingIndex;
        m_Name = NpcCheckLayout.RowName.GetOrNull(panel, row);
        m_Check = NpcCheckLayout.RowCheck.GetOrNull(panel, row);
        i_Finish = NpcCheckLayout.RowFinish.GetOrNull(panel, row);
    }

    public void Set_Favor_Check(string? name, string? check, bool finish)
    {
        if (m_Name is not null) m_Name.Content = name ?? "";
        if (m_Check is not null) m_Check.Content = check ?? "";
        if (i_Finish is not null) i_Finish.SceneObject.Active = finish;
    }
}
