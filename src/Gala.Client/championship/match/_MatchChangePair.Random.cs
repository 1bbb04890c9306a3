using System.Globalization;
using System.Numerics;
using Gala.Client.Boot;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Game.Match;

// Buying a random competition wardrobe.
public partial class _MatchChangePair
{
    public const string RandomPrompt = "Prefab/Shop/Shop_Refresh_Prompt", RandomText = "21046";
    public const int NotEnoughDiamonds = 20002;

    /// <summary>Asks whether to buy a random wardrobe at the next price.</summary>
    public void ResetChangeClothes()
    {
        int price = SetCompetitionDressSmg.PriceChangeRank();
        if (!macthCompetitionChange.IsAlive())
        {
            macthCompetitionChange = HttpInitCreat.InitHttpInitCreat(RandomPrompt, Transform, Vector3.Zero, 0);
            if (macthCompetitionChange is not { } made) return;
            var text = RefreshPromptLayout.Body.Get(made);
            text.FontSize = 45;
            text.Transform.SizeDelta = new Vector2(650, 175);
            text.Transform.AnchoredPosition = Vector2.Zero;
            text.Content = Language.Instance.Get(RandomText);
            RefreshPromptLayout.Abandon.Get(made).OnClick.AddListener(() => made.SetActive(false));
        }
        var prompt = macthCompetitionChange!;
        RefreshPromptLayout.PriceText.Get(prompt).Content = price.ToString(CultureInfo.InvariantCulture);
        var buy = RefreshPromptLayout.Continue.Get(prompt).OnClick;
        buy.RemoveAllListeners();
        buy.AddListener(() => BuyRandom(price));
        prompt.SetActive(true);
    }

    /// <summary>
    /// Sends the purchase when the diamonds suffice. The price comes off and the count of random wardrobes rises
    /// once the server has sold it, so a refusal costs nothing and the next price stays.
    /// </summary>
    private void BuyRandom(int price)
    {
        macthCompetitionChange.OrNull()?.SetActive(false);
        if (UserPlayer.Instance.Masonry < price)
        {
            HttpLoop.ErrorSmgPrompt(NotEnoughDiamonds, Transform, null, 0, 0);
            return;
        }
        _ = new HttpPublishClient(JsonRecords.ToJson(new PlayInfo()), HttpTcpPort.Random_Competition_Cloth, (smg, error) =>
        {
            if (error == 0)
            {
                UserPlayer.Instance.Masonry -= price;
                SetCompetitionDressSmg.RandomClothTimes++;
            }
            IconModleMgr.Intante.MatchClothFromServer(smg, error);
        }, HttpPublishClient.GamePort);
    }
}
