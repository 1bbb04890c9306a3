namespace Gala.Client.Foundation.Devtools;

using Gala.Engine;

/// <summary>Holds a list of sprites set in a tool scene.</summary>
public class SpritePacker : Behaviour
{
    public List<Sprite> SprList = new();
}
