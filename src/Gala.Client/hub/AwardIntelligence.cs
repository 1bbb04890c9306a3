/*
 * Turns an intelligence item's table line into the icon, name and rarity that the inherited
 * AwardShow displays; it passes no credit action, so showing the reward adds to no holding here.
 */
using System.Globalization;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Hub;

/// <summary>Intelligence items, named by their rarity and sort, on the background of their rarity.</summary>
public class AwardIntelligence() : AwardItem("AwardIntelligenceEnd")
{
    public const string JoinText = "21168", EndText = "21169";

    protected override bool ShowsBeforeFilling => true;

    public override Shown? Lookup(int mGoodId)
    {
        if (GenStream.Instance.LineContent(mGoodId.ToString(CultureInfo.InvariantCulture)) is not { } line) return null;
        string[] cells = line.Split(GenStream.cWord);
        // A short line still yields a reward: a missing sort reads as empty and a missing rarity
        // as 0.
        string sort = cells.Length > 1 ? cells[1] : "";
        int rare = cells.Length > 2 ? FontTool.tryParse(cells[2]) : 0;
        // Below the bound the icon joins rarity and sort, as "2_7" for 2 and "7"; beyond it, other
        // than story rarity, the ninth cell names it.
        string icon = rare switch
        {
            < SendMessageGen.PictureRarityBelow => rare.ToString(CultureInfo.InvariantCulture) + "_" + sort,
            SendMessageGen.StoryRarity => SendMessageGen.StoryIcon,
            _ => cells.Length > 8 ? StreamTool.DelNullString(cells[8]) : "",
        };
        var language = Language.Instance;
        string name = FontTool.MateRare(rare) + language.Get(JoinText) + FontTool.MateType(sort) + language.Get(EndText);
        return new Shown(icon, name, rare);
    }
}
