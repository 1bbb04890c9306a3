using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>Drops the borrowed outfit: no lender any more, and the borrowed clothes' effects gone.</summary>
public class DestroyEft : Behaviour
{
    public const string EffectObj = "EffectObj";

    public void DesEft()
    {
        SaveFriendsInformation.frienduid = -1;
        if (SceneObject.Find(EffectObj) is { } effects && effects.IsAlive()) Destroy(effects);
    }
}
