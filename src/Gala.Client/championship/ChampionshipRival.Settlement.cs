/*
 * Builds the two panels laid over the duel screen: its result and the opponent's flower counts.
 * Enter calls ChampionshipSettlemen last, because the verdict and rewards are read from the win
 * and gifts fields it has just filled. The result panel stays hidden until PlayNatureAnim has gone
 * once round the rows, and tapping it brings up the leave panel. CheckStrategy runs from the
 * strategy button and reads only PvpInfo. Each panel is held in a property, so opening a new one
 * destroys the one still alive.
 */
using System.Numerics;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Championship;

// The settlement of the duel and the opponent's attribute view.
public partial class ChampionshipRival
{
    public const string SettlementTemplate = ChampionshipSettlementLayout.Template, DetailsTemplate = ChampionshipAttributeDetailsLayout.Template;
    public const string LostBackground = "UI/Debut/1_di_3", LostTitle = "UI/Debut/2_shibai_1",
        RankDown = "UI/Championship/Challange/2_champion_challenge_14", RankUp = "UI/Championship/Challange/2_champion_challenge_13";
    // Text ids: victory, defeat.
    public const string WinText = "951209", LoseText = "951210";
    /// <summary>
    /// The arrow's x beside a one-digit rank, and its shift right for each further digit: rank 7
    /// gives -44, rank 125 gives -44 + 2 * 20 = -4.
    /// </summary>
    public const float ArrowX = -44, ArrowPerDigit = 20;
    private const int DetailsOrder = 930;

    /// <summary>The opponent's attribute view while it is open.</summary>
    public SceneObject? AttributeDetails { get; private set; }

    /// <summary>Makes the hidden settlement: the verdict, a won duel's rewards (materials credited at once), the rank and the points.</summary>
    public void ChampionshipSettlemen(int index, int scorePoint, int scoreChange, int indexChange)
    {
        if (Settlement.IsAlive()) Destroy(Settlement!);
        var panel = HttpInitCreat.InitHttpInitCreat(SettlementTemplate, SceneObject.Transform, Vector3.Zero, 1)!;
        panel.SetActive(false);
        Settlement = panel;
        // Any value of win other than 1 counts as a defeat.
        bool won = win == 1;
        ChampionshipSettlementLayout.Verdict.Get(panel).Content = Language.Instance.Get(won ? WinText : LoseText);
        // The rewards' heading stands over rewards only: a lost duel, or a won one with none, shows no empty heading.
        ChampionshipSettlementLayout.RewardsLabel.Find(panel).SetActive(won && gifts.Any(g => g is not null));
        if (!won)
        {
            // Only a defeat swaps these two sprites; a victory keeps the ones the template came
            // with.
            ChampionshipSettlementLayout.Background.Get(panel).Sprite = HttpInitCreat.LoadSprite(LostBackground);
            ChampionshipSettlementLayout.Title.Get(panel).Sprite = HttpInitCreat.LoadSprite(LostTitle);
        }
        else
        {
            int slot = 0;
            foreach (var gift in gifts)
            {
                string type = ReplyText.Text(gift?["type"]) ?? "", id = ReplyText.Text(gift?["id"]) ?? "", num = ReplyText.Text(gift?["num"]) ?? "";
                var icon = AwardMgr.RewardIcon(type, id, num, out string caption);
                // Crediting comes before the slot check, so a material past the third slot still
                // counts although it is not shown. Each call credits again, so call this once per
                // duel reply.
                if (type == "material" && MateriaStream.Instance.GetMateria(FontTool.tryParse(id)) is { } materia)
                    materia.holdNum += FontTool.tryParse(num);
                if (slot >= ChampionshipSettlementLayout.RewardSlots) continue;
                ChampionshipSettlementLayout.RewardIcon.Get(panel, slot).Sprite = icon;
                ChampionshipSettlementLayout.RewardText.Get(panel, slot).Content = caption;
                // Slots are only switched on here; those without a gift stay as the template has
                // them.
                ChampionshipSettlementLayout.Reward.Find(panel, slot).SetActive(true);
                slot++;
            }
        }

        ChampionshipSettlementLayout.Rank.Get(panel).Content = Number(index);
        var arrow = ChampionshipSettlementLayout.Arrow.Get(panel);
        // An unchanged rank hides the arrow, so the sprite chosen next matters only for a real
        // change.
        arrow.SceneObject.SetActive(indexChange != 0);
        arrow.Sprite = HttpInitCreat.LoadSprite(indexChange < 0 ? RankDown : RankUp);
        arrow.Transform.AnchoredPosition = new Vector2(ArrowX + ArrowPerDigit * (Number(Math.Abs(index)).Length - 1), 0);

        // The points before the duel are worked back from the new total: 1200 after +30 shows
        // "1170 +30", and 1200 after -30 shows "1230 -30". A negative number brings its own sign.
        int before = Math.Max(0, scorePoint - scoreChange);
        ChampionshipSettlementLayout.Points.Get(panel).Content = scoreChange < 0
            ? $"{Number(before)} <color=#91F791>{Number(scoreChange)}</color>"
            : $"{Number(before)} <color=#91F791>+{Number(scoreChange)}</color>";

        ChampionshipSettlementLayout.Tap.Get(panel).OnClick.AddListener(() =>
        {
            ChampionshipRivalLayout.Leave.Find(SceneObject).SetActive(true);
            Destroy(panel);
            // Cleared only if the property still holds this panel, so a late tap cannot drop a
            // newer settlement.
            if (Settlement == panel) Settlement = null;
        });
    }

    /// <summary>Opens the opponent's ten natures: her flowers in each, the strongest and the weakest marked.</summary>
    public void CheckStrategy()
    {
        if (AttributeDetails.IsAlive()) Destroy(AttributeDetails!);
        var details = HttpInitCreat.InitHttpInitCreat(DetailsTemplate, SceneObject.Transform, Vector3.Zero, 1)!;
        AttributeDetails = details;
        // Over the duelling dolls, as the settlement is.
        var canvas = details.GetComponent<Canvas>() ?? details.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = DetailsOrder;
        if (details.GetComponent<GraphicRaycaster>() is null) details.AddComponent<GraphicRaycaster>();
        ChampionshipAttributeDetailsLayout.Nickname.Get(details).Content = PvpInfo.nickname2;
        // A record with fewer than ten natures counts the missing ones as none.
        int[] counts = [.. Enumerable.Range(0, ChampionshipAttributeDetailsLayout.Natures).Select(r => r < PvpInfo.flower.Count ? PvpInfo.flower[r] : 0)];
        // Missing natures take part as zeros: with only 3 and 5 recorded, strong is 5 and weak is
        // 0.
        int strong = counts.Max(), weak = counts.Min();
        for (int r = 0; r < counts.Length; r++) ChampionshipCircusView.FlowerShow(details, r, counts[r], strong, weak);
        ChampionshipAttributeDetailsLayout.Close.Get(details).OnClick.AddListener(() =>
        {
            Destroy(details);
            if (AttributeDetails == details) AttributeDetails = null;
        });
    }
}
