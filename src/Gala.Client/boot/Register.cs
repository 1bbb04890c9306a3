namespace Gala.Client.Boot;

/// <summary>The record of "new_register": the account to create, the build's operator and the device.</summary>
public sealed class Register
{
    public string username = "";
    public string password = "";
    /// <summary>The operator name, <see cref="HttpClientRegister.operId"/>.</summary>
    public string operation_id = "";
    public string devjson = "";
}
