using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Hub.Vip;

// The level's suit tried on a show doll beside the screen; the doll and its wait indicator are made once and reused.
public partial class VIPManage
{
    public const string WaitTemplate = "Prefab/ScenePath/LoadWait", DollTemplate = "Prefab/MainMenu/SuitShowBoby";
    public const int ShowScene = 14, OverlayOrder = 1200, CloseOrder = OverlayOrder + 1;
    public static readonly Vector2 Parked = new(-4000, 0);

    private SceneObject? waitRoot;

    public void BtnSetShow()
    {
        var vipState = vip ?? UserVip.Instance;
        int level = Math.Min(currlevel, MaxVipLevel);
        int suitId = vipState.GetTotalCount(SuitColumn, level, 0);
        int extra = vipState.GetTotalCount(ExtraClothColumn, level, 0);
        if (suitId == 0 || !SuitModleMgr.Instance.DicSuit.TryGetValue(suitId, out var suit)) return;

        var clothes = ClothModleMgr.Instance;
        var list = suit.suitPartModle.Select(clothes.ClothIdToClothModleGet).OfType<ClothModle>().ToList();
        if (extra != 0 && clothes.ClothIdToClothModleGet(extra) is { } more) list.Add(more);

        if (!dancePvp.IsAlive() && !MakeDoll()) return;
        if (waitRoot.IsAlive()) waitRoot!.SetActive(true);
        dancePvp!.Transform.AnchoredPosition = Parked;
        dancePvp.EnemyCloth(list, null, 1, ShowScene, ClothEnd);
    }

    // The wait indicator and the doll go under the screen's grandparent, so the doll stands beside the screen.
    private bool MakeDoll()
    {
        var host = SceneObject.Parent?.Parent?.Transform ?? SceneObject.Parent?.Transform;
        if (Resources.Load<Template>(WaitTemplate) is not { } wait || Resources.Load<Template>(DollTemplate) is not { } doll) return false;
        waitRoot = wait.Instantiate(host);
        if (LoadWaitLayout.Wait.FindOrNull(waitRoot) is { } turning) turning.Transform.AnchoredPosition = new Vector2(78, -372);
        if (LoadWaitLayout.Mark.FindOrNull(waitRoot) is { } mark) mark.Transform.AnchoredPosition = new Vector2(58, 218);
        loadWaitAnim = waitRoot.GetComponentInChildren<LoadWaitAnim>(true);

        var body = doll.Instantiate(host);
        body.Transform.AnchoredPosition = Parked;
        dancePvp = body.AddComponent<DancePvp>();
        if (DancePvpLayout.Placeholder.FindOrNull(body) is { } placeholder)
        {
            var close = placeholder.GetComponent<Button>() ?? placeholder.AddComponent<Button>();
            close.OnClick.AddListener(ExitSetBtn);
            // Its own canvas lifts it over the screen it stands beside, as the doll's pieces are, so it can be pressed;
            // one above the dark sheet made under it, which would otherwise draw over it and hide it.
            var above = placeholder.GetComponent<Canvas>() ?? placeholder.AddComponent<Canvas>();
            above.OverrideSorting = true;
            above.SortingOrder = CloseOrder;
            if (placeholder.GetComponent<GraphicRaycaster>() is null) placeholder.AddComponent<GraphicRaycaster>();
            Overlay(close.SceneObject, "zhezhaoSet", null, "Material/zhezhao_1", new Vector2(0, 0), new Vector2(1191, 2063));
            Overlay(close.SceneObject, "showSet", VipStyle.Folder + "1_vip_10", null, new Vector2(0, -872), null);
        }
        return true;
    }

    private static void Overlay(SceneObject parent, string name, string? sprite, string? material, Vector2 at, Vector2? size)
    {
        var obj = new SceneObject(name);
        obj.SetParent(parent, false);
        var image = obj.AddComponent<Image>();
        image.RaycastTarget = false;
        if (sprite is not null)
        {
            image.Sprite = HttpInitCreat.LoadSprite(sprite);
            image.SetNativeSize();
        }
        if (material is not null) image.Material = Resources.Load<Material>(material);
        if (size is { } s) obj.Transform.Size = s;
        obj.Transform.AnchoredPosition = at;
        obj.Transform.LocalScale = Vector3.One;
        var canvas = obj.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = OverlayOrder;
    }

    public void ClothEnd() => StandDoll(dancePvp, loadWaitAnim, SceneObject);

    /// <summary>A dressed show doll goes above the screen and beside it, with its close button shown.</summary>
    public static void StandDoll(DancePvp? dancePvp, LoadWaitAnim? loadWaitAnim, SceneObject screen)
    {
        if (!dancePvp.IsAlive()) return;
        var body = dancePvp!.SceneObject;
        // Above the screen's own canvases, which draw up to 1199.
        foreach (var piece in body.GetComponentsInChildren<BodyCloth>(true))
        {
            if (piece.order > 1199) continue;
            piece.order += 1200;
            piece.SetOrder();
        }
        if (DancePvpLayout.Placeholder.FindOrNull(body) is { } close)
        {
            close.Transform.AnchoredPosition = new Vector2(300, 0);
            close.SetActive(true);
        }
        if (loadWaitAnim.IsAlive()) loadWaitAnim!.LaodWaitRect(body.Transform, new Vector3(-326, 120, 0), screen);
        else body.Transform.AnchoredPosition = new Vector2(-326, 120);
    }

    public void ExitSetBtn()
    {
        if (!dancePvp.IsAlive()) return;
        dancePvp!.Transform.AnchoredPosition = Parked;
        if (dancePvp.SceneObject.Transform.Find("EffectObj") is { } effect) Destroy(effect.SceneObject);
    }
}
