using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The account form's registration sender, and the build's operator name, which registration sends and the
/// configuration loader compares.
/// </summary>
public partial class HttpClientRegister
{
    static HttpClientRegister() => ProcessState.Register(() => operId = null);

    /// <summary>The name of an <see cref="eOperation"/> value, e.g. "ANDROID"; null until the first scene sets it.</summary>
    public static string? operId;
}
