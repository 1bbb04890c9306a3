/*
 * Builds a small headless screen that the layout check passes, then changes one thing at a time to
 * see which faults the check reports. xUnit makes a new instance for each test case, so the
 * constructor lays out the same button, label and card each time and Dispose resets the
 * process-wide state behind it. The planted faults sit in a static table keyed by a sentence; the
 * theory receives the key, looks up the row, runs its action on the instance and scans. The
 * remaining tests hold the check's limits, namely arrangements that look like faults but must
 * pass, and how an entry of the design list matches a fault.
 */
using System.Numerics;
using Gala.Client.Net;
using Gala.Engine;
using Gala.LocalWorld.Layout;

namespace Gala.EndToEnd.Tests.Foundation;

/// <summary>
/// The layout check on a small screen that stands clean, then with one fault of each kind planted: each is found,
/// by its kind and its object's path, and nothing else is.
/// </summary>
public sealed class LayoutCheckTests : IDisposable
{
    /// <summary>
    /// The icon carries an Image but no sprite here, so the constructor has to give it one; left as
    /// parsed, it would be the blank holder that one of the plants stands for.
    /// </summary>
    private const string Card = """
        {"name":"Card","rect":{"anchorMin":[0.5,0.5],"anchorMax":[0.5,0.5],"size":[300,300]},
         "children":[{"name":"Icon","rect":{"anchorMin":[0.5,0.5],"anchorMax":[0.5,0.5],"size":[200,200]},"components":[{"type":"Image"}]}]}
        """;

    private readonly SceneObject _screen;
    /// <summary>
    /// These three are what the plants alter. The plant actions are static and reach them through
    /// the instance passed in as t, so a change stays within one test case.
    /// </summary>
    private readonly Button _ok;
    private readonly Text _label;
    private readonly Image _icon;

    public LayoutCheckTests()
    {
        // The reset comes before the stage starts and the screen is built, so that nothing an
        // earlier test left in the process is scanned along with this screen.
        ProcessState.ResetAll();
        Stage.StartHeadless();
        HttpPublishClient.loadMode = eLoadMode.Abundle;
        _screen = new SceneObject("Screen");
        _screen.AddComponent<Canvas>();
        _screen.AddComponent<CanvasScaler>();
        _screen.AddComponent<GraphicRaycaster>();

        // The button covers x -150 to 150 and y -655 to -545 around its anchor. The plants and the
        // pop-up tests choose their positions to hit this area, so moving it means moving them
        // too.
        var ok = Child("Ok", new Vector2(0, -600), new Vector2(300, 110));
        ok.AddComponent<Image>().Sprite = Picture();
        _ok = ok.AddComponent<Button>();

        _label = Child("Label", new Vector2(0, 300), new Vector2(900, 80)).AddComponent<Text>();
        _label.FontSize = 40;
        // The space after the colon matters: the same words without it are the planted Join fault.
        _label.Content = "Still missing: Flowers";

        var card = Template.Parse("Card", Card).Instantiate(_screen.Transform);
        _icon = card.Transform.Find("Icon")!.SceneObject.GetComponent<Image>()!;
        _icon.Sprite = Picture();
    }

    public void Dispose() => ProcessState.ResetAll();

    /// <summary>
    /// The ground for the other tests: a plant must yield exactly one fault, which holds only if
    /// the untouched screen yields none.
    /// </summary>
    [Fact]
    public void The_clean_screen_has_no_fault() => Assert.Empty(LayoutCheck.Scan());

    public static TheoryData<string> Plants() => new(Planted.Keys);

    /// <summary>
    /// Each row gives the expected kind, the path of the object that suffers the fault, and the
    /// action that plants it. For a cover, the path is that of the thing covered, not of the thing
    /// on top. An action must cause one fault alone, so sizes and texts are chosen to keep clear of
    /// the other kinds.
    /// </summary>
    private static readonly Dictionary<string, (LayoutFaultKind Kind, string Path, Action<LayoutCheckTests> Plant)> Planted = new()
    {
        ["a sticker over the button"] = (LayoutFaultKind.Cover, "Screen/Ok", t =>
            t.Child("Sticker", new Vector2(0, -600), new Vector2(80, 80)).AddComponent<Image>().Sprite = Picture()),
        ["a label longer than its box"] = (LayoutFaultKind.Fit, "Screen/Label", t =>
            t._label.Content = "Still missing: Flowers, a Ribbon, two Gloves and a Fan"),
        ["a picture holder left empty"] = (LayoutFaultKind.Blank, "Screen/Card/Icon", t => t._icon.Sprite = null),
        ["a button half off the screen"] = (LayoutFaultKind.Screen, "Screen/Ok", t => t._ok.Transform.AnchoredPosition = new Vector2(500, -600)),
        ["a label run into its value"] = (LayoutFaultKind.Join, "Screen/Label", t => t._label.Content = "Still missing:Flowers"),
        ["a price run into its currency"] = (LayoutFaultKind.Join, "Screen/Label", t => t._label.Content = "Coins+500"),
        ["a count run into its name"] = (LayoutFaultKind.Join, "Screen/Label", t => t._label.Content = "Starter pack(0/1)"),
        ["a level run into its title"] = (LayoutFaultKind.Join, "Screen/Label", t => t._label.Content = "VIP0+0"),
        ["a button pushed wholly below the screen"] = (LayoutFaultKind.Screen, "Screen/Ok", t => t._ok.Transform.AnchoredPosition = new Vector2(0, -1300)),
        ["a label pushed wholly past the edge"] = (LayoutFaultKind.Screen, "Screen/Label", t => t._label.Transform.AnchoredPosition = new Vector2(1600, 300)),
        ["a picture that lets taps through laid over the button"] = (LayoutFaultKind.Cover, "Screen/Ok", t =>
        {
            // The frame is 10 units larger than the button on each side and lets taps through, so
            // the button still works but cannot be seen. The check has to find this from what is
            // drawn, not from what takes the tap.
            var frame = t.Child("Frame", new Vector2(0, -600), new Vector2(320, 130)).AddComponent<Image>();
            frame.Sprite = Picture();
            frame.RaycastTarget = false;
        }
        ),
        ["a panel over the lower half that takes taps"] = (LayoutFaultKind.Cover, "Screen/Ok", t =>
            t.Child("Panel", new Vector2(0, -500), new Vector2(1080, 900)).AddComponent<Image>().Sprite = Picture()),
        ["a picture laid over the label"] = (LayoutFaultKind.Cover, "Screen/Label", t =>
        {
            var sticker = t.Child("Sticker", new Vector2(0, 300), new Vector2(900, 80)).AddComponent<Image>();
            sticker.Sprite = Picture();
            sticker.RaycastTarget = false;
        }
        ),
        ["a word broken over two lines"] = (LayoutFaultKind.Split, "Screen/Label", t =>
        {
            // At 110 wide the seven letters do not fit on one line at size 40, while the height of
            // 300 leaves room for the second line. The fault is therefore the broken word and not
            // a text too long for its box.
            t._label.Transform.Size = new Vector2(110, 300);
            t._label.Content = "Friends";
        }
        ),
        ["a label shrunk until it cannot be read"] = (LayoutFaultKind.Small, "Screen/Label", t => t._label.FontSize = 16),
        ["a name that runs out of its pill"] = (LayoutFaultKind.Spill, "Screen/Pill/Name", t =>
        {
            var pill = t.Child("Pill", new Vector2(0, 600), new Vector2(300, 80));
            pill.AddComponent<Image>().Sprite = Picture();
            // The name's own box is 800 wide, so the text fits it and raises no Fit fault, but it
            // runs past the pill, which is 300 wide. The check must compare the text with the
            // picture behind it.
            var name = new SceneObject("Name", pill.Transform);
            name.Transform.Size = new Vector2(800, 80);
            var text = name.AddComponent<Text>();
            text.FontSize = 40;
            text.Content = "Promenade Gown of Silver Silk";
        }
        ),
        ["a second text drawn over the label"] = (LayoutFaultKind.Overlap, "Screen/Label", t =>
        {
            // Both texts fill the same rectangle, yet one fault is expected, reported against the
            // label and not a second time against the count.
            var other = t.Child("Count", new Vector2(0, 300), new Vector2(900, 80)).AddComponent<Text>();
            other.FontSize = 40;
            other.Content = "/2 Friends";
        }
        ),
        ["a label in its plate's colour"] = (LayoutFaultKind.Contrast, "Screen/Plate/Label", t =>
        {
            var plate = t.Child("Plate", new Vector2(0, 300), new Vector2(1000, 120));
            plate.AddComponent<Image>().Color = new Color(0.5f, 0.4f, 0.3f);
            // The plate takes the label's place among the siblings and then becomes its parent, so
            // the label is drawn on top of it and its path turns into Screen/Plate/Label. The two
            // colours differ by 0.05 in each channel.
            plate.SiblingIndex = t._label.SceneObject.SiblingIndex;
            t._label.Transform.SetParent(plate.Transform);
            t._label.Color = new Color(0.55f, 0.45f, 0.35f);
        }
        ),
        ["a close button smaller than a finger"] = (LayoutFaultKind.Finger, "Screen/Ok", t => t._ok.Transform.Size = new Vector2(16, 16)),
    };

    [Theory]
    [MemberData(nameof(Plants))]
    public void A_planted_fault_is_found_by_its_kind_and_place(string plant)
    {
        var (kind, path, act) = Planted[plant];
        act(this);
        var found = LayoutCheck.Scan();
        // The count is part of the test: a plant that is found but brings a second fault with it
        // fails as well, and the message lists everything found.
        Assert.True(found.Count == 1 && found[0].Kind == kind && found[0].Path == path,
            $"{plant}: expected {kind} {path}, found:\n" + string.Join("\n", found));
    }

    [Fact]
    public void A_control_under_a_pop_up_s_veil_is_blocked_as_meant()
    {
        var popUp = Child("PopUp", Vector2.Zero, Vector2.Zero);
        // Anchors from zero to one with a size of zero stretch the veil over the whole screen. The
        // panel on it reaches from y -700 to 700 and so hides the button at -600 with opaque
        // pixels, which would be a cover if there were no veil.
        popUp.Transform.AnchorMin = Vector2.Zero;
        popUp.Transform.AnchorMax = Vector2.One;
        popUp.AddComponent<Image>().Color = new Color(0, 0, 0, 0.6f);
        var panel = new SceneObject("Panel", popUp.Transform);
        panel.Transform.Size = new Vector2(600, 1400);
        panel.AddComponent<Image>().Sprite = Picture();
        Assert.Empty(LayoutCheck.Scan());
    }

    [Fact]
    public void An_empty_picture_holder_parked_off_the_screen_shows_no_blank()
    {
        _icon.Sprite = null;
        // Moving the card takes the empty icon with it. The same empty icon in its usual place is
        // the planted Blank fault, so the position alone makes the difference.
        _icon.Transform.Parent!.AnchoredPosition = new Vector2(-2000, 120);
        Assert.Empty(LayoutCheck.Scan());
    }

    [Fact]
    public void A_pop_up_whose_veil_reaches_past_the_screen_is_blocked_as_meant_under_the_next_one()
    {
        // This veil has a fixed size larger than the screen and is itself a button. It must count
        // neither as a control off the screen nor as one covered by the notice that is drawn after
        // it.
        var first = Child("Reward", Vector2.Zero, new Vector2(3000, 4000));
        first.AddComponent<Image>().Color = new Color(0, 0, 0, 0.6f);
        first.AddComponent<Button>();
        var next = Child("Notice", Vector2.Zero, Vector2.Zero);
        next.Transform.AnchorMin = Vector2.Zero;
        next.Transform.AnchorMax = Vector2.One;
        next.AddComponent<Image>().Color = new Color(0, 0, 0, 0.6f);
        Assert.Empty(LayoutCheck.Scan());
    }

    [Fact]
    public void A_button_left_under_a_toast_with_no_veil_is_covered()
    {
        var toast = Child("Toast", new Vector2(0, -600), new Vector2(900, 170));
        toast.AddComponent<Image>().Sprite = Picture();
        // The detail must name the toast, so a cover reported for some other reason does not pass.
        Assert.Contains(LayoutCheck.Scan(), f => f is { Kind: LayoutFaultKind.Cover, Path: "Screen/Ok" } && f.Detail.Contains("Screen/Toast"));
    }

    [Fact]
    public void The_same_words_drawn_twice_as_a_shade_are_not_two_texts()
    {
        var shade = Child("Shade", new Vector2(3, 297), new Vector2(900, 80)).AddComponent<Text>();
        shade.FontSize = 40;
        shade.Content = _label.Content;
        // The shade sits 3 units right and 3 down, and takes the label's sibling index so that it
        // is drawn beneath it. Equal words are what set it apart from the planted Overlap, where
        // the second text differs.
        shade.SceneObject.SiblingIndex = _label.SceneObject.SiblingIndex;
        Assert.Empty(LayoutCheck.Scan());
    }

    [Fact]
    public void A_see_through_hit_area_over_a_label_hides_nothing()
    {
        var hit = Child("Hit", new Vector2(0, 300), new Vector2(900, 80)).AddComponent<Image>();
        // No pixels are passed to the texture. The planted picture over the label has the same
        // rectangle and also lets taps through, but is opaque and counts as a cover.
        hit.Sprite = Sprite.Whole(new Texture2D(4, 4));
        hit.RaycastTarget = false;
        Assert.Empty(LayoutCheck.Scan());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_figure_laid_over_a_label_hides_it_only_where_its_pixels_are_drawn(bool drawnOverTheLabel, bool hidden)
    {
        // Half of the figure's picture is drawn, half clear, as a doll's figure stands in its rectangle: the label
        // lies under the upper half.
        var pixels = new byte[16 * 16 * 4];
        // Row 0 is the top of the picture, and the fourth byte of each pixel is its alpha. The
        // figure spans y 0 to 400 and the label 260 to 340, so rows 0 to 7 lie over the label.
        // With true those rows are opaque and the label is hidden; with false rows 8 to 15 are,
        // and it shows.
        for (int row = 0; row < 16; row++)
            for (int x = 0; x < 16; x++)
                if (row < 8 == drawnOverTheLabel) pixels[(row * 16 + x) * 4 + 3] = 255;
        var figure = Child("Figure", new Vector2(0, 200), new Vector2(1000, 400)).AddComponent<Image>();
        figure.Sprite = Sprite.Whole(new Texture2D(16, 16, pixels));
        figure.RaycastTarget = false;
        Assert.Equal(hidden, LayoutCheck.Scan().Any(f => f is { Kind: LayoutFaultKind.Cover, Path: "Screen/Label" }));
    }

    [Fact]
    public void A_touch_area_over_a_label_draws_nothing_over_it()
    {
        Child("Touch", new Vector2(0, 300), new Vector2(900, 80)).AddComponent<TouchArea>();
        Assert.Empty(LayoutCheck.Scan());
    }

    [Fact]
    public void A_badge_on_the_corner_of_a_label_or_an_icon_set_on_the_button_hides_nothing()
    {
        // The badge takes 40 by 40 units at the label's upper right corner, about 2 percent of its
        // area. The icon below covers about 11 percent of the button and lets taps through, unlike
        // the planted sticker of 80 by 80.
        var badge = Child("Badge", new Vector2(430, 320), new Vector2(40, 40)).AddComponent<Image>();
        badge.Sprite = Picture();
        badge.RaycastTarget = false;
        var icon = Child("Icon", new Vector2(0, -600), new Vector2(60, 60)).AddComponent<Image>();
        icon.Sprite = Picture();
        icon.RaycastTarget = false;
        Assert.Empty(LayoutCheck.Scan());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_line_of_design_holds_only_while_the_state_it_describes_shows(bool shown)
    {
        var entry = new LayoutEntry(LayoutFaultKind.Cover, "Screen/Ok", Why: "test", While: "Screen/Card", By: "Screen/Sticker");
        _icon.Transform.Parent!.SceneObject.SetActive(shown);
        // With the card hidden the entry no longer excuses the cover. The next line keeps the
        // card's state as it is and changes the covering object, which must fail to match even
        // while the card shows.
        Assert.Equal(shown, entry.Matches(new LayoutFault(LayoutFaultKind.Cover, "Screen/Ok", "", "Screen/Sticker")));
        Assert.False(entry.Matches(new LayoutFault(LayoutFaultKind.Cover, "Screen/Ok", "", "Screen/Toast")));
    }

    /// <summary>
    /// One star stays within a single step of the path, so it matches Cell3 but cannot stand for
    /// Windows/Shop/Cell3; two stars can. The last case shows that a pattern must reach the end of
    /// the path, not just begin it.
    /// </summary>
    [Theory]
    [InlineData("GameMain/Windows/Shop/Cell3/Name", "GameMain/Windows/Shop/Cell*/Name", true)]
    [InlineData("GameMain/Windows/Shop/Cell3/Name", "GameMain/**/Name", true)]
    [InlineData("GameMain/Windows/Shop/Cell3/Name", "GameMain/*/Name", false)]
    [InlineData("GameMain/Windows/Shop/Cell3/Name", "GameMain/Windows/Shop/Cell3", false)]
    public void A_list_entry_names_a_path_with_wildcards(string path, string pattern, bool matches) =>
        Assert.Equal(matches, new LayoutEntry(LayoutFaultKind.Fit, pattern, "x").Matches(new LayoutFault(LayoutFaultKind.Fit, path, "")));

    private SceneObject Child(string name, Vector2 at, Vector2 size)
    {
        // A new object joins the screen as its last child, so it is drawn over what the
        // constructor made unless its sibling index is changed. Its name becomes the second step
        // of the path the check reports.
        var o = new SceneObject(name, _screen.Transform);
        o.Transform.AnchoredPosition = at;
        o.Transform.Size = size;
        return o;
    }

    /// <summary>A small opaque picture, dark enough for the white labels to read on it.</summary>
    private static Sprite Picture()
    {
        var pixels = new byte[4 * 4 * 4];
        for (int i = 0; i < pixels.Length; i += 4) (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = ((byte)60, (byte)40, (byte)80, (byte)255);
        return Sprite.Whole(new Texture2D(4, 4, pixels));
    }
}
