using Gala.Server.Activity.Festival;

namespace Gala.Server.Net;

// Her part in the festival; none until she first opens it.
public sealed partial class PlayerState
{
    public FestivalRecord? Festival { get; set; }
}
