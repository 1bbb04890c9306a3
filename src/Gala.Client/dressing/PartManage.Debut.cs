using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

// Handing the dressed doll to the debut scene, and tidying the doll when the room is left.
public partial class PartManage
{
    public const int ChineseLoadingBackground = 4;
    private static readonly int[] BackgroundLayers = [Background, -Background, -Background - 100];

    /// <summary>The outfit matched: the doll, without what is not worn and without the background, goes to the debut.</summary>
    private void ToDebut()
    {
        GameStartLogic.Instance.Invitation.listPrtyDance.Clear();
        interfaces.OrNull()?.SetActive(false);
        PMPCeffect.OrNull()?.ECtransAction();
        foreach (var (number, layer) in cPMPCPartModle.ToList())
            if (layer.IsAlive() && layer.GetComponent<BodyItem>() is { wear: 0 })
            {
                cPMPCPartModle.Remove(number);
                Destroy(layer);
            }
        foreach (int number in BackgroundLayers) DestroyLayer(number);

        if (ui_Root.OrNull()?.GetComponent<PartyPlayerDont>() is { } kept)
        {
            kept.danceBoy = Layer(Partner);
            kept.danceGirl = Layer(PartnerFront);
            foreach (int kind in new[] { Partner, PartnerFront })
                if (PMPCeffect.OrNull()?.HaveDancePartner(kind) is { } effects) kept.npcEffect[kind] = effects;
            kept.effectCloth = PMPCeffect.OrNull()?.ECtrans;
        }
        if (ui_Root.IsAlive()) GameObjectDont.GDInstance.OrNull()?.PartModleDontDestroy(ui_Root!);
        if (PartModle_data is not null) Unsubscribe(PartModle_data);
        if (interfaces.IsAlive()) Destroy(interfaces);
        if (ImageGetTool.DanceType == ImageGetTool.Chinese) LoadingBackground.Instance.Count = ChineseLoadingBackground;
        var start = GameStartLogic.Instance;
        start.LoadScence(ScenceName.SNdecut);
        start.loadOverDo();
        Destroy(this);
    }

    /// <summary>Tidies the doll as the room is left: no zoom, no interface, no background or partners, an empty outfit.</summary>
    public void ScreenshotToChapter()
    {
        interfaces.OrNull()?.SetActive(false);
        PMPCeffect.OrNull()?.ECtransAction();
        foreach (int number in BackgroundLayers.Append(Partner).Append(PartnerFront)) DestroyLayer(number);
        ClothDanceSave();
        PartModle_data?.ClearCurrClothes();
        HttpInitCreat.EffectOnClick();
    }
}
