using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The cloth information card: stars, name, description, up to three natures, tag chips, how to get the
/// cloth and the suit it belongs to. The wardrobe shows it while a cell is pressed; the codex, the lotteries
/// and the incense house show the same card.
/// </summary>
public partial class PanleInfoView : Behaviour
{
    public const string StarTemplate = "Prefab/Party/Rarity";
    public const int MaxStars = 6;
    /// <summary>A width at which the card always sits at the same anchored x.</summary>
    public const float WideCard = 793, WideCardX = -145;

    /// <summary>Every text of the card in hierarchy order: 0 name, 1 description, 3 to 5 the natures.</summary>
    public Text[] infomation = [];
    public Transform? starPos;
    public SceneObject? Nature;
    public SceneObject? tag;
    public Text? TextGetCloth;
    public List<SceneObject> starNum = new();
    public List<SceneObject> colorNum = new();
    public Template? starGo, colorGo;
    public Transform? trans;

    protected override void Awake()
    {
        trans = Transform;
        // Taken before any chip is made, so the chips' own texts are not among them.
        infomation = GetComponentsInChildren<Text>(true);
    }

    // Each press starts without the chips of the one before.
    protected override void OnDisable()
    {
        foreach (var chip in colorNum) if (chip.IsAlive()) chip.SetActive(false);
    }

    public void SetPanleInfo(string? name, string? text, int stars, int nature1, int nature2, int nature3, string? getWay, string? suitName)
    {
        SetStarTop(stars);
        SetInfo(3, FontTool.NpcAttribute1Tool((NatureEnum)nature1));
        SetInfo(4, FontTool.NpcAttribute1Tool((NatureEnum)nature2));
        bool third = nature3 is >= 0 and <= 9;
        Nature?.SetActive(third);
        if (third) SetInfo(5, FontTool.NpcAttribute1Tool((NatureEnum)nature3));
        SetInfo(0, name ?? "");
        SetInfo(1, text ?? "");
        // An empty row is hidden, so a card reused for a suit or by another screen never shows the last cloth's row.
        var getRow = TextGetCloth?.SceneObject.Parent;
        getRow?.SetActive(!string.IsNullOrEmpty(getWay));
        if (!string.IsNullOrEmpty(getWay) && TextGetCloth is not null) TextGetCloth.Content = getWay;
        var suitRow = PanleInfoLayout.SuitRow.FindOrNull(SceneObject);
        suitRow?.SetActive(!string.IsNullOrEmpty(suitName));
        if (!string.IsNullOrEmpty(suitName) && suitRow?.GetComponentInChildren<Text>(true) is { } suitText)
            suitText.Content = suitName == "1" ? "" : suitName;
    }

    /// <summary>Shows 1 to 6 stars, making them on first need; any other count leaves them as they are.</summary>
    public void SetStarTop(int stars)
    {
        if (stars is < 1 or > MaxStars || starPos?.Parent is not { } row) return;
        starGo ??= Resources.Load<Template>(StarTemplate);
        for (int i = stars; i < starNum.Count; i++) starNum[i].SetActive(false);
        for (int i = 1; i <= stars; i++)
        {
            if (i > starNum.Count)
            {
                if (starGo?.Instantiate(row) is not { } star) return;
                star.Transform.LocalScale = Vector3.One;
                star.Transform.LocalPosition = new Vector3(40 * i - 160, 10, 0);
                if (ImageGetTool.isChinese && star.GetComponent<Image>() is { } image
                    && HttpInitCreat.LoadSprite("UI/FreeCloth/Chinese/6_star_1") is { } sprite)
                {
                    image.Sprite = sprite;
                    image.SetNativeSize();
                }
                starNum.Add(star);
            }
            starNum[i - 1].SetActive(true);
        }
    }

    /// <summary>Does nothing; other screens call it.</summary>
    public void SetValuePlaneInfo(string? value) { }

    private void SetInfo(int index, string value)
    {
        if (index < infomation.Length) infomation[index].Content = value;
    }
}
