using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

// The partner-level badge, the enchanted mark and the notice of a cloth that does not fit the body type.
public partial class IconView
{
    public const string EnchantedSheet = "UI/UICreat/ClothRecover", EnchantedSprite = "6_yifumo_1";
    public const string NoticeTemplate = "Prefab/InterviewParty";
    public const string NoPostureText = "No posture available for this suit";
    private const int FrontPartnerKind = 43, PartnerKind = 35;

    public SceneObject? mEnchantedImg;

    /// <summary>The badge of the partner's combined level, for partner clothes while the badges are switched on.</summary>
    public void SetCardDan(IconModle item)
    {
        if (Dan is null) return;
        Dan.SetActive(false);
        if (!PartnerBadgesOn) return;
        if (item.kindId is not (PartnerKind or FrontPartnerKind)) return;
        var partners = NpcPropertyMgr.Instance;
        int npc = partners.TryPanterid(item.id);
        if (npc == 0) return;
        int level;
        try { level = partners.TryAllPropertyLevel(npc); }
        catch (InvalidOperationException e)
        {
            Log.Warning(e.Message);
            return;
        }
        if (CardDanSprite(level) is not { } name || AssetsBundleManage.Instance.LoadNpcCardDan(name) is not { } sprite) return;
        if (Dan.GetComponent<Image>() is { } badge) badge.Sprite = sprite;
        Dan.SetActive(true);
    }

    /// <summary>The game switches the partner-level badges on with a non-zero "education_lv_tag_open".</summary>
    public static bool PartnerBadgesOn => FontTool.tryParse(ZhLanguage.GetVariable("education_lv_tag_open")) != 0;

    /// <summary>The badge picture of a combined level; none at 0 or below.</summary>
    public static string? CardDanSprite(int level) => level switch
    {
        <= 0 => null,
        < 5 => "1_card_1",
        < 10 => "1_card_2",
        < 15 => "1_card_3",
        < 20 => "1_card_4",
        _ => "1_card_5",
    };

    /// <summary>The enchanted mark takes the new mark's place, with its own picture.</summary>
    public void ShowEnchanted(bool on)
    {
        if (mEnchantedImg is null)
        {
            if (indexClind >= SceneObject.ChildCount) return;
            mEnchantedImg = SceneObject.GetChild(indexClind);
            if (mEnchantedImg.GetComponent<Image>() is { } image
                && Resources.LoadAll<Sprite>(EnchantedSheet).FirstOrDefault(s => s.Name == EnchantedSprite) is { } sprite)
                image.Sprite = sprite;
        }
        mEnchantedImg.SetActive(on);
    }

    /// <summary>A tap on the mask of a cloth that does not fit: a notice in the enclosing outfit-set panel, if any.</summary>
    public void NotHaveIdiosomaIntroduce()
    {
        if (GetComponentInParent<_SetFrame.MenuLvSet>() is not { } panel || Resources.Load<Template>(NoticeTemplate) is not { } template) return;
        var notice = template.Instantiate(panel.Transform);
        notice.Transform.LocalPosition = Vector3.Zero;
        if (InterviewPartyLayout.Text.GetOrNull(notice) is { } text)
        {
            text.Content = NoPostureText;
            text.Alignment = TextAnchor.MiddleCenter;
        }
        if (InterviewPartyLayout.Close.GetOrNull(notice) is { } close)
            close.OnClick.AddListener(() => Destroy(notice));
    }
}
