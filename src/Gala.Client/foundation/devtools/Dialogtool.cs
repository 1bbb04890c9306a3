/*
 * Wires its own button to play the typed tree id and the hub button to a scene change, making the
 * dialogue window when none is alive and reusing it otherwise.
 */
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Ui;

namespace Gala.Client.Foundation.Devtools;

using Gala.Engine;

/// <summary>Plays any dialogue tree by the id typed into its field; the third button beside it goes to the hub.</summary>
public class Dialogtool : Behaviour
{
    public const string DialogScreen = "Prefab/MainMenu/Dialogs_Task_Plane";

    public InputField? treesid;

    protected override void Start()
    {
        GetComponent<Button>()?.OnClick.AddListener(() => Play(treesid.IsAlive() ? treesid.Text : ""));
        DialogToolLayout.ToHub.Get(DialogToolLayout.Tool.RootOf(SceneObject)).OnClick.AddListener(ToHub);
    }

    public void Play(string treeId)
    {
        if (PartyTaskDialog.Instance is { } shown && shown.IsAlive()) shown.SceneObject.SetActive(true);
        else HttpInitCreat.InitHttpInitCreat(DialogScreen, Transform.Parent?.Parent, Vector3.Zero, 0);
        // Common to both branches: a window just made is reached through its static Instance too,
        // and the call is skipped when there is still none alive.
        PartyTaskDialog.Instance.OrNull()?.Windows_Action(treeId, null, false, false, false, false, false);
    }

    private static void ToHub()
    {
        if (Scenes.IsRegistered(ScenceName.SNmain)) Scenes.Load(ScenceName.SNmain);
        else Log.Warning($"No scene {ScenceName.SNmain} to go to.");
    }
}
