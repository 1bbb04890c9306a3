using System.Numerics;
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.Settlement;
using Gala.Client.Ball.State;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

// The settlement that ends the ball, and its way back: the hub, or the adventure after a themed party.
public partial class PartyManger
{
    public const string SettlementTemplate = "DanceSettleAccounts", SettlementBack = "Material/1_jiesuan_10",
        ChineseSettlementBack = "UI/Debut/Chinese/1_background_1", ChineseJumpMark = "ChineseArr", GuidedParty = "3000125",
        GuideStep = "newstep";
    public const int GuideStepValue = 22, ChineseLoadingPicture = 4, ContinueSound = 25;

    /// <summary>Opens the settlement screen and turns the scene into its backdrop.</summary>
    public void EventAccounts(DanceManage? director)
    {
        if (director is null) return;
        string back = ScenceName.SNmain;
        bool chinese = IsChinese;
        // The director's object is the whole ball scene and goes dark under the backdrop: the settlement stands beside it.
        var parent = Transform.Parent?.Parent;
        SceneObject? screen;
        Button? next;
        string backdrop;
        if (chinese)
        {
            screen = HttpInitCreat.InitHttpInitCreat(ChineseSettleAccountsLayout.Template, parent, Vector3.Zero, 1);
            next = screen is null ? null : ChineseSettleAccountsLayout.Continue.Get(screen);
            back = ScenceName.SNChinese;
            LoadingBackground.Instance.Count = ChineseLoadingPicture;
            backdrop = ChineseSettlementBack;
        }
        else
        {
            if (ImageGetTool.DanceJumpArr == ChineseJumpMark)
            {
                back = ScenceName.SNChinese;
                ImageGetTool.DanceJumpArr = "";
            }
            screen = HttpInitCreat.InitHttpInitCreat(RMpath + SettlementTemplate, parent, Vector3.Zero, 1);
            next = screen is null ? null : DanceSettleAccountsLayout.Continue.Get(screen);
            backdrop = SettlementBack;
        }
        Accounts++;
        if (next is not null)
        {
            next.OnClick.AddListener(() => Continue(back));
            PlaySoundsOf(ContinueSound);
            // The settlement's own component lets the player on once its figures are in.
            next.Interactable = false;
        }
        director.EndDanceMgr(backdrop, chinese);
    }

    private static void Continue(string back)
    {
        var loader = GameStartLogic.Instance;
        loader.LoadScence(back);
        loader.loadOverDo();
        var ball = DanceLogic.Instance;
        // The guide's ball ends its guided steps; the store may fail, which only repeats the guide.
        if (ball.mCurrDanceId == GuidedParty) _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, GuideStep, GuideStepValue);
        ball.ClearCurrDance();
    }

    private static void PlaySoundsOf(int sound) => Foundation.Sound.PlaySounds.Instance.PlayBtnSounds(sound);
}
