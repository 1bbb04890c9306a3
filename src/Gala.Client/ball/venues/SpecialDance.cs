using System.Numerics;
using Gala.Client.Data.Items;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Text;
using Gala.Client.Story.Tasks;

namespace Gala.Client.Ball.Venues;

/// <summary>
/// What a special venue keeps for the run: its texts and picture, the parties the server lists for it, the names
/// of the tasks that wait for them, the entries left and the extra buys left, and the square's record fields.
/// </summary>
public abstract class SpecialDance : ISpecialDance
{
    public Dictionary<int, string> mDicTaskDance = [];
    public List<Dance> lisDance = [];
    public int mMaxNum;
    public string addrName = "";
    public string info = "";
    public string func = "";
    public string path = "";
    public int BuyCount;
    public int mTicketMaterialId;
    public int mTokenBuyId;
    public int mRankId;
    public int mRankOpen;
    public Vector3 mButtonPos;

    public string AddrName => addrName;
    public string mInfo { get => info; set => info = value; }
    public string mFunc { get => func; set => func = value; }
    public string mPath { get => path; set => path = value; }
    public int TicketMaterialId { get => mTicketMaterialId; set => mTicketMaterialId = value; }
    public List<Dance> ListDance => lisDance;

    /// <summary>The number of the venue's parties a task waits for.</summary>
    public int IsTask => mDicTaskDance.Count;

    /// <summary>The entries left; 0 while the venue has no parties.</summary>
    public int MaxNum { get => lisDance.Count == 0 ? 0 : mMaxNum; set => mMaxNum = value; }

    public bool isOpen => lisDance.Count > 0;

    public virtual void AddSpecialDance(Dance mDance)
    {
        int id = FontTool.tryParse(mDance.Id);
        string task = TaskManager.Instance.TaskSpecialDanceName(id);
        if (task.Length > 0) mDicTaskDance[id] = task;
        if (!IsContainsKey(mDance)) lisDance.Add(mDance);
    }

    /// <summary>Replaces the party of the same id with this one and answers true; false when there is none.</summary>
    public bool IsContainsKey(Dance? dance)
    {
        if (dance is null) return false;
        int at = lisDance.FindIndex(d => d.Id == dance.Id);
        if (at < 0) return false;
        lisDance[at] = dance;
        return true;
    }

    /// <summary>The name of the task waiting for the party; empty when none is.</summary>
    public string SpecialTaskName(string danceId) => mDicTaskDance.GetValueOrDefault(FontTool.tryParse(danceId), "");

    public virtual void SpecialMaxNum(int num) => mMaxNum = num;

    public void Crear()
    {
        lisDance.Clear();
        mDicTaskDance.Clear();
        mMaxNum = 0;
    }

    public virtual Materia? GetImgMateria() => throw new NotSupportedException($"{GetType().Name} has no entry ticket");

    public virtual Vector3 GetButtonPos() => throw new NotSupportedException($"{GetType().Name} has no button position of its own");

    public string GetRes() => path;
}
