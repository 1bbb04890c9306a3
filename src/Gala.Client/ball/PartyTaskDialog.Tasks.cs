using Gala.Client.Data.Parties;
using Gala.Engine;

namespace Gala.Client.Ball;

// What the task dialogues need of the player until it plays trees itself: listeners told when a dialogue ends,
// a dialogue that ends at once when its tree does not exist, and a screen to stand in while the shipped one is missing.
public partial class PartyTaskDialog
{
    /// <summary>Runs each time a dialogue ends.</summary>
    public event Action? PartyTaskDialogEvent;

    /// <summary>Ends the dialogue and tells the listeners.</summary>
    public void EndDialog()
    {
        Is_finish = true;
        PartyTaskDialogEvent?.Invoke();
    }

    /// <summary>True when the dialogue tree can be loaded.</summary>
    public static bool TreeExists(string? treesId)
    {
        if (string.IsNullOrEmpty(treesId) || !DialogTreeModleMgr.TryTreeNumber(treesId, out _)) return false;
        var trees = DialogTreeModleMgr.Instance;
        trees.ReadJsonTree(treesId);
        return !trees.ReadJsonTreeKey(treesId);
    }

    /// <summary>
    /// A plain full-screen dialogue that a tap ends, for when the dialogue screen's template cannot be made.
    /// </summary>
    public static PartyTaskDialog StandIn(Transform? parent)
    {
        var screen = new SceneObject("Dialogs_Task_Plane(Clone)", parent);
        screen.Transform.AnchorMin = System.Numerics.Vector2.Zero;
        screen.Transform.AnchorMax = System.Numerics.Vector2.One;
        screen.AddComponent<Image>().Color = new Color(0, 0, 0, 0.4f);
        var player = screen.AddComponent<PartyTaskDialog>();
        screen.AddComponent<Button>().OnClick.AddListener(() => { if (!player.Is_finish) player.EndDialog(); });
        return player;
    }
}
