/*
 * Tests how FontTool prepares dialogue lines for showing, and when it reports the Chinese mode.
 * WordsSplit takes a raw line and an NPC, fills the brace placeholders of a line that starts with
 * '@', puts the player's own name in place of the default one when that setting is on, and reports
 * a {shock} mark through its out parameter. The constructor writes a small language table, selects
 * English and sets the player's nick, so expected words such as "sir" come from the eZhEn column.
 */
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Text;

public sealed class DialogueLineTests : ClientTest
{
    /// <summary>
    /// npc_nickname holds a number here, not a name: 3 leads {name3} to text 20121, "Rebels".
    /// </summary>
    private static readonly NpcModle Npc = new()
    {
        npc_firstname = "Aurel", npc_familyname = "Vance", npc_selfname = "I", npc_title = "Duke", npc_sex = "男", npc_nickname = "3",
    };

    public DialogueLineTests()
    {
        WriteTable(ShippedFolder, "La_zhCN", "texts\r\nID,eZhCh,eZhEn,eZhKr\r\n"
            + "21402,先生,sir,경\r\n21403,小姐,my lady,아가씨\r\n21404,大人,my lord,나리\r\n21405,夫人,my lady fair,마님\r\n"
            + "21406,他,he,그\r\n21407,她,she,그녀\r\n20121,叛逆,Rebels,반역\r\n");
        Language.LaZH = "English";
        UserPlayer.Instance.Nick = "Mo";
    }

    [Theory]
    // A line without '@' keeps its braces.
    [InlineData(false, "Hello {name1}.", "Hello {name1}.", false)]
    [InlineData(false, "@Hello {name1} {name2}, {me} am the {title}.", "Hello Aurel Vance, I am the Duke.", false)]
    [InlineData(false, "@Good day, {sir}. {name3}", "Good day, sir. Rebels", false)]
    // The name setting off: the default name stays.
    [InlineData(false, "@Sabeline{name1}", "SabelineAurel", false)]
    [InlineData(true, "@Sabeline{name1}", "MoAurel", false)]
    [InlineData(true, "Sabeline, 萨贝琳 and 사벨린.", "Mo, Mo and Mo.", false)]
    [InlineData(false, "@{shock}Oh!", "Oh!", true)]
    // Unknown or never closed placeholders stay as written.
    [InlineData(false, "@Look: {x}!", "Look: {x}!", false)]
    [InlineData(false, "@Open {name1", "Open {name1", false)]
    // The character after a '{' always joins it: "{{name1}" is one unknown placeholder, not "{" and "{name1}".
    [InlineData(false, "@{{name1}", "{{name1}", false)]
    [InlineData(false, "@", "", false)]
    [InlineData(false, "", "", false)]
    public void A_line_is_prepared_for_showing(bool showOwnName, string line, string shown, bool shocked)
    {
        // playerName is a switch, not the name itself; the name shown is Nick.
        UserPlayer.Instance.playerName = showOwnName;

        Assert.Equal(shown, FontTool.WordsSplit(line, Npc, out bool isShock));
        Assert.Equal(shocked, isShock);
    }

    /// <summary>
    /// A sentence begins at the start of the line, or after an end mark followed by a blank or a
    /// line break. In "Aurel.{me}" nothing separates the two, so "a Valcourt" keeps its small
    /// letter.
    /// </summary>
    [Theory]
    [InlineData("@{me} am here.", "A Valcourt am here.")]
    [InlineData("@Twice. {me} is ashamed of nothing.", "Twice. A Valcourt is ashamed of nothing.")]
    [InlineData("@No! {me} never. Why? {me} ask.", "No! A Valcourt never. Why? A Valcourt ask.")]
    [InlineData("@Well.\n{me} stay.", "Well.\nA Valcourt stay.")]
    // Within a sentence the reference keeps its own case, and a name its capital.
    [InlineData("@Even {me} am ashamed.", "Even a Valcourt am ashamed.")]
    [InlineData("@Mr. {name1}.{me}", "Mr. Aurel.a Valcourt")]
    [InlineData("@{me}, {me}. {me}", "A Valcourt, a Valcourt. A Valcourt")]
    public void A_placeholder_that_begins_a_sentence_begins_with_a_capital(string line, string shown)
    {
        // The self-name starts with a small letter, so that a raised one can be told apart.
        var npc = new NpcModle { npc_firstname = "Aurel", npc_selfname = "a Valcourt", npc_sex = "男" };

        Assert.Equal(shown, FontTool.WordsSplit(line, npc, out _));
    }

    [Theory]
    [InlineData("男", "sir, my lord, he")]
    [InlineData("女", "my lady, my lady fair, she")]
    public void The_forms_of_address_follow_the_npcs_sex(string sex, string shown)
    {
        // For 男 the three placeholders read texts 21402, 21404 and 21406; for 女 they read the id
        // after each, 21403, 21405 and 21407.
        var npc = new NpcModle { npc_sex = sex };

        Assert.Equal(shown, FontTool.WordsSplit("@{sir}, {lord}, {he}", npc, out _));
    }

    [Fact]
    public void Without_an_npc_npc_placeholders_stay_and_a_null_line_stays_null()
    {
        // The leading '@' is dropped even when there is no NPC to fill the placeholder from.
        Assert.Equal("Hi {name1}", FontTool.WordsSplit("@Hi {name1}", null, out _));
        Assert.Null(FontTool.WordsSplit(null, Npc, out bool isShock));
        Assert.False(isShock);
    }

    [Theory]
    [InlineData("GameChinese", null, true)]
    [InlineData("GameEnterChinese", null, true)]
    [InlineData("GameDance", null, false)]
    [InlineData("GameDance", "chinese", true)]
    [InlineData("GameDance", "party", false)]
    [InlineData("GameMain", "chinese", false)]
    public void The_chinese_mode_is_its_scenes_and_a_chinese_ball(string scene, string? partyType, bool chinese)
    {
        Scenes.Register(scene, () => { });
        Scenes.Load(scene);
        Stage.Step();
        // The ball's configType counts in GameDance but not in GameMain, and having no ball in
        // GameDance reads as not Chinese.
        DanceLogic.Instance.CurrDance = partyType is null ? null : new Dance { configType = partyType };

        Assert.Equal(chinese, FontTool.IsChinese());
    }
}
