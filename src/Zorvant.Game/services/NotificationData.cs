using System.Text.Json;

namespace Zorvant.Game.Services;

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
            if (!SafeFile.TryReadText(path, SafeFile.DefaultLimit, out string text, out string? problem))
            {
                Log.Warning("NOTIFICATION: no day plan in " + path + (problem == null ? "" : ": " + problem));
                return new NotificationData();
            }
            var data = JsonSerializer.Deserialize<NotificationData>(text, Options);
            if (data?.list_NotificationDays != null)
            {
                data.list_NotificationDays.RemoveAll(static d => d == null);
                foreach (var day in data.list_NotificationDays)
                {
                    day.list_Times ??= new List<NotificationTime>();
                    day.list_Times.RemoveAll(static t => t == null);
                }
                return data;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException or ArgumentException or InvalidOperationException)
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
