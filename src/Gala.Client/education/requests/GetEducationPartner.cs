using Game.Sockets;

namespace Gala.Client.Education;

/// <summary>
/// The request of "get_education_partner": the player's uid and nothing else. The least the partner table
/// needs of the education subsystem, which builds its own requests beside it.
/// </summary>
public class GetEducationPartner : SerializeMode
{
    public GetEducationPartner() => Set();
}
