using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// The activity centre, a page of the offers window. A least form until the activities are built: the page shows
/// that the centre opens soon; the counters record is what the strips fill from the server.
/// </summary>
public class ActiveCenterShow : Behaviour
{
    /// <summary>One activity's counters as the server reports them.</summary>
    public class ActiveCenterData
    {
        public float totalMoney;
        public int totalQuset;
        public string? notice;
        public int questId;
        public List<int> questCanAccept = new();
        public int consume_activity_id;
        public string? veteran_code;
        public string? player_type;
        public float use_num;
        public int share_first;
    }
}
