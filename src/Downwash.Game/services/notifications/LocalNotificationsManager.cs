/*
 * On waking, reads the launch data for a tapped notification and, if its id is known, picks the
 * helicopter and asks the menu for the garage. In the first frame it creates the group and
 * channel, then schedules the announcements if the stored launch flag is missing. The remaining
 * public methods pass their arguments on to JarLoader. Ids start at 1 and are tied to positions in
 * Announced, so reordering that array changes what an already scheduled notice opens.
 */
namespace Downwash.Game;

/// <summary>Announces two helicopters in the days after the first launch, and opens the garage on the one whose notice was tapped.</summary>
public sealed class LocalNotificationsManager : Component
{
    private const string GroupId = "new_content", ChannelId = "timed_vehicle_unlocks";
    private const int SecondsPerDay = 86_400;

    /// <summary>Notification n announces the n-th of these helicopters.</summary>
    private static readonly int[] Announced = [6, 9];

    public static LocalNotificationsManager? instance { get; private set; }

    public void CreateGroup(string id, string name) => JarLoader.CreateNotificationGroup(id, name);

    public void CreateChannel(string id, string groupId, string name, string description, bool showOnStatusBar, bool playSound, bool showHeadsUp) =>
        JarLoader.CreateNotificationChannel(id, groupId, name, description, showOnStatusBar, playSound, showHeadsUp);

    public void Cancel(int notificationId) => JarLoader.CancelNotification(notificationId);

    public void Send(
        int notificationId, string channelId, string title, string message, int sendAfterSeconds,
        string smallIconName, string largeIconName, bool dismissWhenLaunched) =>
        JarLoader.SendNotification(notificationId, channelId, title, message, sendAfterSeconds, smallIconName, largeIconName, dismissWhenLaunched);

    /// <summary>
    /// Leaves the launch flag alone and replaces notices still waiting under the same ids.
    /// </summary>
    public void DebugRescheduleNotifications() => Schedule(secondsApart: 10);

    protected override void OnWake()
    {
        instance ??= this;
        if (TappedNotification() is not { } id)
            return;
        AnalyticsManager.LogEvent("Notification", "Opened", id);
        // Keeps the array index below in range; an unknown id is logged but opens nothing.
        if (id < 1 || id > Announced.Length)
            return;
        // The garage's number is one lower than the announced one: id 2 finds helicopter 9 and
        // stores 8.
        GarageAnalytics.heliName = Announced[id - 1] - 1;
        Menu46.GoGarage = true;
    }

    protected override void OnFirstFrame()
    {
        // The group comes first because the channel refers to it by id.
        CreateGroup(GroupId, Text("new_content_notification_group"));
        CreateChannel(ChannelId, GroupId, Text("timed_unlock_channel_name"), Text("timed_unlock_channel_description"), true, true, true);
        if (PrefStore.HasKey("firstlaunch"))
            return;
        Schedule(SecondsPerDay);
        // Set after scheduling, so a start cut short in between schedules again next time, which
        // Schedule's cancelling makes harmless.
        PrefStore.SetInt("firstlaunch", 1);
        PrefStore.Save();
    }

    private static string Text(string key) => TixLocalization.Instance.GetTS(key);

    private static int? TappedNotification()
    {
        // From "a:b|notificationId:2" this takes "2". Pairs without a colon do not fit the
        // two-part pattern, and a missing or non-numeric id ends as null.
        var extra = JarLoader.GetLaunchIntentExtras().Split('|').Select(pair => pair.Split(':', 2)).FirstOrDefault(pair => pair is ["notificationId", _]);
        return int.TryParse(extra?[1], out var id) ? id : null;
    }

    /// <summary>
    /// Delays grow with the id: 86,400 apart gives one and two days, 10 apart gives 10 and 20
    /// seconds.
    /// </summary>
    private void Schedule(int secondsApart)
    {
        for (var id = 1; id <= Announced.Length; id++)
            Cancel(id);
        for (var id = 1; id <= Announced.Length; id++)
        {
            var helicopter = Announced[id - 1];
            Send(id, ChannelId, Text("new_helicopter") + " " + Text($"heli_{helicopter}"), Text("new_helicopter_open"), id * secondsApart,
                "notification_icon_small", $"notification_icon_heli{helicopter}_large", dismissWhenLaunched: true);
        }
    }
}
