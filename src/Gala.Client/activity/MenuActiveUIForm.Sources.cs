using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Activity;

// Where the event's clothes come from: the event's row of "PkEventCloth.csv", a page per title and ids pair.
public partial class MenuActiveUIForm
{
    public const string SourceFile = "PkEventCloth.csv", StarTemplate = "Prefab/Party/Rarity", FrameSheet = "UI/FreeCloth/IconInfo", OwnedText = "20151";
    public const float SourceWidth = 770, SourceRowHeight = 265;
    public const int SourceColumns = 3;

    public SceneObject? getWayFrame;
    public Button? btnNext, btnLast;
    /// <summary>The cells of the event's row: event id, then page title and ';'-separated cloth ids, pair after pair.</summary>
    public string[] getWayContent = [];
    /// <summary>The page shown, and the page count.</summary>
    public int num, realType;
    /// <summary>The sources are read.</summary>
    public bool pkClothEnd;
    public Transform? poollayout;

    private void OnClickSources()
    {
        getWayFrame?.SetActive(true);
        if (pkClothEnd)
        {
            ShowSourcePage(num);
            return;
        }
        string[] lines = StreamTool.LoadStreamingText(SourceFile);
        if (lines.Length < 3) return;
        string row = lines.Skip(2).FirstOrDefault(l => Clean(l).Split(',')[0] == eventId) ?? lines[2];
        getWayContent = row.Split(',');
        realType = 0;
        for (int k = 0; 2 * k + 2 < getWayContent.Length; k++)
            if (getWayContent[2 * k + 2].Replace("\r\n", "", StringComparison.Ordinal).Length > 0) realType++;
        btnNext?.OnClick.AddListener(() => ShowSourcePage(num + 1));
        btnLast?.OnClick.AddListener(() => ShowSourcePage(num - 1));
        ShowSourcePage(0);
        pkClothEnd = true;
    }

    private static string Clean(string line) => line.Replace("\r\n", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal);

    /// <summary>Page <paramref name="p"/>: its title and one item per cloth id, three to a row.</summary>
    public void ShowSourcePage(int p)
    {
        if (realType == 0 || p < 0 || p >= realType) return;
        num = p;
        btnLast?.SceneObject.SetActive(p > 0);
        btnNext?.SceneObject.SetActive(p < realType - 1);
        if (poollayout is null) return;
        foreach (var item in poollayout.SceneObject.ChildrenList.ToList()) DestroyImmediate(item);
        MenuActiveUIFormLayout.SourceTitle.Get(Root).Content = Cell(2 * p + 1);
        string[] ids = Cell(2 * p + 2).Split(';');
        poollayout.SizeDelta = new Vector2(SourceWidth, (ids.Length / SourceColumns + 1) * SourceRowHeight);
        foreach (string id in ids) SourceItem(id);
    }

    private string Cell(int k) => k < getWayContent.Length ? getWayContent[k] : "";

    private void SourceItem(string cell)
    {
        var item = Resources.Load<Template>(ClothGetWayItemLayout.Template)?.Instantiate(poollayout);
        if (item is null) return;
        // A CR-LF file leaves the line end on the row's last cell; the last id is no less an id for it.
        string id = cell.TrimEnd('\r');
        if (id.Length == 0)
        {
            DestroyImmediate(item);
            return;
        }
        if (ClothModleMgr.Instance.ClothIdToClothModleGet(FontTool.tryParse(id)) is not { } cloth) return;
        ClothGetWayItemLayout.Icon.Get(item).Material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
        ClothGetWayItemLayout.Name.Get(item).Content = cloth.CCDname ?? "";
        var stars = ClothGetWayItemLayout.Stars.Find(item).Transform;
        if (Resources.Load<Template>(StarTemplate) is { } star)
            for (int i = 0; i < cloth.CCDrarity; i++) star.Instantiate(stars);
        var frames = Resources.LoadAll<Sprite>(FrameSheet);
        var frame = ClothGetWayItemLayout.Frame.Get(item);
        frame.Sprite = frames.FirstOrDefault(s => s.Name == "frame_" + RarityFrame(cloth.CCDrarity).ToString(CultureInfo.InvariantCulture)) ?? frame.Sprite;
        int owned = cloth.Num;
        ClothGetWayItemLayout.Owned.Get(item).Content = Say(OwnedText) + Number(owned);
        if (owned > 0) ClothGetWayItemLayout.Missing.Find(item).SetActive(false);
    }

    /// <summary>The rarity frame: 0 below 3, 1 for 3 and 4, 2 for 5 and 6, 0 above.</summary>
    public static int RarityFrame(int rarity) => rarity switch
    {
        3 or 4 => 1,
        5 or 6 => 2,
        _ => 0,
    };
}
