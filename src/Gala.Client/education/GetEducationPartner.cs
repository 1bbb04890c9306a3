using Gala.Client.Net;

namespace Gala.Client.Education;

/// <summary>
/// The request of "get_education_partner": the player's uid and nothing else. A stub of the education
/// subsystem: the request-record base is not built yet, so the record carries the uid itself.
/// </summary>
public class GetEducationPartner
{
    public string uid;

    public GetEducationPartner() => uid = UserPlayer.Instance.uid;
}
