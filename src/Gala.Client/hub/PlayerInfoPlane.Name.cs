using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Hub;

// The nickname change for diamonds and the self-introduction, both checked for blocked words.
public partial class PlayerInfoPlane
{
    public const string PriceVariable = "name_change";
    public const int DefaultPrice = 500;
    public const int NameLimit = 14, CodeLimit = 100;
    public const string RenameTitle = "21413", RenameHint = "20026", BlockedText = "20154", IntroBlockedText = "21390";
    /// <summary>The server's refusal of a purchase the player cannot pay.</summary>
    public const int NoDiamonds = 20002;

    /// <summary>The dialog the nickname and the gift code share, made under the page on first use.</summary>
    private SceneObject? Dialog()
    {
        if (changeName.IsAlive()) return changeName;
        if (game is null || Resources.Load<Template>(ChangeUserNameLayout.Template) is not { } template) return null;
        var dialog = changeName = template.Instantiate(game.Transform);
        ChangeUserNameLayout.Close.Get(dialog).OnClick.AddListener(() => dialog.SetActive(false));
        return dialog;
    }

    /// <summary>The price of a new nickname in diamonds.</summary>
    public static int Price => int.TryParse(ZhLanguage.GetVariable(PriceVariable), out int price) ? price : DefaultPrice;

    private void OnClickChangeName()
    {
        if (Dialog() is not { } dialog) return;
        dialog.SetActive(true);
        ChangeUserNameLayout.PriceLine.Find(dialog).SetActive(true);
        ChangeUserNameLayout.Price.Get(dialog).Content = ZhLanguage.GetVariable(PriceVariable);
        ChangeUserNameLayout.Title.Get(dialog).Content = Language.Instance.Get(RenameTitle);
        ChangeUserNameLayout.Hint.Get(dialog).Content = Language.Instance.Get(RenameHint);
        var field = ChangeUserNameLayout.Field.Get(dialog);
        field.CharacterLimit = NameLimit;
        field.Text = "";
        var confirm = ChangeUserNameLayout.Confirm.Get(dialog);
        confirm.OnClick.RemoveAllListeners();
        confirm.OnClick.AddListener(ConfirmName);
    }

    // The price and the word check are the player's guide; the server checks the diamonds and takes the price itself.
    private void ConfirmName()
    {
        if (changeName is not { } dialog) return;
        var field = ChangeUserNameLayout.Field.Get(dialog);
        string name = field.Text;
        if (UserPlayer.Instance.Masonry < Price)
        {
            HttpLoop.ErrorSmgPrompt(NoDiamonds, dialog.Transform, null, 0, 0);
            return;
        }
        if (name.Length == 0 || name == UserPlayer.Instance.Nick)
        {
            HttpLoop.ErrorSmgPrompt(0, game?.Transform, Language.Instance.Get(la_20030), 0, 0);
            return;
        }
        string masked = CheckPinBiz(out bool clean, name);
        field.Text = masked;
        if (!clean)
        {
            HttpLoop.ErrorSmgPrompt(0, dialog.Transform, Language.Instance.Get(BlockedText), 0, 0);
            return;
        }
        _ = new HttpPublishClient(JsonRecords.ToJson(new NickName(name)), HttpTcpPort.Change_Nickname, NameReply, HttpPublishClient.GamePort);
        dialog.SetActive(false);
    }

    private void NameReply(string smg, int error)
    {
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, PageParent, null, 0, 0);
            return;
        }
        var user = UserPlayer.Instance;
        user.Masonry -= Price;
        user.Nick = ReplyText.Text(Data(smg)?["text"]) ?? user.Nick;
        if (game.IsAlive()) PlayerInfoPlaneLayout.Nick.Get(game!).Content = user.Nick;
    }

    /// <summary>
    /// The text with every blocked word replaced by "***"; <paramref name="isPinBiz"/> true when there was none.
    /// The words are read anew at every check and matched as literal text.
    /// </summary>
    public static string CheckPinBiz(out bool isPinBiz, string nick)
    {
        string result = nick;
        foreach (string word in CannotUseWord.LoadStreamingText(CannotUseWord.File))
            result = result.Replace(word, "***", StringComparison.Ordinal);
        isPinBiz = result == nick;
        return result;
    }

    private void OnEndIntroduction(string t)
    {
        if (t == mInfoContent || !game.IsAlive()) return;
        var field = PlayerInfoPlaneLayout.Introduction.Get(game!);
        CheckPinBiz(out bool clean, t);
        if (!clean)
        {
            field.SetTextWithoutNotify(oldText);
            HttpLoop.ErrorSmgPrompt(0, game!.Transform, Language.Instance.Get(IntroBlockedText), 0, 0);
            return;
        }
        _ = new HttpPublishClient(JsonRecords.ToJson(new NickName(t)), HttpTcpPort.Change_Self_Introduction, IntroductionReply, HttpPublishClient.GamePort);
        field.SetTextWithoutNotify(t);
        oldText = t;
    }

    private void IntroductionReply(string smg, int error)
    {
        string text = error == 0 ? ReplyText.Text(Data(smg)?["text"]) ?? "" : "";
        if (text.Length == 0) text = Language.Instance.Get(la_20134);
        mInfoContent = UserPlayer.Instance.infoContent = text;
    }

    private static JsonObject? Data(string smg) => ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
}
