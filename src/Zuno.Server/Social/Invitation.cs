namespace Zuno.Server.Social;

/// <summary>The numbers are the "type" of an entry in the invitation list.</summary>
internal enum InvitationKind
{
    Friend = 1,
    Mate = 2,
}

/// <summary>A friend or mate request that waits for its answer.</summary>
internal sealed class Invitation
{
    public required string Id { get; init; }

    public required InvitationKind Kind { get; init; }

    public required string FromUid { get; init; }

    public required string ToUid { get; init; }

    public required string Created { get; init; }

    public SocketMessageType ArrivalMessage =>
        Kind == InvitationKind.Friend ? SocketMessageType_InviteFriend : SocketMessageType_InviteMate;

    /// <summary>Stands for both "refused" and "withdrawn": its receiver drops any row for the role in it.</summary>
    public SocketMessageType RejectionMessage =>
        Kind == InvitationKind.Friend ? SocketMessageType_RejectFriend : SocketMessageType_RejectMate;
}
