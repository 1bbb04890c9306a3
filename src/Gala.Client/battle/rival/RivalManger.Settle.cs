using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Battle.Rival;

// Settlement and leaving: the result panel, the outcome handed to the ball, and the way back to the ball.
public partial class RivalManger
{
    public const string ResultPanel = "Prefab/Rival/Object_Rival_end_plane";
    public const string ChineseWin = "Prefab/Rival/RivalChineseWin", ChineseLost = "Prefab/Rival/RivalChineseLost";
    public const string Hint = "UI/Share/2_dianjijixu_1", ChineseHint = "UI/Debut/Chinese/4_tips_1";
    public const int ChineseLoadingCount = 7;
    public const string TapOnText = "936009";

    /// <summary>Totals, flowers and the outcome: the panel shows them and the ball is told. Runs once.</summary>
    public void PMFrivalBalanceAccounts()
    {
        if (settled) return;
        settled = true;
        int s = RNNrivalDic.Values.Sum(b => b[NetRivalNature.PlayerScore]);
        int p = RNNrivalDic.Values.Sum(b => b[NetRivalNature.PlayerFlowers]);
        int q = RNNrivalDic.Values.Sum(b => b[NetRivalNature.RivalFlowers]);
        int d = p - q;
        if (RNNrivalDic.Count == 0 || p == q)
            foreach (var bar in fillBar) bar.ShowTotalPanel(true);
        var parent = Transform.Parent;
        if (IsChinese)
        {
            var panel = HttpInitCreat.InitHttpInitCreat(isWin ? ChineseWin : ChineseLost, parent, Vector3.Zero, 1);
            LiftPanel(panel);
            if (panel is not null)
            {
                int at = isWin ? 10 : 6;
                SetText(panel, at, string.Format(CultureInfo.InvariantCulture, isWin ? "+{0}" : "{0}", d));
                SetText(panel, at + 1, s.ToString(CultureInfo.InvariantCulture));
                TapToClose(panel);
            }
            PrepareLeave();
        }
        else if (Resources.Load<Template>(ResultPanel) is { } template)
        {
            var panel = template.Instantiate(parent);
            panel.Transform.LocalScale = Vector3.One;
            panel.Transform.AnchoredPosition = Vector2.Zero;
            panel.Transform.SizeDelta = Vector2.Zero;
            LiftPanel(panel);
            TapToClose(panel);
            PrepareLeave();
            panel.GetComponent<RivalResultView>()?.SetRRVview(s, d, isWin);
        }
        else PrepareLeave();
        if (mRivalPvpLogic is { } logic)
        {
            logic.IsRavilWinFail = isWin;
            logic.WinFlower = d;
        }
    }

    /// <summary>
    /// A refused fight has no bouts to play: it counts as lost with no flowers between the sides, and the leave
    /// button takes the player back to the ball once the prompt is read.
    /// </summary>
    public void FightRefused()
    {
        if (settled) return;
        settled = true;
        CancelRepeat(nameof(RMendNature));
        isWin = false;
        PrepareLeave();
        if (mRivalPvpLogic is { } logic)
        {
            logic.IsRavilWinFail = false;
            logic.WinFlower = 0;
        }
    }

    private static void SetText(SceneObject panel, int child, string text)
    {
        if (child < panel.Transform.ChildCount && panel.Transform.GetChild(child).GetComponent<Text>() is { } label) label.Content = text;
    }

    private static void TapToClose(SceneObject panel)
    {
        var button = panel.GetComponent<Button>() ?? panel.AddComponent<Button>();
        button.OnClick.AddListener(() => Destroy(panel));
    }

    /// <summary>The skip button becomes a hint that no longer takes touches, and the leave button appears.</summary>
    private void PrepareLeave()
    {
        if (JumpRival.IsAlive())
        {
            JumpRival!.GetComponent<Button>()?.OnClick.RemoveAllListeners();
            if (JumpRival.GetComponent<Image>() is { } image)
            {
                image.Sprite = HttpInitCreat.LoadSprite(IsChinese ? ChineseHint : Hint);
                image.SetNativeSize();
                image.RaycastTarget = false;
            }
            JumpRival.Transform.AnchoredPosition = new Vector2(0, -850);
            // A caption on the button says what the hint's picture says.
            if (JumpRival.GetComponentInChildren<LangageText>() is { } caption) caption.Content = TapOnText;
        }
        if (leaveRial.IsAlive())
        {
            leaveRial!.OnClick.AddListener(PNFLoadDance);
            leaveRial.SceneObject.SetActive(true);
        }
    }

    /// <summary>Back to the ball.</summary>
    public void PNFLoadDance()
    {
        leaveRial.OrNull()?.OnClick.RemoveListener(PNFLoadDance);
        if (IsChinese) Foundation.Ui.LoadingBackground.Instance.Count = ChineseLoadingCount;
        var start = GameStartLogic.Instance;
        start.LoadScence(ScenceName.SNdance);
        playerDont.OrNull()?.DanceBoyEnable(false);
        start.loadOverDo();
    }
}
