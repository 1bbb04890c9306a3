using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>A set of sprites a screen's template hands to its code, in the order the template lists them.</summary>
public class SpritePackerAtla : Behaviour
{
    public Sprite[] Packer = [];
}
