#nullable disable // Any member may be absent on the wire; a reader checks the ones that it needs.

namespace Zuno.Protocol;

/// <summary>What can be said of any reply, whatever it carries.</summary>
public interface IReply
{
    int code { get; }
    string message { get; }

    /// <summary>The data, or null when it is absent. An absent list is first replaced by an empty one.</summary>
    object Data();
}

/// <summary>The envelope of every reply of the HTTP API.</summary>
public class Reply<TData> : IReply
{
    /// <summary><see cref="ReplyCode.Success"/>, or anything else for a failure.</summary>
    public int code { get; set; }

    /// <summary>May be absent after a failure. An absent list is an empty one.</summary>
    public TData data { get; set; }

    /// <summary>What the player is told after a failure.</summary>
    public string message { get; set; }

    public object Data()
    {
        if (data is null && typeof(TData).IsArray)
        {
            data = (TData)(object)Array.CreateInstanceFromArrayType(typeof(TData), 0);
        }

        return data;
    }
}

/// <summary>A reply that says yes or no.</summary>
public sealed class BoolResponse : Reply<bool>;

/// <summary>A reply that carries a text.</summary>
public sealed class StringResponse : Reply<string>;

/// <summary>A reply that carries a number.</summary>
public sealed class IntResponse : Reply<int>;
