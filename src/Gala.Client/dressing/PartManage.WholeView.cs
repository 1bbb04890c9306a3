using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

// The whole-doll view: the doll stands clear of the wardrobe, for moving props and for the share picture.
public partial class PartManage
{
    public static readonly Vector2 DollHome = new(-500, 101), DollWhole = new(-330, 101), DollWholeWithPartner = new(-425, 101);
    public static readonly Vector2 PromptAside = new(2048, 0);

    /// <summary>The doll's rectangle, which the whole view and the zoom move.</summary>
    public Transform? rect_instance;
    /// <summary>The room's hint panel, moved aside in the whole view; the room has none for now.</summary>
    public Transform? prompt;
    public int Backgroundid;

    private bool _groundExitHooked;

    /// <summary>True while the drag list is open; a saved outfit then waits to be entered.</summary>
    public bool DragListShowing => DragRoom is { } room && GameClothLayout.DragList.FindOrNull(room) is { ActiveSelf: true };

    private PinchZoom? Zoom => GetComponent<PinchZoom>();

    public void OnClickAll()
    {
        if (prompt is not null) prompt.AnchoredPosition = PromptAside;
        isType35 = false;
        Zoom?.BenginBigChangeOrgion();
        foreach (int number in new[] { -Background, -Background - 100 })
            if (Layer(number) is { } extra && SceneObject.Parent is { } parent)
            {
                extra.SetParent(parent, false);
                extra.Transform.LocalScale = Vector3.One;
            }
        int shift = 0;
        if (Layer(Partner) is { ActiveSelf: true })
        {
            SetDollAt(DollWholeWithPartner);
            isType35 = true;
            shift = 2;
        }
        else SetDollAt(DollWhole);
        if (Layer(Background) is { } back && back.Name != "Object(Clone)")
        {
            string[] parts = back.Name.Split('_');
            if (parts.Length == 2 && int.TryParse(parts[1], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int id))
                Backgroundid = id;
        }
        PMPCeffect.OrNull()?.EffectMovePosX(shift, Backgroundid);
        if (GroundExit is not { } exit) return;
        if (!_groundExitHooked)
        {
            _groundExitHooked = true;
            exit.OnClick.AddListener(OnClickAllExit);
            exit.SceneObject.AddComponent<AndroidBackButton>();
            exit.SceneObject.SetActive(true);
            return;
        }
        // Hidden and shown again, it is the last back-key target once more.
        exit.SceneObject.SetActive(false);
        exit.SceneObject.SetActive(true);
    }

    public void OnClickAllExit()
    {
        if (prompt is not null) prompt.AnchoredPosition = Vector2.Zero;
        SetDollAt(DollHome);
        Zoom?.BenginBigChangeAll();
        PMPCeffect.OrNull()?.EffectMovePosX(Layer(Partner) is { ActiveSelf: true } ? 3 : 1, Backgroundid);
        // The view's own exit goes with it; the room's exit is the back key's target again.
        GroundExit?.SceneObject.SetActive(false);
        if (RoomExit is { } leave)
        {
            leave.SetActive(false);
            leave.SetActive(true);
        }
    }

    private void SetDollAt(Vector2 at)
    {
        if (rect_instance is not null) rect_instance.AnchoredPosition = at;
    }

    private SceneObject? Room => DragRoom ?? (SceneObject.Parent?.Parent);

    private Button? GroundExit => Room is { } room ? GameClothLayout.GroundExit.GetOrNull(room) : null;

    private SceneObject? RoomExit => Room is { } room ? GameClothLayout.LeaveButton.FindOrNull(room) : null;
}
