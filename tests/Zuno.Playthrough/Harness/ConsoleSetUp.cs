using Microsoft.Data.Sqlite;
using Zuno.App;
using static Zuno.Driver.ConsoleRoads;

namespace Zuno.Playthrough;

/// <summary>What a playthrough of the console starts from.</summary>
public static class ConsoleSetUp
{
    extension(Play play)
    {
        /// <summary>Starts the console in this process and signs in to "point", "data" or "advertisement".</summary>
        public GameDriver StartConsole(string system)
        {
            play.AddAdministrator(Administrator, AccountRoads.Password);
            var staff = play.Start(ClientMode.Console, "console");
            staff.SignInTo(system);
            return staff;
        }

        /// <summary>Writes straight into the server's books, for a past or a damage that no client can bring about.</summary>
        public void Book(string sql)
        {
            _ = play.Server;
            var file = Path.Combine(play.ServerFolder, "server", "server.sqlite");
            using var books = new SqliteConnection($"Data Source={file};Pooling=False");
            books.Open();
            using var command = new SqliteCommand(sql, books);
            command.ExecuteNonQuery();
        }
    }
}
