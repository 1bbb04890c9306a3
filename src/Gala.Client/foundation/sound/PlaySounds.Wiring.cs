namespace Gala.Client.Foundation.Sound;

using System.Globalization;
using System.Runtime.CompilerServices;
using Gala.Engine;

// Every button of a screen plays the clip its tag names.
public partial class PlaySounds
{
    public const string ClickTag = "17";
    public const string ChangeMusicTag = "5";
    public const string ChangeMusicName = "ChangeMusic";

    // Panels that play their own sounds, or none, on their buttons.
    private static readonly HashSet<string> Unwired = new(StringComparer.Ordinal)
    {
        "Object_Talk_Plane", "Object_Talk_Plane(Clone)", "Dialogs_Task_Plane(Clone)", "Loots_Cloth(Clone)", "Loots_Materia(Clone)",
    };

    // A button that is wired again (a screen handed to a sound adder too) must not sound twice.
    private static readonly ConditionalWeakTable<Button, object> Wired = new();

    /// <summary>
    /// Wires the click sound of every button under <paramref name="root"/>. A freshly created screen
    /// (<paramref name="isCreate"/>) gets clip 17 everywhere and clip 5 on "ChangeMusic"; otherwise each
    /// button's tag names its clip. A tag that names no clip is logged and that button stays silent.
    /// </summary>
    public void SetSounds(Transform root, bool isCreate)
    {
        btnList.Clear();
        Collect(root.SceneObject, isCreate);
        foreach (var button in btnList)
        {
            if (Wired.TryGetValue(button, out _)) continue;
            string tag = button.SceneObject.Tag;
            if (!int.TryParse(tag, NumberStyles.None, CultureInfo.InvariantCulture, out int clip) || clip >= LoadSounds.ClipCount)
            {
                Log.Error($"The button \"{button.SceneObject.Name}\" has the tag \"{tag}\", which names no click sound.");
                continue;
            }
            button.OnClick.AddListener(() => PlayBtnSounds(clip));
            Wired.Add(button, clip);
        }
    }

    private void Collect(SceneObject node, bool isCreate)
    {
        if (Unwired.Contains(node.Name)) return;
        if (node.GetComponent<Button>() is { } button)
        {
            if (isCreate) node.Tag = node.Name == ChangeMusicName ? ChangeMusicTag : ClickTag;
            btnList.Add(button);
        }
        for (int i = 0; i < node.ChildCount; i++) Collect(node.GetChild(i), isCreate);
    }
}
