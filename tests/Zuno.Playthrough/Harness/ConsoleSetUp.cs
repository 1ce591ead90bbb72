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
    }
}
