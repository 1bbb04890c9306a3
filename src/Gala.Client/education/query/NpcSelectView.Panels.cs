/*
 * Each bind method resolves its panel's controls under this scene object and hooks up the buttons.
 * OK and clear both end in NameOk or LevelOk, which filter, pass the result to the list view and
 * hide the panel; close only hides it. A level button's position in LevelList leads to its tick
 * and label.
 */
using System.Globalization;
using Gala.Engine;

namespace Gala.Client.Education;

// Binding the two panels: the query's name search and the picker's name-and-level filter.
public partial class NpcSelectView
{
    /// <summary>The query's name search: OK shows the partners whose name holds the text, clear shows them all.</summary>
    public void NpcName()
    {
        var root = SceneObject;
        InputName = NpcNameLayout.InputName.Get(root);
        NpcNameLayout.OkBtn.Get(root).OnClick.AddListener(NameOk);
        NpcNameLayout.ClearBtn.Get(root).OnClick.AddListener(() =>
        {
            InputName.Text = "";
            NameOk();
        });
        NpcNameLayout.CloseBtn.Get(root).OnClick.AddListener(() => SceneObject.Active = false);
    }

    private void NameOk()
    {
        if (EducationQueryNpc is { } list)
        {
            // The name filter reads list.npcs only after this call; an empty box leaves the list
            // as the call set it.
            list.SetQueryItem();
            if (InputName is { Text.Length: > 0 } input) list.Show(TryNameOut(input.Text, list.npcs));
        }
        SceneObject.Active = false;
    }

    /// <summary>The picker's filter: its level buttons built once, each named and labelled with its level.</summary>
    public void NpcNameAndLevelInfo()
    {
        var root = SceneObject;
        InputName = NpcNameAndLevelLayout.InputName.Get(root);
        LevelList.Clear();
        var levels = NpcNameAndLevelLayout.LevelCont.Find(root);
        for (int i = 0; i < levels.ChildCount; i++)
        {
            var button = NpcNameAndLevelLayout.LevelList.Get(root, i);
            // Index 0 becomes "1", the text TryLevelOut compares with a partner's limit.
            string name = (i + 1).ToString(CultureInfo.InvariantCulture);
            button.SceneObject.Name = name;
            // The button must be in the list before Tick and Label run: both find its row by
            // IndexOf, which gives -1 for a button not yet added.
            LevelList.Add(button);
            Tick(button).Active = false;
            Label(button).Content = Open + name + End;
            button.OnClick.AddListener(() => Toggle(button));
            button.SceneObject.Active = true;
        }
        NpcNameAndLevelLayout.OkBtn.Get(root).OnClick.AddListener(LevelOk);
        NpcNameAndLevelLayout.ClearBtn.Get(root).OnClick.AddListener(() =>
        {
            foreach (var button in LevelList)
            {
                Tick(button).Active = false;
                Label(button).Content = Open + button.SceneObject.Name + End;
            }
            InputName.Text = "";
            LevelOk();
        });
        NpcNameAndLevelLayout.CloseBtn.Get(root).OnClick.AddListener(() => SceneObject.Active = false);
    }

    private SceneObject Tick(Button button) => NpcNameAndLevelLayout.LevelTick.Find(SceneObject, LevelList.IndexOf(button));

    private Text Label(Button button) => NpcNameAndLevelLayout.LevelLabel.Get(SceneObject, LevelList.IndexOf(button));

    private void Toggle(Button button)
    {
        var tick = Tick(button);
        tick.Active = !tick.Active;
        var label = Label(button);
        string name = button.SceneObject.Name;
        // The label's present colour picks the next one; it keeps in step with the tick because
        // binding and clearing reset both together.
        if (label.Content.Contains("#FBF3E0", StringComparison.Ordinal)) label.Content = Ticked + name + End;
        else if (label.Content.Contains("#473B3F", StringComparison.Ordinal)) label.Content = Open + name + End;
    }

    private void LevelOk()
    {
        // Starts from this view's own npcs, not the list's, so a new filter does not narrow an
        // earlier result. Name and level must both match, but ticks on 3 and 5 accept either
        // limit.
        var result = npcs;
        if (InputName is { Text.Length: > 0 } input) result = TryNameOut(input.Text, result);
        var ticked = LevelList.Where(b => Tick(b).Active).Select(b => b.SceneObject.Name).ToList();
        if (ticked.Count > 0) result = TryLevelOut(ticked, result);
        if (educationPartnerList is { } list)
        {
            // With no filter set, result is still the same list object as npcs; the copy gives the
            // picker a list of its own.
            list.npcs = result == npcs ? [.. npcs] : result;
            list.SetPartnerItem();
        }
        SceneObject.Active = false;
    }
}
