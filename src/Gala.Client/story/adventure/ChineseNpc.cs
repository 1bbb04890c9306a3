using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The frame of the adventure's NPC collection in the lobby. A pressed NPC takes the collection, the title and the
/// exit out of sight and shows the NPC's information panel over the frame; the panel's exit brings them back.
/// </summary>
public class ChineseNpc : Behaviour
{
    public const string EventNpcShow = "EventNpcShow";

    public Transform? back, title, chineseEntmy;
    public SceneObject? NpcInfomationGame;

    protected override void Awake()
    {
        back = ChineseNpcLayout.Back.Find(SceneObject).Transform;
        title = ChineseNpcLayout.Title.Find(SceneObject).Transform;
        chineseEntmy = ChineseNpcLayout.Collection.Find(SceneObject).Transform;
        ChineseNpcLayout.Back.Get(SceneObject).OnClick.AddListener(Exit);
        EventDispatch.Instance.AddEvent<NpcModle?>(EventNpcShow, NpcInfomationShow);
    }

    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent<NpcModle?>(EventNpcShow, NpcInfomationShow);

    /// <summary>"EventNpcShow": with an NPC its panel comes up in place of the collection; with none the collection comes back.</summary>
    public void NpcInfomationShow(NpcModle? npc)
    {
        foreach (var part in new[] { back, title, chineseEntmy }) OutOfSight.Set(part!.SceneObject, away: npc is not null);
        if (npc is null) return;
        if (NpcInfomationGame.IsAlive()) NpcInfomationGame!.SetActive(true);
        else NpcInfomationGame = Resources.Load<Template>(ChineseNpcInfoLayout.Template)?.Instantiate(Transform);
        EventDispatch.Instance.TriggerEvent(ChineseNpcInfo.EventNpcInfoShow, npc);
    }

    public void Exit() => SceneObject.SetActive(false);
}
