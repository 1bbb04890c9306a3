using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The exchange screens' search panel: a name text, up to six colour, style or design tags and one nature
/// filter the cloth rows of the current kind, and the name alone filters the materials. The criteria stay until
/// cleared and apply to every later kind the screen shows. The panel wires itself when it first becomes active;
/// until then its OK does nothing, so a screen's kind change keeps its own order.
/// </summary>
public partial class StoreSearch : Behaviour
{
    public const int MaxTags = 6;
    // Heading captions: the closed and the open form, each around the heading's name (colour, style, design).
    public const string HeadingClosedText = "103115";
    private static readonly string[] HeadingNames = ["103105", "103106", "103107"];

    /// <summary>
    /// The nature of each nature toggle, in toggle order. Toggles 3 and 5 take the two natures the parser knows at
    /// those places of its own order, so that every toggle lets the clothes of its nature pass.
    /// </summary>
    public static readonly string[] Attribute = ["sexy", "pure", "lively", "grace", "gorgeous", "simple", "mature", "warm", "cool", "lovely"];

    public new InputField? Name;
    public SceneObject? TagItem;
    public SceneObject? SearchScrollContent;
    public List<Button> Pitch = [];
    public List<Toggle> BroadHeading = [];
    public List<TagModel> Colortags = [], Styletags = [], Designtags = [];
    public Button? Close, Ok, Clear;
    public List<string> PitchTag = [];
    public int Pitchnum;
    public bool Stroetype = true;
    public List<StoreBil> clothStore = [];
    public List<Materia> materiaStore = [];
    public string StoreType = "";
    public List<StoreBil> oldclothStore = [];
    public List<IconModle> oldicon = [];
    public List<Materia> oldmateriaStore = [];
    public List<Toggle> AttributeList = [];
    public int nature = -1;

    private bool wired;

    // The panel sits under its sort bar, whose root is the layout's.
    private SceneObject Bar => SortAndSearchLayout.Panel.RootOf(SceneObject);

    protected override void OnEnable()
    {
        if (wired) return;
        wired = true;
        Colortags = [];
        Styletags = [];
        Designtags = [];
        Info();
        Wire();
        ClearOnClick();
        Heading(true, 0);
    }

    /// <summary>Binds the panel's widgets; a screen calls it before it drives a panel that has not been shown yet.</summary>
    public void Info()
    {
        var bar = Bar;
        Name = SortAndSearchLayout.Name.Get(bar);
        Close = SortAndSearchLayout.Close.Get(bar);
        Ok = SortAndSearchLayout.Ok.Get(bar);
        Clear = SortAndSearchLayout.Clear.Get(bar);
        SearchScrollContent = SortAndSearchLayout.TagList.Find(bar);
        TagItem = SortAndSearchLayout.TagCell.Find(bar);
        Pitch = Enumerable.Range(0, SortAndSearchLayout.Chips).Select(i => SortAndSearchLayout.Chip.Get(bar, i)).ToList();
        BroadHeading = Enumerable.Range(0, SortAndSearchLayout.Headings).Select(i => SortAndSearchLayout.Heading.Get(bar, i)).ToList();
        AttributeList = Enumerable.Range(0, SortAndSearchLayout.Natures).Select(i => SortAndSearchLayout.Nature.Get(bar, i)).ToList();
    }

    private void Wire()
    {
        Close!.OnClick.AddListener(() => SceneObject.SetActive(false));
        Ok!.OnClick.AddListener(() =>
        {
            OkOnClick();
            SceneObject.SetActive(false);
        });
        Clear!.OnClick.AddListener(ClearAll);
        foreach (var chip in Pitch)
        {
            var at = chip;
            chip.OnClick.AddListener(() => ChipOnClick(at));
        }
        Language.LaZH = "English";
        foreach (var tag in TagMgr.Instance.GetTagList())
            switch (tag.theme_type)
            {
                case "color": Colortags.Add(tag); break;
                case "design": Designtags.Add(tag); break;
                case "style": Styletags.Add(tag); break;
            }
        for (int i = 0; i < BroadHeading.Count; i++)
        {
            int heading = i;
            BroadHeading[i].OnValueChanged.AddListener(on => Heading(on, heading));
            HeadingLabel(i).Content = Language.Instance.Format(HeadingClosedText, HeadingName(i));
        }
        for (int i = 0; i < AttributeList.Count; i++)
        {
            int at = i;
            AttributeList[i].OnValueChanged.AddListener(on => nature = on ? at : -1);
        }
    }

    private Text HeadingLabel(int i) => SortAndSearchLayout.HeadingLabel.Get(Bar, i);

    private static string HeadingName(int i) => i >= 0 && i < HeadingNames.Length ? Language.Instance.Get(HeadingNames[i]) : "";

    private void Heading(bool on, int i)
    {
        if (i >= 0 && i < BroadHeading.Count)
            // The open heading is marked by its toggle's look; the bracketed form read "[ colour ]" as a stray label.
            HeadingLabel(i).Content = Language.Instance.Format(HeadingClosedText, HeadingName(i));
        if (!on) return;
        switch (i)
        {
            case 0: ShowTags(Colortags); break;
            case 1: ShowTags(Styletags); break;
            case 2: ShowTags(Designtags); break;
        }
    }

    // Clear: the criteria go, the panel closes and the screen shows its kind unfiltered.
    private void ClearAll()
    {
        ClearOnClick();
        Name!.Text = "";
        SceneObject.SetActive(false);
        if (SortAndSearch.store.IsAlive())
        {
            if (Stroetype) SortAndSearch.store!.SetList(oldclothStore, oldicon, null);
            else SortAndSearch.store!.SetList(null, oldicon, oldmateriaStore);
        }
        if (SortAndSearch._match.IsAlive())
        {
            if (Stroetype) SortAndSearch._match!.SetList(oldclothStore, oldicon, null);
            else SortAndSearch._match!.SetList(null, oldicon, oldmateriaStore);
        }
    }

    /// <summary>Forgets the chosen tags and nature; the name text stays.</summary>
    public void ClearOnClick()
    {
        foreach (var chip in Pitch) if (chip.IsAlive()) chip.SceneObject.SetActive(false);
        foreach (string id in PitchTag) CheckOf(id)?.SetActive(false);
        PitchTag.Clear();
        Pitchnum = 0;
        // Switching the toggles off runs their handlers, which set the nature back to none.
        if (nature < 0 || nature >= AttributeList.Count) return;
        if (AttributeList[nature].Group is { } group) group.SetAllTogglesOff();
        else AttributeList[nature].IsOn = false;
    }
}
