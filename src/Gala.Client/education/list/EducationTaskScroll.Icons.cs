using Gala.Client.Foundation.Assets;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Education;

// The icons of the rows: the dispatch cost, an intelligence item, and the other player's portrait.
public partial class EducationTaskScroll
{
    public const string IntelligenceCostItem = "4005001";
    public const string PortraitFolder = "UI/PalyerInfo/";
    public const int PortraitOffset = 2045000;

    /// <summary>The icon of a cost; an intelligence cost always shows the one item's icon.</summary>
    public void SetExpendMoney(string? type, string? id, Image image, string? childtype)
    {
        image.Sprite = null;
        image.Material = null;
        switch (type)
        {
            case "material":
                GetAwardProproperty.SetExpendMoney(type, id, image, -1);
                return;
            case "intelligence":
                SetGen(IntelligenceCostItem, image, childtype);
                image.SetNativeSize();
                return;
        }
        string? name = type switch { "prestige" => GetAwardProproperty.PrestigeSprite, "money_achievement" => GetAwardProproperty.AchievementSprite, _ => null };
        if (MonetaryMgr.Instance.IsCurrencyType(type)) image.Sprite = MonetaryMgr.Instance.GetCurrencyIcon(type!);
        else if (name is not null) image.Sprite = AssetsBundleManage.Instance.LoadUISprite(GetAwardProproperty.UITask, name, false);
        image.SetNativeSize();
    }

    public void SetGen(string id, Image image, string? childtype) => GetAwardProproperty.SetGen(id, image);

    /// <summary>A player's portrait: the split-alpha picture numbered portrait + 2045000.</summary>
    public static void Portrait(Image image, string portrait)
    {
        image.Sprite = null;
        long q = (long.TryParse(portrait, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out long p) ? p : 0)
                 + PortraitOffset;
        string name = q.ToString(System.Globalization.CultureInfo.InvariantCulture);
        image.Material = AssetsBundleManage.Instance.LoadETC1Material(PortraitFolder, name);
    }
}
