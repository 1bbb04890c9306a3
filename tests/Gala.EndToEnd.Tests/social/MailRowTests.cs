/*
 * Puts a single mail row from its template on a bare canvas, without the mailbox window, and feeds
 * it fields by name through UpdateShow. Row does this set-up for each case and gives the body
 * MeasureFont, whose fixed advances make the expected box sizes exact. The cases then read back
 * the box, the text, the icons' places and the button, or click the row open and shut.
 */
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Social.Mail;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Social;

/// <summary>One mail row on the shipped template: its body's measure, its attachment icons' places and its button.</summary>
public sealed class MailRowTests : ShippedWorld
{
    // 'a' moves the pen 1, '.' 0.2, at any size: widths are exact sums.
    private sealed class MeasureFont : Font
    {
        /// <summary>
        /// No character counts as missing, so the heading's brackets measure 1 like any letter.
        /// </summary>
        public override bool HasCharacter(int codePoint) => true;
        public override float GetAdvance(int codePoint, float size, FontStyle style) => codePoint == '.' ? 0.2f : 1;
        public override float GetAscent(float size) => size;
        public override float GetDescent(float size) => 0;
    }

    private MialItem Row()
    {
        Language.LaZH = "English";
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        var row = Resources.Load<Template>(MialItemLayout.Template)!.Instantiate(canvas.Transform).GetComponent<MialItem>()!;
        // Set before any UpdateShow, since the body is measured when its content arrives.
        MialItemLayout.Body.Get(row.SceneObject).Font = new MeasureFont();
        return row;
    }

    private static Vector2 Box(MialItem row) => MialItemLayout.Body.Get(row.SceneObject).Transform.Size;

    /// <summary>
    /// A plain line counts 40: one gives 40 × 1.1 + 85 = 129, and a line that wraps once gives 80 ×
    /// 1.1 + 85 = 173. A heading in second place gives (40 + 90) × 1.1 + 85 = 228. The first case
    /// comes to 178.5 and is expected as 178.
    /// </summary>
    [Theory]
    // Two short lines, the first a heading: 45 + 40 = 85, so 85 × 1.1 + 85.
    [InlineData("【Notice】\nshort", 178)]
    // A heading that is not the first line adds 90.
    [InlineData("short\n【Notice】", 228)]
    // 944.2 wide rounds up to 945, one wrapped line; 944 wide none.
    [InlineData("WIDE944.2", 173)]
    [InlineData("WIDE944", 129)]
    // An empty body is one empty line.
    [InlineData("", 0)]
    public void The_body_box_grows_with_each_line_and_its_wraps(string body, int height)
    {
        var row = Row();
        // The longer mark goes first, because WIDE944 is also the start of WIDE944.2 and would
        // leave ".2" behind. The dot adds 0.2 to the 944 letters.
        string text = body.Replace("WIDE944.2", new string('a', 944) + ".", StringComparison.Ordinal)
            .Replace("WIDE944", new string('a', 944), StringComparison.Ordinal);
        row.UpdateShow("content", text, 0);
        if (body.Length == 0)
        {
            // An empty body gets no line feed, unlike the lines of a filled one.
            Assert.Equal("", MialItemLayout.Body.Get(row.SceneObject).GetHyperlinkInfo);
            return;
        }
        Assert.Equal(new Vector2(945, height), Box(row));
    }

    [Fact]
    public void A_heading_is_drawn_larger_and_every_line_ends_with_a_line_feed()
    {
        var row = Row();
        row.UpdateShow("content", "【Notice】\nshort", 0);
        Assert.Equal("<size=40>【Notice】</size>\nshort\n", MialItemLayout.Body.Get(row.SceneObject).GetHyperlinkInfo);
    }

    [Fact]
    public void Attachment_icons_stand_in_one_row_200_apart_from_the_first_place()
    {
        var row = Row();
        row.UpdateShow("cloth", "1", "1000003");
        row.UpdateShow("prestige", "500", "0");
        row.UpdateShow("bigbag", "1", "701");
        var detail = MialItemLayout.Detail.Find(row.SceneObject);
        // Icons are added after the template's own children, so they start at index
        // DetailChildren.
        var icons = Enumerable.Range(MialItemLayout.DetailChildren, detail.ChildCount - MialItemLayout.DetailChildren).Select(detail.GetChild).ToArray();
        // The x of an icon is 15 + 200 × its index, whatever its kind.
        Assert.Equal([new Vector2(15, -648), new Vector2(215, -648), new Vector2(415, -648)], icons.Select(i => i.Transform.AnchoredPosition));
        Assert.Equal(["X1", "X500", "X1"], icons.Select(i => MailAwardItemLayout.Count.Get(i).Content));
        Assert.All(icons, i => Assert.NotNull(MailAwardItemLayout.Icon.Get(i).Sprite));
        // An unknown kind counts for the mail but draws nothing.
        row.UpdateShow("nothing_known", "1", "1");
        Assert.Equal(MialItemLayout.DetailChildren + 3, detail.ChildCount);
    }

    [Theory]
    [InlineData("-1", true)]
    [InlineData("0", false)]
    [InlineData("12", false)]
    public void Only_the_protocols_null_receiver_lets_the_button_be_pressed(string receiver, bool usable)
    {
        var row = Row();
        row.UpdateShow("receiver_id", receiver, 0);
        Assert.Equal(usable, MialItemLayout.Receive.Get(row.SceneObject).Interactable);
    }

    [Fact]
    public void Opening_a_read_row_labels_its_button_delete_and_closing_folds_it_back()
    {
        var row = Row();
        // Set before the click, because the label is chosen by it when the row opens; 2 stands for
        // the read list.
        row.TYPE = 2;
        MialItemLayout.Check.Get(row.SceneObject).Click();
        Assert.True(MialItemLayout.Detail.Find(row.SceneObject).ActiveSelf);
        Assert.Equal(new Vector2(1010, 1088), row.Transform.Size);
        Assert.Equal(Language.Instance.Get(MialItem.DeleteText), MialItemLayout.ReceiveLabel.Get(row.SceneObject).Content);
        // The same click that unfolded the row to 1088 folds it to 144; the width stays 1010.
        MialItemLayout.Check.Get(row.SceneObject).Click();
        Assert.False(MialItemLayout.Detail.Find(row.SceneObject).ActiveSelf);
        Assert.Equal(new Vector2(1010, 144), row.Transform.Size);
    }
}
