using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// What the earlier scene scripts share: their flag reads and stores, and their guide pictures, which a tap takes
/// away so the scene under them is the player's again.
/// </summary>
public static class EarlyTeach
{
    public const string Path = "UI/Teach/", RivalPath = "UI/Teach/Yindaodianji/";
    public const string ForeCanvas = "ForeCanvas", PictureClone = "PrefabTeachImage(Clone)";
    public const string Numbered = "1_xinshouyindao_";
    public const string AllFinish = "all_finish", Step2 = "step2";
    public const string FirstDance = "FirstDance", NoDelegate = "nodelegate";

    public static int Flag(string name) => SaveTeachInfo.Flag(name);

    public static bool Over => Flag(AllFinish) == 1;

    public static void Store(string step, int value) => _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, step, value);

    /// <summary>True while any guide picture is on show; the per-frame scripts show no second one over it.</summary>
    public static bool PictureShown => SceneObject.Find(PictureClone) is { } shown && shown.IsAlive() && shown.ActiveInHierarchy;

    /// <summary>Picture N of the numbered series.</summary>
    public static string Number(int n) => Numbered + n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// A guide picture from the folder under the named parent, at its origin and at scale one; a tap on it takes it
    /// away. None when the parent or the template is missing (logged).
    /// </summary>
    public static SceneObject? Picture(string parent, string folder, string name, int? layer = null)
    {
        var under = SceneObject.Find(parent)?.Transform;
        if (under is null)
        {
            Log.Error($"The guide picture {name} has no {parent} to show on.");
            return null;
        }
        return Picture(under, folder + name, layer);
    }

    /// <summary>
    /// A guide picture under the parent showing the picture resource at the path; none, or the empty path, keeps
    /// the template's own art. It sorts with the guide's masks, above every screen of the scene, so
    /// nothing drawn later covers it, and a tap on it takes it away.
    /// </summary>
    public static SceneObject? Picture(Transform? parent, string? picture, int? layer = null)
    {
        var overlay = TeachOverlay.Create(PrefabTeachImageLayout.Template, parent);
        if (overlay is null) return null;
        overlay.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        overlay.Transform.LocalScale = System.Numerics.Vector3.One;
        var image = PrefabTeachImageLayout.Picture.Get(overlay);
        // An empty path names no art: the template's own is kept, as with none, since an image without a sprite is
        // drawn as a bare white card.
        if (picture is { Length: > 0 })
        {
            image.Sprite = HttpInitCreat.LoadSprite(picture);
            if (image.Sprite is not null) image.SetNativeSize();
        }
        var canvas = overlay.GetComponent<Canvas>() ?? overlay.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = TeachOverlay.OverlayOrder;
        if (overlay.GetComponent<GraphicRaycaster>() is null) overlay.AddComponent<GraphicRaycaster>();
        PrefabTeachImageLayout.Button.Get(overlay).OnClick.AddListener(() => Component.Destroy(overlay));
        if (layer is { } l) OnLayer(overlay, l);
        return overlay;
    }

    private static void OnLayer(SceneObject obj, int layer)
    {
        obj.Layer = layer;
        for (int i = 0; i < obj.ChildCount; i++) OnLayer(obj.GetChild(i), layer);
    }

    /// <summary>The button of a menu entry, on the entry or inside it.</summary>
    public static Button? EntryButton(SceneObject? entry) =>
        entry.IsAlive() ? entry!.GetComponent<Button>() ?? entry.GetComponentInChildren<Button>(true) : null;

    public static SceneObject? Child(SceneObject? parent, int index) =>
        parent.IsAlive() && index >= 0 && index < parent!.ChildCount ? parent.GetChild(index) : null;
}
