using Gala.Server.Protocol;

namespace Gala.Server.Boot;

/// <summary>
/// The host SDK's login. A session id can only be trusted once the publisher's SDK service confirms it, and
/// this server has none to ask, so every SDK login is refused; players of the local server use the account
/// form.
/// </summary>
public sealed class SdkLoginHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["morvane_SDK"];
    public override bool RequiresSession => false;

    public override Reply Handle(CommandContext context) =>
        Reply.Refuse(ResultCodes.WrongCredentials, "This server verifies no SDK sessions; log in with an account.");
}
