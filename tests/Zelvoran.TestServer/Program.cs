/*
 * Starts the server for play by hand, prints its mails to the console and opens a one-hour
 * tournament. Rivals are added after Schedule, which clears the entries.
 */
using Zelvoran.TestServer;

int port = args is ["--port", var text] && int.TryParse(text, out int chosen) ? chosen : 5170;
using var server = new GameServer(TimeProvider.System, port);
server.Accounts.Mailed += mail => Console.WriteLine($"Mail to {mail.To}: {mail.Text}");
server.Tournament.Schedule(startsIn: TimeSpan.Zero, joinWindow: TimeSpan.FromMinutes(50), length: TimeSpan.FromHours(1));
server.Tournament.AddRivals(24);
Console.WriteLine($"Listening. Start the game with: --server {server.Url}");
server.WaitForShutdown();
