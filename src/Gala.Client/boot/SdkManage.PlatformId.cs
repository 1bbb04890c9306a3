namespace Gala.Client.Boot;

public partial class SdkManage
{
    public static partial class SdkBridgeSame
    {
        /// <summary>
        /// The SDK's platform id, which the version requests carry. Least form until the SDK back ends exist:
        /// no server mode of this build has one, and without an SDK the id is 0.
        /// </summary>
        public static int GetPlatformId() => 0;
    }
}
