using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// Which picture an NPC shows in the scenes that draw NPCs: the player's own choice, a picture drawn for the
/// occasion, a party's replacement, or the NPC's own picture (null). The player's picture list comes from
/// the server ("player_npc_image_list").
/// </summary>
public partial class NpcRavelleMgrInGlobal
{
    /// <summary>The scenes in which pictures change: the ball, the debut, the rival battle, and the hub (task dialogues).</summary>
    public static readonly string[] danceScenes = ["GameDance", "GameDebut", "GameRivalOrDance", "GameMain"];

    public enum ShowType
    {
        /// <summary>A ball, debut or rival scene: the occasion is the current party.</summary>
        SCENE_SHOW = 0,
        /// <summary>The hub: the occasion is the task the caller names.</summary>
        TASK_SHOW = 1,
    }

    private static NpcRavelleMgrInGlobal? instance;

    static NpcRavelleMgrInGlobal() => ProcessState.Register(() => instance = null);

    private NpcRavelleMgrInGlobal() { }

    public static NpcRavelleMgrInGlobal Instance => instance ??= new NpcRavelleMgrInGlobal();

    /// <summary>NPC id to the picture in use, as last loaded; null until the first load.</summary>
    public Dictionary<string, string>? allNpcImageList;

    /// <summary>NPC id to the picture drawn for the current occasion.</summary>
    public Dictionary<string, string>? curData;

    /// <summary>The task or party id <see cref="curData"/> belongs to.</summary>
    public string? curTaskId;

    /// <summary>True while no picture list has been stored.</summary>
    public static bool IsEmpty => Instance.allNpcImageList is null;

    /// <summary>Starts a load of the picture list.</summary>
    public static void IsChangeData() => PlayerGetNpcImageList.Instance.GetData();

    /// <summary>Keeps the given list as the player's pictures.</summary>
    public void GetData(Dictionary<string, string> list) => allNpcImageList = list;

    /// <summary>
    /// Forgets the leaving account's pictures and draws, so the next account never shows them. The parties'
    /// replacements belong to the party table and stay.
    /// </summary>
    public static void ClearPlayer()
    {
        Instance.allNpcImageList = null;
        Instance.curData = null;
        Instance.curTaskId = null;
    }
}
