/*
 * Collects the images under this object that are tagged "ChangeUI" into temp, keyed by object
 * name, and for the "chinese" party dresses them from the skin table. Start fills temp and
 * freeCloth before calling ReassignImage, which finds each record's image in the one while Apply
 * takes sprites from the other or from iconInfo. For other parties only the default tab pictures
 * and table name are set.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

// Applying the skin table to the marked images.
public partial class ImageGetTool
{
    public const string ChangeTag = "ChangeUI";
    public const string ChineseTable = "ChineseUI.csv", DefaultTable = "DefaultUI.csv";
    public static readonly string[] RarityFrames = ["2_class_1", "2_class_2", "2_class_3"];
    private static readonly string[] NativeSizeButtons = ["Menu_Clothe_DressUp", "Menu_Clothe_Borrow", "Menu_Clothe_Move", "Menu_Clothe_Clear"];
    private static readonly string[] FreeSelectButtons = ["Menu_Clothe_DressUp", "Menu_Clothe_Borrow", "Menu_Clothe_New"];

    public string[] packetName = ["ChineseCloth", "EnchantRes"];
    public List<Image> arrImage = new();
    public Dictionary<string, Image> temp = new();
    public List<Sprite> freeCloth = new();
    /// <summary>The icon-information sheet's sprites, given by the screen template.</summary>
    public List<Sprite> iconInfo = new();
    public string currPathName = DefaultTable;
    /// <summary>The rarity frames of the wardrobe grid, which the Chinese skin replaces.</summary>
    public Sprite?[] rarityFrames = new Sprite?[3];

    protected override void Start()
    {
        arrImage = SceneObject.GetComponentsInChildren<Image>(true).ToList();
        temp.Clear();
        // Names are the table's keys, so they must be unique among tagged images. A duplicate ends
        // Start at once, before the tab pictures, currPathName or the skin are set.
        foreach (var image in arrImage.Where(i => i.SceneObject.Tag == ChangeTag))
            if (!temp.TryAdd(image.SceneObject.Name, image))
            {
                Log.Error("++++" + image.SceneObject.Name);
                return;
            }
        // The party type is read once here, so DanceType has to be set before Start runs.
        if (DanceType == Chinese)
        {
            currPathName = ChineseTable;
            freeCloth = packetName.SelectMany(p => Resources.LoadAll<Sprite>("UI/FreeCloth/" + p)).ToList();
            // Slot i matches RarityFrames[i] by exact name; a sprite that is not found leaves null
            // there.
            for (int i = 0; i < RarityFrames.Length; i++) rarityFrames[i] = freeCloth.FirstOrDefault(s => s.Name == RarityFrames[i]);
            ReassignImage();
            return;
        }
        SetTabPictures(false);
        currPathName = DefaultTable;
    }

    /// <summary>Applies "ChineseUI.csv": each record's image gets its sprite and its position.</summary>
    public void ReassignImage()
    {
        string[] lines = StreamTool.LoadStreamingText(ChineseTable);
        // Must come before the loop, because Apply hands sprPathFreeSelect to buttons.
        SetTabPictures(true);
        iconBack = freeCloth.FirstOrDefault(s => s.Name.Contains("1_border_1.png"));
        foreach (string line in lines)
        {
            // Six key=value pairs joined by '#' give 12 parts with the values at odd indexes: 3
            // image name, 5 sprite, 7 packer, 9 path, 11 position. Shorter lines and unknown names
            // are skipped.
            string[] f = line.TrimEnd('\r').Split('#', '=');
            if (f.Length < 12 || !temp.TryGetValue(f[3], out var image)) continue;
            Apply(image, f[5], f[7], f[9], f[11]);
        }
    }

    private void Apply(Image image, string spriteName, string packer, string path, string position)
    {
        // A single space marks a blank field. With both fields filled, a sprite missing from the
        // sheet leaves the image unchanged; the path is not tried.
        if (spriteName != " " && packer != " ")
        {
            var sheet = packer == "IconInfo" ? iconInfo : freeCloth;
            // The first partial match wins, so "btn_1" also finds "btn_10" if that comes earlier.
            if (sheet.FirstOrDefault(s => s.Name.Contains(spriteName)) is { } sprite)
            {
                image.Sprite = sprite;
                image.SetNativeSize();
            }
        }
        else if (HttpInitCreat.LoadSprite(path + spriteName) is { } single) image.Sprite = single;
        if (position != " ") image.Transform.AnchoredPosition = new Vector2(Parse(position).X, Parse(position).Y);
        if (image.GetComponent<Button>() is not { } button) return;
        string name = button.SceneObject.Name;
        if (NativeSizeButtons.Contains(name)) image.SetNativeSize();
        if (button.Transition == Transition.SpriteSwap && FreeSelectButtons.Contains(image.SceneObject.Name))
        {
            button.SpriteState = new SpriteState { DisabledSprite = sprPathFreeSelect };
            image.SetNativeSize();
        }
    }

    /// <summary>
    /// "(x, y, z)" as a vector, whatever the culture. A part that cannot be read is 0 with every part after it;
    /// the parts read before it stay.
    /// </summary>
    public static Vector3 Parse(string? text)
    {
        // "(10, 20, 0)" splits into "", "10", " 20", " 0", "", so the numbers start at index 1.
        // Without the opening bracket the first number is lost: "5,6,7" gives (6, 7, 0).
        string[] parts = (text ?? "").Split('(', ',', ')');
        var values = new float[3];
        for (int i = 0; i < 3; i++)
        {
            if (i + 1 >= parts.Length
                || !float.TryParse(parts[i + 1].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out values[i])) break;
        }
        return new Vector3(values[0], values[1], values[2]);
    }
}
