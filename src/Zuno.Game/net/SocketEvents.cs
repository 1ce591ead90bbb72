namespace Zuno.Net;

/// <summary>Receives the text of one datagram, on the receive thread.</summary>
public delegate void ReceiveDataDelegate(string content);

/// <summary>Receives the description of a failure, on any thread.</summary>
public delegate void ErrorDelegate(string content, SocketError errorType);

/// <summary>Receives each state that a client passes while it connects.</summary>
public delegate void StateSwitchDelegate(SocketState state);

/// <summary>How far the presence channel is connected.</summary>
public enum SocketState
{
    E_None,
    E_Create,
    E_Ready,
    E_Offline,
}

/// <summary>The step at which a socket failed.</summary>
public enum SocketError
{
    E_None,
    E_Create,
    E_Receive,
    E_Send,
}

/// <summary>The side of the presence channel that a socket is on.</summary>
public enum SocketType
{
    E_None,
    E_Client,
    E_Server,
}
