using System.Text.Json;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>The reminder day plan, authored with the game: day 0 first.</summary>
public sealed class NotificationData
{
    public const string FileName = "plan.json";
    public const string Folder = "Notifications";

    public List<NotificationDay> list_NotificationDays = new();

    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The plan in <paramref name="path"/>; an empty plan (logged) when it is missing or broken.</summary>
    public static NotificationData Load(string path)
    {
        try
        {
            var data = JsonSerializer.Deserialize<NotificationData>(File.ReadAllText(path), Options);
            if (data?.list_NotificationDays != null) return data;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning("NOTIFICATION: no day plan in " + path + ": " + e.Message);
            return new NotificationData();
        }
        Log.Warning("NOTIFICATION: no day plan in " + path);
        return new NotificationData();
    }
}

/// <summary>One day of the plan: the base of its reminder ids and its hours.</summary>
public sealed class NotificationDay
{
    public int id;
    public List<NotificationTime> list_Times = new();
}

/// <summary>An hour of the day, 0 to 23; on day 0 of the first start a number of hours from the start.</summary>
public sealed class NotificationTime
{
    public int timePush;
}
