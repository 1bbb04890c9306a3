namespace Gala.Server.Tables;

// The festival of the activity centre.
public sealed partial class GameTables
{
    public Activity.Festival.FestivalTable Festival { get; private init; } = Activity.Festival.FestivalTable.Empty;
}
