using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// Login and registration. For now only the operator name the configuration loader compares;
/// the boot issues build the rest on this class.
/// </summary>
public partial class HttpClientRegister
{
    static HttpClientRegister() => ProcessState.Register(() => operId = null);

    /// <summary>The name of an <see cref="eOperation"/> value, e.g. "ANDROID"; null until the first scene sets it.</summary>
    public static string? operId;
}
