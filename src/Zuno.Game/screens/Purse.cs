using Zuno.Data;
using Zuno.UI;

namespace Zuno.Screens;

/// <summary>Mirrors in the role what the server has already paid or charged, and has every open counter follow.</summary>
public static class Purse
{
    /// <summary>Changes nothing while nobody is signed in.</summary>
    public static void Add(int points = 0, int diamonds = 0)
    {
        if (ZunoDataManager.Get().UmUser?.umRole is [var role, ..])
        {
            role.point += points;
            role.diamond += diamonds;
        }

        UINotify.Send(UIEvent.UpdateCurrency);
    }
}
