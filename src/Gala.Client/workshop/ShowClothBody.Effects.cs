using System.Numerics;
using Gala.Client.Dressing.Effects;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Workshop;

// The cloth's two effects: slot 0 worn with it, slot 1 its enchant effect, both under "StoreEft" beside the
// preview; the second shows only when the screen asks for it.
public partial class ShowClothBody
{
    public const string EffectParentName = "StoreEft", ActiveScene = "GameActive";
    public const float EffectScale = 153.6f;
    public const int EffectOrder = 200;
    public static readonly Vector3 eftPos = new(0.6147817f, 0.2631164f, 0);
    public static readonly Vector3 ActiveAt = new(-112.1f, 52.4f, -25), EnchantAt = new(120, 49, -1920);

    /// <summary>The two effect slots, each one effect object or none.</summary>
    public readonly SceneObject?[] EftList = new SceneObject?[2];
    public Transform? eEftParent;

    /// <summary>Places the cloth's effects: slot 0 always, slot 1 only with <paramref name="isEftShow"/>.</summary>
    public void ShowEffect(bool isEftShow)
    {
        if (!eEftParent.IsAlive()) eEftParent = MakeEffectParent();
        var table = EffectFile.Instance;
        string first = table.EFEftPartyPos(nClothId, out var at0, 0);
        Place(0, first, at0);
        Place(1, "", Vector3.Zero);
        if (!isEftShow) return;
        string second = table.EFEftPartyPos(nClothId, out var at1, 1);
        Place(1, second, at1);
    }

    private Transform MakeEffectParent()
    {
        var made = new SceneObject(EffectParentName, Transform.Parent);
        // The layers draw on canvases of their own sorted by part order; the effects sort above every part.
        var canvas = made.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = sortingBase + EffectOrder;
        var t = made.Transform;
        t.LocalScale = new Vector3(EffectScale);
        t.Position = eftPos;
        if (Scenes.Active == ActiveScene) t.LocalPosition = ActiveAt;
        else if (Scenes.Active == ScenceName.SNenchant) t.LocalPosition = EnchantAt;
        return t;
    }

    private void Place(int slot, string id, Vector3 at)
    {
        if (EftList[slot].IsAlive()) Destroy(EftList[slot]!);
        EftList[slot] = null;
        if (string.IsNullOrEmpty(id) || id == "0") return;
        if (EffectCloth.CreatEftInit(id) is not { } effect) return;
        EftList[slot] = effect;
        effect.SetParent(eEftParent!.SceneObject, false);
        // The parent's scale turns the table's positions, given in scene units, into canvas pixels; the effects
        // themselves are drawn in canvas pixels, so they are scaled back to keep their drawn size.
        effect.Transform.LocalScale = new Vector3(1 / EffectScale);
        effect.Transform.LocalPosition = at;
    }

    /// <summary>Shows or hides the second effect, and the layers as the cloth's effect flag allows.</summary>
    public void ShowChangeEffect(bool isEft)
    {
        if (!EftList[1].IsAlive()) return;
        EftList[1]!.SetActive(isEft);
        for (int i = 1; i < 4; i++) Layer(i)?.SetActive((!isEft || !isNoShow) && IsDrawn(i));
    }

    /// <summary>Shows or hides the effects' parent, when there is one.</summary>
    public void CloseEffect(bool isOpen)
    {
        if (eEftParent.IsAlive()) eEftParent!.SceneObject.SetActive(isOpen);
    }
}
