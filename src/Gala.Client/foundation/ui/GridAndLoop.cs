using System.Numerics;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// A self-contained looping grid on a scroll view's content: it lays its pool out on a fixed cell size and,
/// as the view scrolls, moves an object that drifted more than half the pool's span from the view's centre to
/// the other end, reporting each placement through <see cref="onInitializeItem"/>. Set up in a screen template.
/// </summary>
public partial class GridAndLoop : Behaviour
{
    public delegate void OnInitializeItem(SceneObject item, int wrapIndex, int realIndex);

    public int cell_x = 100;
    public int cell_y = 100;
    /// <summary>Hide pool objects outside the view; each layout pass sets it again.</summary>
    public bool cullContent = true;
    public int minIndex;
    /// <summary>The bound of item indexes; equal to <see cref="minIndex"/> means no bound.</summary>
    public int maxIndex;
    public ArrangeType arrangeType = ArrangeType.Horizontal;
    public int ConstraintCount;
    public OnInitializeItem? onInitializeItem;

    private Transform? mTrans;
    private Transform? mRTrans;
    private ScrollRect? mScroll;
    private bool mHorizontal;
    private readonly List<Transform> mChild = new();
    private float extents;
    private Vector2 SR_size;
    private readonly Vector3[] conners = new Vector3[4];
    private Vector2 startPos;
    private bool _laidOutAgain;

    public float Extents => extents;

    protected override void Start() => InitList();

    // The pool may have been filled by the screen after start-up; one more pass takes it in.
    protected override void Update()
    {
        if (_laidOutAgain) return;
        _laidOutAgain = true;
        RePosition();
    }

    public virtual void RePosition() => InitList();

    public void InitList()
    {
        InitValue();
        mChild.Clear();
        for (int i = 0; i < SceneObject.ChildCount; i++) mChild.Add(SceneObject.GetChild(i).Transform);
        ResetChildPosition();
    }

    public void ResetPosition()
    {
        if (mTrans.IsAlive()) mTrans.LocalPosition = new Vector3(startPos, mTrans.LocalPosition.Z);
    }

    public void InitValue()
    {
        if (ConstraintCount <= 0) ConstraintCount = 1;
        if (minIndex > maxIndex) minIndex = maxIndex;
        mTrans = Transform;
        mRTrans = Transform;
        var parent = Transform.Parent;
        mScroll?.OnValueChanged.RemoveListener(OnScrolled);
        mScroll = parent?.GetComponent<ScrollRect>();
        mHorizontal = mScroll?.Horizontal ?? false;
        if (parent is not null)
        {
            SR_size = parent.Size;
            float w = SR_size.X, h = SR_size.Y;
            conners[0] = parent.TransformPoint(new Vector3(-w / 2, h / 2, 0));
            conners[1] = parent.TransformPoint(new Vector3(w / 2, h / 2, 0));
            conners[2] = parent.TransformPoint(new Vector3(-w / 2, -h / 2, 0));
            conners[3] = parent.TransformPoint(new Vector3(w / 2, -h / 2, 0));
        }
        mRTrans.Pivot = new Vector2(0, 1);
        mScroll?.OnValueChanged.AddListener(OnScrolled);
        startPos = new Vector2(mTrans.LocalPosition.X, mTrans.LocalPosition.Y);
    }

    private void OnScrolled(Vector2 _) => WrapContent();

    protected override void OnDestroy() => mScroll?.OnValueChanged.RemoveListener(OnScrolled);

    /// <summary>Compares two pool objects by name.</summary>
    public static int sortByName(Transform a, Transform b) => string.Compare(a.SceneObject.Name, b.SceneObject.Name);
}
