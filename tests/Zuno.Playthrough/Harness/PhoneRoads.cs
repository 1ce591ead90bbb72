using Zuno.Content;
using static Zuno.Driver.AccountRoads;

namespace Zuno.Playthrough;

/// <summary>The road that needs the server's text messages.</summary>
public static class PhoneRoads
{
    extension(Player player)
    {
        /// <summary>Registers with a phone number, by which staff can find the account.</summary>
        public void RegisterPhone(Play play, string phone)
        {
            player.OpenLogin();
            player.Click($"{LoginScreen}/registerbtn");
            player.Type($"{RegisterScreen}/phonenumber", phone, enter: false);
            player.ClickForToast($"{RegisterScreen}/sendbtn", "验证码已发送!");
            player.Type($"{RegisterScreen}/verificationcode", play.CodeSentTo(phone), enter: false);
            player.Click($"{RegisterScreen}/registerbtn");
            player.UntilScene(SceneNames.Customize);
        }
    }
}
