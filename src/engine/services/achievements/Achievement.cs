namespace Quorvane.Engine;

/// <summary>An achievement as the game describes it. Its texts are asked for each time that they show.</summary>
public sealed record AchievementInfo(string Id, Sprite Icon, Func<string> Name, Func<string> Description);

/// <summary>How far the player has got with an achievement.</summary>
public sealed record Achievement(string Id, double Percent, DateTime LastReported)
{
    [System.Text.Json.Serialization.JsonIgnore]
    public bool IsCompleted => Percent >= 100;
}
