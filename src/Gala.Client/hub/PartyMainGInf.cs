using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The detail panel of the intelligence list: one item's name, type, rarity and description, the number of items
/// held, the two sort buttons, and the way out of the list.
/// </summary>
public class PartyMainGInf : Behaviour
{
    public const string TotalText = "21373";
    public const int NameLine = 0, TypeLine = 3, RareLine = 4, ContentLine = 5, TotalLine = 6;

    /// <summary>The texts below the panel, in order.</summary>
    public Text[] Geninfo = [];
    /// <summary>The buttons below the panel; 0 and 1 are the list's sort buttons.</summary>
    public Button[] GenBtn = [];
    /// <summary>The rarity colours 1 to 4.</summary>
    public Color[] color = new Color[4];
    /// <summary>The list window.</summary>
    public SceneObject? GenThis;

    protected override void Awake()
    {
        Geninfo = SceneObject.GetComponentsInChildren<Text>(includeInactive: true);
        GenBtn = SceneObject.GetComponentsInChildren<Button>(includeInactive: true);
        SetLine(NameLine, "");
        SetLine(ContentLine, "");
    }

    /// <summary>Shows one item: its name, its rarity in the rarity's colour, its type's text and its description.</summary>
    public void GenInfos(string pName, int prate, string pType, string pContent)
    {
        SetLine(NameLine, pName);
        SetLine(TypeLine, pType);
        SetLine(RareLine, FontTool.MateRare(prate));
        int shade = prate is >= 1 and <= 4 ? prate - 1 : 0;
        if (Line(RareLine) is { } rare && shade < color.Length) rare.Color = color[shade];
        SetLine(ContentLine, Content(pContent));
    }

    /// <summary>The description as written in the table: '&amp;' and "\n" break the line, '@' stands for '&amp;', '|' and '^' for ','.</summary>
    public static string Content(string pContent) =>
        (pContent ?? "").Replace('|', ',').Replace("&", "\n", StringComparison.Ordinal).Replace('@', '&')
            .Replace("\\n", "\n", StringComparison.Ordinal).Replace('^', ',');

    /// <summary>Shows the number of items held, repeats counted.</summary>
    public void GenInfos(int pLength) =>
        SetLine(TotalLine, Language.Instance.Get(TotalText) + pLength.ToString(CultureInfo.InvariantCulture));

    public void OnImageRata() => SortButtons(true, false);
    public void OnImageType() => SortButtons(false, true);
    public void OnRataType() => SortButtons(true, true);

    /// <summary>Closes the list: the sort buttons come back, the player data is asked for again, the hub returns.</summary>
    public void GenExit()
    {
        OnRataType();
        NetRefresh.Instance.MsgSendCheak();
        if (GenThis.IsAlive()) GenThis!.SetActive(false);
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
    }

    private void SortButtons(bool rate, bool type)
    {
        if (GenBtn.Length > 0) GenBtn[0].Interactable = rate;
        if (GenBtn.Length > 1) GenBtn[1].Interactable = type;
    }

    private Text? Line(int i) => i < Geninfo.Length ? Geninfo[i] : null;

    private void SetLine(int i, string content)
    {
        if (Line(i) is { } text) text.Content = content;
    }
}
