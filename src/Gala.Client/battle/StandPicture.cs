using Gala.Client.Foundation.Assets;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Battle;

/// <summary>
/// An NPC's standing picture in the debut and the battle: the alternative picture the scene chose for the NPC,
/// or the NPC's own when there is none or its bundle is missing; an image without a picture stays hidden.
/// </summary>
public static class StandPicture
{
    /// <summary>The material of the NPC's picture (or of its variant, such as "_0").</summary>
    public static Material? Of(string npc, string suffix)
    {
        if (string.IsNullOrEmpty(npc)) return null;
        var bundles = AssetsBundleManage.Instance;
        if (NpcRavelleMgrInGlobal.Instance.GetNpcSetBodyShow(npc) is { Length: > 0 } alternative
            && bundles.LoadAbundleNpcMateStand(alternative, suffix) is { MainTex: not null } chosen)
            return chosen;
        return bundles.LoadAbundleNpcMateStand(npc, suffix);
    }

    /// <summary>Puts the material on the image and shows the image only when the material has a picture.</summary>
    public static void Show(Image? image, Material? material)
    {
        if (!image.IsAlive()) return;
        bool loaded = material?.MainTex is not null;
        image!.SceneObject.SetActive(loaded);
        if (loaded) image.Material = material;
    }
}
