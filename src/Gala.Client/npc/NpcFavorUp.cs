using System.Globalization;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The favour pop-up of an NPC: the gain, the NPC's name, level and experience bar. A least form of the NPC
/// subsystem: it shows the new values at once and stores them in the NPC record; the NPC's pictures and the
/// filling animation come with the NPC screens. A tap anywhere closes it.
/// </summary>
public class NpcFavorUp : Behaviour
{
    /// <summary>The text before the favour gained.</summary>
    public const string GainText = "21328";

    /// <summary>A first meeting starts at level 1 with this much experience to the next.</summary>
    public const int FirstUpExp = 30;

    protected override void Start()
    {
        if (NpcFavorUpLayout.Close.GetOrNull(SceneObject) is { } close) close.OnClick.AddListener(Close);
    }

    /// <summary>Shows the favour gained, without its sign.</summary>
    public void Exp_Play(int exps) =>
        Show(NpcFavorUpLayout.Gain, Language.Instance.Get(GainText) + Math.Abs(exps).ToString(CultureInfo.InvariantCulture));

    /// <summary>Shows the NPC at its new level and experience and stores both in its record.</summary>
    public void Add_Exp_Bar(int current_exp, int upexp, int levels, NpcModle? npc)
    {
        if (npc is not null)
        {
            npc.Npc_Favor = levels;
            npc.curr_exp = current_exp;
            npc.upexp = upexp;
        }
        ShowNpc(npc, levels, current_exp, upexp);
    }

    /// <summary>A first meeting: the NPC at level 1 with an empty bar, stored in its record.</summary>
    public void Add_Exp_First(NpcModle? npc) => Add_Exp_Bar(0, FirstUpExp, 1, npc);

    public void Close() => Destroy(SceneObject);

    private void ShowNpc(NpcModle? npc, int level, int current, int up)
    {
        Show(NpcFavorUpLayout.Name, npc?.npc_true_name ?? "");
        Show(NpcFavorUpLayout.Level, level.ToString(CultureInfo.InvariantCulture));
        Show(NpcFavorUpLayout.Exp, current.ToString(CultureInfo.InvariantCulture) + "/" + up.ToString(CultureInfo.InvariantCulture));
        if (NpcFavorUpLayout.Bar.GetOrNull(SceneObject) is { } bar) bar.FillAmount = up > 0 ? (float)current / up : 0f;
    }

    private void Show(ChildPath<Text> path, string text)
    {
        if (path.GetOrNull(SceneObject) is { } label) label.Content = text;
    }
}
