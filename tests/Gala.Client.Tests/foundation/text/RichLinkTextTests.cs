/*
 * Checks how RichLinkText rewrites anchor and quad tags, and how taps on the results raise
 * onHrefClick and onImageClick with the name from the tag. Show requests a parse and assigns the
 * source, after which OutputText, HrefInfos and ImageInfos can be read. Tests that need boxes or a
 * placed picture step the stage first, then tap a box's centre converted to a screen point.
 * Pictures are written to the shipped resources folder before the text that names them is shown.
 */
using Gala.Client.Foundation.Text;
using Gala.Client.Tests.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Text;

public class RichLinkTextTests : ClientTest
{
    private void WritePicture(string name, int size)
    {
        string path = Path.Combine(ShippedFolder, Resources.FolderName, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, BundleFiles.Png(size, size));
    }

    private static RichLinkText Show(string source)
    {
        var text = TextFixture.Make<RichLinkText>();
        // The request has to precede the Content assignment, because that assignment is what reads
        // the mark-up and uses the request up.
        text.IsGetData = true;
        text.Content = source;
        return text;
    }

    [Fact]
    public void A_link_label_at_the_start_covers_the_vertices_of_its_three_characters_only()
    {
        var text = Show("<a href=shop>abc</a> and more");

        var link = Assert.Single(text.HrefInfos);
        // Indices count vertices, four per character, in the rewritten text. The opening colour
        // tag takes characters 0 to 11 and the inserted blank is 12, so the label fills 13 to 15:
        // it starts at 13 * 4 = 52 and ends at 15 * 4 + 3 = 63.
        Assert.Equal(("shop", 52, 63), (link.name, link.startIndex, link.endIndex));
        Assert.Equal("<color=blue> abc</color> and more", text.OutputText);
        Assert.Equal(text.OutputText, text.Content);
    }

    [Fact]
    public void A_target_with_a_blank_is_no_link()
    {
        const string source = "<a href=a b>x</a>";
        var text = Show(source);
        Assert.Empty(text.HrefInfos);
        // An unmatched tag stays in the output as plain text, with neither colour nor inserted
        // blank.
        Assert.Equal(source, text.OutputText);
    }

    [Theory]
    [InlineData(64, "\n\n")]
    [InlineData(20, "")]
    public void A_picture_taller_than_the_font_adds_whole_lines_after_its_tag(int height, string added)
    {
        WritePicture("star", height);
        const string tag = "<quad name=star size=30 width=1/>";

        var text = Show(tag + "after");

        // At font size 30, a height of 64 holds two whole lines and adds two breaks; 20 holds none
        // and adds nothing.
        Assert.Equal(tag + added + "after", text.OutputText);
        var picture = Assert.Single(text.ImageInfos);
        Assert.Equal(height, picture.imageSize.Y);
    }

    [Fact]
    public void Mark_up_is_read_once_per_request()
    {
        var text = Show("<a href=x>go</a>");
        // IsGetData is not set again, so this assignment leaves the links of the first parse in
        // place.
        text.Content = "<a href=y>again</a>";
        Assert.Equal("x", Assert.Single(text.HrefInfos).name);
    }

    [Fact]
    public void A_tap_on_a_link_raises_its_name_and_a_tap_beside_it_nothing()
    {
        var text = Show("see <a href=rules>the rules</a> here");
        var clicked = new List<string>();
        text.onHrefClick.AddListener(clicked.Add);
        Stage.Step();

        var box = Assert.Single(Assert.Single(text.HrefInfos).boxes);
        TestInput.TapAt(TextFixture.ScreenPointOf(text, box.Center));
        // A point 200 units below the label lies outside its box, so the list must still hold one
        // entry.
        TestInput.TapAt(TextFixture.ScreenPointOf(text, box.Center + new System.Numerics.Vector2(0, -200)));

        Assert.Equal(["rules"], clicked);
    }

    [Fact]
    public void A_picture_sits_over_its_placeholder_and_a_tap_on_it_raises_its_name()
    {
        WritePicture("star", 20);
        var text = Show("ab<quad name=star size=30 width=1/>cd");
        var tapped = new List<string>();
        text.onImageClick.AddListener(tapped.Add);
        Stage.Step();

        var picture = text.SceneObject.ChildrenList.Single(c => c.GetComponent<Image>() is not null);
        // The placeholder is the tag's first character, the third of the text.
        var placeholder = text.Layout.Vertex(4 * 2);
        // The picture is anchored 15 below the placeholder's vertex, while its tap box reaches
        // from 20 below up to the vertex itself, matching the 20 by 20 file and not the tag's size
        // of 30.
        Assert.Equal(new System.Numerics.Vector2(placeholder.X, placeholder.Y - 15), picture.Transform.AnchoredPosition);
        var box = Assert.Single(Assert.Single(text.ImageInfos).imgeBoxes);
        Assert.Equal((placeholder.X, placeholder.Y - 20, 20f, 20f), (box.X, box.Y, box.Width, box.Height));

        TestInput.TapAt(TextFixture.ScreenPointOf(text, box.Center));
        TestInput.TapAt(TextFixture.ScreenPointOf(text, box.Center + new System.Numerics.Vector2(0, -200)));
        Assert.Equal(["star"], tapped);
    }

    [Fact]
    public void Overlapping_links_both_fire_on_one_tap()
    {
        var text = Show("<a href=first>one</a> and <a href=second>two</a>");
        var clicked = new List<string>();
        text.onHrefClick.AddListener(clicked.Add);
        Stage.Step();
        var first = text.HrefInfos[0].boxes[0];
        // A second link whose box also covers the first one's label.
        text.HrefInfos[1].boxes.Add(first);

        TestInput.TapAt(TextFixture.ScreenPointOf(text, first.Center));

        // Every link whose box contains the tap is raised, in the order of HrefInfos.
        Assert.Equal(["first", "second"], clicked);
    }
}
