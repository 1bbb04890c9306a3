namespace Gala.Engine.Desktop.Host;

/// <summary>The desktop's device id: made once, at random, and kept in the settings from then on.</summary>
public static class DeviceIdentity
{
    public const string SettingKey = "host.deviceId";

    public static string Get()
    {
        string id = Settings.GetString(SettingKey);
        if (!string.IsNullOrEmpty(id)) return id;
        id = Guid.NewGuid().ToString("N");
        Settings.SetString(SettingKey, id);
        Settings.Save();
        return id;
    }
}
