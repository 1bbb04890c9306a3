using Gala.Client.Foundation.Events;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The hub window that holds the NPC collection while the hub's collection window with its tabs is not
/// shipped: the collection is made under it, as that window's NPC tab makes it, and the exit closes it as hub
/// windows close.
/// </summary>
public class NpcCollectWindow : Behaviour
{
    public const string WindowPath = "MainMenu/Npc_Collect", TemplatePath = "Prefab/" + WindowPath;

    public NpcCount? list;

    protected override void Awake()
    {
        NpcCollectWindowLayout.Exit.Get(SceneObject).OnClick.AddListener(Close);
        list = Resources.Load<Template>(NpcCount.TemplatePath)?.Instantiate(Transform).GetComponent<NpcCount>();
    }

    private void Close()
    {
        Destroy(SceneObject);
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
    }
}
