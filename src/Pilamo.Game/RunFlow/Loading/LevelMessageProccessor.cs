namespace Pilamo;

/// <summary>What a scene does on the messages with one action.</summary>
public sealed class MessageProccess
{
    public string message = "";
    public SceneEvent<int> onReceived = new();
}

/// <summary>Turns the messages left for its scene into wired events.</summary>
public sealed class LevelMessageProccessor : Component
{
    public List<MessageProccess> proccesses = [];

    public void MessageReceived(MessageForLevel message)
    {
        foreach (var entry in proccesses)
        {
            if (entry.message == message.action) entry.onReceived.Invoke(message.parameter);
        }
    }

    protected override void OnCreate() => LevelLoader.Instance.AddReceiver(MessageReceived);

    protected override void OnDestroy() => LevelLoader.Existing?.RemoveReceiver(MessageReceived);
}
