using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>A number carried by a scene object, such as the row a button stands for.</summary>
public class FriendNO : Component
{
    public int num;
}
