using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Dressing.Search;

// The newer layout's tag tip: three attribute toggles that narrow the tag grid to one group, and the chips.
public partial class SearouUIPanle
{
    public const string TagTipName = "TagTip";
    // Text ids: the attribute names, and the toggle label's off and on formats.
    private static readonly string[] AttributeNames = ["103105", "103106", "103107"];
    private const string AttributeOff = "103115", AttributeOn = "103116";

    /// <summary>The colour, style and design toggles; empty in a layout without the tag tip.</summary>
    public Toggle[] AttributeList = [];
    public List<string> Colortags = new(), Styletags = new(), Designtags = new();
    public Transform? TagSearouGrid_tras;
    /// <summary>The chips that echo the chosen tags.</summary>
    public List<Button> TagTip_clothtag = new();

    private void SetUpTagTip()
    {
        if (SearouUIPanleLayout.TagTip.FindOrNull(_root) is null) return;
        TagSearouGrid_tras = _tagGrid.Transform;
        AttributeList = [.. new[] { SearouUIPanleLayout.ColourToggle, SearouUIPanleLayout.StyleToggle, SearouUIPanleLayout.DesignToggle }.Select(t => t.Get(_root))];
        SetAllAttributeList();
        for (int i = 0; i < AttributeList.Length; i++)
        {
            int attribute = i;
            AttributeList[i].OnValueChanged.AddListener(on => AttributeSwitch(on, attribute));
            SetAttributeLabel(i, AttributeOff);
        }
        AttributeSwitch(true, 0);
        for (int i = 0; i < SearouUIPanle.Chips; i++)
        {
            var chip = SearouUIPanleLayout.Chip.Get(_root, i);
            TagTip_clothtag.Add(chip);
            chip.OnClick.AddListener(() => ClickGridItemNamed(chip.SceneObject.Name));
        }
    }

    /// <summary>Sorts the listed tags' text ids into the colour, style and design lists.</summary>
    public void SetAllAttributeList()
    {
        // The attribute lists are built with the English column selected, as every showing of the panel has it.
        Language.LaZH = "English";
        Colortags.Clear();
        Styletags.Clear();
        Designtags.Clear();
        foreach (var tag in TagMgr.Instance.GetTagList())
        {
            var list = tag.theme_type switch { "color" => Colortags, "style" => Styletags, "design" => Designtags, _ => null };
            list?.Add(tag.theme_language_id);
        }
    }

    private void AttributeSwitch(bool on, int attribute)
    {
        SetAttributeLabel(attribute, on ? AttributeOn : AttributeOff);
        if (!on || TagSearouGrid_tras is null) return;
        var shown = attribute switch { 0 => Colortags, 1 => Styletags, _ => Designtags };
        foreach (var item in TagSearouGrid_tras.SceneObject.ChildrenList) item.SetActive(shown.Contains(item.Name));
    }

    private void SetAttributeLabel(int attribute, string format)
    {
        ChildPath<Text>[] labels = [SearouUIPanleLayout.ColourLabel, SearouUIPanleLayout.StyleLabel, SearouUIPanleLayout.DesignLabel];
        if (attribute >= AttributeList.Length || labels[attribute].GetOrNull(_root) is not { } label) return;
        label.Content = Language.Instance.Get(format).Replace("{0}", Language.Instance.Get(AttributeNames[attribute]), StringComparison.Ordinal);
    }

    // A chip deselects its tag by clicking the grid item of the same name.
    private void ClickGridItemNamed(string name)
    {
        var item = TagSearouGrid_tras?.SceneObject.ChildrenList.FirstOrDefault(c => c.Name == name);
        item?.GetComponent<Button>()?.OnClick.Invoke();
    }
}
