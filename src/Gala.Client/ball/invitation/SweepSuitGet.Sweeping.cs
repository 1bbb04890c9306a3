using System.Globalization;
using System.Numerics;
using Gala.Client.Ball.Net;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Ball.Invitation;

// Confirming, sending through the party's kind, the result pop-up and what a sweep changes here.
public partial class SweepSuitGet
{
    public const string NeedTagText = "80026", NeedTagTailText = "80027";

    // The tag between the two texts, marked as the current language marks a name: brackets of its own in each column.
    public const string TagMarkText = "103116";
    public const string VenueDetailName = "GmaeDanceAddr(Clone)", SweepSpecialEndCall = "SweepSpecialEnd";
    public const float ResultWidth = 693.4f;
    public const int ResultCharsPerLine = 17, ResultLineHeight = 50;

    /// <summary>Sends when the party requires no tag or the chosen outfit carries it; otherwise says which tag is needed.</summary>
    public void Sweep()
    {
        if (CurrEnter.Length == 0 || canSweepColor)
        {
            CanSweepBack();
            return;
        }
        var language = Language.Instance;
        HttpLoop.ErrorSmgPrompt(1, btnConcertSweep?.Transform.Parent,
            language.Get(NeedTagText) + language.Format(TagMarkText, FontTool.TagTool(CurrEnter)) + language.Get(NeedTagTailText), 0, 0);
        if (btnConcertSweep is not null) btnConcertSweep.Interactable = true;
    }

    /// <summary>Sends "chapter_sweep" through a new kind object for <see cref="se"/>; the square, or no kind, sends nothing.</summary>
    public void CanSweepBack()
    {
        SweepBase? kind = se switch
        {
            SweepEnum.Party => new SweepParty(this),
            SweepEnum.Slum => new SweepSlum(this),
            SweepEnum.Maid => new SweepMaid(this),
            SweepEnum.Tower => new SweepTower(this),
            SweepEnum.Bar => new SweepBar(this),
            _ => null,
        };
        if (kind is null || btnConcertSweep is null) return;
        ((InitSweepSmg)kind).SmgInit(CurrDanceId, sweepSuitId ?? "", CurrTime, btnConcertSweep);
    }

    /// <summary>Shows the result text in the pop-up, as tall as its length asks.</summary>
    public void ShowResult(string text)
    {
        if (SweepConcertLayout.ResultText.GetOrNull(Root) is { } result)
        {
            result.Content = text;
            result.Transform.Size = new Vector2(ResultWidth, text.Length / ResultCharsPerLine * ResultLineHeight + ResultLineHeight);
        }
        SweepConcertLayout.Result.FindOrNull(Root)?.SetActive(true);
    }

    /// <summary>After every sweep: the tickets and power it cost are taken here too, and the confirm button comes back.</summary>
    public void SweepEnd()
    {
        var player = UserPlayer.Instance;
        player.MoneySweep -= CurrMoney;
        player.Power -= CurrPower;
        if (SweepConcertLayout.Tickets.GetOrNull(Root) is { } tickets) tickets.Content = player.MoneySweep.ToString(CultureInfo.InvariantCulture);
        if (btnConcertSweep is not null) btnConcertSweep.Interactable = true;
    }

    /// <summary>After a party's sweep: the top bar's power, and the carousel asks for its list again and starts afresh.</summary>
    public void SweepPartyEnd()
    {
        SweepEnd();
        // The hub's top bar, where the sweep is opened over the hub; the invitation scene has none.
        var bar = SceneObject.Find(Foundation.Ui.ScenceName.SNmain) is { } hub ? GameMainLayout.TopBar.GetOrNull(hub) : null;
        bar?.Player_Power_Infomation();
        if (Root.Parent is not { } screen) return;
        if (screen.GetComponent<HttpDanceParty>() is { } old) DestroyImmediate(old);
        screen.AddComponent<HttpDanceParty>();
    }

    /// <summary>After a venue's sweep: the venue map asks for its venues again and the venue detail counts one entry fewer.</summary>
    public void SweepSlumEnd()
    {
        SweepEnd();
        Root.Parent?.GetComponent<Venues.InvitationAddrMgr>()?.RefreshSpecialDance();
        // The detail is found by name, as it is made under the map; it lowers its own count and its button's.
        SceneObject.Find(VenueDetailName)?.SendMessage(SweepSpecialEndCall, null);
    }
}
