using System.Globalization;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Education;

// Accepting a work with the chosen partners and following a friend's work with one; the local cost; the
// receive dialogue.
public partial class EducationWork
{
    public const int LimitCode = 68011;

    /// <summary>A request of this screen awaits its reply: a tap until then sends nothing, so nothing is paid or counted twice.</summary>
    public bool InFlight { get; private set; }

    public void ReceiveOnclick()
    {
        if (TaskType == 0) AcceptEducationWork();
        else if (TaskType == 1) FollowEducationWork();
    }

    public void AcceptEducationWork()
    {
        if (InFlight || EducationView.instance is not { } view) return;
        // At or above the limit: a count that went past it elsewhere must not let another work through.
        if (view.CanDispatchnum >= view.CanDispatchMax)
        {
            HttpLoop.ErrorSmgPrompt(LimitCode, ScreenParent, "", 0, 0);
            return;
        }
        InFlight = true;
        var record = new Game.Sockets.AcceptEducationWork(_workid, [.. ParentID]);
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Accept_Education_Work, SetAcceptEducationWork, HttpPublishClient.GamePort);
    }

    public void SetAcceptEducationWork(string smg, int error)
    {
        Log.Info(smg);
        InFlight = false;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, ScreenParent, "", 0, 0);
            return;
        }
        var chosen = ParentID.Where(p => p != 0).ToList();
        if (EducationView.instance is { } view)
        {
            view.CanDispatchnum++;
            view.SetCount();
            view.TaskValueChangeOnclick(true, TaskType);
        }
        var parent = ScreenParent;
        var row = Row;
        if (this.IsAlive()) Destroy(SceneObject);
        SetCoin();
        foreach (int partner in chosen) Occupy(partner, 1);
        PlayDialogue(row?.education_work_receive_dt_npc_id, row?.education_work_receive_dt_id, chosen.Select(Number).ToList(), parent);
    }

    public void FollowEducationWork()
    {
        if (InFlight || EducationView.instance is not { } view) return;
        if (view.CanFollownum >= view.CanFollowMax)
        {
            HttpLoop.ErrorSmgPrompt(LimitCode, ScreenParent, "", 0, 0);
            return;
        }
        InFlight = true;
        string follow = EducationView._canFollowWorks.TryGetValue(WorkId, out var work) ? work._id : WorkId;
        var record = new Game.Sockets.FollowEducationWork(follow, ParentID.Count > 0 ? ParentID[0] : 0);
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Follow_Education_Work, SetFollowEducationWork, HttpPublishClient.GamePort);
    }

    public void SetFollowEducationWork(string smg, int error)
    {
        Log.Info(smg);
        InFlight = false;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, ScreenParent, "", 0, 0);
            return;
        }
        SetCoin();
        if (ParentID.Count > 0) Occupy(ParentID[0], 1);
        if (EducationView.instance is { } view)
        {
            view.CanFollownum++;
            view.TaskValueChangeOnclick(true, TaskType);
            view.SetCount();
        }
        if (this.IsAlive()) Destroy(SceneObject);
    }

    /// <summary>Takes the cost last shown off the player's holdings, as the server took it.</summary>
    public void SetCoin()
    {
        var player = UserPlayer.Instance;
        switch (Expendtype)
        {
            case "diamond": player.Masonry -= Expendnum; break;
            case "coin": player.Coin -= Expendnum; break;
            case "heart": player.Love -= Expendnum; break;
            case "money_sweep": player.MoneySweep -= Expendnum; break;
            case "power": player.Power -= Expendnum; break;
            case "money_enchant": player.Ingot -= Expendnum; break;
            case "material":
                foreach (var m in player.GetPlayerMateria())
                    if (m.Id.ToString(CultureInfo.InvariantCulture) == Expendid) m.HoldNum -= Expendnum;
                break;
            case "intelligence":
                foreach (var gen in SendMessageGen.smgSortGen)
                    if (gen.GenId == Expendid) gen.GeninNum -= Expendnum;
                break;
        }
    }

    private static void Occupy(int partnerId, int value)
    {
        if (EducationView._PartnerNpcList.TryGetValue(EducationView.TryPanterid(partnerId), out var partner)) partner.is_occupied = value;
    }

    /// <summary>
    /// Plays the tree when every NPC of the list is one of the partners, itself or by its link master; an empty
    /// list plays nothing. The player is made under <paramref name="parent"/> when the scene has none.
    /// </summary>
    public static bool PlayDialogue(string? npcList, string? tree, IReadOnlyList<string> partners, Transform? parent)
    {
        if (string.IsNullOrEmpty(npcList) || string.IsNullOrEmpty(tree) || !AllPresent(npcList, partners)) return false;
        var dialog = PartyTaskDialog.Instance;
        if (dialog is null)
        {
            var made = HttpInitCreat.InitHttpInitCreat(PartyTaskDialogLayout.Template, parent, Vector3.Zero, 0);
            dialog = made?.GetComponentInChildren<PartyTaskDialog>(true);
        }
        else dialog.SceneObject.SetActive(true);
        if (dialog is null) return false;
        Log.Info("OnclickAccpet : " + tree);
        dialog.Windows_Action(tree, null, true, false, false, true, false);
        return true;
    }

    /// <summary>Whether each listed NPC matches a partner (by partner id): the same NPC, or one is the other's master.</summary>
    public static bool AllPresent(string npcList, IReadOnlyList<string> partners)
    {
        var npcs = NpcModleMgr.Instance;
        var partnerNpcs = partners.Select(p => npcs.GetNpcModle(EducationView.TryPanterid(Gala.Client.Foundation.Text.FontTool.tryParse(p))
            .ToString(CultureInfo.InvariantCulture))).OfType<NpcModle>().ToList();
        foreach (string e in npcList.Split('#'))
        {
            string eMaster = npcs.GetNpcModle(e) is { } listed ? Master(listed) : "";
            if (!partnerNpcs.Any(p => p.npc_id == e || (eMaster.Length > 0 && p.npc_id == eMaster) || (Master(p).Length > 0 && e == Master(p))))
                return false;
        }
        return true;
    }
}
