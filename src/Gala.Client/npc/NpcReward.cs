/*
 * Fills and closes the panel that shows an NPC's investigation reward. Awake looks up the panel's
 * children and binds the confirm button; ObjSetActive then takes the NPC from the intelligence
 * panel, finds its row in ReadNpcIntelCsv and fills either the cloth cell or the skill text. This
 * class never assigns the intelligence field, and without it the lookup runs with an empty id.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>The "Survey" panel: the reward for knowing all four facts of the NPC shown, a cloth or a skill.</summary>
public class NpcReward : Behaviour
{
    public const string FrameSheet = "UI/FreeCloth/IconInfo";

    public SkillModleMgr? skills;
    public NPCIntelligence? intelligence;
    public string npcId = "";
    public SceneObject? skill;
    public SceneObject? cloth;
    public IconView? icon;
    public Button? define;

    protected override void Awake()
    {
        skills = SkillModleMgr.Intante;
        skill = NPCIntelligenceLayout.RewardSkill.Find(SceneObject);
        cloth = NPCIntelligenceLayout.RewardCloth.Find(SceneObject);
        icon = NPCIntelligenceLayout.RewardIcon.Get(SceneObject);
        define = NPCIntelligenceLayout.RewardConfirm.Get(SceneObject);
        define.OnClick.AddListener(OnClickClose);
    }

    /// <summary>Shows the reward of the intelligence panel's NPC: the cloth's cell or the skill's description.</summary>
    public void ObjSetActive()
    {
        npcId = intelligence?.NpcMod?.npc_id ?? "";
        // The first access reads the table. An NPC without a row returns here, before either
        // reward object is switched.
        if (!ReadNpcIntelCsv.Intelligence.TryGetValue(npcId, out var row)) return;
        bool isCloth = row.awardKind == "cloth";
        cloth?.SetActive(isCloth);
        skill?.SetActive(!isCloth);
        if (!isCloth)
        {
            NPCIntelligenceLayout.RewardSkillText.Get(SceneObject).Content = skills?.GetSkill(row.awardId)?.SkillInfo ?? "";
            return;
        }
        // An unknown cloth id leaves the cloth object shown with the icon's earlier content.
        if (ClothModleMgr.Instance.ClothIdToClothModleGet(row.awardId) is not { } piece || icon is null) return;
        var material = AssetsBundleManage.Instance.LoadAbundleIcon(piece.AbundleName ?? "", piece.cCDIcon ?? "", piece.cCDType);
        // The rarity picks the frame sprite: 4 gives FrameOf 1, hence "frame_1".
        icon.SetText(0, piece.CCDrarity, piece.CCDid, piece.CCDname, material, HttpInitCreat.SpritePackerGet(FrameSheet, "frame_" + FrameOf(piece.CCDrarity)), false);
    }

    /// <summary>The frame of a rarity: 0 up to 2, 1 for 3 and 4, 2 above.</summary>
    public static int FrameOf(int rarity) => rarity <= 2 ? 0 : rarity <= 4 ? 1 : 2;

    public void OnClickClose()
    {
        if (BackMainManage.Instance is { } hub) hub.SetNorBlur(Transform);
        // Both rewards are hidden too, so reopening for an NPC without a row doesn't show the
        // previous one.
        cloth?.SetActive(false);
        skill?.SetActive(false);
        SceneObject.SetActive(false);
    }
}
