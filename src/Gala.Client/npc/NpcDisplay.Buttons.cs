using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Npc;

// The picture's two views, the favour levels, the letters and the exit.
public partial class NpcDisplay
{
    public const string LettersTemplate = "Prefab/MainMenu/NpcMail", LettersCanvas = "ForeCanvas";
    public static readonly Vector2 NormalAt = new(-20, 700), EnlargedAt = new(-20, 753);
    public const float NormalFill = 0.75f;

    /// <summary>Button 0: the picture's normal view, with the background and the information.</summary>
    public void OnPicOrgion() => SetPictureView(false);

    /// <summary>Button 2: the enlarged picture, alone.</summary>
    public void OnPic() => SetPictureView(true);

    private void SetPictureView(bool enlarged)
    {
        m_Background?.SetActive(!enlarged);
        m_Infomation?.SetActive(!enlarged);
        if (m_Pic is null) return;
        m_Pic.Transform.LocalScale = enlarged ? new Vector3(0.9f) : v3_Orgion;
        m_Pic.Transform.AnchoredPosition3D = new Vector3(enlarged ? EnlargedAt : NormalAt, 0);
        float fill = enlarged ? 1 : NormalFill;
        m_Pic.FillAmount = fill;
        // The body is drawn with the picture and so is cut as far.
        if (NpcDisplayLayout.PictureBody.GetOrNull(SceneObject) is { } body) body.FillAmount = fill;
    }

    /// <summary>Button 3 below kind 3: the collection's favour-levels panel, or the card's own without a collection.</summary>
    public void OnNpcReward(NpcModle npc)
    {
        if (NpcCount.Instance is { } collection)
        {
            collection.OnNpcCheck(npc);
            return;
        }
        if (!m_Check.IsAlive())
        {
            m_Check = HttpInitCreat.InitHttpInitCreat(NpcCheck.TemplatePath, SceneObject.Parent?.Transform, Vector3.Zero, 0)?.GetComponent<NpcCheck>();
            if (m_Check is null) return;
            var close = NpcCheckLayout.Close.Get(m_Check.SceneObject);
            close.OnClick.AddListener(m_Check.OnClickCheck);
            close.OnClick.AddListener(() => SceneObject.SetActive(true));
        }
        SceneObject.SetActive(false);
        m_Check.SceneObject.SetActive(true);
        int reached = npc.Npc_Favor >= 2 ? npc.Npc_Favor - 1 : 0;
        // An NPC without a row of level titles gets empty rows.
        m_Check.Set_Npc_Check(NpcFavorModeMgr.Instance.Get_Favor_Dic(npc.npc_id), npc.upexp - npc.curr_exp, reached);
    }

    /// <summary>The letters button: the letters screen, made on first use over the scene.</summary>
    public void OnNpcLetter()
    {
        if (!m_npcLetter.IsAlive())
        {
            var canvas = SceneObject.Find(LettersCanvas);
            if (canvas is null || Resources.Load<Template>(LettersTemplate) is not { } template) return;
            m_npcLetter = template.Instantiate(canvas.Transform).GetComponent<NpcMail>();
        }
        m_npcLetter?.Show(m_MpcModel);
    }

    /// <summary>Button 1: closes an open opinion first; otherwise closes the card and gives the opener its place back.</summary>
    public void OnNpcExit()
    {
        if (NpcDisplayLayout.Opinion.FindOrNull(SceneObject) is { ActiveSelf: true })
        {
            npcOpi?.BtnSwitch();
            return;
        }
        NpcEvent.npcImageChangeInNpcDisplay -= ChangeNpcImageShow;
        m_Pic?.SceneObject.SetActive(false);
        m_Button[3].OnClick.RemoveAllListeners();
        if (NpcCount.Instance is { } collection)
        {
            if (collection.ExitPlaneBtn is { } exit) exit.SetActive(true);
            collection.Npc_infomation.Transform.AnchoredPosition3D = Vector3.Zero;
        }
        else
        {
            try
            {
                BackGame?.GetComponent<MoveMainMenu>()?.MovePosition(false);
            }
            catch (Exception e)
            {
                // The opener may be going away; the card closes all the same.
                Log.Info("the card's opener could not be slid back: " + e.Message);
            }
        }
        // A head chosen in the pictures panel shows in the cell the card came from.
        if (m_MpcModel is { } npc && UserPlayer.Instance.GetNpcHead(npc.npc_id).Length > 0 && Npc_Illusr_Hand_Item.IsAlive()
            && Npc_Illusr_Hand_Item!.GetComponent<NpcFavor>() is { } cell)
            cell.Set_Favor_Infomation(npc);
        SceneObject.SetActive(false);
    }
}
