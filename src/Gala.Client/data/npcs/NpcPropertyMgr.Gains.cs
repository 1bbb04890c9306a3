using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Npc;

namespace Gala.Client.Data.Npcs;

// The queue of nature gains: batches of partners, shown from the last partner of the last batch back to the
// first partner of batch 0, one gain panel at a time.
public partial class NpcPropertyMgr
{
    /// <summary>Queues the gains of the partner whose partner cloth is <paramref name="id"/> in batch <paramref name="num"/>.</summary>
    public void PropertyAward(int num, Dictionary<string, int> property, int id, string friendtxt) =>
        SetNpcList(num, TryPanterid(id), property, friendtxt);

    /// <summary>Queues the gains of an NPC in a batch; a new batch becomes the one shown first.</summary>
    public void SetNpcList(int num, int id, Dictionary<string, int> property, string friendtxt)
    {
        bool newBatch = !NpcProid.ContainsKey(num);
        if (newBatch)
        {
            _num = num;
            NpcProid[num] = new List<int> { id };
            NpcPro[num] = new Dictionary<int, List<PropertyExp>> { [id] = new List<PropertyExp>() };
        }
        else
        {
            NpcProid[num].Add(id);
            NpcPro[num][id] = new List<PropertyExp>();
        }

        var gains = NpcPro[num][id];
        foreach (var (key, amount) in property)
        {
            var nature = GetNpcPro(id, key);
            gains.Add(new PropertyExp
            {
                type = key, AddExp = amount, Level = nature.level, LevelMax = nature.Maxlevel,
                outnum = nature.Level_up_exp, Current = nature.Current_exp, ExtMax = nature.Exp,
            });
        }
        if (newBatch) FriendTxt.Add(friendtxt);
        outkey = NpcProid[_num].Count;
    }

    private Action? _afterGains;

    /// <summary>
    /// Shows the queued gains, then runs <paramref name="then"/> once the last panel is closed: the pop-ups of one
    /// event come one at a time, so whatever else the event gives waits for them.
    /// </summary>
    public void SetProExp(Action? then)
    {
        _afterGains = then;
        SetProExp();
    }

    private void Shown()
    {
        var then = _afterGains;
        _afterGains = null;
        then?.Invoke();
    }

    /// <summary>Shows the next queued gain; each panel's close action calls this again until the queue is shown.</summary>
    public void SetProExp()
    {
        if (_num < 0 && outkey < 0)
        {
            Shown();
            return;
        }
        if (outkey <= 0)
        {
            _num--;
            if (_num < 0)
            {
                Shown();
                return;
            }
            outkey = NpcProid[_num].Count;
        }

        // Under the hub's panel parent; outside the main scene there is none and the default screen parent serves.
        var parent = BackMainManage.Instance?.parentPlane;
        var made = HttpInitCreat.InitHttpInitCreat(NpcPropertyExp.TemplatePath, parent, Vector3.Zero, 0);
        if (made?.GetComponent<NpcPropertyExp>() is not { } panel)
        {
            Shown();
            return;
        }
        panel.ExpIntroduce.Clear();
        int npcId = NpcProid[_num][outkey - 1];
        panel.ExpSet(_num, npcId, NpcPro[_num][npcId]);
        panel.ExpUp(_num);
        if (!string.IsNullOrEmpty(FriendTxt[_num])) panel.FriendFollow(FriendTxt[_num]);
        panel.Action = SetProExp;
        outkey--;
    }
}
