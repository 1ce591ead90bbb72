namespace Zuno.World;

/// <summary>What players tell one another of their movement.</summary>
public enum SyncType
{
    SyncType_Nothing,
    SyncType_Input,
    SyncType_Position,
}
