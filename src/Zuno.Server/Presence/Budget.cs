namespace Zuno.Server.Presence;

/// <summary>
/// What one user's clients may send to the presence port, so that a flood from one of them costs nobody else a message. Each
/// kind has its own bucket, several times what the game sends at most: a line or an emoji is typed or pressed by hand, a
/// client reports its place at most ten times a second and beats every two seconds, and an administrator paints a hit a frame.
/// What exceeds it is dropped unread. Guarded by the hub's lock.
/// </summary>
internal sealed class Budget(TimeProvider clock)
{
    private readonly Bucket words = new(perSecond: 5, burst: 30, clock);
    private readonly Bucket moves = new(perSecond: 40, burst: 80, clock);
    private readonly Bucket strokes = new(perSecond: 500, burst: 1000, clock);

    /// <summary>Takes one message of that type from its bucket; false when the bucket is empty.</summary>
    public bool Spend(SocketMessageType type) => type switch
    {
        SocketMessageType_AllChannelChatMessage or SocketMessageType_TeamChannelChatMessage or SocketMessageType_PlayEmoji
            or SocketMessageType_PlayerSwitchScene or SocketMessageType_PlayerSwitchSceneSocket => words.Take(),
        SocketMessageType_PlayerControl_Position or SocketMessageType_PlayerControl_Input
            or SocketMessageType_HeartBeat => moves.Take(),
        SocketMessageType_PlayerPaintPoint or SocketMessageType_PlayerPaintLine
            or SocketMessageType_SwitchPaintMode => strokes.Take(),
        _ => true,
    };

    /// <summary>Holds up to its burst, and fills at its rate on the hub's clock.</summary>
    internal sealed class Bucket(double perSecond, int burst, TimeProvider clock)
    {
        private double tokens = burst;
        private long filledAt = clock.GetTimestamp();

        public bool HasAny => Fill() >= 1;

        public bool IsFull => Fill() >= burst;

        public bool Take()
        {
            if (!HasAny)
            {
                return false;
            }

            tokens--;
            return true;
        }

        private double Fill()
        {
            var now = clock.GetTimestamp();
            tokens = Math.Min(burst, tokens + clock.GetElapsedTime(filledAt, now).TotalSeconds * perSecond);
            filledAt = now;
            return tokens;
        }
    }
}
