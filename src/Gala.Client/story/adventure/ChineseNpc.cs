using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The frame of the adventure's NPC collection in the lobby. A pressed NPC slides the collection, the title and the
/// exit out of sight and shows the NPC's information panel over the frame; the panel's exit slides them back.
/// </summary>
public class ChineseNpc : Behaviour
{
    public const string EventNpcShow = "EventNpcShow";
    // Far enough to the left of any screen that what stands there is out of sight and out of reach of taps.
    public static readonly Vector3 Away = new(-4000, 0, 0);
    public static readonly Vector3 BackHome = new(0, 5, 0), TitleHome = new(0, 730, 0);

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
        if (npc is null)
        {
            back!.AnchoredPosition3D = BackHome;
            title!.AnchoredPosition3D = TitleHome;
            chineseEntmy!.AnchoredPosition3D = Vector3.Zero;
            return;
        }
        chineseEntmy!.AnchoredPosition3D = Away;
        title!.AnchoredPosition3D = Away;
        back!.AnchoredPosition3D = Away;
        if (NpcInfomationGame.IsAlive()) NpcInfomationGame!.SetActive(true);
        else NpcInfomationGame = Resources.Load<Template>(ChineseNpcInfoLayout.Template)?.Instantiate(Transform);
        EventDispatch.Instance.TriggerEvent(ChineseNpcInfo.EventNpcInfoShow, npc);
    }

    public void Exit() => SceneObject.SetActive(false);
}
