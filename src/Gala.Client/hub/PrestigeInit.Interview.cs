/*
 * Fills the panel under an opened prestige level from that level's table row: its description, a
 * grid of reward cards and the button that tries the clothes on. InitInterview looks the level up
 * by number and calls Card for each reward slot; Card builds one card, adds its cloth to the list
 * for the show and reports whether it counts for the grid's height. What can be claimed is worked
 * out from currlevel, currexp and giftList, so the server's reply must have filled them first. A
 * tap on a claimable card leads to OnClickGetGift.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Vip;
using Gala.Engine;

namespace Gala.Client.Hub;

// The panel of an open level: its description and a card per cloth reward, claimable once her prestige reaches it.
public partial class PrestigeInit
{
    public const string NeedTextId = "30251", OwnedText = "20151";
    public const string StarTemplate = "Prefab/Party/Rarity 1", FrameSheet = VIPManage.FrameSheet;
    public const float DescriptionWidth = 912.7f, LineHeight = 41, GridWidth = 934.8f, CardRowHeight = 245;
    public const int LineLength = 30, CardsPerRow = 4;

    public void InitInterview(SceneObject objInterview, int pmlv)
    {
        // A level without a row has nothing to show; its panel stays empty.
        if (PreModleList.FirstOrDefault(r => r.pmLv == pmlv) is not { } level) return;
        if (PrestigeInterviewLayout.Description.GetOrNull(objInterview) is { } text)
        {
            // The height is estimated from the text's length by whole division, plus one line: 65
            // characters give 65 / 30 = 2, so 2 * 41 + 41 = 123.
            text.Content = level.pmText;
            text.Transform.Size = new Vector2(DescriptionWidth, level.pmText.Length / LineLength * LineHeight + LineHeight);
        }

        var show = new List<ClothModle>();
        int cards = 0;
        var grid = PrestigeInterviewLayout.Grid.GetOrNull(objInterview);
        var template = Resources.Load<Template>(PrestigeItemLayout.Template);
        if (grid is not null && template is not null)
            for (int i = 0; i < PrestigeModle.Rewards; i++)
                if (Card(template, grid.Transform, level, i, show)) cards++;

        if (level.pmBody != 0 && ClothModleMgr.Instance.ClothIdToClothModleGet(level.pmBody) is { } body) show.Add(body);
        // Whole division again: 5 cards give 5 / 4 + 1 = 2 rows, 490 high. Even no cards leave one
        // row's height.
        if (grid is not null) grid.Transform.Size = new Vector2(GridWidth, (cards / CardsPerRow + 1) * CardRowHeight);
        PrestigeInterviewLayout.Show.GetOrNull(objInterview)?.OnClick.AddListener(() => ShowSuit(show));
    }

    // True for a cloth card, the only kind counted for the grid's height.
    private bool Card(Template template, Transform grid, PrestigeModle level, int i, List<ClothModle> show)
    {
        var reward = level.pmRewardArray[i];
        var card = template.Instantiate(grid);
        if (reward.rewardType.Length == 0 || (reward.rewardType == "cloth" && reward.rewardId.Length == 0))
        {
            DestroyImmediate(card);
            return false;
        }
        // Only cloth rewards are shown; another kind keeps the card as made.
        if (reward.rewardType != "cloth") return false;
        // A cloth the clothing table does not know cannot be shown or claimed; its card goes.
        if (ClothModleMgr.Instance.ClothIdToClothModleGet(FontTool.tryParse(reward.rewardId.Trim())) is not { } cloth)
        {
            DestroyImmediate(card);
            return false;
        }
        show.Add(cloth);
        if (PrestigeItemLayout.Icon.GetOrNull(card) is { } icon)
            icon.Material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
        Set(PrestigeItemLayout.Name.GetOrNull(card), cloth.CCDname ?? "");
        Set(PrestigeItemLayout.NeedText.GetOrNull(card), reward.rewardPrestige + Language.Instance.Get(NeedTextId));
        if (PrestigeItemLayout.Stars.FindOrNull(card) is { } stars && Resources.Load<Template>(StarTemplate) is { } star)
            for (int s = 0; s < cloth.CCDrarity; s++) star.Instantiate(stars.Transform);
        if (PrestigeItemLayout.Frame.GetOrNull(card) is { } frame)
            frame.Sprite = HttpInitCreat.SpritePackerGet(FrameSheet, "frame_" + VIPManage.FrameOf(cloth.CCDrarity).ToString(CultureInfo.InvariantCulture));
        Set(PrestigeItemLayout.Owned.GetOrNull(card), Language.Instance.Get(OwnedText) + Owned(cloth.CCDid).ToString(CultureInfo.InvariantCulture));

        var cover = PrestigeItemLayout.Cover.FindOrNull(card);
        var need = PrestigeItemLayout.Need.FindOrNull(card);
        // Claimed positions count from 1 and levels sit one below their number: slot i = 4 of
        // level 3 is claimed when giftList[2] holds 5.
        bool claimed = level.pmLv - 1 < giftList.Length && level.pmLv >= 1 && giftList[level.pmLv - 1].Contains(i + 1);
        // With currlevel 3 and currexp 120, every reward of level 2 is open, level 3 opens those
        // needing 120 or less, and level 4 none.
        bool claimable = level.pmLv < currlevel || (level.pmLv == currlevel && currexp >= FontTool.tryParse(reward.rewardPrestige.Trim()));
        if (claimed || claimable)
        {
            cover?.SetActive(false);
            need?.SetActive(false);
        }
        if (!claimed && claimable && PrestigeItemLayout.Claim.FindOrNull(card) is { } claim)
        {
            claim.SetActive(true);
            var button = claim.GetComponent<Button>() ?? claim.AddComponent<Button>();
            // The listener runs long after this call, so it keeps its own copies. The position is
            // sent counting from 1, the same way giftList holds it.
            int pmlv = level.pmLv, num = i + 1, count = FontTool.tryParse(reward.rewardItemNum.Trim());
            string id = cloth.CCDid.ToString(CultureInfo.InvariantCulture);
            button.OnClick.AddListener(() => OnClickGetGift(pmlv, num, claim, id, count));
        }
        return true;
    }

    /// <summary>
    /// A cloth without a record counts as none owned.
    /// </summary>
    private static int Owned(int clothId) => IconRead.Intante.FindIconId(clothId)?.Num ?? 0;
}
