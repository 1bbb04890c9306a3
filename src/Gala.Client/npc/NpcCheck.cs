using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The favour-levels panel: the titles of levels 2 to 10, the reached ones marked and uncovered, and the
/// experience still needed for the next level.
/// </summary>
public class NpcCheck : Behaviour
{
    public const string TemplatePath = "Prefab/MainMenu/Npc_Favor_Reward";
    public const int Rows = NpcFavorMode.Levels;
    public const float CoverWidth = 1080, CoverFull = 1450, RowHeight = 160;
    // Text ids around the experience still needed.
    private const string ExpBefore = "21323", ExpAfter = "21324";

    public NpcFavorCheck[] m_Npc_Check = [];
    public Image? r_Foreground;
    public Text? t_Exp_Check;

    protected override void Awake()
    {
        m_Npc_Check = Enumerable.Range(0, Rows).Select(k => NpcCheckLayout.Row.Get(SceneObject, k)).ToArray();
        r_Foreground = NpcCheckLayout.Cover.Get(SceneObject);
        t_Exp_Check = NpcCheckLayout.Exp.Get(SceneObject);
    }

    /// <summary>
    /// Fills the panel: <paramref name="star_Lv"/> levels reached (from level 2), <paramref name="n_exp"/> still
    /// needed. An NPC without level titles shows empty rows.
    /// </summary>
    public void Set_Npc_Check(NpcFavorMode? favor, int n_exp, int star_Lv)
    {
        if (t_Exp_Check is not null)
            t_Exp_Check.Content = Language.Instance.Format(ExpBefore, n_exp.ToString(System.Globalization.CultureInfo.InvariantCulture)) + Language.Instance.Get(ExpAfter);
        for (int k = 0; k < m_Npc_Check.Length; k++)
        {
            var entry = favor is not null && k < favor.m_Favor.Length ? favor.m_Favor[k] : default;
            m_Npc_Check[k].Set_Favor_Check(entry.m_Name, entry.m_Check, k < star_Lv);
        }
        if (r_Foreground is not null) r_Foreground.Transform.SizeDelta = new Vector2(CoverWidth, CoverFull - RowHeight * star_Lv);
    }

    /// <summary>Hides the panel.</summary>
    public void OnClickCheck() => SceneObject.Active = false;
}
