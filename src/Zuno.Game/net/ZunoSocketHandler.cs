using Zuno.Protocol;

namespace Zuno.Net;

/// <summary>The queue that carries received messages from the receive thread to the main thread.</summary>
public sealed class ZunoSocketHandler : Singleton<ZunoSocketHandler>
{
    /// <summary>Nobody takes messages between scenes or in the mini-game. Beyond this many the oldest are dropped.</summary>
    public const int Capacity = 16_384;

    private readonly Lock obj = new();
    private Queue<MessageEntity> messages = new();

    /// <summary>Queues the text of one datagram, or drops it with a log line when it has no type.</summary>
    public void AddMessageEntity(string value)
    {
        if (string.IsNullOrEmpty(value))
        {
            return;
        }

        ZunoDebug.SocketLog("收到服务器消息:" + value);
        try
        {
            Enqueue(MessageEntity.Parse(value));
        }
        catch (FormatException error)
        {
            ZunoDebug.SocketLog(error.Message);
        }
    }

    /// <summary>Takes the oldest message; null when there is none.</summary>
    public MessageEntity? GetMessageEntity()
    {
        lock (obj)
        {
            return messages.TryDequeue(out var message) ? message : null;
        }
    }

    /// <summary>Drops some of the waiting messages. The others keep their order.</summary>
    public void Discard(Predicate<MessageEntity> isUnwanted)
    {
        lock (obj)
        {
            messages = new Queue<MessageEntity>(messages.Where(message => !isUnwanted(message)));
        }
    }

    public void Clear()
    {
        lock (obj)
        {
            messages.Clear();
        }
    }

    private void Enqueue(MessageEntity message)
    {
        lock (obj)
        {
            if (messages.Count == Capacity)
            {
                messages.Dequeue();
            }

            messages.Enqueue(message);
        }
    }
}
