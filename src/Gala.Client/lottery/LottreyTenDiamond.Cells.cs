/*
 * Fills one cell of the ten list with the picture and label that suit its reward. Filling calls
 * FillCell for each entry; it clears what an earlier draw left in the reused cell, picks a branch
 * by AwardMgr's type and shows the cell at the end. Intelligence and clothes have their own fill
 * methods, while Show, TrimLastBlank and TicketPicture serve single steps. Cell widgets are looked
 * up as optional, and a missing one only skips its own part.
 */
using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Lottery;

// The cells of the ten list, each filled by its reward kind.
public partial class LottreyTenDiamond
{
    public const string MateriaFolder = "UI/UIPartyMain/Materia/", GenFolder = "UI/UIPartyMain/GenList/", TaskFolder = "UI/UIPartyMain/UITask/";
    public const string FrameFolder = "UI/FreeCloth/IconInfo", TicketFolder = "UI/UIPartyMain/Lottery/", EggBundle = "AbundleUI/egg.vexa3d";
    public const string PlainFrame = "frame_0";
    public const string ExpText = "21333", GenRareText = "21168", GenKindText = "21169", BlueprintText = "21000";

    /// <summary>
    /// Culture-independent digits, as the result also goes into asset names and table keys, not
    /// only labels.
    /// </summary>
    private static string Count(int num) => num.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Here goods.num is this entry's own amount, while count is the sum over all entries of the
    /// list with the same id; only the clothes branch uses count.
    /// </summary>
    private void FillCell(IconView cell, TenGoods goods, int count)
    {
        var root = cell.SceneObject;
        var icon = LotteryClothShowLayout.Icon.GetOrNull(root);
        var name = LotteryClothShowLayout.Name.GetOrNull(root);
        LotteryClothShowLayout.New.FindOrNull(root)?.SetActive(false);
        LotteryClothShowLayout.ProbabilityUp.FindOrNull(root)?.SetActive(false);
        cell.Instant(0);
        // Some kinds set only the sprite and others only the material, so both are cleared or the
        // last reward's picture would remain.
        if (icon is not null) (icon.Sprite, icon.Material) = (null, null);
        if (LotteryClothShowLayout.Frame.GetOrNull(root) is { } frame) (frame.Sprite, frame.Material) = (HttpInitCreat.SpritePackerGet(FrameFolder, PlainFrame), null);
        var language = Language.Instance;
        switch (AwardMgr.GetType(goods.type))
        {
            case eAwardType.eNone:
                // Returns before the SetActive(true) at the end, so an entry without a reward
                // leaves its place empty.
                root.SetActive(false);
                return;
            case eAwardType.eMetaril:
                var materia = MateriaStream.Instance.GetMateria(goods.id);
                // Without a material record the reward's id serves as the picture name, and the
                // label is just the amount, such as " +5".
                Show(icon, name, AssetsBundleManage.Instance.LoadETC1Material(MateriaFolder, Count(materia?.Icon ?? goods.id)), (materia?.MateriaName ?? "") + " +" + Count(goods.num));
                break;
            case eAwardType.eGen:
                FillIntelligence(icon, name, goods, language);
                break;
            case eAwardType.eCloth:
                FillCloth(cell, goods, count);
                break;
            case eAwardType.eLottery:
                var ticket = Tickets.GetTicketToID(goods.id);
                if (icon is not null) icon.Sprite = TicketPicture(ticket);
                if (name is not null) name.Content = (ticket?.Name ?? "") + " +" + Count(goods.num);
                break;
            case eAwardType.eDegian:
                // Ids above 6000000 are first turned into a clothing id by BuleIDDesignGet;
                // 6000000 and below are used as clothing ids directly.
                int clothId = goods.id > 6000000 ? ClothDesignMgr.Instance.BuleIDDesignGet(goods.id) : goods.id;
                var made = ClothModleMgr.Instance.ClothIdToClothModleGet(clothId);
                // Rarity 0 to 3 gives sheet 1 and 4 or more gives sheet 2; an unknown cloth counts
                // as rarity 0.
                string sheet = "3_shejitu_" + ((made?.CCDrarity ?? 0) < 4 ? "1" : "2");
                Show(icon, name, AssetsBundleManage.Instance.LoadETC1Material(MateriaFolder, sheet), (made?.CCDname ?? "") + language.Get(BlueprintText));
                break;
            case eAwardType.eExp:
                if (icon is not null)
                {
                    // The loose sprite is tried first, then the one in the packed task sheet.
                    icon.Sprite = HttpInitCreat.LoadSprite(TaskFolder + "1_huobi_28") ?? HttpInitCreat.SpritePackerGet(TaskFolder + "TaskUI", "10_daoju_2");
                    icon.Transform.SizeDelta = new System.Numerics.Vector2(120, 120);
                    icon.Transform.AnchoredPosition = new System.Numerics.Vector2(70, -40);
                }
                if (name is not null) name.Content = language.Get(ExpText) + Count(goods.num);
                break;
            default:
                if (MonetaryMgr.Instance.IsCurrencyType(goods.type))
                {
                    if (icon is not null) icon.Sprite = MonetaryMgr.Instance.GetCurrencyTaskIcon(goods.type);
                    if (name is not null) name.Content = TrimLastBlank(MonetaryMgr.Instance.GetCurrencyName(goods.type) + " + " + Count(goods.num));
                }
                else
                {
                    // Types that are neither handled above nor a currency get both picture and
                    // text from AwardMgr.
                    var sprite = AwardMgr.RewardIcon(goods.type, Count(goods.id), Count(goods.num), out string text);
                    if (icon is not null) icon.Sprite = sprite;
                    if (name is not null) name.Content = TrimLastBlank(text);
                }
                break;
        }
        root.SetActive(true);
    }

    /// <summary>
    /// Sets the material and leaves the sprite null, as FillCell cleared it; used by the kinds
    /// whose picture is loaded as a material.
    /// </summary>
    private static void Show(Image? icon, Text? name, Material? material, string text)
    {
        if (icon is not null) icon.Material = material;
        if (name is not null) name.Content = text;
    }

    /// <summary>
    /// Drops the blank after the last " + ", so "Gold + 5" becomes "Gold +5", like the other
    /// labels. Only the last match changes, which leaves a plus inside the name alone; text without
    /// one is returned as it is.
    /// </summary>
    private static string TrimLastBlank(string text)
    {
        int at = text.LastIndexOf(" + ", StringComparison.Ordinal);
        return at < 0 ? text : text[..(at + 2)] + text[(at + 3)..];
    }

    /// <summary>
    /// Reads the reward's table line by position: cell 1 is the kind, 2 the rarity and 8 a picture
    /// name. A missing line gives rarity 0 and an empty kind.
    /// </summary>
    private void FillIntelligence(Image? icon, Text? name, TenGoods goods, Language language)
    {
        string[] fields = (GenStream.Instance.LineContent(Count(goods.id)) ?? "").Split(',');
        int rare = fields.Length > 2 ? FontTool.tryParse(fields[2]) : 0;
        string kind = fields.Length > 1 ? fields[1] : "";
        // Rarity up to 20 builds the name, so rarity 3 with kind "2" gives "3_2". Above that, 99
        // or a line too short to have cell 8 takes the fixed picture, and the rest name their own.
        string picture = rare <= 20 ? rare + "_" + kind
            : rare == 99 || fields.Length < 9 ? "5_renwu_1"
            : fields[8];
        Show(icon, name, picture.Length == 0 ? null : AssetsBundleManage.Instance.LoadETC1Material(GenFolder, picture),
            FontTool.MateRare(rare) + language.Get(GenRareText) + FontTool.MateType(kind) + language.Get(GenKindText) + " +" + Count(goods.num));
    }

    private void FillCloth(IconView cell, TenGoods goods, int count)
    {
        // An unknown cloth keeps the plain frame and cleared picture that FillCell set.
        if (IconRead.Intante.FindIconId(goods.id) is not { } model) return;
        var picture = AssetsBundleManage.Instance.LoadAbundleIcon(model.loadAbundle ?? "", model.clothSprName ?? "", model.typePath);
        var frame = HttpInitCreat.SpritePackerGet(FrameFolder, model.uiFrame);
        cell.SetText(listClothes.IndexOf(cell), model.Rarity, goods.id, model.clothName, picture, frame, false);
        // FillCell hid this tag beforehand; ClothProbabilityUp receives it with the cloth and the
        // pool that ShowClothTen stored.
        if (LotteryClothShowLayout.ProbabilityUp.FindOrNull(cell.SceneObject) is { } tag) TaskClothReward.ClothProbabilityUp(goods.id, tag, mLotteryId);
        // If the list holds this cloth twice, count is 2 in both cells: a held number of 2 marks
        // both as new, while 3 means she had one before.
        bool isNew = model.Num == count;
        if (cell.iconbtn.IsAlive()) cell.iconbtn!.SceneObject.SetActive(isNew);
    }

    /// <summary>
    /// Tries the loose sprite, then the egg bundle; no ticket record means no picture.
    /// </summary>
    private static Sprite? TicketPicture(Ticket? ticket) =>
        ticket is null ? null
            : HttpInitCreat.LoadSprite(TicketFolder + ticket.TextureId) ?? AssetsBundleManage.Instance.LoadAbundleTictik(EggBundle, ticket.TextureId);
}
