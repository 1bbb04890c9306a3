using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The NPC collection on the collection window's NPC tab with the fixture player, a few NPCs met at several favour
/// levels: the grid of heads with their stars, the grey cells of those not met, the counter and the met-only toggle.
/// </summary>
public static class NpcCollectionShow
{
    public const string Name = "DevNpcCollection";

    // NPC id and favour level; the server knows none of them as met, so its answer leaves these levels.
    private static readonly (string Npc, int Level)[] Met =
        [("4000001", 10), ("4000040", 7), ("4000005", 4), ("4000028", 3), ("4000071", 2), ("4000019", 1)];

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        foreach (var (id, level) in Met)
            if (NpcModleMgr.Instance.GetNpcModle(id) is { } npc) npc.Npc_Favor = level;
        var canvas = new SceneObject(nameof(NpcCollectionShow));
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        Resources.Load<Template>(GenPlaneLayout.Template)?.Instantiate(canvas.Transform);
    }
}
