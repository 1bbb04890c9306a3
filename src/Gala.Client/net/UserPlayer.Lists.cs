using Gala.Client.Data.Items;

namespace Gala.Client.Net;

// Accepted tasks, held materials, NPC pictures and hub posters.
public partial class UserPlayer
{
    public const int MaxTasks = 5;

    private readonly List<string> taskList = new();
    private readonly List<int> materiaList = new();
    private Dictionary<string, string>? npcImageList;

    /// <summary>The accepted task ids, at most five.</summary>
    public List<string> TaskList => taskList;

    /// <summary>The alternative picture each NPC uses, NPC id to image id.</summary>
    public Dictionary<string, string> Npc_Image_List
    {
        get => npcImageList ??= new Dictionary<string, string>();
        set => npcImageList = value;
    }

    /// <summary>The posters unlocked for the hub; the player-data reply appends to it.</summary>
    public List<int> deskposterlist = new();

    public bool InTaskList(string id) => taskList.Contains(id);

    /// <summary>False when the id is already there or five tasks are held.</summary>
    public bool AddTaskList(string id)
    {
        if (taskList.Contains(id) || taskList.Count >= MaxTasks) return false;
        taskList.Add(id);
        return true;
    }

    public bool RemoveTaskList(string id) => taskList.Remove(id);

    /// <summary>Lists a material the player holds; ids are never taken out again.</summary>
    public void AddMateria(int materiaId)
    {
        var materia = Materials.GetMateria(materiaId);
        if (materia is null || materia.HoldNum <= 0 || materiaList.Contains(materiaId)) return;
        materiaList.Add(materiaId);
    }

    /// <summary>The records of the listed materials, in list order.</summary>
    public List<Materia> GetPlayerMateria() =>
        materiaList.Select(Materials.GetMateria).OfType<Materia>().ToList();

    /// <summary>True when the player holds at least <paramref name="num"/> of the material, and some at all.</summary>
    public bool IsMateriaNum(int materiaId, int num) =>
        Materials.GetMateria(materiaId) is { HoldNum: > 0 } materia && materia.HoldNum >= num;

    /// <summary>The picture an NPC uses; empty when none is recorded.</summary>
    public string GetNpcHead(string npcid) =>
        npcImageList is { } map && map.TryGetValue(npcid, out string? head) ? head : "";

    public void AddNpcHead(string npcid, string headid) => Npc_Image_List[npcid] = headid;

    // Fetched once and kept.
    private MateriaStream Materials => materiaTable ??= MateriaStream.Instance;
}
