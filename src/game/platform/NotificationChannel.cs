/*
 * Describes a notification channel, which ILocalNotifications registers and finds by Id.
 */
namespace Vellicor.Platform;

public sealed record NotificationChannel(string Id, string Name, string Description, bool IsHighImportance);
