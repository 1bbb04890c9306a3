/*
 * Checks SaveDataTool, a component that changes its own element when the element becomes active,
 * provided DanceLogic's current dance has the chinese type. The Element helper builds a small
 * hierarchy with a known colour, place, order and hidden child, and each test then activates it
 * and compares those values with the template's. The flags decide how far a record reaches: hide
 * the element, recolour a text, switch off the image, or place and scale it. The last tests cover
 * the text form of a record, written by GetData and read by SetData.
 */
using System.Numerics;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Tests.Dressing;

/// <summary>Reskin records: applied each time their element shows during a "chinese" party, and their record lines.</summary>
public sealed class SaveDataToolTests : ClientTest
{
    private static readonly Color Plain = Color.FromBytes(10, 20, 30, 255);
    private static readonly Color Reskin = Color.FromBytes(220, 215, 147, 255);

    private static void Party(string type) => DanceLogic.Instance.CurrDance = new Dance { Id = "3009001", configType = type };

    private static (SceneObject Element, SaveDataTool Record) Element(Action<SaveDataTool> set, bool text = false)
    {
        var parent = new SceneObject("Panel");
        var element = new SceneObject("Element");
        element.SetParent(parent, false);
        // The sibling is added after the element, so the element starts at index 0 and being
        // raised shows as index 1.
        new SceneObject("Sibling").SetParent(parent, false);
        new SceneObject("Progress").SetParent(element, false);
        element.GetChild(0).SetActive(false);
        element.Transform.AnchoredPosition = new Vector2(5, 6);
        if (text) element.AddComponent<Text>().Color = Plain;
        else element.AddComponent<Image>().Color = Plain;
        // Hidden before the record is added and filled, so that the first activation in a test
        // finds the record's fields already set.
        element.SetActive(false);
        var record = element.AddComponent<SaveDataTool>();
        set(record);
        return (element, record);
    }

    private static void ShowTwice(SceneObject element)
    {
        // A record acts at each show, so the element is shown, hidden and shown again to catch a
        // change that comes only the second time.
        element.SetActive(true);
        element.SetActive(false);
        element.SetActive(true);
    }

    private static void Record(SaveDataTool r)
    {
        r.imgName = "1_progress_6";
        r.pos = new Vector3(40, -70, 0);
        r.isParent = true;
        r.fSize = 1.5f;
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Dance.rPartyType)]
    public void Outside_a_chinese_party_the_element_keeps_its_template_look(string? type)
    {
        if (type is not null) Party(type);
        var (element, _) = Element(Record);
        ShowTwice(element);

        Assert.Equal(new Vector2(5, 6), element.Transform.AnchoredPosition);
        Assert.Equal(Vector3.One, element.Transform.LocalScale);
        Assert.Equal(0, element.SiblingIndex);
        Assert.False(element.GetChild(0).ActiveSelf);
    }

    [Fact]
    public void In_a_chinese_party_the_record_places_scales_and_raises_the_element()
    {
        Party(Dance.rChineseType);
        var (element, _) = Element(Record);
        element.SetActive(true);

        Assert.Equal(new Vector2(40, -70), element.Transform.AnchoredPosition);
        // fSize 1.5 scales x and y, while z stays 1.
        Assert.Equal(new Vector3(1.5f, 1.5f, 1), element.Transform.LocalScale);
        Assert.Equal(1, element.SiblingIndex);
        Assert.True(element.GetChild(0).ActiveSelf);
    }

    [Fact]
    public void A_hidden_element_is_hidden_at_its_first_show_with_neither_colour_nor_place()
    {
        Party(Dance.rChineseType);
        // Record also sets a place and a scale, so the untouched place below shows that isShow
        // false stops the rest from being applied.
        var (element, _) = Element(r => { Record(r); r.isShow = false; }, text: true);
        element.SetActive(true);

        Assert.False(element.ActiveSelf);
        Assert.Equal(Plain, element.GetComponent<Text>()!.Color);
        Assert.Equal(new Vector2(5, 6), element.Transform.AnchoredPosition);
    }

    [Fact]
    public void A_text_element_changes_only_its_colour()
    {
        Party(Dance.rChineseType);
        var (element, _) = Element(r => { Record(r); r.isText = true; }, text: true);
        element.SetActive(true);

        Assert.Equal(Reskin, element.GetComponent<Text>()!.Color);
        Assert.Equal(new Vector2(5, 6), element.Transform.AnchoredPosition);
        Assert.Equal(Vector3.One, element.Transform.LocalScale);
    }

    [Fact]
    public void An_element_without_its_image_keeps_its_place_in_the_layout_but_is_not_drawn()
    {
        Party(Dance.rChineseType);
        var (element, _) = Element(r => r.isImage = false);
        element.SetActive(true);

        Assert.True(element.ActiveSelf);
        Assert.False(element.GetComponent<Image>()!.Enabled);
        // isImage false turns off the drawing alone. The record's place is still applied, and
        // since pos was not set here, that moves the element from (5, 6) to (0, 0).
        Assert.Equal(Vector2.Zero, element.Transform.AnchoredPosition);
    }

    [Fact]
    public void Each_record_line_renames_the_element_once_more()
    {
        var (element, record) = Element(r => { r.imgName = "1_back"; r.pos = new Vector3(1, 2.26f, -3); r.isParent = true; });

        // GetData changes the name and writes the changed one: Element becomes Element_4 in the
        // line, and a second call with 4 makes it Element_4_4. Places are rounded to one decimal,
        // so 2.26 is written as 2.3.
        Assert.Equal("ID=Element_4#SPRITE=1_back#POS=(1.0, 2.3, -3.0)#ISSPRITE=True#ISPARRNT=True#ISSHOW=True#", record.GetData(4));
        record.GetData(4);
        Assert.Equal("Element_4_4", element.Name);
    }

    /// <summary>
    /// Numbers are taken up to the first part that cannot be read: (1.5, x, 3) keeps 1.5 and leaves
    /// both y and z at 0, although the 3 is readable. Without brackets and commas the whole place
    /// stays at 0.
    /// </summary>
    [Theory]
    [InlineData("(1.5, 2, 3)", 1.5f, 2f, 3f)]
    [InlineData("(1.5, x, 3)", 1.5f, 0f, 0f)]
    [InlineData("1.5 2 3", 0f, 0f, 0f)]
    public void A_line_read_back_takes_its_sprite_place_and_flags(string position, float x, float y, float z)
    {
        var (_, record) = Element(_ => { });
        record.SetData($"ID=Other#SPRITE=2_frame#POS={position}#ISSPRITE=false#ISPARRNT=TRUE#ISSHOW=False#");

        Assert.Equal("2_frame", record.imgName);
        Assert.Equal(new Vector3(x, y, z), record.pos);
        // The flags are read whatever their letter case: false, TRUE and False.
        Assert.Equal((false, true, false), (record.isImage, record.isParent, record.isShow));
    }
}
