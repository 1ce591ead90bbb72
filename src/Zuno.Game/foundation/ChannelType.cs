namespace Zuno.Foundation;

/// <summary>The channels through which the game is distributed.</summary>
public enum ChannelType
{
    ChannelType_Nothing = -1,
    ChannelType_Oppo = 1,
    ChannelType_Vivo = 2,
    ChannelType_Mi = 3,
    ChannelType_Meta = 4,
    ChannelType_Pangle = 5,
    ChannelType_HuaWei = 6,
    ChannelType_IOS = 7,
}
