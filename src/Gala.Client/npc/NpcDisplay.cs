using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The NPC card: the standing picture (following the picture the player chose), true name, faction, hobbies,
/// the two natures, the three badges, the story in a short and a long frame, the favour stars, and the buttons to
/// the favour levels, the letters, the enlarged picture, the opinion, the intelligence and the pictures. Opened by
/// the collection for a met NPC and by the invitation screen's guests list.
/// </summary>
public partial class NpcDisplay : Behaviour
{
    public const int Stars = 10;
    public const string BadgeFolder = "UI/UINPC/";
    public static readonly Vector3 v3_Orgion = new(0.8f);

    public Image? m_Pic;
    /// <summary>0 the long story frame, 1 the short frame, 2 the marker whose sprite tells which is up.</summary>
    public SceneObject[] game_frame = [];
    public Text[] m_Text = [];
    public Button? m_BtnLetter;
    /// <summary>0 back from the enlarged picture, 1 exit, 2 enlarge, 3 favour levels.</summary>
    public Button[] m_Button = [];
    public SceneObject[] m_Favor = [];
    public bool is_Close = true;
    public SceneObject? m_Background, m_Infomation;
    public string? m_Path;
    public NpcCheck? m_Check;
    public SceneObject? BackGame;
    public int scenceIndx;
    /// <summary>The badges: 0 alignment, 1 element, 2 politics.</summary>
    public Image[] Zhenying = [];
    public NPCIntelligence? npcIntel;
    public NpcOpinion? npcOpi;
    public NpcMail? m_npcLetter;
    public NpcModle? m_MpcModel;
    /// <summary>The collection cell that opened the card, if any; it takes a newly chosen head on exit.</summary>
    public SceneObject? Npc_Illusr_Hand_Item;
    /// <summary>0 and 1 mark the long and the short story frame; 2 the favour-levels button, 3 the same for kind 3.</summary>
    public Sprite?[] Packer = [];

    private bool _bound;

    /// <summary>The NPC shown.</summary>
    public NpcModle? Shown => m_MpcModel;
    /// <summary>The true name.</summary>
    public Text? npcName => m_Text.Length > 7 ? m_Text[7] : null;
    public Button? closeButton => m_Button.Length > 1 ? m_Button[1] : null;

    protected override void Awake()
    {
        Bind();
        if (Scenes.Active != ScenceName.SNinvat) ShowGuide();
    }

    // Found and bound once, on creation; the card is then shown and hidden.
    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        m_BtnLetter = NpcDisplayLayout.Letter.Get(SceneObject);
        m_Button = [.. NpcDisplayLayout.Buttons.Select(b => b.Get(SceneObject))];
        m_Text = [.. NpcDisplayLayout.Texts.Select(t => t.Get(SceneObject))];
        m_Button[0].OnClick.AddListener(OnPicOrgion);
        m_Button[1].OnClick.AddListener(OnNpcExit);
        m_Button[2].OnClick.AddListener(OnPic);
        m_BtnLetter.OnClick.AddListener(OnNpcLetter);
        NpcDisplayLayout.ShortFrame.Get(SceneObject).OnClick.AddListener(() => Set_Frame(false));
        NpcDisplayLayout.LongFrame.Get(SceneObject).OnClick.AddListener(() => Set_Frame(true));
        npcIntel ??= NpcDisplayLayout.Intelligence.GetOrNull(SceneObject);
        npcOpi ??= NpcDisplayLayout.Mother.GetOrNull(SceneObject);
    }

    protected override void OnEnable()
    {
        Bind();
        m_BtnLetter?.SceneObject.SetActive(Scenes.Active != ScenceName.SNinvat);
        is_Close = true;
        OnPicOrgion();
        if (NpcCount.Instance?.ExitPlaneBtn is { } exit) exit.SetActive(false);
        Set_Frame(true);
    }

    protected override void OnDestroy() => NpcEvent.npcImageChangeInNpcDisplay -= ChangeNpcImageShow;

    /// <summary>Shows an NPC: <paramref name="scenceIndex"/> 0 from the collection, 1 from the invitations, with the object to slide back on exit.</summary>
    public void Set_Npc_Infomation(NpcModle npc, int scenceIndex, SceneObject? game)
    {
        SceneObject.Active = true;
        Bind();
        // Subscribed before asking, so the answer with the picture in use is not missed.
        NpcEvent.npcImageChangeInNpcDisplay -= ChangeNpcImageShow;
        NpcEvent.npcImageChangeInNpcDisplay += ChangeNpcImageShow;
        m_MpcModel = npc;
        scenceIndx = scenceIndex;
        BackGame = game;
        NpcEvent.getNpcData?.Invoke(npc);

        bool hobbies = npc.mTypeFavor <= 3;
        for (int i = 0; i <= 2; i++) m_Text[i].SceneObject.SetActive(hobbies);
        if (hobbies)
        {
            m_Text[1].Content = FontTool.MateHobbyType(npc.npc_hobby1);
            m_Text[2].Content = FontTool.MateHobbyType(npc.npc_hobby2);
        }
        m_Text[4].Content = FontTool.NpcAttribute1Tool(npc.npc_attribute1);
        m_Text[5].Content = FontTool.NpcAttribute1Tool(npc.npc_attribute2);
        m_Text[7].Content = npc.npc_true_name;
        m_Text[8].Content = FontTool.NpcFactionTool(npc.npc_faction);
        ShowPicture(npc.npc_id);
        m_Path = npc.npc_story;
        m_Text[10].Content = npc.npc_story ?? "";
        for (int j = 0; j < m_Favor.Length; j++) m_Favor[j].SetActive(j < npc.Npc_Favor);
        SetLevelsButton(npc);
        Set_Frame(true);
        string[] words = [npc.npc_good + npc.npc_chaos, npc.npc_nature, npc.npc_political];
        for (int b = 0; b < Math.Min(words.Length, Zhenying.Length); b++)
            Zhenying[b].Sprite = LoadZhenyingSprite(words[b]) is { Length: > 0 } sprite ? HttpInitCreat.LoadSprite(BadgeFolder + sprite) : null;
        npcIntel?.SetTradeLateInfo(npc);
        npcOpi?.SetNpcId(npc);
    }

    // Button 3: the favour levels below kind 3, a notice for kind 3, hidden from kind 4 with its handlers left as they were.
    private void SetLevelsButton(NpcModle npc)
    {
        var levels = m_Button[3];
        levels.SceneObject.SetActive(npc.mTypeFavor < 4);
        if (npc.mTypeFavor > 3) return;
        levels.OnClick.RemoveAllListeners();
        if (npc.mTypeFavor == 3)
            levels.OnClick.AddListener(() =>
            {
                NpcDisplayLayout.Notice.Find(SceneObject).SetActive(true);
                CancelInvoke(nameof(EnmtyReward));
                Invoke(nameof(EnmtyReward), 2f);
            });
        else levels.OnClick.AddListener(() => OnNpcReward(npc));
        if (levels.GetComponent<Image>() is { } image && Packer.Length > 3)
        {
            image.Sprite = Packer[npc.mTypeFavor == 3 ? 3 : 2];
            image.SetNativeSize();
        }
    }

    /// <summary>Shows a picture by its id: an empty one is the NPC's own.</summary>
    public void ChangeNpcImageShow(string? npcImageId)
    {
        string id = string.IsNullOrEmpty(npcImageId) ? m_MpcModel?.npc_id ?? "" : npcImageId;
        ShowPicture(id);
        // An NPC whose picture the build lacks stands as nothing rather than as a white sheet.
        if (m_Pic is not null) m_Pic.SceneObject.SetActive(m_Pic.Material?.MainTex is not null);
    }

    // Ids come from replies and become bundle paths: only a plain picture name is drawn.
    private void ShowPicture(string id)
    {
        if (m_Pic is null || !NpcPictureId.IsPlain(id)) return;
        var bundles = AssetsBundleManage.Instance;
        m_Pic.Material = bundles.LoadAbundleNpcMateStand(id, "_0");
        if (NpcDisplayLayout.PictureBody.GetOrNull(SceneObject) is { } body)
        {
            body.Material = bundles.LoadAbundleNpcMateStand(id, "");
            body.SceneObject.SetActive(body.Material?.MainTex is not null);
        }
    }

    /// <summary>The short frame (true) or the long story frame (false), which grows with the story.</summary>
    public void Set_Frame(bool is_active)
    {
        if (game_frame.Length < 3) return;
        game_frame[1].SetActive(is_active);
        game_frame[0].SetActive(!is_active);
        var marker = game_frame[2].GetComponent<Image>();
        if (is_active)
        {
            if (marker is not null && Packer.Length > 1) marker.Sprite = Packer[1];
            return;
        }
        var text = NpcDisplayLayout.LongText.Get(SceneObject);
        text.Content = m_Path ?? "";
        var box = game_frame[0].Transform;
        box.OffsetMax = box.OffsetMax with { Y = text.PreferredHeight + box.OffsetMin.Y + 80 };
        if (marker is not null && Packer.Length > 0) marker.Sprite = Packer[0];
    }

    public void EnmtyReward() => NpcDisplayLayout.Notice.Find(SceneObject).SetActive(false);

    /// <summary>The sprite name of a badge word under "UI/UINPC/"; empty for any other word.</summary>
    public static string LoadZhenyingSprite(string? zhenying) => zhenying switch
    {
        "goodorder" => "NPCzhenying_1",
        "goodneutral" => "NPCzhenying_2",
        "goodchaos" => "NPCzhenying_3",
        "neutralorder" => "NPCzhenying_4",
        "neutralneutral" => "NPCzhenying_5",
        "neutralchaos" => "NPCzhenying_6",
        "evilorder" => "NPCzhenying_7",
        "evilneutral" => "NPCzhenying_8",
        "evilchaos" => "NPCzhenying_9",
        "earth" => "NPCzhenying_10",
        "water" => "NPCzhenying_11",
        "wind" => "NPCzhenying_12",
        "fire" => "NPCzhenying_13",
        "con" => "NPCzhenying_14",
        "lib" => "NPCzhenying_15",
        "res" => "NPCzhenying_16",
        "dis" => "NPCzhenying_17",
        _ => "",
    };
}
