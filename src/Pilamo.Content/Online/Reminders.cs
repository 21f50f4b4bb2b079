namespace Pilamo.Content;

/// <summary>The objects that invite the player back.</summary>
internal static class Reminders
{
    public static void Build(Transform root)
    {
        var holder = new SceneObject("Reminders", root);
        holder.Add<NotificationManager>();
        holder.Add<NotificationRegistrationConnector>().RegisterNotification();
    }
}
