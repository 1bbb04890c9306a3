using System.Runtime.CompilerServices;

// The tests and the benchmark shorten the post time-out to see time-outs in seconds, not minutes.
[assembly: InternalsVisibleTo("Gala.Client.Tests")]
[assembly: InternalsVisibleTo("Gala.EndToEnd.Tests")]
[assembly: InternalsVisibleTo("Gala.EndToEnd.Hub.Tests")]
[assembly: InternalsVisibleTo("Gala.EndToEnd.Story.Tests")]
[assembly: InternalsVisibleTo("Gala.EndToEnd.Quest.Tests")]
[assembly: InternalsVisibleTo("Gala.EndToEnd.Codex.Tests")]
[assembly: InternalsVisibleTo("Gala.EndToEnd.Ball.Tests")]
[assembly: InternalsVisibleTo("Gala.EndToEnd.Boot.Tests")]
[assembly: InternalsVisibleTo("Gala.EndToEnd.Shop.Tests")]
[assembly: InternalsVisibleTo("Gala.EndToEnd.Lottery.Tests")]
[assembly: InternalsVisibleTo("Gala.EndToEnd.Championship.Tests")]
