using System.Numerics;
using _SetFrame;
using Gala.Client.Boot;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Match;
using Game.Sockets;

namespace Gala.Client.Dressing;

// The dress competition: naming and saving its outfit, and buying a random competition wardrobe.
public partial class PartyTaskInfoExit
{
    public const string NameView = "Prefab/Party/_SetNameView", ConfirmPrompt = "Prefab/Shop/Shop_Refresh_Prompt";
    public const string RandomSprites = "UI/Match/Macth_1", RandomSprite = "1_dapeizhujiemian_3";
    public const string NothingWornText = "21049", NameViewText = "21050", OverwriteText = "21045", RandomText = "21046";
    public const int NotEnoughDiamonds = 20002;
    /// <summary>
    /// The die's place from the panel's top right, as its right edge: against the screen's right margin and above
    /// the wardrobe's tab bar, where further right or lower it ran off the screen and over the wardrobe's menus.
    /// </summary>
    public static readonly Vector2 RandomButtonAt = new(0, -1090);

    public SceneObject? macthCompetitionChange;
    public _SetNameView? setNameView;

    private void SetUpMatch()
    {
        PTIEbutton[2]?.OnClick.AddListener(() => PTIEexitParty(true));
        EventDispatch.Instance.AddEvent<string>(UserPlayer.UserMatch.NameEvent, MatchYesUpdata);
        _ = new HttpPublishClient(JsonRecords.ToJson(new PlayInfo()), HttpTcpPort.Get_Competition_Cloth, IconModleMgr.Intante.MatchClothFromServer,
            HttpPublishClient.GamePort);
        if (PTIEbutton[0] is { } random)
        {
            random.SceneObject.SetActive(true);
            random.OnClick.AddListener(ResetChangeClothes);
            if (random.GetComponent<Image>() is { } picture
                && HttpInitCreat.SpritePackerGet(RandomSprites, RandomSprite) is { } sprite)
            {
                picture.Sprite = sprite;
                picture.SetNativeSize();
            }
            random.Transform.AnchoredPosition = RandomButtonAt;
            GameClothLayout.TaskButtonLabel.FindOrNull(GameClothLayout.ExitPanel.RootOf(SceneObject))?.SetActive(false);
        }
        DestroyButton(3);
    }

    private void AskMatchName()
    {
        if (PartModle_data is not { } outfit || outfit.cWDlist.Count == 0)
        {
            HttpLoop.ErrorSmgPrompt(0, null, Language.Instance.Get(NothingWornText), 0, 0);
            return;
        }
        if (!setNameView.IsAlive())
        {
            var view = HttpInitCreat.InitHttpInitCreat(NameView, SceneObject.Parent?.Transform, Vector3.Zero, 1);
            setNameView = view?.GetComponent<_SetNameView>();
            _SetNameView.content.SmgUpdata = Language.Instance.Get(NameViewText);
        }
        else if (setNameView!.IsSetSave) return;
        setNameView?.Enter(_SetNameView.content);
        ClothModleMgr.Instance.IsFirstEnterMatch = false;
    }

    /// <summary>The name view accepted a name: an outfit already entered is overwritten only once the player agrees.</summary>
    public void MatchYesUpdata(string value)
    {
        setNameView.OrNull()?.SceneObject.SetActive(false);
        if (UserPlayer.Instance.userMatch.ClothMatchList.Count == 0)
        {
            MatchNameUpdata(value);
            return;
        }
        var prompt = ShowConfirm(OverwriteText, new Vector2(0, 30), showPrice: false);
        if (prompt is null) return;
        RefreshPromptLayout.Abandon.Get(prompt).OnClick.AddListener(CloseConfirm);
        RefreshPromptLayout.Continue.Get(prompt).OnClick.AddListener(() =>
        {
            CloseConfirm();
            MatchNameUpdata(value);
        });
    }

    /// <summary>
    /// Sends the worn outfit, with the body cloth, as the competition outfit. The stored outfit and the body
    /// change only once the server has taken it, so a refusal leaves the old outfit entered.
    /// </summary>
    public void MatchNameUpdata(string value)
    {
        var clothes = ClothModleMgr.Instance;
        PartManage.Instance?.ClothDanceSave();
        var entered = PartModle_data?.DicCurrClothes.Values.ToList() ?? new List<ClothModle>();
        if (clothes.ClothIdToClothModleGet(clothes.CurIdiosomaId) is { } body) entered.Add(body);
        var record = new SetCompetitionDress(entered, value);
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Set_Competition_Dress,
            (smg, error) => ReviceMath(smg, error, entered), HttpPublishClient.GamePort);
    }

    public void ReviceMath(string smg, int error) => ReviceMath(smg, error, null);

    private void ReviceMath(string smg, int error, List<ClothModle>? entered)
    {
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
            return;
        }
        if (entered is not null) UserPlayer.Instance.userMatch.ClothMatchList = entered;
        var clothes = ClothModleMgr.Instance;
        if (clothes.CurIdiosomaId != clothes.InitBodyId)
            PartModle_data?.ChangeIdiosoma(IconRead.Intante.FindIconId(clothes.InitBodyId));
        PartModle_data?.ClearCurrClothes();
        MatchLaod();
    }

    public void MatchLaod()
    {
        PartManage.Instance?.OnDestroyExit();
        EventDispatch.Instance.RemoveEvent<string>(UserPlayer.UserMatch.NameEvent, MatchYesUpdata);
        PTIEbutton[0]?.OnClick.RemoveAllListeners();
        var nav = GameStartLogic.Instance;
        nav.LoadScence(ScenceName.SNMatch);
        nav.loadOverDo();
    }

    /// <summary>
    /// The random competition wardrobe for the next price. The diamonds are taken, and the count of random
    /// outfits grows, once the server has sold it; a refusal shows its prompt and changes nothing.
    /// </summary>
    public void ResetChangeClothes()
    {
        int price = SetCompetitionDressSmg.PriceChangeRank();
        var prompt = ShowConfirm(RandomText, Vector2.Zero, showPrice: true);
        if (prompt is null) return;
        RefreshPromptLayout.PriceText.Get(prompt).Content = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        RefreshPromptLayout.Abandon.Get(prompt).OnClick.AddListener(CloseConfirm);
        RefreshPromptLayout.Continue.Get(prompt).OnClick.AddListener(() =>
        {
            CloseConfirm();
            if (UserPlayer.Instance.Masonry < price)
            {
                HttpLoop.ErrorSmgPrompt(NotEnoughDiamonds, SceneObject.Transform, "", 0, 0);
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
        });
    }

    // One confirm prompt for both questions, made on first use and shown again.
    private SceneObject? ShowConfirm(string textId, Vector2 textAt, bool showPrice)
    {
        if (!macthCompetitionChange.IsAlive())
            macthCompetitionChange = HttpInitCreat.InitHttpInitCreat(ConfirmPrompt, SceneObject.Parent?.Transform, Vector3.Zero, 1);
        if (macthCompetitionChange is not { } prompt) return null;
        var text = RefreshPromptLayout.Body.Get(prompt);
        text.FontSize = 45;
        text.Transform.SizeDelta = new Vector2(650, 175);
        text.Transform.AnchoredPosition = textAt;
        text.Content = Language.Instance.Get(textId);
        foreach (var price in new[] { RefreshPromptLayout.Cost, RefreshPromptLayout.Icon, RefreshPromptLayout.Picture, RefreshPromptLayout.Price })
            price.Find(prompt).SetActive(showPrice);
        prompt.SetActive(true);
        return prompt;
    }

    private void CloseConfirm()
    {
        if (macthCompetitionChange is not { } prompt || !prompt.IsAlive()) return;
        RefreshPromptLayout.Continue.Get(prompt).OnClick.RemoveAllListeners();
        RefreshPromptLayout.Abandon.Get(prompt).OnClick.RemoveAllListeners();
        prompt.SetActive(false);
    }
}
