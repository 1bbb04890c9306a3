/*
 * Carries out the purchase of one special story. Bind comes first: it collects the parts, keeps
 * the story panel and wires the two buttons. SpecialOnclick then copies a story's id and price
 * into fields and fills the texts, and the buy button sends that id through UnlockSpecialHttp. The
 * reply arrives in UnlockInfoSmg, which on code 0 hides the prompt, has the panel update the
 * story's row and calls SetCoin. The steps share these fields, so the reply works on what
 * SpecialOnclick stored last.
 */
using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Questbook;

/// <summary>
/// The purchase prompt of a special story: its price, and a buy button that asks the server to unlock it. The
/// server checks the balance; on success the row turns read at once and the price leaves the local balances.
/// </summary>
public class SpecialUnlcokPrompt : BaseTokenMoney
{
    public const string BuyText = "108103", Line1Text = "108105", Line2Text = "108106", DoneText = "108107";

    public QuestBookSpecial? questbookspecial;
    /// <summary>
    /// Child position of the story's row under temp; UnlockInfoSmg checks it against the child
    /// count before use.
    /// </summary>
    public int index;
    public int special_id;
    public string unlock_type = "";
    public int unlock_id, unlock_number;
    public SceneObject? temp;
    public Button? btnunlock, btnexit;
    public Text? btntext, textfont1, textfont2, txtCoinNum;
    public Image? txtCoinType;

    private LoadSpecialTask? _stories;

    /// <summary>Takes its parts by name and the rows' parent from the special-story panel.</summary>
    public void Bind(LoadSpecialTask stories)
    {
        _stories = stories;
        temp = stories.SceneObject;
        btnunlock = SpecialUnlockPromptLayout.Buy.Get(SceneObject);
        btnexit = SpecialUnlockPromptLayout.Exit.Get(SceneObject);
        btntext = SpecialUnlockPromptLayout.BuyLabel.Get(SceneObject);
        textfont1 = SpecialUnlockPromptLayout.Font1.Get(SceneObject);
        textfont2 = SpecialUnlockPromptLayout.Font2.Get(SceneObject);
        txtCoinNum = SpecialUnlockPromptLayout.CoinNum.Get(SceneObject);
        txtCoinType = SpecialUnlockPromptLayout.CoinType.Get(SceneObject);
        // Bind once per prompt, because each call adds both button listeners again.
        btnunlock.OnClick.AddListener(UnlockSpecialHttp);
        btnexit.OnClick.AddListener(() => SceneObject.SetActive(false));
    }

    /// <summary>
    /// Stores the story and shows its price; texts still null before Bind are passed over. A story
    /// costing 50 of kind "coin" shows "50", and SetCoin later takes the same 50 from player.Coin.
    /// </summary>
    public void SpecialOnclick(QuestBookSpecial questBookSpecial, int index)
    {
        this.index = index;
        questbookspecial = questBookSpecial;
        special_id = questBookSpecial.questbook_special_id;
        unlock_type = questBookSpecial.questbook_special_unlock_type ?? "";
        unlock_id = questBookSpecial.questbook_special_unlock_id;
        unlock_number = questBookSpecial.questbook_special_unlock_num;
        var language = Language.Instance;
        if (btntext is not null) btntext.Content = language.Get(BuyText);
        if (textfont1 is not null) textfont1.Content = language.Get(Line1Text);
        if (textfont2 is not null) textfont2.Content = language.Get(Line2Text);
        if (txtCoinNum is not null) txtCoinNum.Content = unlock_number.ToString(CultureInfo.InvariantCulture);
        SetGetTokenMoneyImg(txtCoinType, unlock_type, unlock_id);
    }

    /// <summary>
    /// Sends the story's id without the price; nothing changes locally until UnlockInfoSmg gets the
    /// reply.
    /// </summary>
    public void UnlockSpecialHttp()
    {
        var record = new UnlockSpecial { questbook_id = special_id };
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Unlock_Quest_Book, UnlockInfoSmg, HttpPublishClient.GamePort);
    }

    private void UnlockInfoSmg(string smg, int code)
    {
        // The reply may come after the prompt is destroyed; then nothing is touched, the local
        // balance included.
        if (!this.IsAlive()) return;
        var parent = Transform.Parent;
        if (code != 0)
        {
            // A refusal leaves the prompt open and the balance as it was.
            HttpLoop.ErrorSmgPrompt(code, parent, null, 0, 0);
            return;
        }
        HttpLoop.ErrorSmgPrompt(0, parent, Language.Instance.Get(DoneText), 0, 0);
        SceneObject.SetActive(false);
        // The row is updated only if it still exists at that position; SetCoin below runs either
        // way, because the purchase has gone through.
        if (temp.IsAlive() && index >= 0 && index < temp!.ChildCount && questbookspecial is not null)
            _stories?.UnlcokSpecialFunc(temp.GetChild(index), questbookspecial);
        SetCoin();
    }

    /// <summary>Takes the price off the local balance it was paid from; a kind it does not know changes nothing.</summary>
    public void SetCoin()
    {
        var player = UserPlayer.Instance;
        switch (unlock_type)
        {
            case "diamond": player.Masonry -= unlock_number; break;
            case "coin": player.Coin -= unlock_number; break;
            case "heart": player.Love -= unlock_number; break;
            case "money_sweep": player.MoneySweep -= unlock_number; break;
            case "power": player.Power -= unlock_number; break;
            case "money_enchant": player.Ingot -= unlock_number; break;
            case "material":
                // With unlock_id 7 and unlock_number 3, a held material 7 drops from 10 to 7; if
                // the player has no such entry, nothing changes.
                if (player.GetPlayerMateria().Find(m => m.Id == unlock_id) is { } materia) materia.HoldNum -= unlock_number;
                break;
            case "intelligence":
                // GenId is text, so the number is formatted before comparing.
                string id = unlock_id.ToString(CultureInfo.InvariantCulture);
                if (SendMessageGen.smgSortGen.Find(g => g.GenId == id) is { } gen) gen.GeninNum -= unlock_number;
                break;
        }
    }
}
