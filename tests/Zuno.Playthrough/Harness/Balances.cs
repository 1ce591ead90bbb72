using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;

namespace Zuno.Playthrough;

/// <summary>Compares what the game in this process shows of the player's money with what the server keeps.</summary>
public static class Balances
{
    extension(GameDriver player)
    {
        /// <summary>Asks the server behind the screens' backs, as the signed-in user.</summary>
        public TReply ReplyTo<TReply>(HttpServiceBase<TReply> request) where TReply : class, IReply
        {
            TReply? answer = null;
            request.StartService(reply => answer = reply, Assert.Fail);
            player.Until(() => answer is not null);
            return answer!;
        }

        /// <summary>Checks the server, the role in memory, the HUD and both counters of <paramref name="panel"/>.</summary>
        public void AssertBalance(int points, int diamonds, string? panel = null)
        {
            var kept = player.ReplyTo(new UserInfo(HttpServiceType.Get, needMask: false)).data.umRole[0];
            var own = ZunoDataManager.Get().Role;
            Assert.Equal((points, diamonds), (kept.point, kept.diamond));
            Assert.Equal((points, diamonds, kept.rnc, kept.rname), (own.point, own.diamond, own.rnc, own.rname));
            Assert.Equal($"{points}", player.Text($"{HudRoads.Hud}/topleft/point"));
            if (panel is not null)
            {
                Assert.Equal($"{points}", player.Text($"{panel}/pointcount"));
                Assert.Equal($"{diamonds}", player.Text($"{panel}/diamondcount"));
            }
        }
    }
}
