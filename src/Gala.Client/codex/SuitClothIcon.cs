using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>
/// The square tile of one cloth or reward item: rarity frame with a column of stars, icon, name, a count or
/// a not-owned mark, a selection highlight and one touch button. It only draws; the caller decides what a
/// touch does. The widgets are found by their order in the cell, as every cell template lays them out.
/// </summary>
public class SuitClothIcon : Behaviour
{
    public const string FrameSheet = "UI/FreeCloth/IconInfo";
    public const string StarTemplate = "Prefab/Party/Rarity";
    public const string OwnedText = "20151", NotOwnedText = "21386";
    /// <summary>The codex: the mark and its first child for a missing cloth, no count box, stars.</summary>
    public const int CodexMode = 10;
    /// <summary>The suit pieces panel: the mark for a missing piece, the count box, stars left as they are.</summary>
    public const int PiecesMode = 0;
    /// <summary>A cloth as a reward or trade good: no mark, the count box, stars.</summary>
    public const int RewardMode = 1;
    /// <summary>Any other item: no mark, the count box, stars left as they are.</summary>
    public const int ItemMode = 2;
    private static readonly Vector2 IconSize = new(256, 256);
    private static readonly Vector3 MaterialIconAt = new(3.6f, -8.8f, 0), SpriteIconAt = new(0, 20, 0);
    private const float StarX = -105, StarTop = 5, StarStep = 32;

    public Image? imgIcon, imgFrame, imgDang, imgSelect;
    public Text? texName, texNum;
    private Button? btnTouch;
    private int clothId;

    public int ClothId => clothId;

    /// <summary>The touch button; callers clear its handlers and add their own.</summary>
    public Button? TouchSuit => btnTouch ??= SuitClothIconLayout.Touch.GetOrNull(SceneObject);

    private SceneObject? CountBox => texNum?.SceneObject.Parent;

    protected override void Awake()
    {
        var images = GetComponentsInChildren<Image>(true);
        var texts = GetComponentsInChildren<Text>(true);
        imgIcon = At(images, 1);
        imgFrame = At(images, 2);
        imgDang = At(images, 4);
        imgSelect = At(images, 5);
        texName = At(texts, 0);
        texNum = At(texts, 1);
        btnTouch = GetComponentInChildren<Button>(true);
        SetTouch(false);
    }

    protected override void OnDisable() => SetTouch(false);

    /// <summary>
    /// Fills the cell: the frame of the rarity, the icon (the material, else the sprite at its own size), the
    /// name, then the count or the not-owned state of the display mode, and in modes 1 and 10 the stars.
    /// </summary>
    public void SetClothesIcon(int clothid, Material? sprIcon, int starNum, int num, string name, Sprite? sprMaterial, int isDang)
    {
        clothId = clothid;
        int frame = starNum <= 2 ? 0 : starNum <= 4 ? 1 : 2;
        if (imgFrame is not null)
            imgFrame.Sprite = HttpInitCreat.SpritePackerGet(FrameSheet, "frame_" + frame.ToString(CultureInfo.InvariantCulture));
        if (imgIcon is not null) FillIcon(imgIcon, sprIcon, sprMaterial);
        if (texName is not null) texName.Content = name;
        if (num != 0)
        {
            ShowOwned(true, num);
        }
        else
        {
            imgDang?.SceneObject.SetActive(isDang is PiecesMode or CodexMode);
            CountBox?.SetActive(isDang != CodexMode);
            if (texNum is not null) texNum.Content = Say(NotOwnedText);
        }
        if (isDang == CodexMode) SuitClothIconLayout.Lock.FindOrNull(SceneObject)?.SetActive(true);
        if (isDang is RewardMode or CodexMode) SetStars(starNum);
    }

    public void SetTouch(bool isTouch) => imgSelect?.SceneObject.SetActive(isTouch);

    /// <summary>Switches a filled cell between owned, with its count, and not owned.</summary>
    public void DangImageAcitve(bool activ, int num) => ShowOwned(activ, num);

    /// <summary>Removes every handler from the touch button.</summary>
    public void Destroy() => TouchSuit?.OnClick.RemoveAllListeners();

    private void ShowOwned(bool owned, int num)
    {
        imgDang?.SceneObject.SetActive(!owned);
        CountBox?.SetActive(owned);
        if (texNum is not null) texNum.Content = owned ? Say(OwnedText) + num.ToString(CultureInfo.InvariantCulture) : Say(NotOwnedText);
    }

    private void FillIcon(Image icon, Material? material, Sprite? sprite)
    {
        if (material is null)
        {
            icon.Material = null;
            imgDang?.SceneObject.SetActive(false);
            icon.Sprite = sprite;
            icon.SetNativeSize();
            icon.Transform.AnchoredPosition3D = SpriteIconAt;
            return;
        }
        icon.Material = material;
        icon.Transform.SizeDelta = IconSize;
        icon.Transform.AnchoredPosition3D = MaterialIconAt;
    }

    /// <summary>The first stars shown, the rest hidden; stars past the frame's children are made once and kept.</summary>
    private void SetStars(int starNum)
    {
        if (imgFrame is null) return;
        var frame = imgFrame.SceneObject;
        int existing = frame.ChildCount;
        Template? star = null;
        if (existing < starNum) star = Resources.Load<Template>(StarTemplate);
        else for (int i = Math.Max(starNum, 0); i < existing; i++) frame.GetChild(i).SetActive(false);
        for (int i = 0; i < starNum; i++)
        {
            if (i < existing)
            {
                frame.GetChild(i).SetActive(true);
                continue;
            }
            if (star is null) break;
            var made = star.Instantiate(frame.Transform);
            made.Transform.LocalScale = Vector3.One;
            made.Transform.AnchoredPosition3D = new Vector3(StarX, StarTop - StarStep * i, 0);
        }
    }

    private static T? At<T>(T[] found, int index) where T : class => index < found.Length ? found[index] : null;

    private static string Say(string id) => Language.Instance.Get(id);
}
