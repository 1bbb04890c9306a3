using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>
/// The NPC menu of the ordinary parties. Slots fill from slot 5 downward: at most one of the special, task,
/// intelligence and favour options (in that precedence), then the challenge and the dance with its pass
/// button beside it, then the mystery shop; chat and back always show.
/// </summary>
public class NpcMainUI : DanceMuenNpc
{
    public const string HerChatText = "21355", HisChatText = "21356";
    public static readonly System.Numerics.Vector3 PassOffset = new(303.5f, 0, 0);

    protected override void OnEnable()
    {
        if (isSetUp) return;
        optionNum = 6;
        UpdateOption();
    }

    public override void MuenNpcOptionShow(DanceNPC? danceNpc, string danceName) => NpcMeunOption(danceNpc, danceName);

    public override void NpcMeunOption(DanceNPC? npc, string name)
    {
        isChange = false;
        if (OptionButton(BackButton) is { } back) back.SceneObject.Active = true;
        if (OptionButton(ChatButton)?.GetComponentInChildren<Text>(true) is { } chat)
            chat.Content = Language.Instance.Get(npc?.PartyNpc?.npc_sex == NpcModleMgr.Female ? HerChatText : HisChatText);
        int pos = optionNum - 1;
        pos = SpecialOrTask(npc, name, pos);
        if (isChange || npc is null || npc.GenNum == 0) Hide(GenButton);
        else
        {
            Place(GenButton, GenButton);
            isChange = true;
            pos--;
        }
        pos = Challenge(npc, pos, DanceLogic.Instance.mCurrDanceId);
        Log.Info("NPC sex " + (npc?.PartyNpc?.npc_sex ?? ""));
        if (isChange || npc is null || npc.m_Favor <= 0) Hide(FavorButton);
        else
        {
            Place(FavorButton, pos--);
            isChange = true;
        }
        if (npc?.NpcDanceDialog?.IsDances == true)
        {
            Place(DanceButton, pos);
            if (dancePass.IsAlive() && pos >= 0 && pos < vNpcOption.Length)
            {
                dancePass!.Transform.AnchoredPosition3D = vNpcOption[pos] + PassOffset;
                dancePass.SceneObject.Active = true;
            }
            pos--;
        }
        else
        {
            Hide(DanceButton);
            if (dancePass.IsAlive()) dancePass!.SceneObject.Active = false;
        }
        NpcMenuSpecial(pos, npc);
    }
}
