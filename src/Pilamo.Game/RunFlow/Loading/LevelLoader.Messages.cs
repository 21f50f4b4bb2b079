namespace Pilamo;

public sealed partial class LevelLoader
{
    private readonly List<MessageForLevel> messages = [];
    private readonly List<MessageForLevel> messagesToRemove = [];
    private MessageSend? messageReceivers;

    /// <summary>Takes a message for the active scene.</summary>
    public delegate void MessageSend(MessageForLevel message);

    /// <summary>Leaves a message for a scene. A named group keeps only its highest priority, and of equals the latest.</summary>
    public void AddMessage(string levelName, string action, int parameter, string group, int priority)
    {
        if (!string.IsNullOrEmpty(group) && messages.Find(message => message.group == group) is { } rival)
        {
            if (rival.priority > priority)
            {
                OLogger.LogFormat<LevelLoader>("Message ({0}) can't be added. Higher priority message was already registered.", action);
                return;
            }

            OLogger.LogFormat<LevelLoader>("Message ({0}) was replaced by message {1} with higher priority.", rival.action, action);
            messages.Remove(rival);
        }

        messages.Add(new MessageForLevel { levelName = levelName, action = action, parameter = parameter, group = group, priority = priority });
        OLogger.LogFormat<LevelLoader>("adding message. Message count {0} ", messages.Count);
    }

    /// <summary>The new receiver gets the active scene's messages at once.</summary>
    public void AddReceiver(MessageSend func)
    {
        messageReceivers += func;
        Deliver(func);
    }

    public void RemoveReceiver(MessageSend func) => messageReceivers -= func;

    public void ProccessAllMesagges() => Deliver(messageReceivers);

    public void ClearMessages() => messages.Clear();

    // A delivered message stays until the next switch, for receivers that register later in the scene.
    private void Deliver(MessageSend? receivers)
    {
        OLogger.Log<LevelLoader>("sending messages");
        if (receivers is null) return;
        foreach (var message in messages.FindAll(message => message.levelName == Scenes.Active.Name))
        {
            OLogger.LogFormat<LevelLoader>("checking message {0}, waiters: {1}", message.action, messageReceivers?.GetInvocationList().Length);
            message.usedCount++;
            messagesToRemove.Add(message);
            try
            {
                receivers(message);
            }
            catch (Exception exception)
            {
                Log.Error($"Error while sending level message: {exception.Message}\n Stack trace:\n{exception.StackTrace}");
                throw;
            }
        }
    }

    private void DropDeliveredMessages()
    {
        messages.RemoveAll(messagesToRemove.Contains);
        messagesToRemove.Clear();
    }
}
