using Gala.Engine;

namespace Gala.Client.Story.Adventure;

// The lobby's NPC collection, made the first time it is asked for and shown again after that.
public partial class EnterMainUI
{
    public SceneObject? shopNpc;

    public void Npc()
    {
        if (shopNpc.IsAlive()) shopNpc!.SetActive(true);
        else shopNpc = Resources.Load<Template>(ChineseNpcLayout.Template)?.Instantiate(WindowParent);
    }
}
