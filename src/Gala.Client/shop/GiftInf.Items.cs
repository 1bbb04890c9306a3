using System.Globalization;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Shop;

// The item rows: materials, tickets, intelligence items, month cards and currencies, with their name and amount.
public partial class GiftInf
{
    public const string EggBundle = "AbundleUI/egg.vexa3d", GenRareText = "21462", GenKindText = "21463";
    public const string PrestigeIcon = "1_huobi_11", PrestigeText = "30247", AchievementIcon = "1_icon_2_ach", AchievementText = "60289";
    public const string RenwuPicture = "5_renwu_1";
    /// <summary>The amount that shows no amount.</summary>
    public const int NoAmount = -1;

    private static string Say(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static Text? TextOf(SceneObject holder, string name) => holder.FindChild(name)?.GetComponent<Text>();

    private static Image? ImageOf(SceneObject holder, string name) => holder.FindChild(name)?.GetComponent<Image>();

    /// <summary>A material: its picture, and its name with the amount.</summary>
    public void SetMaterial(int id, int amount, string layout)
    {
        var materia = MateriaStream.Instance.GetMateria(id);
        text = Language.Instance.Count(materia?.MateriaName ?? "", Say(amount));
        SetMaterialInf(ItemChild, "", text, Materia, Say(materia?.Icon ?? 0), 0, amount, layout);
    }

    /// <summary>A row whose picture is a material of a picture folder.</summary>
    public void SetMaterialInf(string child, string iconPath, string value, string folder, string picture, int unused, int amount, string layout)
    {
        _ = (iconPath, unused, amount);
        var holder = Part(child);
        holder.SetActive(true);
        var icon = ImageOf(holder, "icon");
        if (icon is not null) icon.Sprite = null;
        TrsScale(layout, holder.FindChild("back"));
        if (AssetsBundleManage.Instance.LoadETC1Material(folder, picture) is { } material && icon is not null) icon.Material = material;
        var label = TextOf(holder, "text");
        if (layout == ScratchCard)
        {
            Scale(SceneObject, 0.7f);
            CountLine(value);
            Place(holder, 0, 15);
            if (label is not null) label.Content = "";
            return;
        }
        if (label is not null && layout != Scratch_Card) label.Content = value;
    }

    // The scratch-card layout names the prize on its own count line.
    private void CountLine(string value)
    {
        var count = Part("Count");
        count.SetActive(true);
        if (count.GetComponent<Text>() is { } line) line.Content = Language.Instance.Format(CountText, value);
    }

    /// <summary>A ticket: its picture, from the egg bundle when the folder has none, and its name with the amount.</summary>
    public void SetTicket(int id, int amount, string layout)
    {
        var ticket = Tickets.GetTicketToID(id);
        path = Lottery + (ticket?.TextureId ?? "");
        text = ticket?.Name ?? "";
        SetInf(ItemChild, path, text, amount, layout, null);
        if (ItemIcon() is { Sprite: null } icon && ticket is not null)
            icon.Sprite = AssetsBundleManage.Instance.LoadAbundleTictik(EggBundle, ticket.TextureId);
        if (layout != ScratchCard) return;
        Scale(SceneObject, 0.7f);
        CountLine(Language.Instance.Count(text, Say(amount)));
    }

    private Image? ItemIcon() => GiftContainerLayout.ItemIcon.GetOrNull(SceneObject);

    /// <summary>An intelligence item: its picture by rarity and kind, its rarity and its kind with the amount.</summary>
    public void SetGen(int id, int amount, string layout)
    {
        var holder = Part(GenChild);
        holder.SetActive(true);
        string[] cells = (GenStream.Instance.LineContent(Say(id)) ?? "").Split(',');
        string kind = cells.Length > 1 ? cells[1] : "";
        int rarity = cells.Length > 2 ? FontTool.tryParse(cells[2]) : 0;
        string? picture = rarity < 21 ? rarity + "_" + kind
            : rarity == 99 || cells.Length < 9 ? RenwuPicture
            : cells[8].Replace("\r", "", StringComparison.Ordinal).Replace("\0", "", StringComparison.Ordinal);
        if (GiftContainerLayout.GenIcon.GetOrNull(SceneObject) is { } icon)
        {
            icon.Sprite = null;
            icon.Material = string.IsNullOrEmpty(picture) ? null : AssetsBundleManage.Instance.LoadETC1Material(GenList, picture);
        }
        TrsScale(layout, holder.FindChild("back"));
        var label = TextOf(holder, "text");
        var num = TextOf(holder, "num");
        if (layout == ScratchCard)
        {
            Scale(SceneObject, 0.7f);
            CountLine(Language.Instance.Count(kind, Say(amount)));
            if (label is not null) label.Content = "";
            if (num is not null) num.Content = "";
            return;
        }
        if (label is not null) label.Content = Language.Instance.Format(GenRareText, FontTool.MateRare(rarity));
        if (num is not null) num.Content = Language.Instance.Format(GenKindText, FontTool.MateType(kind), Say(amount));
    }

    /// <summary>A month card: its picture, from the egg bundle when the folder has none, and its name without an amount.</summary>
    public void SetMoonCard(int id, string layout)
    {
        var card = MoonCards.GetMoonCard(id);
        text = card?.name ?? "";
        path = Lottery + (card?.icon ?? "");
        SetInf(CardChild, path, text, NoAmount, layout, null);
        if (GiftContainerLayout.CardIcon.GetOrNull(SceneObject) is { Sprite: null } icon && card is not null)
            icon.Sprite = AssetsBundleManage.Instance.LoadAbundleTictik(EggBundle, card.icon);
    }

    /// <summary>Any other reward: prestige, achievement coins or a currency, with its name and amount.</summary>
    public void SetiCon(int id, string type, int amount, string layout)
    {
        _ = id;
        var holder = Part(ItemChild);
        holder.SetActive(true);
        if (type == "prestige") (path, text) = (PrestigeIcon, Language.Instance.Get(PrestigeText));
        else if (type == "money_achievement") (path, text) = (AchievementIcon, Language.Instance.Get(AchievementText));
        var icon = ImageOf(holder, "icon");
        var money = MonetaryMgr.Instance;
        if (money.IsCurrencyType(type))
        {
            text = money.GetCurrencyName(type);
            if (icon is not null) (icon.Material, icon.Sprite) = (null, money.GetCurrencyIcon(type));
        }
        else if (path.Length > 0 && icon is not null) (icon.Material, icon.Sprite) = (null, HttpInitCreat.LoadSprite(UITask + path));
        TrsScale(layout, holder.FindChild("back"));
        var label = TextOf(holder, "text");
        if (layout == ScratchCard)
        {
            Place(holder, 0, 15);
            Scale(SceneObject, 0.7f);
            CountLine(Language.Instance.Count(text, Say(amount)));
            if (label is not null) label.Content = "";
            return;
        }
        if (label is not null) label.Content = Language.Instance.Count(text, Say(amount));
    }

    /// <summary>A row with its picture (the ready one, else the one at <paramref name="iconPath"/>) and its text with the amount, or the text alone for no amount.</summary>
    public void SetInf(string child, string iconPath, string value, int amount, string layout, Sprite? ready)
    {
        var holder = Part(child);
        holder.SetActive(true);
        if (ImageOf(holder, "icon") is { } icon) (icon.Material, icon.Sprite) = (null, ready ?? HttpInitCreat.LoadSprite(iconPath));
        var label = TextOf(holder, "text");
        if (label is not null) label.Content = amount == NoAmount ? value : Language.Instance.Count(value, Say(amount));
        if (layout == ScratchCard)
        {
            Place(holder, 0, 15);
            Scale(SceneObject, 0.7f);
            if (label is not null) label.Content = "";
        }
        TrsScale(layout, holder.FindChild("back"));
    }
}
