using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// One cell of a cloth list: picture, rarity frame, name, up to six stars, worn mark, new mark, count label,
/// body-type badges and the mask over a cloth that does not fit the current body. A cell is reused for many
/// icons; every filling overwrites what the previous one showed.
/// </summary>
public partial class IconView : Behaviour
{
    public const string StarTemplate = "Prefab/Party/Rarity";
    public const int StarCount = 6;

    public Image? iconImage, wearImage, iconFrame;
    public Text? nameText;
    public Button? iconbtn, mask, starBtn;
    public Transform? rarityTran;
    public SceneObject? rarityGo, Dan;
    public Image? special, general;
    public int id = -1;
    public int indexClind = 6;
    public Transform? trans;
    public SceneObject[]? starList;
    public IconModle? icon;

    /// <summary>The cell's world height; the information card is placed by it.</summary>
    public float GetPosX() => Transform.Position.Y;

    protected override void Start() => EventDispatch.Instance.AddEvent<int>(HandlerID.Han_SetIconWear, OnSetIconWear);

    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent<int>(HandlerID.Han_SetIconWear, OnSetIconWear);

    protected override void OnEnable() => BindTaps();

    protected override void OnDisable()
    {
        UnbindTaps();
        if (starList is null) return;
        foreach (var star in starList) if (star.IsAlive()) star.SetActive(false);
    }

    // Another cloth of the same list was put on: this cell no longer shows the worn one.
    private void OnSetIconWear(int clothId)
    {
        if (icon is not null && icon.id != clothId) SetText(false);
    }

    /// <summary>The full filling; the list index is not used by this cell.</summary>
    public virtual void SetText(int index, int stars, int id, string? name, Material? material, Sprite? frame, bool worn)
    {
        this.id = id;
        if (iconImage is not null)
        {
            iconImage.Material = material;
            iconImage.SceneObject.SetActive(true);
        }
        if (nameText is not null) nameText.Content = name ?? "";
        if (iconFrame is not null)
        {
            if (frame is not null) iconFrame.Sprite = frame;
            iconFrame.Material = null;
            if (ImageGetTool.isChinese) SetFrame();
            else Place(iconFrame, new Vector2(256, 208), Vector2.Zero);
        }
        SetText(worn);
        Instant(stars);
    }

    public void SetText(int id, string? name)
    {
        this.id = id;
        if (nameText is not null) nameText.Content = name ?? "";
    }

    /// <summary>Shows or hides the worn mark, touching it only when it changes.</summary>
    public void SetText(bool worn)
    {
        if (wearImage is null || wearImage.SceneObject.ActiveSelf == worn) return;
        wearImage.SceneObject.SetActive(worn);
    }

    /// <summary>Shows the first <paramref name="stars"/> of the six stars.</summary>
    public virtual void Instant(int stars)
    {
        if (starList is null) MakeStars();
        if (starList is null) return;
        for (int i = 0; i < starList.Length; i++) starList[i].SetActive(i < stars);
    }

    /// <summary>The large frame of the Chinese skin.</summary>
    public void SetFrame()
    {
        if (iconFrame is not null) Place(iconFrame, new Vector2(269, 221), new Vector2(-2, 6));
        if (nameText is not null) nameText.Color = new Color(220 / 255f, 215 / 255f, 151 / 255f, 1);
    }

    private void MakeStars()
    {
        if (rarityTran is null) return;
        trans = Transform;
        var list = new SceneObject[StarCount];
        for (int i = 0; i < StarCount; i++)
        {
            var star = Resources.Load<Template>(StarTemplate)?.Instantiate(rarityTran);
            if (star is null) return;
            if (i == 0) rarityGo = star;
            if (ImageGetTool.isChinese && star.GetComponent<Image>() is { } image
                && HttpInitCreat.LoadSprite("UI/FreeCloth/Chinese/6_star_1") is { } sprite) image.Sprite = sprite;
            star.Transform.LocalScale = Vector3.One;
            star.Transform.LocalPosition = Vector3.Zero;
            list[i] = star;
        }
        starList = list;
    }

    private static void Place(Image image, Vector2 size, Vector2 at)
    {
        image.Transform.SizeDelta = size;
        image.Transform.AnchoredPosition = at;
    }
}
