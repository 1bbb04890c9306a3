using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Dressing.Effects;

/// <summary>
/// The dressing room's effect switches. For now only what the doll asks of it: the put-on cloth's effects
/// shown through the effect host beside it; the switch button and the saved switch states come later.
/// </summary>
public class EffectClothManager : Behaviour
{
    public EffectCloth? pMPCeffect;
    /// <summary>The current outfit icon for enchant states.</summary>
    public IconModle? iconModle;

    protected override void Awake() => pMPCeffect ??= SceneObject.GetComponent<EffectCloth>();

    /// <summary>Shows the put-on cloth's effects, its enchant effect when the cloth's switch is on.</summary>
    public void SetEffectBtnState(IconModle mCloth, bool isSuit, bool isCustom, ClothOffset? clothOffset, bool isSuits)
    {
        _ = isSuit;
        pMPCeffect.OrNull()?.AddClothEffect(mCloth.id, 1f, mCloth.IsEnchant, isCustom, clothOffset, 0, isSuits);
    }
}
