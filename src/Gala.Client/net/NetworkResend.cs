namespace Gala.Client.Net;

/// <summary>Whether failed transfers go through the resend policy; read once from a game variable.</summary>
public enum NetworkResend
{
    DEFAULT = 0,
    DISABLE = 1,
    ENABLE = 2,
}
