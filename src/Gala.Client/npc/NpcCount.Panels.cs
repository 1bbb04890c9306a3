using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Npc;

// The NPC card a met cell opens, and the favour-levels panel the card opens over itself.
public partial class NpcCount
{
    public const string CardTemplate = "Prefab/MainMenu/Npc_Infomation";
    public static readonly Vector3 AsidePosition = new(-2000, 0, 0), CardAsidePosition = new(-2160, 0, 0);

    /// <summary>Opens the card for a met NPC; the collection steps out of view until the card closes.</summary>
    public void OnNpcDisplay(NpcModle npc, SceneObject cell)
    {
        if (!n_Display.IsAlive())
            n_Display = HttpInitCreat.InitHttpInitCreat(CardTemplate, SceneObject.Parent?.Transform, Vector3.Zero, 0)?.GetComponent<NpcDisplay>();
        if (n_Display is null) return;
        n_Display.SceneObject.Active = true;
        Transform.AnchoredPosition3D = AsidePosition;
        if (m_change_button.IsAlive()) m_change_button!.Active = false;
        n_Display.Set_Npc_Infomation(npc, 0, null);
        n_Display.Npc_Illusr_Hand_Item = cell;
    }

    /// <summary>Opens the favour-levels panel over the card.</summary>
    public void OnNpcCheck(NpcModle npc)
    {
        var parent = SceneObject.Parent;
        if (!m_Check.IsAlive())
        {
            m_Check = HttpInitCreat.InitHttpInitCreat(NpcCheck.TemplatePath, parent?.Transform, Vector3.Zero, 0)?.GetComponent<NpcCheck>();
            if (m_Check is null) return;
            var close = NpcCheckLayout.Close.Get(m_Check.SceneObject);
            close.OnClick.AddListener(m_Check.OnClickCheck);
            close.OnClick.AddListener(() => CloseCheck(parent));
        }
        m_Check.SceneObject.Active = true;
        ShowBackground(parent, false);
        if (n_Display.IsAlive()) n_Display!.Transform.AnchoredPosition3D = CardAsidePosition;
        int reached = npc.Npc_Favor >= 2 ? npc.Npc_Favor - 1 : 0;
        m_Check.Set_Npc_Check(NpcFavorModeMgr.Instance.Get_Favor_Dic(npc.npc_id), npc.upexp - npc.curr_exp, reached);
    }

    private void CloseCheck(SceneObject? parent)
    {
        ShowBackground(parent, true);
        if (n_Display.IsAlive()) n_Display!.Transform.AnchoredPosition3D = Vector3.Zero;
    }

    // The window's first two children (its background and title) make way for the panel.
    private static void ShowBackground(SceneObject? parent, bool shown)
    {
        if (parent is null) return;
        for (int i = 0; i < Math.Min(2, parent.ChildCount); i++) parent.GetChild(i).Active = shown;
    }
}
