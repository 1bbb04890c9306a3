/*
 * Covers the helper that parses points from text and reskins the interface by dance type. Dance
 * type and the Chinese flag are static, so they act without any component, while the image map
 * belongs to an ImageGetTool in the scene. The component tests build the tagged images first, add
 * the tool to their root and then step the stage, because the tool does its collecting when it
 * starts.
 */
using System.Numerics;
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Tests.Dressing;

public sealed class ImageGetToolTests : ClientTest
{
    /// <summary>
    /// Reading stops at the first bad part and what follows stays 0: "(1.5,x,3)" gives 1.5, 0, 0,
    /// and the 3 is lost. Empty and null text give the zero vector instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("(1.5,-2,3)", 1.5f, -2f, 3f)]
    [InlineData("(1.5, -2, 3)", 1.5f, -2f, 3f)]
    [InlineData("(1.5,x,3)", 1.5f, 0f, 0f)]
    [InlineData("(1.5,-2)", 1.5f, -2f, 0f)]
    [InlineData("", 0f, 0f, 0f)]
    [InlineData(null, 0f, 0f, 0f)]
    public void Parse_reads_the_parts_up_to_the_first_it_cannot_read(string? text, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), ImageGetTool.Parse(text));

    [Fact]
    public void Parse_reads_points_in_a_comma_decimal_culture()
    {
        // While this culture is in force a comma is the decimal sign, so a parse that followed the
        // culture would misread 1.5.
        using var commas = new CommaCulture();
        Assert.Equal(new Vector3(1.5f, -2f, 3f), ImageGetTool.Parse("(1.5,-2,3)"));
    }

    [Fact]
    public void The_chinese_type_keeps_its_skin_flag_when_another_type_follows_but_not_its_search_panel()
    {
        Assert.Equal(ImageGetTool.SearouPanel, ImageGetTool.IconSeaeou);
        ImageGetTool.DanceType = "chinese";
        Assert.True(ImageGetTool.isChinese);
        Assert.Equal(ImageGetTool.SearouChinesePanel, ImageGetTool.IconSeaeou);

        ImageGetTool.DanceType = "party";
        // The flag is only ever switched on by the setter, while the panel name is worked out from
        // the current type, so the two disagree after "party".
        Assert.True(ImageGetTool.isChinese);
        Assert.Equal(ImageGetTool.SearouPanel, ImageGetTool.IconSeaeou);
    }

    [Fact]
    public void Leaving_the_room_ends_the_chinese_skin()
    {
        ImageGetTool.DanceType = "chinese";
        var tool = new SceneObject("Interface").AddComponent<ImageGetTool>();
        // The tool has to have started before it is destroyed, for its teardown is what clears the
        // static flag.
        Stage.Step();
        EngineObject.DestroyImmediate(tool.SceneObject);
        Assert.False(ImageGetTool.isChinese);
    }

    [Fact]
    public void The_default_skin_reads_no_table_and_leaves_the_images_as_they_are()
    {
        var root = new SceneObject("Interface");
        // The tag is what makes the tool pick up an image, and the object's name becomes its key
        // in temp.
        var marked = new SceneObject("Menu_Clothe_DressUp") { Tag = ImageGetTool.ChangeTag };
        marked.SetParent(root);
        var image = marked.AddComponent<Image>();
        var sprite = new Sprite("own", new Texture2D(1, 1), new RectF(0, 0, 1, 1));
        image.Sprite = sprite;
        var tool = root.AddComponent<ImageGetTool>();
        Stage.Step();

        Assert.Equal(ImageGetTool.DefaultTable, tool.currPathName);
        // Compared by reference: a sprite loaded anew with the same look would count as a change.
        Assert.Same(sprite, image.Sprite);
        Assert.Same(image, tool.temp["Menu_Clothe_DressUp"]);
    }

    [Fact]
    public void Two_marked_images_of_one_name_stop_the_reskin_with_an_error()
    {
        var root = new SceneObject("Interface");
        // Images are keyed by object name, so the second Twin collides with the first. The error
        // names the duplicate, and the sprite path is still null because the reskin stopped before
        // setting it.
        for (int i = 0; i < 2; i++)
        {
            var child = new SceneObject("Twin") { Tag = ImageGetTool.ChangeTag };
            child.SetParent(root);
            child.AddComponent<Image>();
        }
        var tool = root.AddComponent<ImageGetTool>();
        Stage.Step();
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message == "++++Twin");
        Assert.Null(ImageGetTool.sprPathFreeSelect);
        _ = tool;
    }
}
