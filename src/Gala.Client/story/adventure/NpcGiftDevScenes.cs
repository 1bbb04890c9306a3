using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The lobby with an adventure NPC's information panel, or her gift window, open over it: development scenes, so that
/// both can be looked at without tapping through the collection.
/// </summary>
public static class NpcGiftDevScenes
{
    public const string InfoName = "DevChineseNpcInfo", GiftName = "DevChineseNpcGift";
    /// <summary>The sample world's adventure NPC.</summary>
    public const string Npc = "4000058";

    public static IEnumerable<(string Name, Action Build)> All() =>
    [
        (InfoName, () => Build(gifts: false)),
        (GiftName, () => Build(gifts: true)),
    ];

    private static void Build(bool gifts)
    {
        GameEnterChineseScene.Build();
        SceneObject.Find(ScenceName.SNEnterChinese)?.AddComponent<NpcPanelPlacer>().Gifts = gifts;
    }
}

/// <summary>Once the lobby has read its entry, opens its NPC collection on the sample NPC, and her gift window when asked.</summary>
public class NpcPanelPlacer : Behaviour
{
    public bool Gifts;

    protected override void Update()
    {
        if (GetComponent<EnterMainUI>() is not { EntriesRead: > 0 } lobby) return;
        Destroy(this);
        if (NpcModleMgr.Instance.GetNpcModle(NpcGiftDevScenes.Npc) is not { } npc) return;
        lobby.Npc();
        EventDispatch.Instance.TriggerEvent<NpcModle?>(ChineseNpc.EventNpcShow, npc);
        if (Gifts && lobby.shopNpc?.GetComponent<ChineseNpc>()?.NpcInfomationGame?.GetComponent<ChineseNpcInfo>() is { } panel) panel.NpcGiftShow();
    }
}
