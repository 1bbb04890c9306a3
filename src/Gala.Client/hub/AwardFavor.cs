using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// NPC favour: the favour result of a reply is shown on a new favour pop-up each time; the caller's action runs
/// once, when the player closes it, or when the prestige pop-up that takes over from it closes.
/// </summary>
// Its close is the favour pop-up's own notification, not an event of the bus.
public class AwardFavor() : AwardBase("Npc_Favor", "")
{
    public int currExp, upExp, level, favorAdd;
    public string? npc_id;
    public Transform? mParent;
    public NpcFavorUp? favor;

    /// <summary>Reads the favour result (the reply's "data" as JSON text) of an NPC and shows it.</summary>
    public void ResolveSmg(string? smg, string? _npc_id, Transform? partent, Action? action)
    {
        Log.Info(smg + "   " + _npc_id);
        if (smg is null || _npc_id is null)
        {
            action?.Invoke();
            return;
        }
        (npc_id, mParent, mAction) = (_npc_id, partent, action);
        var result = ReplyText.Parse(smg);
        currExp = ReplyText.Int(result?["current_exp"]);
        upExp = ReplyText.Int(result?["level_up_exp"]);
        level = ReplyText.Int(result?["level"]);
        favorAdd = ReplyText.Int(result?["change_num"]);
        ShowFavor();
    }

    public void ShowFavor()
    {
        var npc = NpcModleMgr.Instance.GetNpcModle(npc_id);
        string template = FontTool.IsChinese() ? NpcFavorUpLayout.ChineseTemplate : NpcFavorUpLayout.Template;
        var popUp = HttpInitCreat.InitHttpInitCreat(template, mParent, Vector3.Zero, 0);
        if (popUp is null)
        {
            AddAction();
            return;
        }
        NpcFavorUpLayout.Close.FindOrNull(popUp)?.AddComponent<AndroidBackButton>();
        favor = popUp.GetComponent<NpcFavorUp>();
        if (favor is null)
        {
            AddAction();
            return;
        }
        if (mAction is not null) favor.EventFavor += AddAction;
        favor.Add_Exp_Bar(currExp, upExp, level, npc);
        favor.Exp_Play(favorAdd);
    }

    /// <summary>Runs the pending action once per favour pop-up; the prestige pop-up calls it when it closes.</summary>
    public void AddAction()
    {
        if (mAction is null) return;
        if (favor.IsAlive()) favor!.EventFavor -= AddAction;
        var action = mAction;
        mAction = null;
        action();
    }

    // A favour reward needs the reply's favour result, which a plain show does not carry: nothing is shown, and
    // the caller's rewards go on.
    public override void AwardShow(int mGoodId, Transform? mParent, Action? action, int num, bool isJump, bool isLottery, int isLotteryType, int order)
    {
        mAction = action;
        AwardDestroy(false);
    }
}
