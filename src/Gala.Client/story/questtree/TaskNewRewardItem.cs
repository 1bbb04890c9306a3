/*
 * Fills one reward cell from a RewardItemDate. setRewardItemDate hides the optional parts, picks a
 * material or sprite by reward type, shows the frame and stars again for clothes and blueprints,
 * and finally writes name and picture. AddStars adds one star object per rarity point under the
 * star layer.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Client.Story.Adventure;
using Gala.Engine;

namespace Gala.Client.Story.Questtree;

/// <summary>One reward on the node pop-up's reward page: its picture, its name with the count, and for clothes the frame and rarity stars.</summary>
public class TaskNewRewardItem : Behaviour
{
    public const string StarTemplate = "Prefab/Party/Rarity", ChineseStar = "UI/FreeCloth/Chinese/6_star_1";
    public const string ExpFolder = "UI/UIPartyMain/UITask/", ExpSprite = "1_huobi_28", ExpName = "Exp";
    public static readonly Vector3 PlainIconAt = new(0, -4, 0);

    public Image? m_imgIcon;
    public Text? m_textNum;
    public Text? m_textName;
    public Transform? m_starLayer;
    public Image? m_frame;
    public Image? m_blueprint;
    public RewardItemDate m_rewardDate;
    public readonly List<SceneObject> starList = [];

    public void setRewardItemDate(RewardItemDate date)
    {
        m_rewardDate = date;
        // Hidden first because only the cloth and blueprint cases switch these parts on; other
        // types leave them off.
        m_starLayer?.SceneObject.SetActive(false);
        m_frame?.SceneObject.SetActive(false);
        m_blueprint?.SceneObject.SetActive(false);
        string name = "";
        Material? material = null;
        Sprite? sprite = null;
        string type = date.strRewardType;
        string id = date.iRewardId.ToString(CultureInfo.InvariantCulture);
        switch (type)
        {
            case "material":
            case "info":
            case "intelligence":
                // These types are drawn by a material alone, so sprite stays null.
                material = AchievementItem.GetTypeReward02(type, id, out name, out _);
                break;
            case "exp":
                sprite = AssetsBundleManage.Instance.LoadUISprite(ExpFolder, ExpSprite, false);
                name = ExpName;
                break;
            default:
                sprite = AchievementItem.GetTypeReward(type, id, out name, out material);
                if (type == "cloth")
                {
                    m_starLayer?.SceneObject.SetActive(true);
                    m_frame?.SceneObject.SetActive(true);
                    // A cloth id missing from the table counts as rarity 0 and gets no stars.
                    AddStars(ClothModleMgr.Instance.ClothIdToClothModleGet(date.iRewardId)?.CCDrarity ?? 0);
                }
                else if (type == "blueprint")
                {
                    m_starLayer?.SceneObject.SetActive(true);
                    m_frame?.SceneObject.SetActive(true);
                    m_blueprint?.SceneObject.SetActive(true);
                    // A blueprint's id is mapped to its cloth, whose icon replaces the picture
                    // found above and whose rarity sets the stars. If no cloth is found, the first
                    // picture stays and no stars are added.
                    if (ClothModleMgr.Instance.ClothIdToClothModleGet(AwardDegian.ClothOf(date.iRewardId)) is { } cloth)
                    {
                        material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
                        sprite = null;
                        AddStars(cloth.CCDrarity);
                    }
                }
                break;
        }
        // The count is added only above 1, so a single reward shows its bare name.
        if (date.iRewardNum > 1) name = Language.Instance.Count(name, date.iRewardNum);
        // Clothes and blueprints keep the icon where it already is; other types move it to the
        // plain position.
        if (type is not ("cloth" or "blueprint") && m_imgIcon.IsAlive()) m_imgIcon!.Transform.LocalPosition = PlainIconAt;
        if (m_textName.IsAlive()) m_textName!.Content = name;
        // The name is written before this check, so it appears even when the cell has no icon;
        // material and sprite are both assigned, which clears whichever the type does not use.
        if (!m_imgIcon.IsAlive()) return;
        m_imgIcon!.Material = material;
        m_imgIcon.Sprite = sprite;
    }

    private void AddStars(int rarity)
    {
        var star = Resources.Load<Template>(StarTemplate);
        // Rarity 5 makes five stars; a missing template, a dead star layer or a rarity of 0 or
        // less makes none.
        for (int i = 0; i < rarity && star is not null && m_starLayer.IsAlive(); i++)
        {
            var made = star.Instantiate(m_starLayer);
            made.Transform.LocalScale = Vector3.One;
            made.Transform.AnchoredPosition3D = Vector3.Zero;
            // With the Chinese flag set, the template's star picture is replaced by the Chinese
            // one.
            if (ImageGetTool.isChinese && made.GetComponent<Image>() is { } image) image.Sprite = Resources.Load<Sprite>(ChineseStar);
            starList.Add(made);
        }
    }
}
