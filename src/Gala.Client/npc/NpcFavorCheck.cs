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
        m_Name = SceneObject.GetChild(0).GetComponent<Text>();
        m_Check = SceneObject.GetChild(1).GetComponent<Text>();
        i_Finish = SceneObject.GetChild(2).GetComponent<Image>();
    }

    public void Set_Favor_Check(string? name, string? check, bool finish)
    {
        if (m_Name is not null) m_Name.Content = name ?? "";
        if (m_Check is not null) m_Check.Content = check ?? "";
        if (i_Finish is not null) i_Finish.SceneObject.Active = finish;
    }
}
