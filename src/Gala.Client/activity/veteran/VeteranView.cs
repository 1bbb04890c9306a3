using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Shop;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using L = Gala.Client.Activity.VeteranViewLayout;

namespace Gala.Client.Activity;

/// <summary>
/// The returning-player event: a returning player types the recall code a friend gave her and gets a gift bag;
/// an active player copies her own code to share and sees how often it was given, against three boxes. The
/// activity centre sets the four fields and calls <see cref="SetInfoVeteran"/>.
/// </summary>
public partial class VeteranView : Behaviour
{
    public const string FileName = "Veteran.csv";
    public const string ActiveType = "active", ReturningMark = "veteran", UsedType = "veteran_used";
    /// <summary>Every recall code begins so; a clipboard that begins otherwise holds no code.</summary>
    public const string CodePrefix = "QMRD";

    /// <summary>The row of "Veteran.csv" the screen shows.</summary>
    public int veteran_id;
    /// <summary>Her own recall code.</summary>
    public string veteran_code = "";
    /// <summary>How often her code has been given.</summary>
    public float use_num;
    public string Player_type = "";

    public bool is_Return;
    /// <summary>The clipboard is still watched for a copied code: until the first one is pasted.</summary>
    public bool is_ClipBoard = true;
    /// <summary>Copies of her own code made on this screen.</summary>
    public int ClipCount;
    public int Return_Way_index;
    public List<RewardTask> big_Reward = [];
    public Dictionary<int, Veteran> _Veteran = [];

    private SceneObject Root => SceneObject;

    /// <summary>The event's row, once the table is read and it is there.</summary>
    public Veteran? Row => _Veteran.GetValueOrDefault(veteran_id);

    public void SetInfoVeteran()
    {
        Get_Veteran();
        BigBagVersion.ReadBigBagVersion();
        if (Player_type == ActiveType) is_Return = false;
        else if (Player_type.Contains(ReturningMark, StringComparison.Ordinal)) is_Return = true;
        if (is_Return) InfoReturn();
        else InfoActive();
    }

    /// <summary>Reads the table afresh; a repeated id keeps its first row, and a table that cannot be read leaves none.</summary>
    public void Get_Veteran()
    {
        _Veteran = [];
        Veteran[] rows;
        try { rows = StreamTool.LoadStreamingTextModel<Veteran>(FileName); }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            Log.Error($"{FileName}: {e.Message}");
            return;
        }
        foreach (var row in rows)
            if (row is not null && !_Veteran.TryAdd(row.veteran_id, row))
                Log.Error($"{FileName}: id {row.veteran_id} is repeated; the first row stands");
    }

    // The watch for a code she copied elsewhere: it pastes once, and only on the return panel.
    protected override void Update()
    {
        if (!is_ClipBoard || !is_Return) return;
        string text = ClipBoardcontrol.clipboard.GetClipBoard() ?? "";
        if (!text.StartsWith(CodePrefix, StringComparison.Ordinal)) return;
        L.Return_Way_Key.Get(Root).Text = text;
        is_ClipBoard = false;
    }
}
