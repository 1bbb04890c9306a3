using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>Marks the empty-list tip of the friends screen; its list reference is the scene's and nothing reads it.</summary>
public class NoFriends : Behaviour
{
    public SceneObject? layoutController;
}
