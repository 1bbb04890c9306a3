using System.Globalization;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The portrait collection under the player information page: a grid of the portraits (new ones first, then
/// owned, then locked), a tap selects an owned one, a long press shows how to get it, and Use adopts it.
/// </summary>
public partial class HeadCollectView : Behaviour
{
    public const string PressEvent = "OnPressHead";
    public const float GridWidth = 884;
    public const int Columns = 3;

    public string? selectKey;
    public SceneObject? selectGame;
    public bool isBtn = true;

    /// <summary>The grid's height for a count of cells: one screenful up to twelve, then rows of 255 and a margin.</summary>
    public static float GridHeight(int cells) => cells < 13 ? 1014 : (cells + Columns - 1) / Columns * 255 + 20;

    /// <summary>The grid's scroll so that the current portrait at a position shows: none for the first three rows.</summary>
    public static float GridY(int current) => current < 9 ? 0 : current / Columns * 120 + 120;

    /// <summary>An icon name as a number, without its "head_" prefix and ".png" ending; 0 when it is none.</summary>
    public static int IconNumber(string? key) =>
        int.TryParse((key ?? "").Replace("head_", "", StringComparison.Ordinal).Replace(".png", "", StringComparison.Ordinal),
            NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;

    protected override void Awake()
    {
        EventDispatch.Instance.AddEvent(HeadCollectControl.ViewEvent, HeadCollectViewShow);
        EventDispatch.Instance.AddEvent<int, int>(PressEvent, OnPressHead);
        HeadCollectLayout.Use.Get(SceneObject).OnClick.AddListener(Use);
        HeadCollectLayout.Exit.Get(SceneObject).OnClick.AddListener(Exit);
        HeadCollectLayout.SourceClose.Get(SceneObject).OnClick.AddListener(SourceExit);
        HeadCollectLayout.Source.Find(SceneObject).Active = false;
    }

    protected override void OnEnable() => GameControl.GetControl<HeadCollectControl>(nameof(HeadCollectControl))?.HeadCollectDataPost();

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent(HeadCollectControl.ViewEvent, HeadCollectViewShow);
        EventDispatch.Instance.RemoveEvent<int, int>(PressEvent, OnPressHead);
    }

    /// <summary>Builds the grid from the counts of the last reply, reusing cells by position.</summary>
    public void HeadCollectViewShow()
    {
        var heads = PlayerHeadMgr.Instance;
        var grid = HeadCollectLayout.Grid.Find(SceneObject);
        var template = Resources.Load<Template>(HeadCollectItemLayout.Template);
        int shown = 0, current = 0;
        foreach (string key in heads.HeadSortGet())
        {
            if (heads.HeadGet(key) is not { } head) continue;
            var cell = shown < grid.ChildCount ? grid.GetChild(shown) : template?.Instantiate(grid.Transform);
            if (cell is null) break;
            cell.Active = true;
            if (key == PlayerInfoPlane.mHeadKey) current = shown;
            Fill(cell, head);
            shown++;
        }
        grid.Transform.Size = new System.Numerics.Vector2(GridWidth, GridHeight(shown));
        grid.Transform.AnchoredPosition3D = new System.Numerics.Vector3(0, GridY(current), 0);
    }

    private void Fill(SceneObject cell, Head head)
    {
        string key = head.Key;
        HeadCollectItemLayout.InUse.Find(cell).Active = key == PlayerInfoPlane.mHeadKey;
        HeadCollectItemLayout.Id.Get(cell).mClothId = int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        var picture = HeadCollectItemLayout.Picture.Get(cell);
        picture.Material = AssetsBundleManage.Instance.LoadETC1Material(PlayerInfoPlane.HeadFolder, key);
        picture.SceneObject.Active = picture.Material is not null;
        HeadCollectItemLayout.Lock.Find(cell).Active = head.num == 0;
        HeadCollectItemLayout.New.Find(cell).Active = head.newHeads == 1;
        var frame = HeadCollectItemLayout.Frame.Find(cell);
        frame.Active = key == selectKey;
        if (frame.Active) selectGame = frame;
        HeadCollectItemLayout.Name.Get(cell).Content = head.mHeadName;
        var button = HeadCollectItemLayout.Cell.Get(cell);
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => Select(head, frame));
    }

    private void Select(Head head, SceneObject frame)
    {
        if (head.num == 0 || !isBtn) return;
        if (selectGame.IsAlive()) selectGame!.Active = false;
        frame.Active = true;
        selectGame = frame;
        selectKey = head.Key;
    }

    public void OnPressHead(int kind, int id)
    {
        switch (kind)
        {
            case HeadOnPress.Held: isBtn = false; break;
            case HeadOnPress.Ended: isBtn = true; break;
            case HeadOnPress.HideSource: HeadCollectLayout.Source.Find(SceneObject).Active = false; break;
            case HeadOnPress.LongPress:
                if (PlayerHeadMgr.Instance.HeadGet(id.ToString(CultureInfo.InvariantCulture)) is { } head)
                    HeadCollectLayout.SourceText.Get(SceneObject).Content = head.mSource;
                HeadCollectLayout.Source.Find(SceneObject).Active = true;
                break;
        }
    }

    public void SourceExit() => OnPressHead(HeadOnPress.HideSource, 0);

    /// <summary>Hides every cell, then the window.</summary>
    public void Exit()
    {
        var grid = HeadCollectLayout.Grid.Find(SceneObject);
        for (int i = 0; i < grid.ChildCount; i++) grid.GetChild(i).Active = false;
        SceneObject.Active = false;
    }
}
