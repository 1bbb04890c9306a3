using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Adventure;

// Buying one more attempt with diamonds once the day's attempts are used up.
public partial class EnterMainUI
{
    public const string BuyAttemptText = "76000";
    /// <summary>The server's refusal for too few diamonds, shared by every purchase.</summary>
    public const int NotEnoughDiamonds = 20002;

    /// <summary>The open buy prompt, if any.</summary>
    public SceneObject? AttemptPrompt { get; private set; }

    private void OfferAttempt()
    {
        var prompt = HttpInitCreat.InitHttpInitCreat(PartyTaskInfoExit.ChinesePrompt, WindowParent, Vector3.Zero, 0);
        if (prompt is null) return;
        AttemptPrompt = prompt;
        ChinesePromptLayout.Body.Get(prompt).Content =
            string.Format(CultureInfo.InvariantCulture, Language.Instance.Get(BuyAttemptText), resetDiamond);
        ChinesePromptLayout.Confirm.Get(prompt).OnClick.AddListener(() =>
        {
            // The server checks the diamonds; the prompt goes before its reply.
            Send(HttpTcpPort.Buy_Adventure_Num, new ChineseUIFrame.EnterChineseAdvInfo(Id), GetBuyAttempt);
            Destroy(prompt);
        });
        ChinesePromptLayout.Cancel.Get(prompt).OnClick.AddListener(() => Destroy(prompt));
    }

    private void GetBuyAttempt(string smg, int code)
    {
        if (code != 0)
        {
            // The lobby's own refusals are text ids; the diamond shortage is the code every purchase shares, read
            // through the prompt's code table like the shops read it.
            HttpLoop.ErrorSmgPrompt(code, SceneObject.Parent?.Transform, null, code == NotEnoughDiamonds ? 0 : HttpLoop.CodeIsTextId, 0);
            return;
        }
        UserPlayer.Instance.Masonry -= resetDiamond;
        currTotal = ReplyText.Int((ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject)?["adventure_chance"]);
        ShowAttempts();
    }
}
