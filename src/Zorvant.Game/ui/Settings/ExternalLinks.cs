namespace Zorvant.Game.UI.Settings;

/// <summary>Every address the settings open, in one place.</summary>
public static class ExternalLinks
{
    /// <summary>The game's store page, where players rate it.</summary>
    public const string StorePage = "https://zorvant.example/store";

    /// <summary>The social page on the web, opened when the social network's app is not installed.</summary>
    public const string SocialPageWeb = "https://zorvant.example/community";

    /// <summary>The social page inside the social network's own app.</summary>
    public const string SocialPageApp = "zorvant-social://page/zorvant";

    /// <summary>Package name of the social network's app, looked for among the installed ones.</summary>
    public const string SocialAppPackage = "example.social.app";

    public const string FeedbackEmail = "feedback@zorvant.example";

    public const string FeedbackSubject = "Feed back";

    public const string PrivacyPage = "https://zorvant.example/privacy";
}
