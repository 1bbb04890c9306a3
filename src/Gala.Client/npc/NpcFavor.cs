using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// A cell of the NPC collection. A met NPC shows its head (the player's chosen one when set), family name,
/// faction and favour stars and opens the card; an NPC not met is grey and nameless and cannot be pressed.
/// </summary>
public class NpcFavor : Behaviour
{
    public const string TemplatePath = "Prefab/MainMenu/Npc_List_Item";
    public const int Stars = 10;
    /// <summary>The event raised for a pressed NPC of kind 4 or 5, with its record; the adventure's NPC screen opens on it.</summary>
    public const string NpcShowEvent = "EventNpcShow";

    public static readonly Color halfColor = Color.FromBytes(150, 150, 150, 255);
    public static readonly Color allColor = Color.FromBytes(255, 255, 255, 255);
    public const string entemy = "<color=#969696FF> ? ? ? ? ?</color>";

    public Text[] m_Infomation = [];
    public Image[] m_Npc_Pic_Favor = [];
    public NpcModle? m_Npc_Current;
    public Button? b_Npc_Display;
    public Image? m_Nor_Npc;
    public bool is_Addliter;
    private Image? _frame;

    protected override void Awake() => FindParts();

    // The grid fills a cell before it first shows it, so the parts may be needed before the start-up callback.
    private void FindParts()
    {
        if (b_Npc_Display is not null) return;
        m_Infomation = [NpcFavorLayout.Family.Get(SceneObject), NpcFavorLayout.Faction.Get(SceneObject)];
        m_Npc_Pic_Favor = [NpcFavorLayout.Head.Get(SceneObject),
            .. Enumerable.Range(0, Stars).Select(s => NpcFavorLayout.Star.Get(SceneObject, s))];
        _frame = NpcFavorLayout.Frame.Get(SceneObject);
        b_Npc_Display = NpcFavorLayout.Cell.Get(SceneObject);
        m_Nor_Npc = b_Npc_Display.GetComponent<Image>();
    }

    public void Set_Favor_Infomation(NpcModle npc)
    {
        FindParts();
        m_Npc_Current = npc;
        bool met = npc.Npc_Favor > 0;
        var colour = met ? allColor : halfColor;
        foreach (var image in new[] { m_Npc_Pic_Favor[0], _frame, m_Nor_Npc })
            if (image is not null) image.Color = colour;
        m_Npc_Pic_Favor[0].Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(met ? Head(npc) : npc.npc_npc_head);
        for (int s = 1; s <= Stars; s++) m_Npc_Pic_Favor[s].SceneObject.Active = met && s <= npc.Npc_Favor;
        if (!met)
        {
            m_Infomation[0].Content = entemy;
            m_Infomation[1].Content = entemy;
            b_Npc_Display?.OnClick.RemoveAllListeners();
            is_Addliter = false;
            return;
        }
        if (!is_Addliter)
        {
            b_Npc_Display?.OnClick.AddListener(OnNpcDisplay);
            is_Addliter = true;
        }
        m_Infomation[0].Content = npc.npc_familyname;
        m_Infomation[1].Content = FontTool.NpcFactionTool(npc.npc_faction);
    }

    // The head the player chose comes from a reply: only a plain picture name is used.
    private static string Head(NpcModle npc) =>
        NpcPictureId.Checked(UserPlayer.Instance.GetNpcHead(npc.npc_id) is { Length: > 0 } chosen ? chosen : null, npc.npc_id) ?? npc.npc_npc_head;

    public void OnNpcDisplay()
    {
        if (m_Npc_Current is not { } npc) return;
        if (npc.mTypeFavor is 4 or 5)
        {
            EventDispatch.Instance.TriggerEvent(NpcShowEvent, npc);
            return;
        }
        if (is_Addliter) NpcCount.Instance?.OnNpcDisplay(npc, SceneObject);
    }
}
