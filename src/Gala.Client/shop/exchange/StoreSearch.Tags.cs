using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Shop;

// The tag list under the open heading, the check marks of the chosen tags and the chips that name them.
public partial class StoreSearch
{
    /// <summary>Lays a heading's tags into the tag cells, cloning the first cell for tags past the last one.</summary>
    public void ShowTags(List<TagModel> tags)
    {
        var content = SearchScrollContent!;
        int cells = content.ChildCount;
        for (int k = 0; k < Math.Max(cells, tags.Count); k++)
        {
            if (k >= tags.Count)
            {
                content.GetChild(k).SetActive(false);
                continue;
            }
            SceneObject cell;
            bool fresh = k >= cells;
            if (fresh)
            {
                // A new cell is a copy of the first one, made from the same template.
                if (Resources.Load<Template>(SortAndSearchLayout.TagTemplate)?.Instantiate(content.Transform) is not { } made) return;
                cell = made;
                cell.Transform.LocalScale = System.Numerics.Vector3.One;
                cell.Transform.LocalPosition = cell.Transform.LocalPosition with { Z = 0 };
            }
            else cell = content.GetChild(k);
            string id = tags[k].theme_language_id;
            cell.Name = id;
            if (cell.FindChild(SortAndSearchLayout.TagLabel)?.GetComponent<Text>() is { } label) label.Content = Language.Instance.Get(id);
            var button = cell.GetComponent<Button>()!;
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => TagOnClick(cell));
            cell.FindChild(SortAndSearchLayout.TagCheck)?.SetActive(!fresh && PitchTag.Contains(id));
            cell.SetActive(true);
        }
    }

    /// <summary>Chooses or forgets the tag a cell shows; a seventh choice forgets the oldest.</summary>
    public void TagOnClick(SceneObject cell)
    {
        string id = cell.Name;
        var check = cell.FindChild(SortAndSearchLayout.TagCheck);
        if (PitchTag.Contains(id))
        {
            check?.SetActive(false);
            PitchTag.Remove(id);
            Pitchnum--;
            foreach (var chip in Pitch) if (chip.SceneObject.Name == id) chip.SceneObject.SetActive(false);
            return;
        }
        if (Pitchnum < MaxTags)
        {
            Pitchnum++;
            PitchTag.Add(id);
            check?.SetActive(true);
            if (Pitch.FirstOrDefault(chip => !chip.SceneObject.ActiveSelf) is { } free) ShowChip(free, id);
            return;
        }
        CheckOf(PitchTag[0])?.SetActive(false);
        PitchTag.RemoveAt(0);
        PitchTag.Add(id);
        for (int k = 0; k < Pitch.Count && k < PitchTag.Count; k++) ShowChip(Pitch[k], PitchTag[k]);
        check?.SetActive(true);
    }

    /// <summary>A chip tapped: its tag is no longer chosen.</summary>
    public void ChipOnClick(Button chip)
    {
        string id = chip.SceneObject.Name;
        chip.SceneObject.SetActive(false);
        if (PitchTag.Remove(id)) Pitchnum--;
        CheckOf(id)?.SetActive(false);
    }

    private void ShowChip(Button chip, string id)
    {
        chip.SceneObject.Name = id;
        if (chip.SceneObject.FindChild(SortAndSearchLayout.TagLabel)?.GetComponent<Text>() is { } label) label.Content = Language.Instance.Get(id);
        chip.SceneObject.SetActive(true);
    }

    // The check mark of the tag cell of this id, when the tag list holds one.
    private SceneObject? CheckOf(string id) => SearchScrollContent?.FindChild(id)?.FindChild(SortAndSearchLayout.TagCheck);
}
