using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

// The tag chips and where the card sits.
public partial class PanleInfoView
{
    public const string ChipTemplate = "Prefab/Party/ClothTag";
    /// <summary>Reference pixels in one unit of the card's height, measured from the middle of the screen.</summary>
    public const float PixelsPerUnit = 100;
    // Tags that are shown as they are written, not through the tag table.
    private static readonly IReadOnlySet<string> PlainTags = new HashSet<string> { "茶话会", "苏菲" };

    public void SetTag(IReadOnlyList<string>? tags)
    {
        if (tags is null) return;
        for (int i = 0; i < tags.Count; i++) SetColorBottom(tags[i], i);
    }

    /// <summary>Chip <paramref name="index"/> shows the tag's display text; an empty value (or text) hides it.</summary>
    public void SetColorBottom(string? value, int index)
    {
        if (index < 0) return;
        if (string.IsNullOrEmpty(value))
        {
            if (index < colorNum.Count) colorNum[index].SetActive(false);
            return;
        }
        colorGo ??= Resources.Load<Template>(ChipTemplate);
        while (colorNum.Count <= index && MakeChip() is { } made) colorNum.Add(made);
        if (index >= colorNum.Count) return;
        var chip = colorNum[index];
        string shown = PlainTags.Contains(value) ? value : FontTool.TagTool(value);
        if (string.IsNullOrEmpty(shown))
        {
            chip.SetActive(false);
            return;
        }
        chip.SetActive(true);
        if (chip.GetComponentInChildren<Text>(true) is { } label) label.Content = shown;
        chip.Transform.LocalPosition = Vector3.Zero;
        // Hidden and shown again, the container lays its chips out anew.
        tag?.SetActive(false);
        tag?.SetActive(true);
    }

    /// <summary>
    /// Places the card by a height in units: 4 and above stays at 4, -3.2 and below goes to -4, anything between
    /// is lowered by 0.6; a card 793 wide always takes the anchored x -145, any other the x given.
    /// </summary>
    public void SetPosition(float height, float x)
    {
        var t = trans ?? Transform;
        float h = height >= 4 ? 4 : height <= -3.2f ? -4 : height - 0.6f;
        t.Position = new Vector3(t.Position.X, WorldYOf(t, h), 0);
        t.AnchoredPosition = new Vector2(t.Size.X == WideCard ? WideCardX : x, t.AnchoredPosition.Y);
    }

    /// <summary>An object's height in card units: from the middle of its screen, in units of 100 reference pixels.</summary>
    public static float HeightOf(Transform t)
    {
        var (middle, scale) = Frame(t);
        return (t.Position.Y - middle) / (PixelsPerUnit * scale);
    }

    private static float WorldYOf(Transform t, float units)
    {
        var (middle, scale) = Frame(t);
        return middle + units * PixelsPerUnit * scale;
    }

    // The root canvas spans the screen; its centre and its scale turn units into world positions.
    private static (float Middle, float Scale) Frame(Transform t)
    {
        var root = Canvas.EnabledCanvasFrom(t.SceneObject)?.RootCanvas;
        if (root is null) return (0, 1);
        float scale = root.Transform.LossyScale.Y;
        return (root.Transform.Position.Y, scale == 0 ? 1 : scale);
    }

    private SceneObject? MakeChip()
    {
        if (colorGo is null || tag is null) return null;
        var chip = colorGo.Instantiate(tag.Transform);
        chip.Transform.LocalScale = Vector3.One;
        if (ImageGetTool.isChinese)
        {
            if (chip.GetComponent<Image>() is { } image
                && Resources.LoadAll<Sprite>("UI/FreeCloth/ChineseSearou").FirstOrDefault(s => s.Name == "7_tag_biaoqian_1") is { } sprite)
                image.Sprite = sprite;
            chip.Transform.SizeDelta = new Vector2(165, 65);
            if (chip.GetComponentInChildren<Text>(true) is { } label) label.Color = Color.FromBytes(255, 247, 234);
        }
        return chip;
    }
}
