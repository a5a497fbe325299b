/*
 * Keeps one player's achievements, scores and signed-out choice in a Profile that is read on first
 * use and written by Store. Activate supplies the catalogue, without which signing in fails, and
 * reports count only while signed in. A change must set IsChanged before Store is called, or it is
 * not written. Callbacks go through Background.Later; the state itself changes at once, except in
 * SignIn, where it waits too.
 */
using System.Text.Json;

namespace Quorvane.Engine;

/// <summary>Achievements and best scores, kept in achievements.json. Every answer comes in a later frame.</summary>
public static class GamesService
{
    private static readonly PerRun<State> state = new(() => new());

    public static bool IsActive => state.Value.Catalogue != null;

    public static bool IsSignedIn => state.Value.IsSignedIn;

    private static Profile Player => state.Value.Profile;

    /// <summary>
    /// Starts the service, which signs the device's one player in without asking, unless they signed out: that lasts
    /// until they sign in again.
    /// </summary>
    public static void Activate(IReadOnlyList<AchievementInfo> catalogue)
    {
        state.Value.Catalogue = catalogue;
        if (!Player.SignedOut)
            SignIn(_ => { });
    }

    /// <summary>
    /// Succeeds only if a catalogue is there by the time the delayed step runs, and saves the
    /// choice before it answers.
    /// </summary>
    public static void SignIn(Action<bool> then) => Background.Later(() =>
    {
        state.Value.IsSignedIn = IsActive;
        KeepSignedOut(!IsActive);
        then(IsActive);
    });

    public static void SignOut()
    {
        state.Value.IsSignedIn = false;
        KeepSignedOut(true);
    }

    /// <summary>Progress never goes down. Fails while signed out, and for an id that the catalogue lacks.</summary>
    public static void ReportProgress(string id, double percent, Action<bool> then)
    {
        if (!IsSignedIn || state.Value.Catalogue?.FirstOrDefault(each => each.Id == id) is not { } info)
        {
            Background.Later(() => then(false));
            return;
        }

        // After 40, a report of 30 changes nothing, and a first report of 0 leaves no entry.
        if (percent > (Player.Achievements.GetValueOrDefault(id)?.Percent ?? 0))
        {
            Player.Achievements[id] = new(id, percent, App.Now);
            state.Value.IsChanged = true;
            if (Player.Achievements[id].IsCompleted)
                Banner.Show("services/unlocked", info.Name(), info.Icon);
        }

        Store(then);
    }

    public static void ReportScore(long score, string leaderboard, Action<bool> then)
    {
        // The long.MinValue default lets a first score of 0 or below count as a best.
        if (IsSignedIn && score > Player.Scores.GetValueOrDefault(leaderboard, long.MinValue))
            (Player.Scores[leaderboard], state.Value.IsChanged) = (score, true);
        Store(then);
    }

    public static void LoadAchievements(Action<IReadOnlyList<Achievement>> then) =>
        Background.Later(() => then(IsSignedIn ? [.. Player.Achievements.Values] : []));

    public static void ShowAchievements()
    {
        if (IsSignedIn && !ServiceScreen.IsShowing)
        {
            // The catalogue is not null here, because IsSignedIn becomes true only by way of
            // IsActive.
            Assets.Load<Template>("services/achievements").Create<AchievementScreen>()
                .List(state.Value.Catalogue!, Player.Achievements);
        }
    }

    /// <summary>With one player, a leaderboard is one line: the best score.</summary>
    public static void ShowLeaderboard(string leaderboard)
    {
        if (IsSignedIn && Player.Scores.TryGetValue(leaderboard, out var best))
            Banner.Show("services/best_score", $"{best}");
    }

    private static void KeepSignedOut(bool signedOut)
    {
        // Nothing is written when the choice stays the same or no catalogue is set.
        if (Player.SignedOut == signedOut || !IsActive)
            return;
        state.Value.Profile = Player with { SignedOut = signedOut };
        state.Value.IsChanged = true;
        Store(_ => { });
    }

    private static void Store(Action<bool> then)
    {
        var kept = state.Value;
        // IsChanged stays set when Write returns false, so the next Store tries again with
        // whatever has gathered since.
        kept.IsChanged = kept.IsChanged && !kept.File.Write(JsonSerializer.SerializeToUtf8Bytes(Player));
        // Settled now, not when the callback runs. A report that changed nothing still answers
        // true if the player is signed in and nothing waits to be written.
        var isStored = IsSignedIn && !kept.IsChanged;
        Background.Later(() => then(isStored));
    }

    private sealed record Profile(
        Dictionary<string, Achievement> Achievements, Dictionary<string, long> Scores, bool SignedOut = false);

    private sealed class State
    {
        /// <summary>
        /// Refuses JSON in which Achievements or Scores is missing or null, which would otherwise
        /// put null dictionaries into the profile.
        /// </summary>
        private static readonly JsonSerializerOptions Strict = new()
        {
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
        };

        public readonly SafeFile File = new("achievements.json");
        public IReadOnlyList<AchievementInfo>? Catalogue;
        public bool IsSignedIn;
        public bool IsChanged;

        public Profile Profile
        {
            get => field ??= File.Read(bytes => JsonSerializer.Deserialize<Profile>(bytes, Strict)!) ?? new([], []);
            set;
        }
    }
}
