/*
 * Speaks to the desktop's notification service by building D-Bus messages by hand. Show connects,
 * sends a Notify call and waits for the number in its reply; Close takes such a number and relies
 * on the connection that Show opened.
 */
using Tmds.DBus.Protocol;

namespace Kelvrano.Desktop;

/// <summary>The desktop's notification service, reached over D-Bus.</summary>
internal sealed class NotificationBus(string address) : IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";
    /// <summary>
    /// A number here would make the desktop replace that notification; 0 asks for a new one.
    /// </summary>
    private const uint ReplacesNone = 0;
    private const int DesktopChoosesExpiry = -1;

    private readonly DBusConnection connection = new(address);

    /// <summary>Shows a notification and answers the desktop's number for it.</summary>
    public async Task<uint> Show(LocalNotification notification, string iconPath, byte urgency)
    {
        await connection.ConnectAsync();
        return await connection.CallMethodAsync(Notify(notification, iconPath, urgency),
            (reply, _) => reply.GetBodyReader().ReadUInt32());
    }

    public void Close(uint number)
    {
        using var writer = connection.GetMessageWriter();
        // No reply is asked for, so Close returns without learning whether the notification was
        // still there.
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "CloseNotification", "u", MessageFlags.NoReplyExpected);
        writer.WriteUInt32(number);
        connection.TrySendMessage(writer.CreateMessage());
    }

    public void Dispose() => connection.Dispose();

    private MessageBuffer Notify(LocalNotification notification, string iconPath, byte urgency)
    {
        using var writer = connection.GetMessageWriter();
        // The signature fixes the order and type of the writes below: name, replaced number, icon,
        // title, text, actions ("as"), hints ("a{sv}") and expiry. Change one only together with
        // the other.
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(GameWindow.Title);
        writer.WriteUInt32(ReplacesNone);
        writer.WriteString(iconPath);
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Text);
        writer.WriteArray(Array.Empty<string>());
        // The urgency has to stay a byte, as the variant carries its type and the service expects
        // that one.
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["urgency"] = urgency });
        writer.WriteInt32(DesktopChoosesExpiry);
        return writer.CreateMessage();
    }
}
