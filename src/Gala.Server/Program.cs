// A stand-in until the real gateway and game server land: it proves the project builds and binds to loopback.
int port = args.Length > 0 && int.TryParse(args[0], out int p) ? p : 0;

var builder = WebApplication.CreateBuilder();
builder.WebHost.UseUrls($"http://127.0.0.1:{port}");
var app = builder.Build();
app.MapGet("/", () => "Gala local server");
app.Run();
