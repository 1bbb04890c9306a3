namespace Gala.Server.Tables;

// The returning-player event of the activity centre.
public sealed partial class GameTables
{
    public Activity.Veteran.VeteranTable Veteran { get; private init; } = Activity.Veteran.VeteranTable.Empty;
}
