using Gala.Engine;

namespace Gala.Client.Npc;

// The NPC list page of the collection window, as far as the window needs it: the object that switches back.
public partial class NpcCount : Behaviour
{
    /// <summary>The collection window's tab switch, which the list shows again to switch back.</summary>
    public SceneObject? m_change_button;
}
