/*
 * Checks how a single cell turns plain values into visible parts: a count label, a row of stars
 * and two body-type badges. The constructor builds the cell by hand, including the star template
 * on disk and the child order the label depends on, and each test calls one setter and reads which
 * objects are active.
 */
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Tests.Dressing;

/// <summary>A cloth cell's count label, stars and body-type badges.</summary>
public sealed class IconViewTests : DressingTest
{
    private readonly IconView _cell;

    public IconViewTests()
    {
        // The cell creates its stars from this template, so it has to exist before Instant is
        // called.
        WriteTemplate(IconView.StarTemplate, """{ "name": "Rarity", "components": [ { "type": "Image" } ] }""");
        var root = new SceneObject("Cell");
        // The label is found by position, not by name. Eight children put it at index 7, and the
        // stars and badges are added later so that they do not shift it.
        for (int i = 0; i < 8; i++) new SceneObject("Child" + i, root.Transform);
        root.GetChild(7).AddComponent<Text>();
        _cell = root.AddComponent<IconView>();
        _cell.rarityTran = new SceneObject("Stars", root.Transform).Transform;
        _cell.general = new SceneObject("General", root.Transform).AddComponent<Image>();
        _cell.special = new SceneObject("Special", root.Transform).AddComponent<Image>();
    }

    private SceneObject Label => _cell.SceneObject.GetChild(7);

    /// <summary>
    /// A count of 0 or more is written after "x" or after the label; -1 shows the label alone, and
    /// -2 hides the object. A null text means that the content is not checked.
    /// </summary>
    [Theory]
    [InlineData(3, null, true, "x3")]
    [InlineData(3, "L", true, "L 3")]
    [InlineData(-1, "L", true, "L")]
    [InlineData(-2, "L", false, null)]
    [InlineData(-2, null, false, null)]
    public void The_count_label_shows_the_count_the_label_or_nothing(int count, string? label, bool shown, string? text)
    {
        _cell.SetNum(count, label);
        Assert.Equal(shown, Label.ActiveSelf);
        if (text is not null) Assert.Equal(text, Label.GetComponent<Text>()!.Content);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(6, 6)]
    [InlineData(9, 6)]
    public void The_cell_shows_as_many_of_its_six_stars_as_the_rarity(int stars, int shown)
    {
        _cell.Instant(stars);
        // All six stars exist whatever the rarity and are only switched on or off, so a rarity of
        // 9 shows six.
        Assert.Equal(IconView.StarCount, _cell.starList!.Length);
        Assert.Equal(shown, _cell.starList.Count(s => s.ActiveSelf));
    }

    /// <summary>
    /// Kind 41 is the body; the shirt kind 5 gets no badge even with "general". The first entry
    /// alone picks the badge, so "x" changes nothing.
    /// </summary>
    [Theory]
    [InlineData(41, "special", false, true)]
    [InlineData(41, "general", true, false)]
    [InlineData(5, "general", false, false)]
    public void Only_a_body_shows_a_body_type_badge(int kind, string first, bool general, bool special)
    {
        _cell.SetUsedField(kind, [first, "x"]);
        Assert.Equal(general, _cell.general!.SceneObject.ActiveSelf);
        Assert.Equal(special, _cell.special!.SceneObject.ActiveSelf);
    }
}
