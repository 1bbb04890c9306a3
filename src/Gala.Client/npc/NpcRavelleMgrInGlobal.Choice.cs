using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Npc;

// The picture choice: the set mode of the party or task decides between the player's choice, a draw, a
// party's replacement and the NPC's own picture (null).
public partial class NpcRavelleMgrInGlobal
{
    public const string RandomMode = "Random", OnlyMode = "Only";

    // This NPC always shows its own picture.
    private const string FixedNpc = "4000058";

    /// <summary>The picture for an NPC of the current party: null for no id, "" outside the picture scenes.</summary>
    public string? GetNpcSetBodyShow(string? npc_id)
    {
        if (npc_id is null) return null;
        if (!InPictureScene) return "";
        return GetNpcRavelleId(DanceLogic.Instance.CurrDance?.NpcSet, npc_id, null);
    }

    /// <summary>The picture for an NPC of a task dialogue, with the caller's set mode and task id; null outside the picture scenes.</summary>
    public static string? GetGetNpcSetModeInTask(string? npcset, string? npc_id, string? taskId)
    {
        if (npc_id is null || !InPictureScene) return null;
        return Instance.GetNpcRavelleId(npcset, npc_id, taskId);
    }

    private static bool InPictureScene => Array.IndexOf(danceScenes, Scenes.Active) >= 0;

    /// <summary>The picture to draw for NPC <paramref name="n"/> under set mode <paramref name="m"/>; null for its own.</summary>
    public string? GetNpcRavelleId(string? m, string? n, string? t)
    {
        if (string.IsNullOrEmpty(n) || n == FixedNpc) return null;
        TakeOccasion(Scenes.Active == ScenceName.SNmain ? t : DanceLogic.Instance.CurrDance?.Id);
        string? picture = m switch
        {
            RandomMode => RandomPicture(n),
            OnlyMode => null,
            _ => GetReplace(m) is { } table && table.TryGetValue(n, out string? replaced) ? replaced : PlayerChoice(n),
        };
        return NpcPictureId.Checked(picture, n);
    }

    private void TakeOccasion(string? occasion)
    {
        if (occasion == curTaskId) return;
        curTaskId = occasion;
        curData?.Clear();
    }

    private string? PlayerChoice(string n) => allNpcImageList is { } list && list.TryGetValue(n, out string? c) ? c : null;

    private string? RandomPicture(string n)
    {
        string? choice = PlayerChoice(n);
        if (choice is not null && choice != n + "_0") return choice;
        string alternatives = NpcModleMgr.Instance.GetNpcModle(n)?.npc_set_change_id ?? "";
        if (alternatives.Length == 0) return choice;
        curData ??= new Dictionary<string, string>(StringComparer.Ordinal);
        if (curData.TryGetValue(n, out string? drawn)) return drawn;
        var list = alternatives.Replace("\r", "", StringComparison.Ordinal).Split(';').Where(e => e != "0").ToList();
        if (list.Count == 0) return null;
        // Every alternative may be drawn, the last one too.
        drawn = list[Random.Shared.Next(list.Count)];
        curData[n] = drawn;
        return drawn;
    }
}
