using Gala.Client.Foundation.Config;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Tests.Npc;

/// <summary>How a letter's conditions are numbered and how its body is sized and marked up.</summary>
public sealed class NpcMailTextTests : ClientTest
{
    public NpcMailTextTests()
    {
        WriteTable(ShippedFolder, "La_zhCN", "texts\r\nID,eZhCh,eZhEn,eZhKr\r\n103157,\"{0}.{1}\",\"{0}.{1}\",\"{0}.{1}\"\r\n");
        Language.LanguageInit();
        Language.LaZH = "English";
    }

    private const string Indent = "       ";

    [Theory]
    [InlineData("Own the scarf.", "1.\n" + Indent + "Own the scarf.")]
    [InlineData("Own the scarf.;Hand in thread.", "1.\n" + Indent + "Own the scarf.\n2.\n" + Indent + "Hand in thread.")]
    [InlineData("A;B;C", "1.\n" + Indent + "A\n2.\n" + Indent + "B\n3.\n" + Indent + "C")]
    public void Conditions_are_numbered_one_a_line(string unlockText, string shown)
    {
        Assert.Equal(shown, NpcMailUnlock.ConditionLines(unlockText));
    }

    // Each character is 0.5 of the size wide: 35 × 0.5 = 17.5 units, so 54 characters fill 945 units exactly.
    [Theory]
    // A plain line: 40; a full width more adds 40 for each whole 945.
    [InlineData("short", 40, "short\n")]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx", 80, "xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx\n")]
    // A title line is 45 first and 90 later; a line that is only a carriage return is dropped.
    [InlineData("【Title】\nbody", 45 + 40, "<size=40>【Title】</size>\nbody\n")]
    [InlineData("body\r\n\r\n【Title】", 40 + 90, "body\r\n<size=40>【Title】</size>\n")]
    public void The_body_is_sized_to_its_estimated_height(string text, int estimate, string shown)
    {
        var body = new SceneObject("Body").AddComponent<Text>();
        body.Font = new FixedMetricFont(advance: 0.5f, wideAdvance: 0.5f);

        NpcMailItem.LayBody(body, text);

        Assert.Equal(shown, body.Content);
        Assert.Equal(new System.Numerics.Vector2(945, (int)(estimate * 1.1f + 85)), body.Transform.Size);
    }
}
