using System.Globalization;
using System.Numerics;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The reskin record of one UI element for the "chinese" parties: whether it stays shown, its sprite, place,
/// scale and draw order, applied each time the element shows during such a party and nowhere else. The record
/// is also one line of text, which the development export collects and <see cref="SetData"/> reads back.
/// </summary>
public class SaveDataTool : Behaviour
{
    /// <summary>The folder of the reskin sprites.</summary>
    public const string path = "UI/Dance/Chinese/";
    public const string PerfumeSprite = "Perfume", ProgressSprite = "1_progress_6";
    public static readonly Color TextColor = Color.FromBytes(220, 215, 147, 255);

    public string imgName = "";
    public Vector3 pos;
    public bool isImage = true;
    public bool isParent;
    public bool isShow = true;
    public float fSize = 1;
    public bool isText;

    protected override void OnEnable()
    {
        if (DanceLogic.Instance.CurrDance is not { Type: Dance.rChineseType }) return;
        Apply();
    }

    private void Apply()
    {
        if (!isShow)
        {
            SceneObject.SetActive(false);
            return;
        }
        if (GetComponent<Text>() is { } text) text.Color = TextColor;
        if (isText) return;
        var image = GetComponent<Image>();
        if (!isImage)
        {
            if (image is not null) image.Enabled = false;
        }
        else if (imgName.Length > 0)
        {
            if (imgName == PerfumeSprite)
            {
                if (image is not null) image.Sprite = Resources.Load<Sprite>(PerfumeSprite);
            }
            else if (image is not null)
            {
                image.Sprite = HttpInitCreat.LoadSprite(path + imgName);
                image.SetNativeSize();
            }
        }
        if (isParent) Transform.SetAsLastSibling();
        if (fSize != 1) Transform.LocalScale = new Vector3(fSize, fSize, 1);
        Transform.AnchoredPosition = new Vector2(pos.X, pos.Y);
        if (imgName == ProgressSprite && SceneObject.ChildCount > 0) SceneObject.GetChild(0).SetActive(true);
    }

    /// <summary>Renames the element with the suffix "_" + <paramref name="id"/> and gives its record line.</summary>
    public string GetData(int id)
    {
        SceneObject.Name = SceneObject.Name + "_" + id;
        return string.Format(CultureInfo.InvariantCulture, "ID={0}#SPRITE={1}#POS={2}#ISSPRITE={3}#ISPARRNT={4}#ISSHOW={5}#",
            SceneObject.Name, imgName, Position(pos), isImage, isParent, isShow);
    }

    /// <summary>"(x, y, z)" with one decimal each, whatever the culture.</summary>
    public static string Position(Vector3 p) =>
        string.Create(CultureInfo.InvariantCulture, $"({p.X:F1}, {p.Y:F1}, {p.Z:F1})");

    /// <summary>Reads a record line back; its ID is not read.</summary>
    public void SetData(string line)
    {
        string[] fields = line.Split('=', '#');
        imgName = Field(fields, 3);
        pos = ImageGetTool.Parse(Field(fields, 5));
        isImage = Flag(Field(fields, 7));
        isParent = Flag(Field(fields, 9));
        isShow = Flag(Field(fields, 11));
    }

    private static string Field(string[] fields, int i) => i < fields.Length ? fields[i] : "";

    private static bool Flag(string text) => bool.TryParse(text, out bool on) && on;
}
