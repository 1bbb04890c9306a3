using Gala.Client.Ball;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;

namespace Gala.Client.Tests.Ball;

/// <summary>
/// The placeholders of a story line: from the dialogue's NPC, else from the NPC a speaker pictures, else plain
/// words; never a brace on screen.
/// </summary>
public sealed class SpokenLineTests : ClientTest
{
    private const string Prince = "4000001", Countess = "4000019";

    public SpokenLineTests()
    {
        WriteTable(ShippedFolder, "La_zhCN", "texts\r\nID,eZhCh,eZhEn,eZhKr\r\n"
            + "21402,先生,sir,경\r\n21403,小姐,my lady,아가씨\r\n"
            + "983000,阁下,my friend,친구\r\n983001,这位,this guest,그분\r\n983002,在下,yours truly,이 몸\r\n983003,这位客人,our guest,손님\r\n");
        WriteTable(ShippedFolder, "Npc", File.ReadAllText(Path.Combine(RepoFiles.Root, "content", "tables", "Npc.csv")));
        Language.LaZH = "English";
    }

    [Theory]
    // The dialogue's NPC speaks for a "-1" stand and outranks whoever is drawn.
    [InlineData(Prince, "-1", "@Good evening, {sir}. {me} was hoping you would come.", "Good evening, sir. A Valcourt was hoping you would come.")]
    [InlineData(Prince, Countess, "@Good evening, {sir}.", "Good evening, sir.")]
    // Without one, the NPC the line draws.
    [InlineData(null, Countess, "@Good evening, {sir}. {me} is parched.", "Good evening, my lady. This old countess is parched.")]
    // Nobody known or drawn: plain words, a self-reference capitalised where a sentence starts.
    [InlineData(null, "-1", "@Twice. {me} is ashamed of nothing, {sir}.", "Twice. Yours truly is ashamed of nothing, my friend.")]
    [InlineData(null, "-1", "@Ask {name1} {title}; {he} knows.", "Ask our guest our guest; this guest knows.")]
    // A line not marked for placeholders keeps its text as written.
    [InlineData(null, "-1", "Braces {sir} stay unmarked.", "Braces {sir} stay unmarked.")]
    public void Placeholders_are_filled_from_the_npc_known_or_drawn(string? npc, string stand, string word, string shown)
    {
        var node = new Trees { Left_NPC_Stand = PartyTaskDialog.HeroineStand, Right_NPC_Stand = stand, Word = word };
        var record = npc is null ? null : NpcModleMgr.Instance.GetNpcModle(npc);
        Assert.Equal(shown, SpokenLine.Prepare(word, node, record, out _));
    }
}
